/*
 * Stands in the solver for a collider that no dynamic body carries, using a rented body posed like
 * the collider's owner. Solid.Update drives it through Follow: a new revision first moves the
 * body, then rebuilds the shapes only if their measures or facets differ in the owner's frame. A
 * plain move or turn therefore keeps its shapes.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace KeepersDay.Engine;

/// <summary>
/// A solid collider that the simulation does not move: scenery, or part of a kinematic body. Each has a solver body
/// of its own, so that colliders on the bones of one figure move apart freely.
/// </summary>
internal sealed class Obstacle : Solid
{
    private readonly Solver solver;
    private readonly SolverBody body;
    private readonly Follower follower;
    private RigidBodyShape[] shapes = [];
    private Convex measures;
    private FacetTree? facets;

    public Obstacle(ColliderProxy proxy, Solver solver)
        : base(proxy)
    {
        this.solver = solver;
        body = solver.Rent();
        follower = new Follower(body);
        // Sets the pose outright, so a reused body does not start from where its last user left
        // it.
        follower.Jump(Owner.Position, Owner.Rotation);
    }

    public override bool IsSliding => follower.IsGliding;

    private SceneObject Owner => Proxy.Collider.Owner;

    public override void Remove()
    {
        RemoveShapes();
        solver.Return(body);
    }

    protected override void Regroup()
    {
        foreach (RigidBodyShape shape in shapes)
        {
            solver.Regroup(shape);
        }
    }

    protected override void Follow(bool hasChanged)
    {
        if (!hasChanged)
        {
            // Ends any glide, so the next move counts as a lone one and jumps.
            follower.Rest();
            return;
        }

        follower.Follow(Owner.Position, Owner.Rotation, glideAtOnce: false);
        Matrix4x4 toBody = ToFrameOf(Owner);
        Convex now = Proxy.Collider.Place(toBody);
        // Compares with the measures last built, not last seen, so that small drifts add up until
        // they count.
        if (shapes.Length == 0 || facets != Proxy.Shape.Facets || !now.IsCloseTo(measures, Rounding))
        {
            (measures, facets) = (now, Proxy.Shape.Facets);
            Reshape(toBody);
        }
    }

    private static TriangleMesh ToTriangles(FacetTree facets, in Matrix4x4 toBody)
    {
        // Mirroring, as by a scale of (-1, 1, 1) with determinant -1, reverses the winding;
        // swapping two corners restores it.
        bool isMirrored = toBody.GetDeterminant() < 0;
        var triangles = new List<JTriangle>(facets.Facets.Length);
        foreach (Facet facet in facets.Facets)
        {
            (Vector3 a, Vector3 b, Vector3 c) = facet.Transformed(toBody);
            triangles.Add(isMirrored ? new JTriangle(a, c, b) : new JTriangle(a, b, c));
        }

        return new TriangleMesh(triangles, ignoreDegenerated: true);
    }

    private void Reshape(in Matrix4x4 toBody)
    {
        // A lone convex shape is changed in place and keeps its number.
        if (facets is null && shapes is [ConvexShape only])
        {
            Solver.WakeNeighbours(body);
            solver.Reshape(only, measures);
            return;
        }

        RemoveShapes();
        shapes = facets is null
            ? [solver.NewShape(measures)]
            : solver.NewShapes(ToTriangles(facets, toBody));

        foreach (RigidBodyShape shape in shapes)
        {
            solver.Attach(shape, body, this);
        }
    }

    private void RemoveShapes()
    {
        // Neighbours are found through the body's contacts, so they are woken before the shapes
        // go.
        Solver.WakeNeighbours(body);
        foreach (RigidBodyShape shape in shapes)
        {
            solver.Detach(shape);
        }

        shapes = [];
    }
}
