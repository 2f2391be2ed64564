using global::CrocodileFeeding;
using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>The tray that slides in from the left with the meat, and the bank under the hook that loses dropped meat.</summary>
internal static class HookTray
{
    /// <summary>From the hook's spike to the tray's top, beside and below it.</summary>
    private static readonly Vector3 BesideHook = new(-0.72f, -0.4f, 0);

    private const float SlideLength = 2.6f;
    private const float MeatLift = 0.06f;

    public static readonly Vector3 MeatSize = new(0.34f, 0.16f, 0.3f);

    public static CHSFoodGiver Add(SceneObject stage, Vector3 loadPoint)
    {
        Vector3 place = loadPoint + new Vector3(0, -HookProps.CordLength - 0.26f, 0) + BesideHook;
        HookProps.TrayRail(SlideLength + 0.8f).AddTo(stage, place + new Vector3(0.4f, 0, 0));
        SceneObject tray = HookProps.Tray.AddTo(stage, place);
        SceneObject meatPlace = tray.AddChild("Meat place", new Vector3(0, MeatLift, 0));

        AnimationClip slide = AnimationClip.Once("Tray slide", 1)
            .Move(AnimationClip.Self, (0, new Vector3(-SlideLength, 0, 0)), (1, Vector3.Zero, Ease.Out));
        var graph = new AnimatorGraph().Floats(CHSFoodGiver.ANIMATOR_PARAM_TIME);
        graph.State(slide).Scrub(CHSFoodGiver.ANIMATOR_PARAM_TIME);
        Animator animator = tray.Add(new Animator { Graph = graph });
        return tray.Add(new CHSFoodGiver
        {
            animator = animator,
            meatInstancePlace = meatPlace,
            MeatPrefab = MeatTemplate(),
            MoveFromLeft = true,
        });
    }

    /// <summary>
    /// Meat that falls on the bank is lost, and so is meat that falls anywhere else off the hook: the catch reaches
    /// far down and wide, so that meat dropped from high over the water cannot fall through it and leave the tray
    /// empty for good.
    /// </summary>
    public static void AddGround(SceneObject stage, CHSFoodGiver tray)
    {
        const float Top = 0.25f;
        const float Depth = 30;
        SceneObject ground = stage.AddChild("Bank under the hook", new Vector3(0, Top - (Depth / 2), -1.6f));
        ground.Add(new BoxCollider { Size = new Vector3(40, Depth, 5.2f), IsTrigger = true });
        ground.Add(new CHSGroundFoodDetector { foodGiver = tray });
    }

    /// <summary>A steak with one body, so the spike and then the jaws hold the same one; the tray's turn laid flat.</summary>
    private static CHSDragedFood MeatTemplate()
    {
        var meat = new SceneObject("Meat") { Tag = CHSHook.FOOD_TAG };
        SceneObject flat = meat.AddChild("Laid flat");
        flat.LocalRotation = Rotations.Euler(0, 0, 90);
        Meats.Steak.AddTo(flat, Vector3.Zero, yaw: 90, scale: 0.8f);
        RigidBody body = meat.Add(new RigidBody { IsKinematic = true, Mass = 0.4f });
        BoxCollider box = meat.Add(new BoxCollider { Size = new Vector3(MeatSize.Y, MeatSize.X, MeatSize.Z) });
        return meat.Add(new CHSDragedFood
        {
            MeatBone1Rigidbody = body,
            MeatBone2Rigidbody = body,
            draggedPiece = meat,
            meatObj = meat,
            touchCollider = box,
            boneCollider = box,
            autoMovementSpeed = 2,
        });
    }
}
