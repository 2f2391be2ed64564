/*
 * Builds a small drinking level for tests and counts what happens in it. The constructor registers
 * a scene, starts the game, loads the scene and steps once; the scene's builder assigns the
 * properties, so they are usable once the constructor has returned. Tests then call Fill or move
 * Bucket.Owner, and the stage timelines made by Drinking act back on Water, Zone, Input and the
 * Drinks counter.
 */
using ElephantDrink.Scripts;
using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Game.Tests;

/// <summary>
/// The real rules on a bare bucket at the origin, on walkable ground 10 m square, and one zone at x = 3 whose two
/// stages each drink for a second, draining the bucket, and then end.
/// </summary>
internal sealed class TinyWaterhole
{
    public const float ZoneX = 3;
    public const float DrinkSeconds = 1;

    public TinyWaterhole(TinyGame game, int stages = 2)
    {
        game.World.Library.AddScene("Waterhole", stage =>
        {
            stage.Add(new WalkableArea { Map = new WalkableMap().Area(new Rect(-5, -5, 10, 10)) });
            SceneObject bucket = stage.AddChild("Bucket");
            bucket.Add(new BoxCollider { Center = new Vector3(0, 0.3f, 0), Size = new Vector3(0.6f) });
            // Kinematic, so gravity leaves the bucket where a test puts it.
            bucket.Add(new RigidBody { IsKinematic = true });
            // The surface starts 0.05 above the bucket's origin and stands at 0.45 when the level
            // is 1.
            Water = bucket.AddChild("Water", new Vector3(0, 0.05f, 0)).Add(new EdBucketWater { endPosition = new Vector3(0, 0.45f, 0) });
            Spill = bucket.AddChild(Effects.Drips());
            // Off at the start, so drips that play were set going by the bucket's rules.
            Spill.PlayOnActivation = false;
            Bucket = bucket.Add(new EdBucket { water = Water, moveWaterParticle = Spill, onFullEvents = () => FullEvents++ });

            SceneObject zone = stage.AddChild("Zone", new Vector3(ZoneX, 0, 0));
            // The trigger spans x = 2.5 to 3.5, and the bucket is 0.6 wide, so they overlap while
            // the bucket's centre is between 2.2 and 3.8.
            zone.Add(new BoxCollider { Center = new Vector3(0, 0.5f, 0), Size = new Vector3(1), IsTrigger = true });
            var graph = new AnimatorGraph().Triggers("Sad", "Full").Bools("Sad-loop");
            graph.Empty();
            Animal = zone.Add(new Animator { Graph = graph });
            Zone = zone.Add(new EdBucketTimeLineTriger { animalAnimator = Animal });
            // Must come after Zone is assigned, because Drinking reads Zone.OnDrinkWater at once.
            // Input is assigned later without harm, since the signals look it up when they fire.
            Zone.stages = [.. Enumerable.Range(0, stages).Select(i => new EdBucketTimeLineTriger.StageData { TimeLine = Drinking(zone, i) })];

            Input = stage.AddChild("Input").Add(new EdInputController());
            Finish = stage.AddChild("Finish").Add(new EdGameController { finishPanel = stage.AddChild(new SceneObject("Panel") { ActiveSelf = false }) });
        });
        // The scene has to be registered before it can be loaded by name, and the step afterwards
        // gives its components a first frame before a test touches them.
        game.Start();
        Scene.Load("Waterhole");
        game.World.Step();
    }

    public EdBucket Bucket { get; private set; } = null!;

    public EdBucketWater Water { get; private set; } = null!;

    public ParticleSystem Spill { get; private set; } = null!;

    public EdBucketTimeLineTriger Zone { get; private set; } = null!;

    public Animator Animal { get; private set; } = null!;

    public EdInputController Input { get; private set; } = null!;

    public EdGameController Finish { get; private set; } = null!;

    public int FullEvents { get; private set; }

    public int Drinks { get; private set; }

    /// <summary>
    /// Feeds the hits straight to the water, without particles; zero hits change nothing.
    /// </summary>
    public void Fill(int hits)
    {
        for (int i = 0; i < hits; i++)
        {
            Water.OnParticleHit(Bucket.Owner);
        }
    }

    /// <summary>
    /// Input goes off at 0 s. At 0.1 s the water starts to drain at a rate that empties a full
    /// bucket in half a second, so it is dry by about 0.6 s, before the stage ends and input
    /// returns at 1 s.
    /// </summary>
    private TimelineDirector Drinking(SceneObject zone, int stage) => zone.AddTimeline($"Drink{stage}", new Storyboard()
        .At(0).Signal(() => Input.Owner.ActiveSelf = false)
        .At(0.1f).Signal(() => Water.ToEmpty(DrinkSeconds / 2)).Signal(() => Drinks++).Signal(Zone.OnDrinkWater)
        .At(DrinkSeconds).Signal(() => Zone.OnTimeLineFinished(null)).Signal(() => Input.Owner.ActiveSelf = true));
}
