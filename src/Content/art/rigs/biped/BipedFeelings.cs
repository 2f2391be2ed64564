/*
 * Builds clips by adding up poses from Biped and placing the sums at times in a ClipWriter, which
 * Biped.Write returns for the act asked for. Distances are shares of the body's leg or arm, so the
 * same numbers fit large and small figures. The clips played once end on a key at Rest, while the
 * loops have none.
 */
using static KeepersDay.Content.Art.Pose;

namespace KeepersDay.Content.Art;

/// <summary>The clips in which someone on two legs shows how they feel.</summary>
internal static class BipedFeelings
{
    public static ClipWriter Shout(Biped body)
    {
        Pose drawingBreath = (Biped.Bow(-12) + Biped.Arms(outward: 20, elbow: 70)).Squash(-0.04f).Feel(Mood.Angry, 0.5f);
        // Bow and Crouch tip the trunk 16 + 3 degrees forward, and the head turns back 18 + 2.1,
        // which keeps the face about level.
        Pose shouting =
            (Biped.Bow(16) + body.Crouch(0.3f) + body.Gape(1.1f) + Biped.Arms(outward: 25, forward: -35, elbow: 35))
            .Turn(Bone.Head, -18).Swell(Bone.Head, 0.07f, 0.07f, 0.07f).Feel(Mood.Angry);
        return body.Once(Act.Roar.Name, 1.9f)
            .At(0.4f, drawingBreath)
            .At(0.58f, shouting).Cue(0.48f, Cues.Call)
            .At(1.4f, shouting * 0.92f)
            .At(1.65f, Biped.Bow(4).Feel(Mood.Angry, 0.4f))
            .At(1.9f, Rest)
            .Shake(Rest.Turn(Bone.Head, y: 5, z: 4).TurnBoth(Bone.ForearmRight, x: 12), 0.55f, 1.5f, perSecond: 5);
    }

    /// <summary>
    /// The ape's version of the roar: it shares the act's name with Shout, and Biped.Write picks
    /// one by IsApe.
    /// </summary>
    public static ClipWriter Drum(Biped body)
    {
        const float FirstBeat = 0.35f, Beat = 0.14f;
        const int Beats = 6;
        Vector3 shoulder = body.Skeleton[Bone.ArmRight].Position;
        Pose proud = (Biped.Bow(-9) + body.Gape(0.5f)).Feel(Mood.Angry, 0.7f);
        // One fist is near the chest while the other is out, and the rest of the pose is
        // symmetrical, so reflecting it only swaps the fists.
        Pose beating = proud + Fist(ahead: 0.5f) + Fist(ahead: 0.85f).Reflected();
        Pose roaring = (Biped.Arms(outward: 68) + body.Crouch(0.5f) + body.Gape(1.1f))
            .TurnBoth(Bone.ForearmRight, z: 62).Turn(Bone.Head, -8).Swell(Bone.Head, 0.07f, 0.07f, 0.07f)
            .Feel(Mood.Angry);
        ClipWriter clip = body.Once(Act.Roar.Name, 2.3f).Cue(FirstBeat, Cues.Call);
        // The beats run from 0.35 to 1.05 and must end before the roar's key at 1.35, which leaves
        // room for eight at most. What At returns is dropped here, so the loop counts on it adding
        // to clip itself.
        for (int i = 0; i < Beats; i++)
        {
            clip.At(FirstBeat + i * Beat, i % 2 == 0 ? beating : beating.Reflected());
        }

        return clip.At(1.35f, roaring).At(1.9f, roaring * 0.94f).At(2.3f, Rest)
            .Shake(Rest.Turn(Bone.Head, y: 6, z: 4), 1.3f, 2, perSecond: 5);

        Pose Fist(float ahead) =>
            body.HandAt(new Vector3(shoulder.X * 0.5f + body.Arm * ahead * 0.3f, shoulder.Y - body.Arm * 0.25f,
                body.Arm * ahead))
            .Turn(Bone.HandRight, x: -100, y: -75, z: -20);
    }

    public static ClipWriter Happy(Biped body)
    {
        const float Beat = 0.6f;
        Pose gathered = (body.Crouch(0.7f) + body.Gape(0.5f) + Biped.HandsUp(50))
            .TurnBoth(Bone.ForearmRight, z: 70).Squash(0.06f).Feel(Mood.Happy);
        Pose cheering = (Biped.HandsUp(108) + body.Gape())
            .Turn(Bone.Chest, z: 7).Turn(Bone.Head, x: -8, z: 5).Squash(-0.05f).Feel(Mood.Delighted)
            .Step(Bone.FootRight, x: body.Leg * 0.15f, y: body.Leg * 0.25f, z: -body.Leg * 0.15f)
            .Turn(Bone.FootRight, 35);
        // Each loop holds two hops, the second with the other foot kicked out. Hop gets 0.09 and
        // 0.528 of each beat, whose middle falls close to the cheering key at 0.3.
        return body.Looping(Act.Happy.Name, 2 * Beat)
            .At(0, gathered).At(Beat / 2, cheering).At(Beat, gathered).At(Beat * 1.5f, cheering.Reflected())
            .Throughout(time => QuadrupedTravel.Hop(time % Beat, Beat * 0.15f, Beat * 0.88f, body.Leg * 0.45f));
    }

    /// <summary>
    /// The shake covers 1 second of the 3 at 4 per second, so the body shudders and then has a
    /// quiet spell before the loop comes round.
    /// </summary>
    public static ClipWriter Sad(Biped body) => body.Looping(Act.Sad.Name, 3)
        .Throughout((body.Crouch(0.2f) + Biped.Bow(9) + Biped.Arms(outward: -7, forward: 16)).Turn(Bone.Head, 6)
            .Feel(Mood.Sad))
        .Throughout(Biped.Both(Rest.Move(Bone.ArmRight, y: -body.Arm * 0.05f)))
        .Sway(Rest.Turn(Bone.Head, y: 9, z: -4).Turn(Bone.Chest, y: 4))
        .Shake(body.Crouch(0.07f).Turn(Bone.Head, 2.5f).Squash(0.015f), 0.4f, 1.4f, perSecond: 4);

    /// <summary>
    /// Over 1.2 seconds the tremble runs 12 times and the jaw 10, so they drift apart yet both fit
    /// whole into the loop and meet at its seam.
    /// </summary>
    public static ClipWriter Frightened(Biped body) => body.Looping(Act.Frightened.Name, 1.2f)
        .Throughout((body.Crouch(0.55f) + Biped.Bow(-12) + body.Gape(0.7f)).Feel(Mood.Frightened))
        .Throughout(Biped.Arms(outward: 8, forward: 38, elbow: 88).TurnBoth(Bone.HandRight, x: -20, y: -50))
        .Sway(Rest.Turn(Bone.Head, y: 14))
        .Sway(Rest.Move(Bone.Hips, x: body.Leg * 0.015f).Turn(Bone.Head, z: 1.2f)
            .TurnBoth(Bone.ForearmRight, z: 4), times: 12)
        .Sway(body.Gape(0.1f), times: 10);
}
