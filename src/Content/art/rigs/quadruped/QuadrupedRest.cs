/*
 * Builds the clips for idling, looking around, shaking, stretching, eating and sleeping, which
 * Quadruped picks by act. Idle and LookAround first pass their new clip through Breathing and then
 * add their own movement to it; the others start from a bare clip. Poses come from the animal's
 * Manner and leg length, so the same numbers fit different bodies.
 */
using static KeepersDay.Content.Art.Pose;

namespace KeepersDay.Content.Art;

/// <summary>The clips of an animal at its ease.</summary>
internal static class QuadrupedRest
{
    /// <summary>
    /// Two breaths in 5 s make 2.5 s for each. The differing lags keep head, hips and trunk from
    /// moving in step.
    /// </summary>
    public static ClipWriter Idle(Quadruped animal) => Breathing(animal, animal.Looping(Act.Idle.Name, 5), times: 2)
        .Sway(Rest.Turn(Bone.Head, y: 3, z: 2.5f))
        .Sway(Rest.Move(Bone.Hips, x: animal.Leg * 0.02f), lag: 0.2f)
        .Sway(Rest.Curl(Bone.Trunk1, Bone.Trunk5, z: 3), lag: 0.15f);

    public static ClipWriter LookAround(Quadruped animal)
    {
        // One look serves both sides, as Reflected turns it the other way. Each side is keyed
        // twice, the second time at 1.1, so the head drifts on from 16 to 17.6 degrees instead of
        // freezing.
        Pose aside = Rest.Turn(Bone.Chest, y: 4).Turn(Bone.Neck, y: 12).Turn(Bone.Head, x: -4, y: 16, z: -8);
        return Breathing(animal, animal.Once(Act.LookAround.Name, 3.2f), times: 1)
            .At(0.5f, aside).At(1.2f, aside * 1.1f)
            .At(1.8f, aside.Reflected().Feel(Mood.Surprised, 0.5f)).At(2.6f, aside.Reflected() * 1.1f)
            .At(3.2f, Rest);
    }

    // The shake starts at the head and runs down to the tail, as a wet dog's does.
    public static ClipWriter Shake(Quadruped animal) => animal.Once(Act.Shake.Name, 1.5f)
        .At(0.2f, animal.Crouch(0.3f).Feel(Mood.Delighted)).HoldUntil(1.15f).At(1.5f, Rest)
        .Shake(Rest.Turn(Bone.Head, y: 10, z: 20), 0.1f, 1, perSecond: 5)
        .Shake(Rest.TurnBoth(Bone.EarRight, z: 22).Curl(Bone.Trunk1, Bone.Trunk5, z: 10), 0.16f, 1.1f, perSecond: 5)
        .Shake(Rest.Turn(Bone.Hips, z: 8).Turn(Bone.Chest, z: -5), 0.35f, 1.35f, perSecond: 5);

    public static ClipWriter Stretch(Quadruped animal)
    {
        // The weight goes back over the hind legs for the yawn; the key at 1.95 s then brings it
        // slightly forward before the rest.
        Pose leaning = animal.Crouch(0.2f).Move(Bone.Hips, z: -animal.Leg * 0.18f).Turn(Bone.Hips, 5).Turn(Bone.Neck, -10);
        return animal.Once(Act.Stretch.Name, 2.8f)
            .At(0.7f, (leaning + animal.Gape(0.7f)).Feel(Mood.Asleep))
            .At(1.5f, (leaning * 1.15f + animal.Gape(0.9f)).Turn(Bone.Head, z: 7).Turn(Bone.Tongue, -10).Feel(Mood.Asleep))
            .At(1.95f, Rest.Move(Bone.Hips, z: animal.Leg * 0.06f).Turn(Bone.Head, 4).Feel(Mood.Asleep, 0.6f))
            .At(2.2f, animal.Gape(0.12f).Feel(Mood.Asleep, 0.3f))
            .At(2.4f, Rest);
    }

    public static ClipWriter Eat(Quadruped animal)
    {
        // The hips tip by a sixth of the neck's bow, about 4 degrees for a bow of 25, which helps
        // the head down.
        Pose down = (animal.Bow(0.8f) + animal.Crouch(0.15f)).Turn(Bone.Hips, animal.Manner.Bow / 6);
        Pose feeding = Rest.Turn(Bone.Trunk1, -15).Curl(Bone.Trunk3, Bone.Trunk5, x: 62);
        // The bite is cued with the key at 0.55 s, where the mouth has closed again after gaping
        // at 0.35 s.
        ClipWriter clip = animal.Looping(Act.Eat.Name, 2.4f)
            .At(0.35f, (down + animal.Gape(0.65f)).Feel(Mood.Surprised, 0.6f))
            .At(0.55f, (down + animal.Bow(0.2f)).Curl(Bone.Trunk1, Bone.Trunk3, x: -12).Feel(Mood.Happy)).Cue(Cues.Chomp);
        for (int chew = 0; chew < 4; chew++)
        {
            // The chews start at 0.8, 1.16, 1.52 and 1.88 s, on alternate sides. The last ends at
            // 2.05 s, which leaves 0.35 s of the 2.4 s loop, and 0.35 s more after it restarts, to
            // reach for the next bite. A fifth chew would eat up that time.
            float start = 0.8f + chew * 0.36f, side = chew % 2 == 0 ? 1 : -1;
            Pose savouring = feeding.Turn(Bone.Head, z: 3 * side).Feel(Mood.Delighted);
            // The result of At is dropped here, so the loop relies on At changing the writer that
            // is returned below.
            clip.At(start, savouring.Turn(Bone.Jaw, x: 10, y: 4 * side).Turn(Bone.Head, -4))
                .At(start + 0.17f, savouring.Swell(Bone.Head, x: 0.05f, y: -0.04f));
        }

        return clip;
    }

    /// <summary>
    /// The steady gape is as large as the swaying one, so the backward swing brings the mouth just
    /// to shut and not past it.
    /// </summary>
    public static ClipWriter Sleep(Quadruped animal) => animal.Looping(Act.Sleep.Name, 3.6f)
        .Throughout((animal.Lying + animal.Bow(0.25f)).Turn(Bone.Head, y: 8, z: 7).Feel(Mood.Asleep))
        .Throughout(Rest.Curl(Bone.Tail1, Bone.Tail4, x: 4, y: 16))
        .Throughout(Rest.Turn(Bone.Trunk1, -18).Curl(Bone.Trunk2, Bone.Trunk5, x: -9, z: 12))
        .Throughout(animal.Gape(0.06f))
        .Sway(Rest.Swell(Bone.Root, x: 0.015f, y: 0.025f))
        .Sway(animal.Gape(0.06f), lag: 0.1f);

    /// <summary>
    /// Adds to the clip it is given and returns it, so that callers can go on chaining. The neck
    /// and the trunk follow the body with a lag of 0.12.
    /// </summary>
    private static ClipWriter Breathing(Quadruped animal, ClipWriter clip, int times) => clip
        .Sway(animal.Crouch(0.06f).Swell(Bone.Root, x: 0.008f, y: -0.006f), times)
        .Sway(Rest.Turn(Bone.Neck, 1.5f).Curl(Bone.Trunk1, Bone.Trunk5, x: 2.5f), times, lag: 0.12f);
}
