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
        Shape = new ConvexShape(Measures);
        host.Add(this);
    }

    /// <summary>The shape around the origin of the body's object.</summary>
    public Convex Measures { get; private set; }

    public ConvexShape Shape { get; }

    protected override BodyDriver Host => host;

    public override void Remove()
    {
        host.Remove(this);
        solver.Detach(Shape);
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
