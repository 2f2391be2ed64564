using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.AnimalSort;

/// <summary>One sort level: where animals come in, the gates they meet, and how many of each must be brought home.</summary>
/// <param name="Spawn">Where the spawner brings them in, (x, z).</param>
/// <param name="Gates">The first pair of gates, and all that lies beyond.</param>
internal sealed record SortLevel(Setting Setting, Vector2 Spawn, Fork Gates)
{
    /// <summary>The animals of each species to bring home.</summary>
    public int Target { get; init; } = 3;

    /// <summary>Seconds between arrivals: more than the camera holds on a pen, so that every arrival is judged.</summary>
    public float Spacing { get; init; } = 3.6f;

    public bool HasTutorial { get; init; }

    /// <summary>Where treats may appear for each alpaca, one of them each time.</summary>
    public Vector2[] Treats { get; init; } = [];

    /// <summary>How high and how far back the camera stands, and its lens in degrees.</summary>
    public (float Height, float Back, float FieldOfView) Overview { get; init; } = (15, 9, 46);

    public IEnumerable<Fork> Forks
    {
        get
        {
            for (Fork? fork = Gates; fork is not null; fork = fork.Right as Fork ?? fork.Left as Fork)
            {
                yield return fork;
            }
        }
    }

    public IEnumerable<Pen> Pens => Forks.SelectMany(fork => new[] { fork.Left, fork.Right }).OfType<ToPen>().Select(way => way.Pen);

    /// <summary>The play area in (x, z), round the road and the pens.</summary>
    public Rect Area
    {
        get
        {
            IEnumerable<Vector2> corners = Pens.SelectMany(pen => new[] { pen.Area.Min, pen.Area.Max }).Append(Spawn);
            return Rect.Between(corners.Aggregate(Vector2.Min) - Vector2.One, corners.Aggregate(Vector2.Max) + Vector2.One);
        }
    }
}
