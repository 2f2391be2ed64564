using global::CrocodileFeeding;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>
/// A crocodile of the hook game that bursts out of the water, head high, for the meat on the hook. Its clip raises
/// the rules' moments in order: jaws ready, snap, dive with the meat, end.
/// </summary>
internal static class HookLeaper
{
    public const float Length = 1.9f;

    private const float Snap = 0.5f;
    private const float Pitch = -38;

    private static Quadruped Croc => Cast.Crocodile;

    /// <summary>From the water to the top of the leap, in its own space.</summary>
    public static readonly Vector3 Rise = new(0, 0.3f, 0.75f);

    public static AnimationClip Leap => Bakery.Get("Hook crocodile leap", BuildLeap);

    /// <summary>A sleeper's leap also takes its bubble under the water with it.</summary>
    public static AnimationClip SleeperLeap => Bakery.Get("Hook sleeper leap", () => BuildLeap()
        .Active(HookDozing.Bubble, (0, true), (Dive, false)));

    private const float Dive = 1.15f;

    private static AnimationClip BuildLeap() => Croc.Once("Leap", Length)
        .At(0, Pose.Rest.Feel(Mood.Angry))
        .At(0.3f, Croc.Gape(1.4f).Feel(Mood.Angry)).Event("MouthColliderActivate")
        .At(Snap, Croc.Gape(0).Squash(-0.05f).Feel(Mood.Delighted)).Event("CloseMouth")
        .At(0.62f, Croc.Gape(0).Turn(Bone.Head, y: 8).Feel(Mood.Delighted)).Event("NormalTime")
        .At(Dive, Croc.Gape(0).Turn(Bone.Head, x: 20).Feel(Mood.Delighted)).Event("CrocodileDive")
        .At(Length, Pose.Rest).Event("AnimationEnd")
        .ToClip()
        .Move(AnimationClip.Self, (0, new Vector3(0, -0.6f, -0.3f)), (0.4f, Rise, Ease.Out), (0.7f, Rise * 1.03f), (1.3f, new Vector3(0, -1.2f, 0.9f), Ease.In), (Length, new Vector3(0, -1.4f, 1)))
        .Turn(AnimationClip.Self, (0, Vector3.Zero), (0.4f, new Vector3(Pitch, 0, 0), Ease.Out), (0.7f, new Vector3(Pitch - 4, 0, 0)), (1.3f, new Vector3(35, 0, 0), Ease.In), (Length, new Vector3(50, 0, 0)));

    private static AnimationClip Under => Bakery.Get("Hook crocodile under", () => Croc.Looping("Under", 2)
        .At(0, Pose.Rest)
        .At(2, Pose.Rest)
        .ToClip());

    /// <summary>Hidden under the water until it leaps; "Variant" is kept for the rules, both leaps are alike.</summary>
    public static Creature Create()
    {
        Creature croc = Croc.Create(Detail.Hero);
        var graph = new AnimatorGraph()
            .Triggers(CHSJumpCrocodileController.ANIMATOR_PARAM_JUMP)
            .Ints(CHSJumpCrocodileController.ANIMATOR_PARAM_VARIANT);
        AnimatorState under = graph.State(Under);
        AnimatorState leap = graph.State(Leap);
        under.To(leap).When(CHSJumpCrocodileController.ANIMATOR_PARAM_JUMP);
        leap.Then(under);
        croc.Owner.Add(new Animator { Graph = graph });
        return croc;
    }
}
