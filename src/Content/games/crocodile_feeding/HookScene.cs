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
    private const float CableLength = 13;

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
        HookProps.Cable(CableLength).AddTo(stage, LoadPoint with { Y = 0, Z = LoadPoint.Z - 0.8f });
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

    private static Camera AddCamera(SceneObject stage, HookRig rig)
    {
        Vector3 focus = rig == HookRig.Stick ? new Vector3(0.4f, 0.6f, 4) : new Vector3(0.3f, 1.1f, 2.1f);
        Vector3 eye = rig == HookRig.Stick ? new Vector3(0.6f, 5.2f, -4.6f) : new Vector3(1.2f, 2.6f, -3.6f);
        return stage.AddChild("Camera").AddMainCamera(eye, focus, width: rig == HookRig.Stick ? 7.5f : 5);
    }
}
