namespace KeepersDay.Engine;

/// <summary>A solid collider of a dynamic body.</summary>
internal sealed class BodyPart : Solid
{
    private readonly BodyDriver host;
    private readonly Solver solver;

    public BodyPart(ColliderProxy proxy, BodyDriver host, Solver solver)
        : base(proxy)
    {
        this.host = host;
        this.solver = solver;
        Measures = proxy.Collider.Place(ToFrameOf(host.Owner));
        Shape = solver.NewShape(Measures);
        host.Add(this);
    }

    /// <summary>The shape around the origin of the body's object.</summary>
    public Convex Measures { get; private set; }

    public ConvexShape Shape { get; }

    protected override BodyDriver Host => host;

    public override void Remove()
    {
        // What rests on the part is woken while it still touches it.
        if (Shape.RigidBody is { } body)
        {
            Solver.WakeNeighbours(body);
        }

        solver.Detach(Shape);
        host.Remove(this);
    }

    protected override void Regroup() => solver.Regroup(Shape);

    protected override void Follow(bool hasChanged)
    {
        if (!hasChanged)
        {
            return;
        }

        Convex measures = Proxy.Collider.Place(ToFrameOf(host.Owner));
        if (!measures.IsCloseTo(Measures, Rounding))
        {
            Measures = measures;
            host.Reshape();
        }
    }
}
