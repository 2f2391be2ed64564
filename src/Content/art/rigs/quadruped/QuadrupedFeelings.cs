/*
 * Builds the clips for roaring, joy, sadness and fright, which Quadruped picks by act. Each method
 * composes poses from the animal's own Crouch, Gape, Bow and Rear and scales shifts by its leg, so
 * one recipe fits bodies of different sizes. The poses then go on a clip writer, as timed keys or
 * as movements that run through the clip.
 */
using static KeepersDay.Content.Art.Pose;

namespace KeepersDay.Content.Art;

/// <summary>The clips in which an animal shows how it feels.</summary>
internal static class QuadrupedFeelings
{
    public static ClipWriter Roar(Quadruped animal)
    {
        Pose drawingBreath =
            animal.Bow(-0.4f).Move(Bone.Hips, z: -animal.Leg * 0.2f).Squash(-0.04f).Feel(Mood.Angry, 0.5f);
        Pose roaring = (animal.Gape() + animal.Crouch(0.3f))
            .Move(Bone.Hips, z: animal.Leg * 0.2f).Swell(Bone.Head, 0.07f, 0.07f, 0.07f).Feel(Mood.Angry);
        // The call is cued at 0.48 s, between the breath at 0.4 s and the full roar at 0.58 s, so
        // it sounds as the mouth opens.
        return animal.Once(Act.Roar.Name, 1.9f)
            .At(0.4f, drawingBreath)
            .At(0.58f, roaring).Cue(0.48f, Cues.Call)
            .At(1.4f, roaring * 0.92f)
            .At(1.65f, animal.Bow(0.15f).Feel(Mood.Angry, 0.4f))
            .At(1.9f, Rest)
            .Shake(Rest.Turn(Bone.Head, y: 5, z: 5).Turn(Bone.Tongue, 6), 0.55f, 1.5f, perSecond: 5);
    }

    public static ClipWriter Happy(Quadruped animal)
    {
        // The loop holds two beats, 1.2 s in all, so that the second bounce can be the mirror
        // image of the first and the tilt changes sides.
        const float Beat = 0.6f;
        Pose gathered = (animal.Crouch(0.7f) + animal.Gape(0.25f)).Squash(0.07f);
        Pose bouncing = (Quadruped.Rear(15) + animal.Gape(0.55f))
            .Turn(Bone.Hips, z: 5).Turn(Bone.Head, z: 11).TurnBoth(Bone.EarRight, z: -15).Squash(-0.05f);
        // The remainder restarts the arc on each beat. The body is in the air from 0.108 s to 0.51
        // s and highest at 0.309 s, close to the bouncing key at 0.3 s.
        return animal.Looping(Act.Happy.Name, 2 * Beat)
            .At(0, gathered).At(Beat / 2, bouncing).At(Beat, gathered).At(Beat * 1.5f, bouncing.Reflected())
            .Throughout(time => QuadrupedTravel.Hop(time % Beat, Beat * 0.18f, Beat * 0.85f, animal.Leg * 0.4f))
            .Throughout(Rest.Feel(Mood.Delighted));
    }

    public static ClipWriter Sad(Quadruped animal) => animal.Looping(Act.Sad.Name, 3)
        .Throughout((animal.Crouch(0.45f) + animal.Bow(0.4f)).Curl(Bone.Trunk2, Bone.Trunk5, x: 7).Feel(Mood.Sad))
        .Sway(Rest.Turn(Bone.Head, y: 7, z: -4))
        .Shake(animal.Crouch(0.1f).Turn(Bone.Head, 2.5f).Squash(0.015f), 0.4f, 1.4f, perSecond: 4);

    public static ClipWriter Frightened(Quadruped animal) => animal.Looping(Act.Frightened.Name, 1.2f)
        .Throughout((animal.Crouch(0.8f) + animal.Gape(0.25f)).Feel(Mood.Frightened))
        .Throughout(Rest.Move(Bone.Hips, z: -animal.Leg * 0.22f).Move(Bone.Neck, z: -animal.Leg * 0.08f))
        .Sway(Rest.Turn(Bone.Head, y: 10))
        .Sway(Rest.Move(Bone.Hips, x: animal.Leg * 0.02f).Turn(Bone.Head, z: 1.2f), times: 12)
        .Sway(Rest.Turn(Bone.Jaw, 3), times: 10);
}
