/*
 * Builds the walk, run, jump and fall clips of a two-legged body by layering poses on a
 * ClipWriter. Walk and Run loop over their gait's period: a held posture comes first, then the
 * sways, and Stepping adds the feet last. Jump and FallOver play once, through poses keyed at set
 * seconds, with cues for meeting the ground. Hip and foot moves are shares of body.Leg, so one
 * recipe fits bodies of different sizes.
 */
using static KeepersDay.Content.Art.Pose;

namespace KeepersDay.Content.Art;

/// <summary>The clips of someone on two legs on the move. All stay on the spot: the game moves the object.</summary>
internal static class BipedTravel
{
    public static ClipWriter Walk(Biped body)
    {
        Gait gait = body.Bearing.Walk;
        float waddle = body.Bearing.Waddle;
        // The hips bob twice a loop, once for each step, but shift and waddle once. The head takes
        // back half of the chest's waddle, 4 degrees for 8. Swing's twist cancels out up the
        // spine: 6 at the hips, -9.6 at the chest and 3.6 at the head add up to 0, so the face
        // stays ahead.
        ClipWriter clip = body.Looping(Act.Walk.Name, gait.Period)
            .Throughout(Biped.Arms(elbow: 22).Move(Bone.Hips, y: -body.Leg * 0.05f).Turn(Bone.Chest, 2))
            .Sway(Rest.Move(Bone.Hips, y: body.Leg * 0.04f), times: 2, lag: 0.3f)
            .Sway(Rest.Move(Bone.Hips, x: -body.Leg * 0.03f).Turn(Bone.Chest, z: waddle).Turn(Bone.Head, z: -waddle / 2))
            .Sway(Swing(arm: 28, elbow: 10, twist: 6), lag: -0.22f)
            .Sway(Rest.Turn(Bone.Head, 1.5f), times: 2);
        return Stepping(clip, gait);
    }

    public static ClipWriter Run(Biped body)
    {
        Gait gait = body.Bearing.Run;
        Pose arms =
            body.Bearing.IsApe ? Biped.Arms(outward: 28, elbow: 45) : Biped.Arms(outward: 6, forward: -8, elbow: 75);
        // The bow tips the body forward, and the head's -12 lifts the face most of the way back.
        ClipWriter clip = body.Looping(Act.Run.Name, gait.Period)
            .Throughout((arms + Biped.Bow(15) + body.Gape(0.45f)).Turn(Bone.Head, -12).Feel(Mood.Happy, 0.4f))
            .Throughout(Rest.Move(Bone.Hips, y: -body.Leg * 0.04f, z: body.Leg * 0.06f))
            .Sway(Rest.Move(Bone.Hips, y: body.Leg * 0.08f), times: 2, lag: 0.55f)
            .Sway(Rest.Turn(Bone.Chest, z: body.Bearing.Waddle))
            .Sway(Swing(arm: 48, elbow: 14, twist: 9), lag: -0.32f)
            .Sway(Rest.Turn(Bone.Head, 2.5f).Curl(Bone.Tail1, Bone.Tail4, x: 6), times: 2, lag: 0.1f);
        return Stepping(clip, gait);
    }

    public static ClipWriter Jump(Biped body)
    {
        // The cues and the hop share these times, so they agree on when the feet leave and meet
        // the ground. The keys at 0.42 and 0.6 must stay between them.
        const float TakeOff = 0.3f, Landing = 0.85f;
        Pose soaring = (Biped.HandsUp(100) + body.Gape(0.8f)).Feel(Mood.Happy);
        Pose tucked = Rest.StepBoth(Bone.FootRight, x: body.Leg * 0.1f, y: body.Leg * 0.3f)
            .TurnBoth(Bone.FootRight, x: 25);
        return body.Once(Act.Jump.Name, 1.25f)
            .At(0.22f, (body.Crouch() + Biped.Arms(forward: -45, elbow: 20)).Squash(0.08f))
            .At(TakeOff, body.Crouch(0.2f) + Biped.Arms(outward: 25, forward: 20, elbow: 30)).Cue(Cues.TakeOff)
            .At(0.42f, soaring.TurnBoth(Bone.FootRight, x: 35).Squash(-0.09f))
            .At(0.6f, soaring + tucked)
            .At(Landing, soaring * 0.65f).Cue(Cues.Land)
            .At(0.96f, (body.Crouch(0.9f) + Biped.Arms(outward: 25, forward: 20, elbow: 25)).Squash(0.1f))
            .At(1.13f, Rest.Squash(-0.02f))
            .At(1.25f, Rest)
            .Throughout(time => QuadrupedTravel.Hop(time, TakeOff, Landing, 0.35f + body.Leg * 0.6f));
    }

    // As on a banana skin: the feet fly up and the back comes down.
    public static ClipWriter FallOver(Biped body)
    {
        Pose startled = body.Gape().Feel(Mood.Frightened);
        Pose legsUp = Rest.TurnBoth(Bone.ThighRight, x: -50).TurnBoth(Bone.ShinRight, x: 25);
        Pose flying = (Biped.LegsFree + Biped.Arms(outward: 80) + legsUp)
            .Turn(Bone.Hips, -55).Move(Bone.Hips, y: body.Leg * 0.5f, z: -body.Leg * 0.1f);
        // No key returns to Rest, so the clip ends lying down. The key at 0.8 is a small bounce,
        // with the hips up and the legs thrown further, from -50 to -70 degrees at the thighs.
        // Left and right limbs shake with opposite signs, so they flail in turn.
        return body.Once(Act.FallOver.Name, 1.7f)
            .At(0.16f, (startled + Biped.Arms(outward: 60, elbow: 30) + Biped.Bow(-14)).Squash(-0.05f))
            .At(0.42f, startled + flying)
            .At(0.64f, (startled + body.Lying + legsUp).Squash(0.12f)).Cue(Cues.Land)
            .At(0.8f, (startled + body.Lying + legsUp * 1.4f).Move(Bone.Hips, y: body.Leg * 0.14f))
            .At(1.05f, body.Lying + startled * 0.6f)
            .At(1.5f, (body.Lying + body.Gape(0.35f)).Turn(Bone.Head, y: 22).Feel(Mood.Asleep))
            .Shake(Rest.Turn(Bone.ArmLeft, 40).Turn(Bone.ArmRight, -40), 0.05f, 0.7f, perSecond: 5)
            .Shake(Rest.Turn(Bone.ThighLeft, -22).Turn(Bone.ThighRight, 22), 0.3f, 1, perSecond: 5);
    }

    /// <summary>The right arm forward and the left one back, as the left foot comes down.</summary>
    private static Pose Swing(float arm, float elbow, float twist) =>
        (Biped.RightArm(forward: arm, elbow: elbow) + Biped.RightArm(forward: -arm, elbow: -elbow).Reflected())
        .Turn(Bone.Hips, y: twist).Turn(Bone.Chest, y: -1.6f * twist).Turn(Bone.Head, y: 0.6f * twist);

    /// <summary>
    /// The feet land half a cycle apart. The left one lands at 0 because the arm swing is timed to
    /// it.
    /// </summary>
    private static ClipWriter Stepping(ClipWriter clip, Gait gait) =>
        gait.Step(gait.Step(clip, Bone.FootLeft, lands: 0), Bone.FootRight, lands: 0.5f);
}
