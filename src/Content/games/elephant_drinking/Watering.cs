using ElephantDrink.Scripts;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games.ElephantDrinking;

/// <summary>
/// Builds a level: the savannah, the water tower with its stream, the bucket, the elephants along the back with their
/// drink zones, the walkable ground that bounds the drag, and the HUD with its bar of elephants that have drunk.
/// </summary>
internal static class Watering
{
    private static readonly Rect Ground = new(-5.4f, -3.8f, 10.8f, 8.4f);
    private static readonly Vector3 Eye = new(0, 9.5f, -4.6f);
    private static readonly Vector3 Target = new(0, 0, 1.1f);
    private static readonly Vector3 TallEye = new(0, 11.5f, -3.2f);
    private static readonly Vector3 TallTarget = new(0, 0, 1.8f);

    /// <summary>How far the bucket's middle keeps from the edge of the ground, the rocks and the elephants.</summary>
    private const float BucketClearance = 0.55f;

    private const float StreamSpeed = 2;

    /// <summary>The hints sit low, below where the bucket waits even on a wide screen.</summary>
    private const float HintLift = 170;

    public static void Build(SceneObject stage, Waterhole level)
    {
        Dress(stage, level);
        AddCamera(stage);
        AddTower(stage, level.Tap);

        SceneObject rules = stage.AddChild("Rules");
        rules.Add(new WalkableArea { Map = Walkable(level) });
        EdInputController input = rules.Add(new EdInputController());
        EdBucket bucket = Bucket.Add(stage, level.BucketStart);

        var hud = new LevelHud(stage, finishDelay: 1.2f);
        (Action? onFull, Action? onDrink) = level.Teaches ? AddHints(hud, bucket.water!) : (null, null);
        bucket.onFullEvents = onFull;
        foreach ((int i, Drinker drinker) in level.Drinkers.Index())
        {
            _ = new ThirstyElephant(stage, i, drinker, input, bucket.water!, onDrink);
        }

        // After the elephants, so that the zones are there to be found.
        SceneObject judge = stage.AddChild("Judge");
        judge.Add(new EdProgressBarController { progressBar = hud.AddProgressBar(Icons.Heart, Hue.Blue) });
        judge.Add(new EdGameController { finishPanel = hud.FinishScreen });
    }

    private static void Dress(SceneObject stage, Waterhole level) =>
        Setting.Savannah.Dress(stage, Ground, land =>
        {
            land.HasLandmarks = false;
            foreach (Rect ridge in level.Ridges)
            {
                int boulders = (int)MathF.Ceiling(ridge.Width / ridge.Height);
                for (int i = 0; i < boulders; i++)
                {
                    var at = new Vector2(Maths.Lerp(ridge.X + ridge.Height / 2, ridge.Max.X - ridge.Height / 2, i / (boulders - 1f)), ridge.Center.Y);
                    land.Place(Setting.Savannah.Rock, at, yaw: i * 67, scale: ridge.Height * (1.1f + i % 2 * 0.25f));
                }
            }

            land.KeepClear(Plot.Oval(0, 0, Ground.Width, Ground.Height));
        });

    /// <summary>
    /// High over the ground, fitting its width. On a tall screen it climbs and looks down more steeply, so that the
    /// ground with the elephants and the tower fills the middle, and not the bushes under the camera.
    /// </summary>
    private static void AddCamera(SceneObject stage)
    {
        SceneObject camera = stage.AddMainCamera(Eye, Target).Owner;
        var framing = new WidthFraming { Width = Ground.Width - 0.6f, RunOrder = -100 };
        camera.Add(new TallScreenPose { Eye = Eye, Target = Target, TallEye = TallEye, TallTarget = TallTarget, Framing = framing });
        camera.Add(framing);
    }

    /// <summary>The tower stands beside the point where its stream lands, which has a puddle that the drops splash on.</summary>
    private static void AddTower(SceneObject stage, Vector2 tap)
    {
        var ground = new Vector3(tap.X, 0, tap.Y);
        DrinkingProps.Tower.AddTo(stage, ground - DrinkingProps.SpoutReach);
        SceneObject puddle = DrinkingProps.Puddle.AddTo(stage, ground);
        puddle.Layer = Bucket.WaterLayer;
        puddle.Add(new BoxCollider { Center = new Vector3(0, 0.01f, 0), Size = new Vector3(1.5f, 0.02f, 1.2f) });
        stage.AddChild(Effects.Ripples(0.6f, steady: true)).Owner.Position = ground;

        ParticleSystem stream = stage.AddChild(Effects.WaterJet(0.9f, speed: StreamSpeed, hits: LayerMask.Of(Bucket.WaterLayer)));
        stream.Owner.Position = ground + Vector3.Up * DrinkingProps.SpoutHeight;
        stream.Owner.Rotation = Rotations.Look(Vector3.Down, Vector3.Forward);
    }

    private static WalkableMap Walkable(Waterhole level)
    {
        var map = new WalkableMap(BucketClearance).Area(Ground);
        foreach (Rect ridge in level.Ridges)
        {
            map.Obstacle(ridge);
        }

        // Each elephant blocks the ground behind it too, up to the back edge, so that no pocket opens between two
        // elephants and the edge where a bucket could be left and not be carried out again.
        foreach (Drinker drinker in level.Drinkers)
        {
            map.Obstacle(drinker.At, ThirstyElephant.BodyRadius);
            float radius = ThirstyElephant.BodyRadius;
            map.Obstacle(new Rect(drinker.At.X - radius, drinker.At.Y, 2 * radius, Ground.Max.Y - drinker.At.Y + 1));
        }

        return map.Obstacle(level.Tap - DrinkingProps.SpoutReach.XZ, 0.35f);
    }

    /// <summary>
    /// Two lines at the bottom: the first goes as soon as water runs into the bucket; once it is full, the second says
    /// to carry it over; both go for good at the first drink.
    /// </summary>
    private static (Action OnFull, Action OnDrink) AddHints(LevelHud hud, EdBucketWater water)
    {
        SceneObject fill = hud.Ui.AddHint("Drag the bucket under the water", 760).At(Align.Bottom, 0, HintLift).Named("Fill hint").Owner;
        SceneObject carry = hud.Ui.AddHint("Now carry it to the elephant", 760).At(Align.Bottom, 0, HintLift).Named("Carry hint").Owner;
        carry.ActiveSelf = false;
        bool taught = false;
        water.OnChange += (_, change) =>
        {
            if (change > 0)
            {
                fill.ActiveSelf = false;
            }
        };
        void OnFull() => (fill.ActiveSelf, carry.ActiveSelf) = (false, !taught);
        void OnDrink() => (taught, fill.ActiveSelf, carry.ActiveSelf) = (true, false, false);
        return (OnFull, OnDrink);
    }
}
