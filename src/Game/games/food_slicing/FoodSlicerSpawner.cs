/*
 * Runs a set of throwing recipes side by side. OnCreate wraps each SpawnInfo in an ActiveSpawns,
 * which holds its countdown and counter, and OnFrame ticks them all. When a countdown ends, Tick
 * picks one prefab and throws it from the main shape and again from each duplicate shape. Every
 * food made is reported through its ActiveSpawns to OnInerSpawn, which raises the spawner's own
 * OnSpawn.
 */
using Shared.SoundPart;

namespace FoodSlicer;

/// <summary>Throws food up into the air, each recipe on its own timer, with a push and a random spin.</summary>
public sealed class FoodSlicerSpawner : Component
{
    public SpawnInfo[] SpawnInfos = [];

    private readonly List<ActiveSpawns> activeSpawners = [];

    /// <summary>Each food that it makes.</summary>
    public event Action<SceneObject>? OnSpawn;

    protected override void OnCreate()
    {
        foreach (SpawnInfo info in SpawnInfos)
        {
            activeSpawners.Add(new ActiveSpawns(info, Owner, OnInerSpawn)
            {
                CurrentDelay = Rng.Range(info.StartDelay.X, info.StartDelay.Y),
            });
        }
    }

    protected override void OnFrame()
    {
        foreach (ActiveSpawns active in activeSpawners)
        {
            Tick(active);
        }
    }

    private static void Tick(ActiveSpawns active)
    {
        SpawnInfo info = active.SpawnInfo;
        if (!active.CanSpawnMore)
        {
            return;
        }

        active.CurrentDelay -= Clock.Delta;
        if (active.CurrentDelay > 0)
        {
            return;
        }

        // The round is counted and the next delay drawn before the prefab is checked, so an empty
        // list or a null entry still uses up one repeat. A null among the prefabs thus works as a
        // chance of throwing nothing.
        active.SpawnCounter++;
        active.CurrentDelay = Rng.Range(info.Delay.X, info.Delay.Y);
        SceneObject? template = info.Prefabs.Length == 0 ? null : info.Prefabs[Rng.Range(0, info.Prefabs.Length)];
        if (template is null)
        {
            return;
        }

        active.Report(SpawnForShape(template, info.SpawnShape, info, active.DefaulTransform));
        // The duplicates reuse the prefab picked above and do not count as repeats: RepeatCount 3
        // with two duplicate shapes gives three rounds and nine foods.
        foreach (Collider? shape in info.DublicateToSpawnShape)
        {
            active.Report(SpawnForShape(template, shape, info, active.DefaulTransform));
        }
    }

    private static SceneObject SpawnForShape(SceneObject template, Collider? shape, SpawnInfo info, SceneObject fallback)
    {
        // Without a shape, the spawner's own object supplies both the position and the axes.
        SceneObject frame = shape?.Owner ?? fallback;
        // Multiplying on the right applies the additional angles in the food's own axes, before
        // the base orientation.
        Quaternion rotation = GetOrientation(info, frame) * Rotations.Euler(info.AditionalOrientationAngles);
        SceneObject food = Scene.Spawn(template, GetRandomSpawnPosition(shape, fallback), rotation);
        if (food.Get<RigidBody>() is { } body)
        {
            body.AddForce(GetForce(info, frame), ForceMode.Force);
            body.AngularVelocity = GetAngleForce(info);
        }

        Shared.Game.GlobalSoundEventReceiver.Play(info.SpawnSound);
        return food;
    }

    /// <summary>A uniform point in the box around the shape, which may lie outside the shape itself.</summary>
    private static Vector3 GetRandomSpawnPosition(Collider? shape, SceneObject fallback)
    {
        if (shape is null)
        {
            return fallback.Position;
        }

        Bounds bounds = shape.Bounds;
        float r1 = Rng.Value, r2 = Rng.Value, r3 = Rng.Value;
        // Each random value from 0 to 1 becomes an offset of -0.5 to 0.5 of the box's size: with
        // centre x = 4, size x = 2 and r1 = 0.75, x is 4.5.
        return bounds.Center + new Vector3(r1 - 0.5f, r2 - 0.5f, r3 - 0.5f) * bounds.Size;
    }

    private static Quaternion GetOrientation(SpawnInfo info, SceneObject frame) => info.Orientation switch
    {
        SpawnInfo.OrientationType.Random => Rotations.Euler(Rng.Range(0f, 360f), Rng.Range(0f, 360f), Rng.Range(0f, 360f)),
        SpawnInfo.OrientationType.SpawnerRotation => frame.Rotation,
        _ => Quaternion.Identity,
    };

    /// <summary>
    /// The push follows the up axis of the shape or spawner, not of the food, so a random
    /// orientation does not change the direction of the throw.
    /// </summary>
    private static Vector3 GetForce(SpawnInfo info, SceneObject frame) =>
        frame.Rotation * Vector3.Up * Rng.Range(info.ForceStrength.X, info.ForceStrength.Y);

    private static Vector3 GetAngleForce(SpawnInfo info)
    {
        (float min, float max) = (info.AngularVelocityStrength.X, info.AngularVelocityStrength.Y);
        // Each axis is drawn separately, so spin in both directions needs a negative minimum.
        return new Vector3(Rng.Range(min, max), Rng.Range(min, max), Rng.Range(min, max));
    }

    private void OnInerSpawn(SceneObject food) => OnSpawn?.Invoke(food);

    /// <summary>One way of throwing food, set in the scene.</summary>
    public sealed class SpawnInfo
    {
        public Collider? SpawnShape;
        /// <summary>
        /// A null entry here is not skipped: it throws one more food from the spawner's own
        /// position.
        /// </summary>
        public Collider?[] DublicateToSpawnShape = [];
        public SceneObject?[] Prefabs = [];
        public Vector2 StartDelay = new(1, 1);
        /// <summary>
        /// X is the least and Y the greatest wait between rounds; StartDelay works the same way for
        /// the first round.
        /// </summary>
        public Vector2 Delay = new(5, 10);
        /// <summary>
        /// A negative count never runs out, and zero throws nothing.
        /// </summary>
        public int RepeatCount = -1;
        public OrientationType Orientation = OrientationType.Identity;
        public Vector3 AditionalOrientationAngles;
        public Vector2 ForceStrength;
        public Vector2 AngularVelocityStrength;
        public SoundEventConfig? SpawnSound;

        public enum OrientationType
        {
            Identity = 0,
            SpawnerRotation = 10,
            Random = 100,
        }
    }

    /// <summary>A recipe's running state.</summary>
    public sealed class ActiveSpawns(SpawnInfo spawnInfo, SceneObject defaulTransform, Action<SceneObject> onSpawn)
    {
        public SpawnInfo SpawnInfo { get; } = spawnInfo;

        public int SpawnCounter { get; set; }

        public float CurrentDelay { get; set; }

        public SceneObject DefaulTransform { get; } = defaulTransform;

        public bool CanSpawnMore => SpawnInfo.RepeatCount < 0 || SpawnCounter < SpawnInfo.RepeatCount;

        public event Action<SceneObject>? OnSpawn = onSpawn;

        public void Report(SceneObject food) => OnSpawn?.Invoke(food);
    }
}
