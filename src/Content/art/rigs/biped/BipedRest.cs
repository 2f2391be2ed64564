/*
 * Builds the calm clips by laying poses over one another: a base kept up throughout, keys at set
 * times, and small sways or shakes on top. Biped.Write returns one of them for the act asked for.
 * Idle and LookAround share Breathing, and the hands in Eat are placed in arm lengths, so that
 * they suit other figures.
 */
using static KeepersDay.Content.Art.Pose;

namespace KeepersDay.Content.Art;

/// <summary>The clips of someone on two legs at their ease.</summary>
internal static class BipedRest
{
    private static readonly Pose Relaxed = Biped.Arms(outward: -4, forward: -3, elbow: 16);

    /// <summary>
    /// Two breaths in 5 seconds go with a single sway of the head and hips, and the lag keeps the
    /// hips from moving in step with the head.
    /// </summary>
    public static ClipWriter Idle(Biped body) => Breathing(body, body.Looping(Act.Idle.Name, 5), times: 2)
        .Throughout(Relaxed)
        .Sway(Rest.Turn(Bone.Head, y: 3, z: 3))
        .Sway(Rest.Move(Bone.Hips, x: body.Leg * 0.03f).Turn(Bone.Chest, z: 1.5f), lag: 0.2f);

    public static ClipWriter LookAround(Biped body)
    {
        // The turns add up along the spine, so the head faces 6 + 12 + 26 = 44 degrees aside. The
        // later key at 1.1 times keeps it drifting instead of freezing.
        Pose aside = Rest.Turn(Bone.Hips, y: 6).Turn(Bone.Chest, y: 12).Turn(Bone.Head, x: -5, y: 26, z: -6);
        return Breathing(body, body.Once(Act.LookAround.Name, 3.2f), times: 1)
            .Throughout(Relaxed)
            .At(0.5f, aside).At(1.2f, aside * 1.1f)
            .At(1.8f, aside.Reflected().Feel(Mood.Surprised, 0.5f)).At(2.6f, aside.Reflected() * 1.1f)
            .At(3.2f, Rest);
    }

    public static ClipWriter Wave(Biped body)
    {
        Pose waving = (Biped.RightArm(outward: 78) + body.Gape(0.55f))
            .Turn(Bone.ForearmRight, x: 16, z: 55).Turn(Bone.HandRight, y: 75)
            .Turn(Bone.Chest, z: 6).Turn(Bone.Head, z: 7).Feel(Mood.Happy);
        // The shake starts before the arm is up at 0.35 and outlasts the hold to 1.55, so the hand
        // is already waving as it arrives and still waving as it leaves.
        return body.Once(Act.Shake.Name, 2)
            .Throughout(Relaxed)
            .At(0.35f, waving).HoldUntil(1.55f).At(2, Rest)
            .Shake(Rest.Turn(Bone.ForearmRight, z: 20).Turn(Bone.HandRight, z: 14), 0.2f, 1.7f, perSecond: 3);
    }

    public static ClipWriter Scratch(Biped body)
    {
        Pose scratching = (Biped.Arms(outward: 48, forward: 12) + body.Gape(0.6f) + body.Crouch(0.4f))
            .TurnBoth(Bone.ForearmRight, x: 16, z: -105).TurnBoth(Bone.HandRight, z: -35)
            .Turn(Bone.Chest, z: 6).Turn(Bone.Head, z: -12).Feel(Mood.Delighted);
        // Both arms get the same sign here, unlike with TurnBoth, so one goes up as the other goes
        // down: 48 + 12 = 60 degrees outward against 48 - 12 = 36.
        return body.Once(Act.Shake.Name, 2)
            .Throughout(Relaxed)
            .At(0.35f, scratching).HoldUntil(1.55f).At(2, Rest)
            .Shake(Rest.Turn(Bone.ArmRight, z: 12).Turn(Bone.ArmLeft, z: 12)
                .Turn(Bone.Head, z: 2), 0.3f, 1.7f, perSecond: 5);
    }

    public static ClipWriter Stretch(Biped body)
    {
        Pose yawning = (Biped.HandsUp(105) + Biped.Bow(-10) + body.Gape()).Turn(Bone.Head, -10).Squash(-0.03f)
            .Feel(Mood.Asleep);
        // The yawn leans to one side and then the other, and Rest comes 0.1 seconds before the end
        // to let the body settle.
        return body.Once(Act.Stretch.Name, 2.8f)
            .Throughout(Relaxed)
            .At(0.35f, Biped.Arms(outward: 30, elbow: 85) + body.Crouch(0.2f).Feel(Mood.Asleep, 0.6f))
            .At(0.9f, yawning.Turn(Bone.Chest, z: 6))
            .At(1.7f, yawning.Turn(Bone.Chest, z: -6))
            .At(2.25f, (Biped.Bow(6) + body.Crouch(0.15f)).Feel(Mood.Asleep, 0.6f))
            .At(2.7f, Rest);
    }

    public static ClipWriter Eat(Biped body)
    {
        Vector3 mouth = body.Skeleton.Anchors[Mount.Mouth].Position;
        // Hand places are offsets from the mouth in arm lengths: this one is 0.62 below it, and
        // the bite brings the wrist up to 0.34 below.
        Pose holding = HandNear(new Vector3(0.35f, -0.62f, 0.22f));
        ClipWriter clip = body.Looping(Act.Eat.Name, 2.4f)
            .Throughout(Biped.RightArm(forward: 15, elbow: 45).Reflected())
            .At(0, holding)
            .At(0.35f, (HandNear(new Vector3(0.25f, -0.42f, 0.25f)) + body.Gape()).Feel(Mood.Surprised, 0.6f))
            .At(0.55f, HandNear(new Vector3(0.18f, -0.34f, 0.12f)).Turn(Bone.Head, 7).Feel(Mood.Happy)).Cue(Cues.Chomp);
        // Chews start at 0.8, 1.16, 1.52 and 1.88, tilting the head to alternate sides. A fifth
        // would start at 2.24 and put its second key at 2.41, past the end of the loop.
        for (int chew = 0; chew < 4; chew++)
        {
            float start = 0.8f + chew * 0.36f, side = chew % 2 == 0 ? 1 : -1;
            Pose savouring = holding.Turn(Bone.Head, z: 4 * side).Feel(Mood.Delighted);
            clip.At(start, savouring + body.Gape(0.35f))
                .At(start + 0.17f, savouring.Swell(Bone.Head, x: 0.05f, y: -0.04f));
        }

        return clip;

        Pose HandNear(Vector3 arms) => body.HandAt(mouth + arms * body.Arm).Turn(Bone.HandRight, x: -130, y: -45, z: -20);
    }

    /// <summary>
    /// Sitting frees the feet, so the legs follow their own turns and are not pulled back to where
    /// they stand at rest.
    /// </summary>
    public static ClipWriter Sleep(Biped body) => body.Looping(Act.Sleep.Name, 3.6f)
        .Throughout((body.Sitting + Biped.Arms(outward: 8, forward: 22, elbow: 30) + body.Gape(0.15f)).Feel(Mood.Asleep))
        .Throughout(Rest.Turn(Bone.Chest, 7).Turn(Bone.Head, x: 8, z: 14))
        .Sway(Rest.Swell(Bone.Root, x: 0.012f, y: 0.018f).Turn(Bone.Head, -4))
        .Sway(body.Gape(0.15f), lag: 0.1f);

    /// <summary>
    /// The steady crouch is as deep as the swaying one, so a full swing the other way brings it
    /// from 0.04 to 0 and does not lift the hips above rest, which would stretch the planted legs.
    /// </summary>
    private static ClipWriter Breathing(Biped body, ClipWriter clip, int times) => clip
        .Throughout(body.Crouch(0.04f))
        .Sway(body.Crouch(0.04f).Swell(Bone.Root, x: 0.006f, y: -0.005f), times)
        .Sway(Biped.Arms(outward: -2, elbow: 2).Turn(Bone.Head, 1.5f), times, lag: 0.12f);
}
