using KeepersDay.Content.Art;
using MonkeyRun;
using GiantApe = MonkeyRun.GiantApe;

namespace KeepersDay.Content.Games.MonkeyRunner;

/// <summary>
/// Lays a course out on the ground, leg by leg, from the origin along +z: the markers of the turns and all that
/// lies on the straights. It keeps the centre line, for the path and the planting round it.
/// </summary>
internal sealed class Track
{
    public const float Width = 3.2f;
    public const float TurnRadius = 2.6f;

    private const float CrateHeight = 0.45f;
    private const float CrateDepth = 0.5f;
    private const float TriggerMargin = 0.1f;
    private const float WaitingSpacing = 0.75f;
    private const float FacingTheRunner = 180;
    private const float HoleDepth = 0.6f;
    private const float MarkerDepth = 0.3f;
    private const float MarkerHeight = 8;
    private const int ArcSamples = 6;
    private const float HubSize = 0.4f;

    /// <summary>A turn begins when the front of the bottom monkey, this far ahead of the runner, meets its marker.</summary>
    private const float MarkerLead = 0.4f;

    private readonly SceneObject root;
    private readonly List<Vector2> centreline = [Vector2.Zero];
    private float yaw;

    public Track(SceneObject level) => root = level.AddChild("Track");

    /// <summary>Where the laid track ends, on the ground.</summary>
    public Vector3 End { get; private set; }

    /// <summary>The direction in which it ends, in degrees of yaw.</summary>
    public float Heading => yaw;

    public IReadOnlyList<Vector2> Centreline => centreline;

    public SceneObject Root => root;

    public Vector3 Forward => Rotations.Yaw(yaw) * Vector3.Forward;

    public Vector3 Right => Rotations.Yaw(yaw) * Vector3.Right;

    public void Lay(Leg leg)
    {
        switch (leg)
        {
            case Straight straight:
                LayStraight(straight);
                break;
            case Turn turn:
                LayTurn(turn.IsRight);
                break;
        }
    }

    /// <summary>Runs the track on straight for a stretch, past what the ending puts there.</summary>
    public void Extend(float length)
    {
        End += Forward * length;
        centreline.Add(End.XZ);
    }

    /// <summary>A point of the straight ahead: so far along it, so far to its right and so high.</summary>
    public Vector3 Ahead(float along, float x = 0, float up = 0) => End + Forward * along + Right * x + Vector3.Up * up;

    /// <summary>An object across the track, facing along it.</summary>
    public SceneObject Across(string name, Vector3 position)
    {
        SceneObject thing = root.AddChild(name, position);
        thing.LocalRotation = Rotations.Yaw(yaw);
        return thing;
    }

    private void LayStraight(Straight straight)
    {
        foreach (Thing thing in straight.Things)
        {
            Place(thing);
        }

        Extend(straight.Length);
    }

    private void LayTurn(bool isRight)
    {
        float side = isRight ? 1 : -1;
        Vector3 centre = End + Right * (side * TurnRadius);
        Vector3 end = centre + Forward * TurnRadius;

        SceneObject marker = Across(isRight ? "Right turn" : "Left turn", Ahead(MarkerLead));
        marker.Tag = isRight ? GiantApe.TAG_TURN_RIGHT : GiantApe.TAG_TURN_LEFT;
        marker.Add(new BoxCollider
        {
            Center = Vector3.Up * (MarkerHeight / 2),
            Size = new Vector3(Width, MarkerHeight, MarkerDepth),
            IsTrigger = true,
        });
        SceneObject line = marker.AddChild("Centre");
        line.Position = end;
        marker.Add(new Obstacle { centerPos = line });

        for (int i = 1; i <= ArcSamples; i++)
        {
            float angle = MathF.PI / 2 * i / ArcSamples;
            Vector3 point = centre - Right * (side * TurnRadius * MathF.Cos(angle)) + Forward * (TurnRadius * MathF.Sin(angle));
            centreline.Add(point.XZ);
        }

        yaw += side * 90;
        End = end;
    }

    private void Place(Thing thing)
    {
        switch (thing)
        {
            case Waiting waiting:
                for (int i = 0; i < waiting.Count; i++)
                {
                    Vector3 spot = Ahead(waiting.At + i * WaitingSpacing, waiting.X);
                    RunnerMonkeys.Add(root, spot, yaw + FacingTheRunner, isWaiting: true);
                }

                break;
            case Crates crates:
                AddPile(Across("Crates", Ahead(crates.At, crates.X)), crates.Width, crates.Tiers);
                break;
            case Hole hole:
                AddHole(hole);
                break;
            case Sliding sliding:
                SceneObject lane = Across("Lane", Ahead(sliding.At));
                SceneObject slider = lane.AddChild("Slider", Vector3.Right * sliding.X);
                slider.Add(new MovingBlock { Speed = sliding.Speed, Distance = sliding.Reach, Right = true });
                AddPile(slider, sliding.Width, sliding.Tiers);
                break;
            case Spinner spinner:
                AddSpinner(spinner);
                break;
        }
    }

    private static void AddPile(SceneObject pile, float width, int tiers)
    {
        for (int tier = 0; tier < tiers; tier++)
        {
            AddCrate(pile, new Vector3(0, tier * CrateHeight, 0), new Vector3(width, CrateHeight, CrateDepth));
        }
    }

    /// <summary>One crate: an obstacle that stands firm against the monkeys and flies apart before the ape.</summary>
    private static void AddCrate(SceneObject parent, Vector3 position, Vector3 size)
    {
        SceneObject crate = parent.AddChild("Crate", position);
        crate.Tag = GiantApe.TAG_OBSTACLE;
        Vector3 centre = Vector3.Up * (size.Y / 2);
        crate.Add(new RigidBody { IsKinematic = true, Mass = 0.5f });
        crate.Add(new BoxCollider { Center = centre, Size = size });

        // Only a trigger lets the ape, which is kinematic too, notice the crate before it smashes it.
        crate.Add(new BoxCollider { Center = centre, Size = size + new Vector3(TriggerMargin, 0, TriggerMargin), IsTrigger = true });
        crate.Add(new Obstacle { type = ObstacleType.Box });
        crate.Add(new BoxCollisionDetector());
        Timber.Crate.AddTo(crate).LocalScale = size;
    }

    private void AddHole(Hole hole)
    {
        SceneObject pit = Across("Hole", Ahead(hole.At, hole.X));
        pit.Tag = GiantApe.TAG_OBSTACLE;
        pit.Add(new BoxCollider { Size = new Vector3(hole.Width * 0.8f, HoleDepth, 0.7f), IsTrigger = true });
        pit.Add(new Obstacle { type = ObstacleType.Hole });
        RunnerProps.HolePit.AddTo(pit, scale: hole.Width);
    }

    private void AddSpinner(Spinner spinner)
    {
        SceneObject hub = Across("Spinner", Ahead(spinner.At));
        hub.Add(new MovingCircle { speed = spinner.Speed });
        AddCrate(hub, Vector3.Zero, new Vector3(HubSize, CrateHeight * 2, HubSize));
        for (int i = 0; i < spinner.Arms; i++)
        {
            SceneObject arm = hub.AddChild("Arm");
            arm.LocalRotation = Rotations.Yaw(360f * i / spinner.Arms);
            AddCrate(arm, Vector3.Forward * spinner.Radius, new Vector3(0.6f, CrateHeight, 0.6f));
        }
    }
}
