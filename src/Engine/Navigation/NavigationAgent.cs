namespace KeepersDay.Engine;

/// <summary>Walks its object over the scene's <see cref="WalkableArea"/>, round obstacles and past other agents.</summary>
public sealed class NavigationAgent : Component
{
    // An agent that has been jostled about for this many seconds looks for its way anew.
    private const float ReplanAfter = 1;

    private readonly List<Vector2> corners = [];
    private int nextCorner;
    private int triangle = WalkMesh.None;
    private float pace;
    private float jostledFor;

    /// <summary>Units per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees per second.</summary>
    public float AngularSpeed { get; set; } = 360;

    /// <summary>Units per second squared, for setting off and for braking.</summary>
    public float Acceleration { get; set; } = 8;

    /// <summary>The room that it wants round it among other agents.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>Of two agents that meet, the one with the higher number gives way more.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>A stopped agent brakes and stands, and keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>True from setting a destination until the path is reset, also after arriving.</summary>
    public bool HasPath => corners.Count > 0;

    public Vector3 Velocity { get; private set; }

    /// <summary>The length of the way that is left; 0 without a path.</summary>
    public float RemainingDistance
    {
        get
        {
            float distance = 0;
            Vector2 from = Owner.Position.XZ;
            for (int i = nextCorner; i < corners.Count; from = corners[i++])
            {
                distance += Vector2.Distance(from, corners[i]);
            }

            return distance;
        }
    }

    private static WalkableArea? Area => World.Current.Walkers.Area;

    /// <summary>Sets off for the walkable point nearest to a destination. False when the scene has no area.</summary>
    public bool SetDestination(Vector3 destination)
    {
        ResetPath();
        Area?.Finder.Find(Owner.Position.XZ, destination.XZ, corners);
        return HasPath;
    }

    public void ResetPath()
    {
        corners.Clear();
        nextCorner = 0;
        jostledFor = 0;
    }

    /// <summary>Stands at once on the walkable point nearest to a position, with no path.</summary>
    public void Warp(Vector3 position)
    {
        ResetPath();
        pace = 0;
        Velocity = Vector3.Zero;
        Navigation.TryFindNearest(position, out Vector3 nearest);
        Owner.Position = nearest;
    }

    protected override void OnEnabled() => World.Current.Walkers.Agents.Add(this);

    protected override void OnDisabled()
    {
        World.Current.Walkers.Agents.Remove(this);
        ResetPath();
        pace = 0;
        Velocity = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (Area is not { } area || Clock.Delta <= 0)
        {
            return;
        }

        Vector2 from = Owner.Position.XZ;
        float remaining = RemainingDistance;
        Vector2 walked = Walk(from, remaining);

        // The last steps are its own: two agents with one goal must both get there.
        bool isArriving = HasPath && remaining > 0 && remaining < 3 * Radius;
        Vector2 push = isArriving ? Vector2.Zero : Avoidance(from) * Clock.Delta;
        Vector2 to = area.Map.Mesh.Nearest(walked + push, ref triangle);
        Owner.Position = new Vector3(to.X, area.Owner.Position.Y, to.Y);
        Velocity = new Vector3(walked.X - from.X, 0, walked.Y - from.Y) / Clock.Delta;

        jostledFor += push == Vector2.Zero && to.IsNear(walked) ? 0 : Clock.Delta;
        if (jostledFor > ReplanAfter && nextCorner < corners.Count)
        {
            SetDestination(new Vector3(corners[^1].X, 0, corners[^1].Y));
        }
    }

    private Vector2 Walk(Vector2 position, float remaining)
    {
        bool isUnderWay = nextCorner < corners.Count;
        if (!isUnderWay)
        {
            pace = 0;
            return position;
        }

        float wanted = IsStopped ? 0 : Speed * TurnTowards(corners[nextCorner] - position);
        float canStillBrake = MathF.Sqrt(2 * Acceleration * remaining);
        pace = MathF.Min(Maths.MoveTowards(pace, wanted, Acceleration * Clock.Delta), canStillBrake);

        Vector2 next = Maths.MoveTowards(position, corners[nextCorner], pace * Clock.Delta);

        // Corners on the way need only be neared, or a crowd would queue for the very point.
        float nearEnough = nextCorner == corners.Count - 1 ? 0 : Radius / 2;
        nextCorner += Vector2.Distance(next, corners[nextCorner]) <= nearEnough ? 1 : 0;
        return next;
    }

    /// <summary>Returns the share of its speed that it can use: it slows down while it faces another way.</summary>
    private float TurnTowards(Vector2 way)
    {
        const float LeastShare = 0.15f;
        var direction = new Vector3(way.X, 0, way.Y).Normalized;
        if (direction == Vector3.Zero)
        {
            return 1;
        }

        Owner.Rotation = Rotations.RotateTowards(Owner.Rotation, Rotations.Look(direction), AngularSpeed * Clock.Delta);
        return MathF.Max(LeastShare, Vector3.Dot(Owner.Forward, direction));
    }

    private Vector2 Avoidance(Vector2 position)
    {
        const float LookAhead = 1.4f;
        Vector2 push = Vector2.Zero;
        foreach (NavigationAgent other in World.Current.Walkers.Agents)
        {
            Vector2 away = position - other.Owner.Position.XZ;
            float room = (Radius + other.Radius) * (pace > 0 ? LookAhead : 1);
            if (other == this || away.LengthSquared() >= room * room)
            {
                continue;
            }

            // Stepping aside as well as back lets two who meet head on pass each other.
            Vector2 back = away.Normalized == Vector2.Zero ? Owner.Right.XZ * Maths.Sign(CreationIndex - other.CreationIndex) : away.Normalized;
            Vector2 aside = pace > 0 ? new Vector2(-back.Y, back.X) : Vector2.Zero;
            float share = AvoidancePriority < other.AvoidancePriority ? 0.4f : 1;
            push += (back + aside) * share * (1 - away.Length() / room);
        }

        return (push * 2 * Speed).LimitedTo(Speed);
    }
}
