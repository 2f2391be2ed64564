/*
 * Places the crocodiles of the button levels and connects their animations to the rules. Add puts
 * two leapers around the point below the meat and gives both controllers to one chooser, then sets
 * out the dozers, which work without it. Clip events call back into the controllers, which is how
 * the rules follow the animation. HookSleepers borrows Holder and Jaw for its own crocodiles'
 * mouths.
 */
using global::CrocodileFeeding;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>
/// The crocodiles of the button levels: two lurk under the spot where a run ends and take turns to leap for the meat,
/// and two doze further out, each diving away at its run.
/// </summary>
internal static class HookLeapers
{
    /// <summary>How far from under the meat each leaper lurks, and which way it faces.</summary>
    private static readonly (Vector3 Offset, float Yaw)[] Lurks = [(new(-1.5f, 0, 0.25f), 90), (new(1.5f, 0, 0.25f), -90)];

    /// <summary>
    /// Places are fixed on the stage, unlike the offsets in Lurks, so moving the feed point leaves
    /// the dozers where they are. Run becomes the controller's orderNumber.
    /// </summary>
    private static readonly (Vector3 Place, float Yaw, int Run)[] Dozers = [(new(-2.2f, 0, 6.2f), 120, 1), (new(2.4f, 0, 8.5f), 230, 2)];


    public static void Add(SceneObject stage, IReadOnlyList<CHSHook> hooks, Vector3 feedPoint)
    {
        // The feed point is up at the cable; with the usual start it is (0, 2.7, 3.2), and this
        // gives (0, 0, 3.2) at water level.
        Vector3 underMeat = feedPoint with { Y = 0 };
        SceneObject chooser = stage.AddChild("Crocodile chooser");
        CHSJumpCrocodileController first = AddLeaper(stage, hooks, underMeat, Lurks[0], 1);
        CHSJumpCrocodileController second = AddLeaper(stage, hooks, underMeat, Lurks[1], 2);
        chooser.Add(new CHSCrocodileChooser { croc1 = first, croc2 = second });
        foreach ((Vector3 place, float yaw, int run) in Dozers)
        {
            AddDozer(stage, place, yaw, run);
        }

    }

    private static CHSJumpCrocodileController AddLeaper(
        SceneObject stage, IReadOnlyList<CHSHook> hooks, Vector3 underMeat, (Vector3 Offset, float Yaw) lurk, int number)
    {
        SceneObject leaper = stage.AddChild($"Leaper {number}", underMeat + lurk.Offset);
        leaper.Rotation = Rotations.Yaw(lurk.Yaw);
        Creature croc = leaper.AddChild(HookLeaper.Create());
        // Just the body is hidden; the controller goes on the parent, which stays active, and
        // receives the body as crocBody.
        croc.Owner.ActiveSelf = false;
        SceneObject mouth = croc[Mount.Mouth];

        // The splash lies at 0.6 of the way out to the leaper, lifted by 0.02 above the water
        // level: for the first one, (-0.9, 0.02, 3.35).
        SceneObject splashes = stage.AddChild($"Leap splash {number}", underMeat + lurk.Offset * 0.6f + new Vector3(0, 0.02f, 0));
        SceneObject spray = splashes.AddChild(Effects.Splash(2, Color.Hex(0xBFF2E4))).Owner;
        SceneObject ring = splashes.AddChild(Effects.Ripples(2)).Owner;
        spray.ActiveSelf = ring.ActiveSelf = false;

        CHSJumpCrocodileController jumper = leaper.Add(new CHSJumpCrocodileController
        {
            hook = [.. hooks],
            foodPosInJaw = Holder(mouth),
            watarEffects = spray,
            watarCicleWileHalfInWaterEffect = ring,
            crocBody = croc.Owner,
            upJawCollider = Jaw(mouth),
            bottomJawCollider = Jaw(mouth),
            jump = CrocodileSounds.Splash,
            closeJaw = CrocodileSounds.CloseJaw,
            animator = croc.Animator,
        });
        // These names must match the events in HookLeaper's clip exactly; there they come in this
        // order, at 0.3, 0.5, 0.62, 1.15 and 1.9 seconds.
        SwampCrocodile.Hook(croc.Animator,
            ("MouthColliderActivate", jumper.AnimationEventMouthColliderActivate),
            ("CloseMouth", jumper.AnimationEventCloseMouth),
            ("NormalTime", jumper.AnimationEventNormalTime),
            ("CrocodileDive", jumper.AnimationEventCrocodileDive),
            ("AnimationEnd", jumper.AnimationEventAnimationEnd));
        return jumper;
    }

    private static void AddDozer(SceneObject stage, Vector3 place, float yaw, int run)
    {
        SceneObject dozer = stage.AddChild($"Dozer {run}", place);
        dozer.Rotation = Rotations.Yaw(yaw);
        Creature croc = dozer.AddChild(HookDozing.Create());
        // The offset is turned by the dozer's own yaw, so the hideout lies 1.5 along its heading
        // and 0.6 lower. It is a child of the stage, so it stays put when the dozer moves.
        SceneObject divePos = stage.AddChild($"Dozer {run} hideout", place + Rotations.Yaw(yaw) * new Vector3(0, -0.6f, 1.5f));
        CHSDiveCrocodileController diver = dozer.Add(new CHSDiveCrocodileController
        {
            divePos = divePos,
            orderNumber = run,
            animator = croc.Animator,
            dive = CrocodileSounds.Splash,
        });
        croc.Animator.On("EndDive", diver.AnimationEventEndDive);
    }

    // A kinematic body in the jaws, with a joint for the meat.
    public static FixedJoint Holder(SceneObject mouth)
    {
        SceneObject holder = mouth.AddChild("Meat joint");
        holder.Add(new RigidBody { IsKinematic = true });
        return holder.Add(new FixedJoint());
    }

    public static BoxCollider Jaw(SceneObject mouth)
    {
        BoxCollider jaw = mouth.AddChild("Jaw").Add(new BoxCollider { Size = new Vector3(0.4f, 0.15f, 0.8f), IsTrigger = true });
        // Starts disabled, so the jaw touches nothing while the crocodile lurks; the leap's
        // MouthColliderActivate event marks the moment when the jaws are ready.
        jaw.Enabled = false;
        return jaw;
    }
}
