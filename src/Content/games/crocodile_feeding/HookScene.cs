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
        AddCables(stage, level.Rig);
        DriftingLog.AddTo(stage, new Vector3(-2.6f, -0.18f, 8), heading: 70);

        AddCamera(stage, level.Rig);
        var hud = new LevelHud(stage, shadowDistance: 30);
        SceneObject rules = stage.AddChild("Rules");
        rules.Add(new CHSInputController());
        rules.Add(HoldFeel.Mapper());
        CrocodileFinishUI finish = rules.Add(new CrocodileFinishUI
        {
            targetCount = level.Meals,
            eatMeatScore = 1,
            finishPanel = hud.FinishScreen,
            progressCounter = hud.AddPips(),
            delay = FinishDelay,
        });
        hud.NextLeadsTo(finish.OnClickStartNextLevel);

        var rope = new HookRope(stage, level.Rig);
        CHSFoodGiver tray = HookTray.Add(stage, LoadPoint);
        rules.Add(new TrayLoader { tray = tray, finish = finish });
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
    private static void AddCables(SceneObject stage, HookRig rig)
    {
        Vector3 start = LoadPoint with { Y = 0, Z = LoadPoint.Z - CableBehind };
        if (rig != HookRig.Stick)
        {
            HookProps.Cable(CableLength).AddTo(stage, start);
            return;
        }

        foreach (float side in RailsApart)
        {
            HookProps.Cable(CableLength).AddTo(stage, start with { X = start.X + side });
        }
    }

    private static Camera AddCamera(SceneObject stage, HookRig rig)
    {
        Vector3 focus = rig == HookRig.Stick ? new Vector3(0.5f, 0.6f, 4.2f) : new Vector3(0, 1.1f, 2.0f);
        Vector3 eye = rig == HookRig.Stick ? new Vector3(0.6f, 6.4f, -3.4f) : new Vector3(0.35f, 4.0f, -2.9f);
        return stage.AddChild("Camera").AddMainCamera(eye, focus, width: rig == HookRig.Stick ? 6.5f : 4.2f);
    }
}
