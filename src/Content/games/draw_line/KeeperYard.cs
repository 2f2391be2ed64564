/*
 * Builds a playable scene from a KeeperLevel. The shared effects and the single goal object come
 * first, then the scenery, then one StageBuilder per stage, whose results supply the ground
 * colliders, the camera's start and the stage list. Only the first stage's switched objects start
 * active; CameraDrawLine gets a list saying what to turn off and on after each arrival. The HUD
 * and the rules come last, since they refer to what was built before them.
 */
using DrawLineAnimals;
using HippoFeeding;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.DrawLine;

/// <summary>Puts a keeper level on the stage: the ground to draw on, every stage, the stage list, the panels and the rules.</summary>
internal static class KeeperYard
{
    /// <summary>
    /// Used both for the ground boxes and for the mask that drawing is tested against, so the two
    /// cannot drift apart.
    /// </summary>
    public const int GroundLayer = 3;

    /// <summary>Seconds from an arrival to the next stage: the diner's three bites end at about 4.1 s.</summary>
    private const float Celebration = 4.8f;
    /// <summary>
    /// Metres of land beyond the middle of the first stage and of the last.
    /// </summary>
    private const float Margin = 7;

    public static void Build(SceneObject scene, KeeperLevel level)
    {
        var effects = new KeeperEffects();
        // One goal serves all stages: it starts at the first stage's goal, and each stage's
        // GoalMarker moves it when enabled. No offset is needed here, as stage 0 stands at the
        // origin.
        SceneObject goal = scene.AddChild("StopPoint", level.Stages[0].Goal.At());
        Dress(scene, level);
        // Kept in an array because constructing a builder adds objects to the scene; enumerating a
        // lazy query again would build every stage twice.
        StageBuilder[] stages = [.. level.Stages.Select((stage, i) => new StageBuilder(scene, stage, i, effects, goal))];
        foreach ((int i, StageBuilder stage) in stages.Index())
        {
            Rect reach = stage.Reach;
            // The box is 1 m high and centred at -0.5, so its top lies at height 0. The reach is
            // flat, so its Y is the world's z.
            SceneObject ground = scene.AddChild($"Ground {i + 1}", new Vector3(reach.Center.X, -0.5f, reach.Center.Y));
            ground.Layer = GroundLayer;
            ground.Add(new BoxCollider { Size = new Vector3(reach.Width, 1, reach.Height) });
        }

        // Hides just the start, goal marker, serving place and view of later stages; their animals
        // and hazards stay active.
        foreach (SceneObject later in stages.Skip(1).SelectMany(stage => stage.Switched))
        {
            later.ActiveSelf = false;
        }

        SceneObject first = stages[0].View;
        // The point 10 m ahead only gives the direction, so the camera opens exactly on the first
        // stage's view.
        Camera camera = scene.AddMainCamera(first.Position, first.Position + first.Forward * 10);
        camera.Owner.Add(new CameraDrawLine { CamObjects = StageList(stages) });
        camera.Owner.Require<CameraOperator>().BlendSeconds = 1.4f;

        var hud = new LevelHud(scene);
        hud.AddPill();
        SceneObject rules = scene.AddChild("Rules");
        // Three copies of each effect, so a few can play at once.
        rules.Add(new ObjectPool { Pools = [.. effects.Templates.Select(template => new Pool { prefab = template, size = 3 })] });
        SceneObject oops = hud.Ui.AddRibbon("Oops!", Hue.Orange).At(Align.Center, 0, 200).Pops().Owner;
        rules.Add(new FailUI { fail = oops, delayTime = 0.6f, soundFailGame = DrawLineSounds.Lost, humanFail = DrawLineSounds.Cry });
        FinishDrawLine finish = rules.Add(new FinishDrawLine { finishPanel = hud.FinishScreen });
        hud.NextLeadsTo(finish.OnClickStartNextLevel);

        // The hints are listed in stage order, because the stage list picks one by
        // TutorialStartIndex. The line, keeper and cross are templates outside the scene.
        rules.Add(new DrawLineAnimals.DrawLine
        {
            linePrefab = Line(Color.White),
            material = new Material { Color = Color.Hex(0xFFD84A), Shading = Shading.Unlit },
            drawLine = LayerMask.Of(GroundLayer),
            StopPoint = goal,
            prefabAlpaka = KeeperKit.Keeper(effects),
            startPosition = stages[0].Start.Position,
            startRotation = Vector3.Zero,
            FailZone = Cross(),
            FlashTrail = Effects.Streak(1.2f, Color.Hex(0xFFE066)).Owner,
            ActivatePill = true,
            TutorialLVL = level.HasTutorial,
            TutorialDrawLines = level.HasTutorial ? [.. stages.Select(stage => KeeperHints.Add(stage))] : [],
            soundEventReceiver = rules.AddSoundReceiver(),
            soundDrawLine = DrawLineSounds.Drawing,
            VibroPatternDrawLine = Vibrations.Hum(30, 0.15f),
        });
    }

    /// <summary>
    /// Two stages give 30 + 14 = 44 m, four give 90 + 14 = 104 m.
    /// </summary>
    private static float Width(KeeperLevel level) => (level.Stages.Length - 1) * Stage.Spacing + 2 * Margin;

    /// <summary>Stage 0 is the level as it starts; each arrival is followed by a pause, then the next stage's start.</summary>
    private static List<CameraObj> StageList(StageBuilder[] stages)
    {
        // The list holds two entries per stage. For two stages: the opening, a pause, the switch
        // to stage 1, and a last pause with no switch after it.
        List<CameraObj> list = [new CameraObj()];
        for (int i = 1; i < stages.Length; i++)
        {
            list.Add(new CameraObj { TimeNextLvl = Celebration });
            list.Add(new CameraObj
            {
                newLvl = true,
                GameObjectsSetActiveFalse = [.. stages[i - 1].Switched],
                GameObjectsSetActiveTrue = [.. stages[i].Switched],
                TutorialStartIndex = i,
            });
        }

        list.Add(new CameraObj { TimeNextLvl = Celebration });
        return list;
    }

    private static void Dress(SceneObject scene, KeeperLevel level)
    {
        // Starts one margin left of stage 0; with two stages it runs from x = -7 to 37, one margin
        // past the second at 30.
        var area = new Rect(-Margin, -7, Width(level), 16);
        level.Setting.Dress(scene, area, land =>
        {
            land.HasLandmarks = false;
            foreach ((int i, Stage stage) in level.Stages.Index())
            {
                // Must match the origin StageBuilder computes, or the scenery would part from the
                // colliders.
                var origin = new Vector2(i * Stage.Spacing, 0);
                foreach (Pond pond in stage.Hazards.OfType<Pond>())
                {
                    // Only the visible pond is made here; its trigger and crocodile come from
                    // StageBuilder.AddPond, which reads the same record.
                    Vector2 middle = origin + pond.Center;
                    land.Pond(Plot.Oval(middle.X, middle.Y, pond.Size.X, pond.Size.Y));
                }

                Vector2 goal = origin + stage.Goal;
                // Centred 1 m past the goal, halfway to the diner, who stands 2 m behind it.
                land.Patch(Plot.Oval(goal.X, goal.Y + 1, 3.4f, 2.6f));
            }
        });
    }

    private static SceneObject Line(Color color)
    {
        var line = new SceneObject("Line");
        line.Add(new LineRenderer
        {
            Width = 0.32f,
            Facing = Vector3.Up,
            StartColor = color,
            EndColor = color,
            Material = new Material { Shading = Shading.Unlit },
            PointCount = 2,
        });
        return line;
    }

    private static SceneObject Cross()
    {
        var cross = new SceneObject("Fail cross");
        DrawLineProps.Cross.AddTo(cross);
        return cross;
    }
}
