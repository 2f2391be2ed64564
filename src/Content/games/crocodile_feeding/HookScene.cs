using global::CrocodileFeeding;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>
/// A cable runs from the bank out over the swamp. Drag the meat from the tray onto the hook, then run the rope out
/// by the button, or steer it by the stick, until a crocodile leaps for the meat.
/// </summary>
internal static class HookScene
{
    private const float FinishDelay = 2;
    private const float CableLength = 19;

    /// <summary>The near post stands behind the camera, out of the way of the hook, the tray and the desk.</summary>
    private const float CableBehind = 6;

    /// <summary>Beside the stick's reach of 1 left and 2.5 right.</summary>
    public static readonly float[] RailsApart = [-1.7f, 3.2f];

    /// <summary>Where the hook waits for meat, over the bank's edge.</summary>
    public static readonly Vector3 LoadPoint = new(0, HookProps.CableHeight, 0.2f);

    public static void Build(SceneObject stage, HookLevel level)
    {
        Setting.Jungle.Dress(stage, new Rect(-6, -4, 12, 18), land =>
        {
            land.Seed = level.Seed;
            land.HasLandmarks = false;
            land.Pond(Plot.Oval(0, 6.5f, 9, 11, wobble: 0.15f), WaterColors.Swamp);
            land.KeepClear(Plot.Oval(0, -0.6f, 4, 2.4f));
        });
        DriftingLog.AddTo(stage, new Vector3(-2.6f, -0.18f, 8), heading: 70);

        HookViews views = level.Rig == HookRig.Stick ? HookViews.OverTheSleepers : HookViews.OverTheLeapers;
        views.Add(stage);
        var hud = new LevelHud(stage, shadowDistance: 30);
        SceneObject rules = stage.AddChild("Rules");
        rules.Add(new CHSInputController());
        rules.Add(HoldFeel.Mapper());
        CrocodileFinishUI finish = hud.AddFinish(rules, level.Meals, FinishDelay);

        var rope = new HookRope(stage, level.Rig);
        AddCables(stage, level.Rig, rope.Rope);
        CHSFoodGiver tray = HookTray.Add(stage, LoadPoint);
        rules.Add(new TrayLoader { tray = tray, finish = finish, firstRope = rope.First });
        HookTray.AddGround(stage, tray);
        HookTutorial.Add(stage, tray, rope);

        if (level.Rig == HookRig.Stick)
        {
            HookSleepers.Add(stage, rope.Hooks[0]);
        }
        else
        {
            HookLeapers.Add(stage, rope.Hooks, LoadPoint with { Z = LoadPoint.Z + rope.Run });
        }
    }

    /// <summary>One cable along the rope's run; for the stick, a cable each side and a beam across that the rope rides.</summary>
    private static void AddCables(SceneObject stage, HookRig rig, SceneObject rope)
    {
        Vector3 start = LoadPoint with { Y = 0, Z = LoadPoint.Z - CableBehind };
        float[] sides = rig == HookRig.Stick ? RailsApart : [0];
        foreach (float side in sides)
        {
            Vector3 foot = start with { X = start.X + side };
            HookProps.CablePosts(CableLength).AddTo(stage, foot);
            RunningCable.Add(stage, rope, foot with { Y = HookProps.CableHeight }, CableLength);
        }
    }
}
