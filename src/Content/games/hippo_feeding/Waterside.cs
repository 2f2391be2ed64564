using HippoFeeding;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;
using Shared.SoundPart;

namespace KeepersDay.Content.Games.HippoFeeding;

/// <summary>
/// A hippo level by the pond. The keeper stands on the bank at -z with the food in his hands; the hippos wade in the
/// water beyond and face him. A throw aims along the swipe, so the camera looks straight along +z.
/// </summary>
internal static class Waterside
{
    /// <summary>Where the keeper's hands hold the food.</summary>
    private static readonly Vector3 Hands = new(0, 1.25f, -5.6f);

    /// <summary>From the hands to each of the hippos of a throwing level, which stand on an arc.</summary>
    private const float ThrowReach = 4.8f;

    private const float StandardGravity = 9.81f;

    /// <summary>Turns the default drag, which barely moves the head at 60 frames a second, into a lively one.</summary>
    private const float Sensitivity = 120;

    private const float StartDelay = 0.6f;

    /// <summary>Seconds for the hippos' cheer before the finish screen.</summary>
    private const float FinishDelay = 1.6f;

    /// <summary>The width that the camera of a steering level keeps in view at the hippo: its head and its reach.</summary>
    private const float SteeringView = 5.2f;

    /// <summary>Far enough behind the keeper that his hands at either end of the spawn line are in view.</summary>
    private static readonly Vector3 SteeringEye = new(0, 2.9f, -9.8f);
    private static readonly Vector3 SteeringTarget = new(0, 1.05f, -1.4f);

    /// <summary>
    /// The least lens of a throwing level, in degrees. The camera stands just behind the keeper's hands, so on a wide
    /// screen it still takes in the hands below the hippos.
    /// </summary>
    private const float ThrowingLens = 54;

    private static readonly Vector3 ThrowingEye = new(0, 2.2f, -7f);
    private static readonly Vector3 ThrowingTarget = new(0, 0.3f, -1.4f);

    /// <summary>On the tallest screen the camera looks down onto the water, which then fills the height.</summary>
    private static readonly Vector3 TallThrowingEye = new(0, 2.9f, -7.2f);
    private static readonly Vector3 TallThrowingTarget = new(0, 0, -1.6f);

    /// <summary>How far in front of a hippo's feet, and how high, a lob should drop into its mouth.</summary>
    private const float MouthReach = 1.6f;
    private const float MouthHeight = 1.1f;

    private const float Bank = -4.2f;

    /// <summary>
    /// In a throwing level the keeper stands out on a jetty, and the bank lies behind the camera: below the hippos
    /// a tall screen shows the water that the throws fly over, and the jetty leading out to them.
    /// </summary>
    private const float ThrowingBank = -10;

    private const float JettyWidth = 1.7f;
    private const float JettyHeight = 0.3f;

    /// <summary>How far the jetty reaches beyond the keeper's hands.</summary>
    private const float JettyAhead = 0.7f;

    private const float PondBed = -1.6f;
    private const float PondFarShore = 8.7f;
    private const float PondFar = 24;

    /// <summary>Where the ground kept clear of trees and bushes ends, beyond the pond's near half.</summary>
    private const float ClearFar = 5.8f;

    /// <summary>The width beside all the hippos that the throwing camera keeps: a head each side, and some water.</summary>
    private const float BesideTheHippos = 2.6f;

    public static void Build(SceneObject stage, Feeding level, bool isTuning = false)
    {
        HippoLevelsController? table = isTuning ? TuningPond.AddTable(stage) : null;
        SceneObject rules = stage.AddChild("Rules");
        SoundEventReceiver receiver = rules.AddSoundReceiver();
        var larder = new Larder(receiver, level.IsThrowing);
        var menu = new Menu(larder, level.IsThrowing) { ThrowMass = ThrowMass() };
        table?.LevelsConfig = TuningPond.Table(() => level.Element(menu, fixedRotation: level.IsThrowing, FactorOf(level)));

        Dress(stage, level);
        AddSurfaces(stage, Shore(level));
        if (level.IsThrowing)
        {
            AddJetty(stage);
        }

        List<HippoRig> hippos = AddHippos(stage, level, larder);
        AddCamera(stage, level);

        ObjectToSpawnPosition line = Line(stage, level, menu);
        rules.Add(new SpawnerController
        {
            startSpawnDelay = StartDelay,
            rectlinearSpeedModifier = level.Speed,
            ObjectToSpawnPosition = isTuning ? [line, Narrow(Line(stage, level, menu))] : [line],
        });
        rules.Add(new HippoInputController { DetectedVerticalSwipe = level.IsThrowing, swipeSensitivity = Sensitivity });
        rules.Add(larder.ToPool());
        rules.Add(new NoseBonks { receiver = receiver, flash = larder.Bump });

        LevelHud hud = AddHud(stage, rules, level, hippos);
        if (isTuning)
        {
            TuningPond.AddPanel(hud);
        }
    }

    /// <summary>
    /// A swipe's impulse grows with the distance to the hippo; this mass turns it into a lob that drops into a mouth
    /// at that distance.
    /// </summary>
    public static float ThrowMass()
    {
        const float Strength = 1 / (Clock.StepLength * 9.5f);
        Vector3 hippo = Vector3.Forward * ThrowReach + Vector3.Down * HippoRig.Wading;
        Vector3 mouth = Vector3.Forward * (ThrowReach - MouthReach) + Vector3.Up * (MouthHeight - HippoRig.Wading);
        float run = mouth.Z, rise = mouth.Y - Hands.Y;
        float speed = MathF.Sqrt(StandardGravity * run * run / (2 * (run - rise)));
        float distance = Vector3.Distance(hippo, Vector3.Up * Hands.Y);
        return Strength * distance / speed;
    }

    private static void AddCamera(SceneObject stage, Feeding level)
    {
        if (level.IsThrowing)
        {
            SceneObject camera = stage.AddMainCamera(ThrowingEye, ThrowingTarget, fieldOfView: ThrowingLens).Owner;
            var framing = new WidthFraming { Width = Breadth(level), RunOrder = -100 };
            camera.Add(new TallScreenPose
            {
                Eye = ThrowingEye,
                Target = ThrowingTarget,
                TallEye = TallThrowingEye,
                TallTarget = TallThrowingTarget,
                Framing = framing,
            });
            camera.Add(framing);
        }
        else
        {
            stage.AddMainCamera(SteeringEye, SteeringTarget, width: SteeringView);
        }
    }

    private static LevelHud AddHud(SceneObject stage, SceneObject rules, Feeding level, List<HippoRig> hippos)
    {
        var hud = new LevelHud(stage, FinishDelay);
        if (level.OffersPill)
        {
            hud.AddPill();
        }

        HippoFinishUI finish = rules.Add(new HippoFinishUI
        {
            targetCount = level.Target,
            finishPanel = hud.FinishScreen,
            progressBar = hud.AddProgressBar(Icons.Heart, Hue.Pink),
            DeactevateHippo = hippos.Count > 1,
        });
        hud.NextLeadsTo(finish.OnClickStartNextLevel);
        HippoHud.AddCombo(hud.Ui);
        HippoHud.AddHint(hud.Ui, level.Hint, hippos[0].Face);
        return hud;
    }

    private static void Dress(SceneObject stage, Feeding level)
    {
        float width = level.IsThrowing ? 15 : 9;
        float shore = Shore(level) - 0.1f;
        float clearFrom = Shore(level) - 4;
        Setting.Pond.Dress(stage, new Rect(-width / 2, clearFrom, width, ClearFar - clearFrom), land =>
        {
            land.HasLandmarks = false;
            land.Pond(Plot.Oval(0, (shore + PondFarShore) / 2, width + 3, PondFarShore - shore, wobble: 0.1f));
        });
    }

    /// <summary>The bank is solid ground; the pond is water over a bed that only sunk things reach.</summary>
    private static void AddSurfaces(SceneObject stage, float shore)
    {
        SceneObject bank = stage.AddChild("Bank", new Vector3(0, -0.5f, shore - 8));
        bank.Tag = HippoTags.Plane;
        bank.Add(new BoxCollider { Size = new Vector3(60, 1, 16) });

        // The water starts a little out from the bank's edge, where the sand slopes into it.
        float near = shore + 0.2f;
        float length = PondFar - near;
        SceneObject bed = stage.AddChild("Pond bed", new Vector3(0, PondBed - 0.5f, near + length / 2));
        bed.Tag = HippoTags.Plane;
        bed.Add(new BoxCollider { Size = new Vector3(60, 1, length) });

        SceneObject water = stage.AddChild("Water", new Vector3(0, PondBed / 2, near + length / 2));
        water.Tag = HippoTags.Water;
        water.Add(new BoxCollider { Size = new Vector3(60, -PondBed, length), IsTrigger = true });
    }

    private static float Shore(Feeding level) => level.IsThrowing ? ThrowingBank : Bank;

    /// <summary>The keeper's jetty, from the bank out past his hands: what falls short lands on its planks.</summary>
    private static void AddJetty(SceneObject stage)
    {
        float end = Hands.Z + JettyAhead;
        float length = end - ThrowingBank;
        SceneObject jetty = stage.AddChild("Jetty", new Vector3(0, 0, ThrowingBank + length / 2));
        jetty.Tag = HippoTags.Plane;
        jetty.Add(new BoxCollider { Center = Vector3.Up * (JettyHeight / 2), Size = new Vector3(JettyWidth, JettyHeight, length) });
        Timber.Deck(JettyWidth, length, JettyHeight).AddTo(jetty);
    }

    /// <summary>The angle from the middle to the outer hippos of a throwing level.</summary>
    private static float Spread(Feeding level) => level.Hippos == 2 ? 20 : 28;

    /// <summary>The width that the camera keeps in view: all the hippos, and a little water beside them.</summary>
    private static float Breadth(Feeding level) =>
        2 * ThrowReach * MathF.Sin(Spread(level) * Maths.ToRadians) + BesideTheHippos;

    private static List<HippoRig> AddHippos(SceneObject stage, Feeding level, Larder larder)
    {
        var hippos = new List<HippoRig>();
        for (int i = 0; i < level.Hippos; i++)
        {
            float angle = level.Hippos == 1 ? 0 : Maths.Lerp(-1, 1, i / (level.Hippos - 1f)) * Spread(level);
            Vector3 place = level.IsThrowing
                ? Hands.Flat + Rotations.Yaw(angle) * Vector3.Forward * ThrowReach
                : Vector3.Zero;
            hippos.Add(new HippoRig(stage, place, 180 + angle, larder, offersPill: i == 0 && level.OffersPill));
        }

        return hippos;
    }

    /// <summary>The tuning scene's second line, off at first: a quicker one from nearer the middle.</summary>
    private static ObjectToSpawnPosition Narrow(ObjectToSpawnPosition line)
    {
        line.Enabled = false;
        line.StepPosotion = 0.5f;
        line.RespawnTime *= 0.7f;
        return line;
    }

    /// <summary>
    /// The keeper's spawn line: in a steering level it runs one metre to the right from the hands, and its curve takes
    /// each step of the grid to one of the level's places; in a throwing level it is the hands alone.
    /// </summary>
    private static ObjectToSpawnPosition Line(SceneObject stage, Feeding level, Menu menu)
    {
        bool isPoint = level.IsThrowing;
        SceneObject from = stage.AddChild("Line from", Hands);
        SceneObject to = stage.AddChild("Line to", isPoint ? Hands : Hands + Vector3.Right);
        float[] places = level.Places;
        (float Time, float Value)[] keys = [.. places.Select((x, i) => ((float)i / places.Length, x)), (1, places[^1])];
        return new ObjectToSpawnPosition
        {
            PositionTransformFrom = from,
            PositionTransformTo = to,
            PositionCurve = isPoint ? AnimationCurve3D.Straight : new(Curve.Constant(0), Curve.Constant(0), Curve.Lines(keys)),
            // A hair under one place's share, so that the grid has as many steps as there are places.
            StepPosotion = 1 / (places.Length + 0.001f),
            StartSpawnDelay = 0.4f,
            RespawnTime = level.Pace,
            Elements = [level.Element(menu, fixedRotation: level.IsThrowing, FactorOf(level))],
        };
    }

    /// <summary>The spawn line's parameter at a place given in metres, between the two places about it.</summary>
    private static Func<float, float> FactorOf(Feeding level) => x =>
    {
        float[] places = level.Places;
        int below = Math.Clamp(Array.FindLastIndex(places, place => place <= x), 0, Math.Max(places.Length - 2, 0));
        float share = places.Length < 2 ? 0 : Maths.Clamp01((x - places[below]) / (places[below + 1] - places[below]));
        return (below + share) / places.Length;
    };
}
