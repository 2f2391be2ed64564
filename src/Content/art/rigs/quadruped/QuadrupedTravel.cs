/*
 * Builds the clips for walking, running, jumping and falling over, which Quadruped picks by act.
 * Walk and Run sway the body and then pass the clip to Stepping, which gives each foot its own
 * offset in the gait; Jump and FallOver are keyed by hand and play once. Hop supplies the height
 * of free flight, both for Jump and for the happy bounce in QuadrupedFeelings.
 */
using static KeepersDay.Content.Art.Pose;

namespace KeepersDay.Content.Art;

/// <summary>The clips of an animal on the move. All stay on the spot: the game moves the object.</summary>
internal static class QuadrupedTravel
{
    public static ClipWriter Walk(Quadruped animal)
    {
        Gait gait = animal.Manner.Walk;
        // Hips, chest and neck turn by 1, -2 and 1 times this angle. The sum is zero, so the head
        // keeps facing ahead while the body bends: 2 degrees give 2, -4 and 2. Change one and the
        // others must balance it.
        float snaking = animal.Manner.Snaking;
        // The crouch and the nod sway twice per period, once for each of the two hind steps, while
        // roll and snaking sway once, from one side to the other.
        ClipWriter clip = animal.Looping(Act.Walk.Name, gait.Period)
            .Throughout(animal.Crouch(0.15f))
            .Sway(animal.Crouch(0.12f), times: 2, lag: -0.15f)
            .Sway(Rest.Turn(Bone.Hips, z: 3).Turn(Bone.Chest, z: -4.5f), lag: 0.05f)
            .Sway(Rest.Turn(Bone.Hips, y: snaking).Turn(Bone.Chest, y: -2 * snaking).Turn(Bone.Neck, y: snaking),
                lag: -0.25f)
            .Sway(Rest.Curl(Bone.Tail1, Bone.Tail4, y: 4 + snaking / 2).Curl(Bone.Trunk1, Bone.Trunk5, z: 4))
            .Sway(Rest.Turn(Bone.Neck, 2).Turn(Bone.Head, 1).TurnBoth(Bone.EarRight, z: -5), times: 2, lag: 0.05f);
        // Left and right are half a cycle apart, and each forefoot comes 0.4 after the hind foot
        // on its side: 0 and 0.4, then 0.5 and 0.9.
        return Stepping(clip, gait, hindLeft: 0, foreLeft: 0.4f, hindRight: 0.5f, foreRight: 0.9f);
    }

    // A bound: the hind feet push together, then the forefeet catch.
    public static ClipWriter Run(Quadruped animal)
    {
        Gait gait = animal.Manner.Run;
        ClipWriter clip = animal.Looping(Act.Run.Name, gait.Period)
            .Throughout((animal.Crouch(0.1f) + animal.Gape(0.2f)).Turn(Bone.Tail1, 10).Feel(Mood.Happy, 0.4f))
            .Sway(Rest.Move(Bone.Hips, y: animal.Leg * 0.11f), lag: 0.35f)
            .Sway(Rest.Turn(Bone.Hips, -7).Turn(Bone.Chest, 1), lag: 0)
            .Sway(Rest.Turn(Bone.Neck, 5).Turn(Bone.Head, 3), lag: 0.08f)
            .Sway(Rest.TurnBoth(Bone.EarRight, x: -14, z: -10).Curl(Bone.Tail1, Bone.Tail4, x: 6), lag: 0.15f)
            .Sway(Rest.Curl(Bone.Trunk1, Bone.Trunk5, x: 6), lag: 0.25f);
        // The feet work in pairs, 0.1 apart within a pair, with the forefeet half a cycle after
        // the hind feet.
        return Stepping(clip, gait, hindLeft: 0, foreLeft: 0.5f, hindRight: 0.1f, foreRight: 0.6f);
    }

    public static ClipWriter Jump(Quadruped animal)
    {
        // The keys, the cues and the arc share these times, so the sounds and poses stay with the
        // moment when the feet leave and meet the ground.
        const float TakeOff = 0.3f, Landing = 0.85f;
        float leg = animal.Leg;
        // The feet are moved rather than the legs turned: forefeet up and ahead, hind feet up and
        // behind.
        Pose soaring = animal.Gape(0.4f).Feel(Mood.Happy).TurnBoth(Bone.EarRight, z: -20)
            .StepBoth(Bone.HandRight, y: leg * 0.22f, z: leg * 0.4f).TurnBoth(Bone.HandRight, x: -25)
            .StepBoth(Bone.FootRight, y: leg * 0.2f, z: -leg * 0.4f).TurnBoth(Bone.FootRight, x: 45);
        // The arc peaks at 0.575 s, near the soaring key at 0.6 s. Its height grows with the leg:
        // a leg of 0.5 gives 0.75.
        return animal.Once(Act.Jump.Name, 1.25f)
            .At(0.22f, (animal.Crouch() + animal.Bow(0.2f)).Squash(0.1f))
            .At(TakeOff, animal.Crouch(0.2f).Turn(Bone.Hips, -5)).Cue(Cues.TakeOff)
            .At(0.42f, (soaring * 0.7f).Turn(Bone.Root, -14).Squash(-0.1f))
            .At(0.6f, soaring)
            .At(0.76f, (soaring * 0.5f).Turn(Bone.Root, 8).Squash(-0.05f))
            .At(Landing, Rest).Cue(Cues.Land)
            .At(0.95f, (animal.Crouch(0.9f) + animal.Bow(0.25f)).Squash(0.12f))
            .At(1.12f, Rest.Squash(-0.02f))
            .At(1.25f, Rest)
            .Throughout(time => Hop(time, TakeOff, Landing, 0.45f + leg * 0.6f));
    }

    public static ClipWriter FallOver(Quadruped animal)
    {
        // The hips' pose is a shift from where they stand, so the wanted height is taken relative
        // to it: a flank of 0.3 and hips at 0.8 give a drop of -0.5.
        float roll = animal.Manner.Topple, drop = animal.Manner.Flank - animal.Skeleton[Bone.Hips].Position.Y;
        Pose startled = animal.Gape(0.5f).Feel(Mood.Frightened);
        // The feet are freed here and in the lying pose, as planted feet would stay on the ground
        // while the body rolls.
        Pose tipping = Quadruped.LegsFree.Turn(Bone.Hips, z: roll * 0.45f).Move(Bone.Hips, y: animal.Leg * 0.5f);
        Pose down = Quadruped.LegsFree.Turn(Bone.Hips, z: roll).Move(Bone.Hips, x: -animal.Leg * 0.3f, y: drop)
            .TurnBoth(Bone.ArmRight, x: -18).TurnBoth(Bone.ThighRight, x: 18);
        Pose dazed = down.Turn(Bone.Jaw, 14).Turn(Bone.Head, z: -12).Move(Bone.Tongue, z: 0.06f).Feel(Mood.Asleep);
        // After landing at 0.64 s the body rebounds at 0.8 s and settles at 1 s. The last key is
        // the dazed pose and not Rest, so the clip leaves the animal lying.
        return animal.Once(Act.FallOver.Name, 1.7f)
            .At(0.18f, startled.Turn(Bone.Hips, z: -9).Squash(-0.06f))
            .At(0.42f, tipping + startled)
            .At(0.64f, (down + startled).Squash(0.12f)).Cue(Cues.Land)
            .At(0.8f, (down + startled).Turn(Bone.Hips, z: 14).Move(Bone.Hips, y: animal.Leg * 0.15f))
            .At(1, down + startled * 0.6f)
            .At(1.5f, dazed)
            .Shake(Rest.Turn(Bone.ArmLeft, 25).Turn(Bone.ArmRight, -25), 0.4f, 1.6f, perSecond: 4)
            .Shake(Rest.Turn(Bone.ThighLeft, -25).Turn(Bone.ThighRight, 25), 0.45f, 1.7f, perSecond: 4);
    }

    /// <summary>The arc of a body in free flight between two times.</summary>
    public static Pose Hop(float time, float takeOff, float landing, float height)
    {
        // The parabola is 0 at take-off and landing and 1 halfway. From 0.3 to 0.85 s, the time
        // 0.4375 gives t = 0.25 and so three quarters of the height.
        float t = Maths.InverseLerp(takeOff, landing, time);
        return Rest.Move(Bone.Root, y: 4 * t * (1 - t) * height);
    }

    /// <summary>
    /// The offsets say when in the cycle each foot takes its step. The first three results are
    /// dropped, so this relies on Step changing the clip itself.
    /// </summary>
    private static ClipWriter Stepping(ClipWriter clip, Gait gait, float hindLeft, float foreLeft, float hindRight,
        float foreRight)
    {
        gait.Step(clip, Bone.FootLeft, hindLeft);
        gait.Step(clip, Bone.HandLeft, foreLeft);
        gait.Step(clip, Bone.FootRight, hindRight);
        return gait.Step(clip, Bone.HandRight, foreRight);
    }
}
