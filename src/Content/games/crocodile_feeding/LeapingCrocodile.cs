using global::CrocodileFeeding;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>
/// The crocodile of the water jump: it lurks with only its eyes above the water, and leaps, head high, for the meat.
/// Its clip raises the rules' moments in order: jaws ready, snap, end of the slow bite, dive, end.
/// </summary>
internal static class LeapingCrocodile
{
    public const float Length = 2.1f;

    /// <summary>Clip seconds of the slow bite, from the snap to its end, at a fifth of the pace, for a first level.</summary>
    public const float EasyBite = 0.18f;

    private const float Snap = 0.55f;
    private const float Pitch = -40;

    private static Quadruped Croc => Cast.Crocodile;

    /// <summary>From lurking to the top of the leap, in its own space, before its scale.</summary>
    public static readonly Vector3 Rise = new(0, 0.42f, 0.4f);

    private static AnimationClip Leap(float biteWindow) => Bakery.Get($"Crocodile leap {biteWindow}", () => Croc.Once("Leap", Length)
        .At(0, Pose.Rest.Feel(Mood.Angry))
        .At(0.3f, Croc.Gape(1.3f).Feel(Mood.Angry)).Event("MouthColliderActivate")
        .At(Snap, Croc.Gape(0).Squash(-0.05f).Feel(Mood.Delighted)).Event("CloseMouth")
        .At(Snap + biteWindow, Croc.Gape(0).Turn(Bone.Head, y: 8).Feel(Mood.Delighted)).Event("NormalTime")
        .At(1.15f, Croc.Gape(0).Turn(Bone.Head, x: 20).Feel(Mood.Delighted)).Event("CrocodileDive")
        .At(1.6f, Pose.Rest.Feel(Mood.Happy))
        .At(Length, Pose.Rest).Event("AnimationEnd")
        .ToClip()
        .Move(AnimationClip.Self, (0, Vector3.Zero), (0.35f, Rise, Ease.Out), (Snap + biteWindow, Rise * 1.02f), (1.2f, new Vector3(0, -0.5f, 0.2f), Ease.In), (Length, Vector3.Zero))
        .Turn(AnimationClip.Self, (0, Vector3.Zero), (0.35f, new Vector3(Pitch, 0, 0), Ease.Out), (Snap + biteWindow, new Vector3(Pitch - 3, 0, 0)), (1.2f, new Vector3(25, 0, 0), Ease.In), (Length, Vector3.Zero)));

    private static AnimationClip Lurk => Bakery.Get("Crocodile lurk", () => Croc.Looping("Lurk", 3)
        .At(0, Pose.Rest.Move(Bone.Hips, y: 0.02f))
        .At(1.5f, Pose.Rest.Move(Bone.Hips, y: -0.03f).Turn(Bone.Head, y: 4))
        .At(3, Pose.Rest.Move(Bone.Hips, y: 0.02f))
        .ToClip());

    /// <param name="biteWindow">Clip seconds from the snap to the end of the slow bite.</param>
    public static Creature Create(float biteWindow)
    {
        Creature croc = Croc.Create(Detail.Hero);
        var graph = new AnimatorGraph().Triggers(CrocodileControllerWaterScene.ANIMATOR_PARAM_JUMP);
        AnimatorState lurk = graph.State(Lurk);
        AnimatorState leap = graph.State(Leap(biteWindow));
        lurk.To(leap).When(CrocodileControllerWaterScene.ANIMATOR_PARAM_JUMP).Fade(0.1f);
        leap.Then(lurk);
        croc.Owner.Add(new Animator { Graph = graph });
        return croc;
    }

    /// <summary>Splashes as it bursts out of the water and as it falls back, at the leap's pace.</summary>
    public static Animator AddSplashes(SceneObject parent, Vector3 at)
    {
        SceneObject splashes = parent.AddChild("Leap splashes", at);
        splashes.AddChild(Effects.Splash(1.6f, Color.Hex(0xBFF2E4))).Owner.Named("Out");
        splashes.AddChild(Effects.Splash(2.2f, Color.Hex(0xBFF2E4))).Owner.Named("Back");
        AnimationClip clip = AnimationClip.Once("Leap splashes", Length)
            .Active("Out", (0, false), (0.15f, true))
            .Active("Back", (0, false), (1.15f, true));
        var graph = new AnimatorGraph();
        graph.State(clip);
        Animator animator = splashes.Add(new Animator { Graph = graph });
        splashes.ActiveSelf = false;
        return animator;
    }
}
