namespace KeepersDay.Engine;

/// <summary>Draws a band from its object back along the way that it came. At rest it runs out of points.</summary>
public sealed class TrailRenderer : RibbonRenderer, IStepped
{
    [Transient]
    private readonly List<(Vector3 Position, float Time)> points = [];

    [Transient]
    private Vector3? lastDropped;

    public TrailRenderer() => EndWidth = 0;

    /// <summary>Scaled seconds for which a point lasts.</summary>
    public float Life { get; set; } = 0.3f;

    /// <summary>The least distance between two points, in units.</summary>
    public float Spacing { get; set; } = 0.05f;

    public int PointCount => points.Count;

    /// <summary>Forgets the way so far, as after a teleport.</summary>
    public void Clear()
    {
        points.Clear();
        lastDropped = null;
    }

    void IStepped.Step()
    {
        while (points.Count > 0 && Clock.Now - points[0].Time > Life)
        {
            points.RemoveAt(0);
        }

        Vector3 last = lastDropped ??= Owner.Position;
        if (Vector3.Distance(last, Owner.Position) >= Spacing)
        {
            if (points.Count == 0)
            {
                points.Add((last, Clock.Now));
            }

            points.Add((Owner.Position, Clock.Now));
            lastDropped = Owner.Position;
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        World.Current.Trails.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        World.Current.Trails.Remove(this);
        Clear();
    }

    private protected override void Trace(RibbonMesh band)
    {
        // The newest point stands for the object itself, which may be drawn a little behind where it is.
        band.Add(Owner.DrawnMatrix.Translation);
        for (int index = points.Count - 2; index >= 0; index--)
        {
            band.Add(points[index].Position);
        }
    }
}
