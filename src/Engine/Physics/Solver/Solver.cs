using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace KeepersDay.Engine;

/// <summary>The Jitter world, which knows only solids and joints. Triggers and queries never reach it.</summary>
internal sealed class Solver : IBroadPhaseFilter, INarrowPhaseFilter, IDisposable
{
    private const float RestingSpeed = 0.1f;
    private const float RestingSpin = 0.25f;

    // Those of a body lying in a heap of its kind, the ones nearly touching included, which the solver watches too.
    private const int ContactsInAHeap = 4;

    private const int ShapesPerBody = 2;

    private static readonly TimeSpan TimeToSleep = TimeSpan.FromSeconds(0.5);

    private readonly Jitter2.World world;
    private readonly TriangleEdgeCollisionFilter innerEdges = new();
    private readonly Dictionary<ulong, Solid> solidsByShape = [];
    private readonly Stack<SolverBody> spareBodies = [];
    private readonly Stack<ConvexShape> spareShapes = [];
    private readonly LayerMatrix layers;
    private readonly ContactBook contacts;
    private readonly Func<IDynamicTreeProxy, IDynamicTreeProxy, bool> mayMeet;
    private readonly List<Touch> touches = [];
    private Ranked[] ranked = [];
    private int seenLayers;

    public Solver(LayerMatrix layers, ContactBook contacts)
    {
        this.layers = layers;
        this.contacts = contacts;
        seenLayers = layers.Version;
        mayMeet = MayMeet;
        ContactRehearsal.AwaitNumbers();
        world = new() { SolveMode = SolveMode.Deterministic, SolverIterations = (12, 4) };
        world.CcdRelaxationFactor = 1;
        world.BroadPhaseFilter = this;
        world.NarrowPhaseFilter = this;
        world.DynamicTree.Filter = mayMeet;
    }

    /// <summary>
    /// A static body with no shapes. Bodies are reused, since pooled objects come and go all the time.
    /// </summary>
    public SolverBody Rent() => spareBodies.TryPop(out SolverBody? spare) ? spare : NewBody();

    public void Return(SolverBody body)
    {
        body.AllowedMotion = MotionAxes.All;
        body.EnableCcd = false;
        body.MotionType = MotionType.Static;
        spareBodies.Push(body);
    }

    /// <summary>
    /// A shape to attach: one made ahead of need while there are any. A detached shape is not used again, since its
    /// number, by which the solver orders its work, would change how things fall.
    /// </summary>
    public ConvexShape NewShape(in Convex convex)
    {
        if (!spareShapes.TryPop(out ConvexShape? shape))
        {
            ContactRehearsal.AwaitNumbers();
            return new ConvexShape(convex);
        }

        shape.Convex = convex;
        return shape;
    }

    /// <summary>
    /// Keeps at least this many spare bodies, two shapes for each, one to fall with and one to rest with, and the room
    /// that they take in the world's tables, so that as many bodies of one collider each can come in and come to rest
    /// later without making garbage.
    /// </summary>
    public void Reserve(int bodies)
    {
        if (spareBodies.Count >= bodies && spareShapes.Count >= ShapesPerBody * bodies)
        {
            return;
        }

        ContactRehearsal.AwaitNumbers();

        // All of them pass through the world at once, far below everything, which grows its tables to hold them.
        var far = Convex.Sphere(new Vector3(0, -1e4f, 0), 1);
        var heap = new List<(SolverBody Body, ConvexShape Shape)>(bodies);
        for (int i = 0; i < bodies; i++)
        {
            heap.Add((Rent(), NewShape(far)));
            heap[^1].Body.AddShape(heap[^1].Shape, MassInertiaUpdateMode.Preserve);
        }

        ReserveContacts(heap);
        foreach ((SolverBody body, ConvexShape shape) in heap)
        {
            body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            spareShapes.Push(shape);
            Return(body);
        }

        while (spareShapes.Count < ShapesPerBody * bodies)
        {
            spareShapes.Push(new ConvexShape(far));
        }

        solidsByShape.EnsureCapacity(solidsByShape.Count + ShapesPerBody * bodies);
    }

    /// <summary>
    /// Has the world make, and keep for later, what it takes for the contacts among as many bodies lying in a heap.
    /// </summary>
    private void ReserveContacts(List<(SolverBody Body, ConvexShape Shape)> heap)
    {
        var made = new List<Arbiter>(heap.Count * ContactsInAHeap);
        for (int i = 0; i < heap.Count; i++)
        {
            for (int k = 1; k <= ContactsInAHeap && i + k < heap.Count; k++)
            {
                ((SolverBody body, ConvexShape shape), (SolverBody otherBody, ConvexShape other)) = (heap[i], heap[i + k]);
                world.GetOrCreateArbiter(shape.ShapeId, other.ShapeId, body, otherBody, out Arbiter arbiter);
                made.Add(arbiter);
            }
        }

        foreach (Arbiter arbiter in made)
        {
            world.Remove(arbiter);
        }
    }

    private SolverBody NewBody()
    {
        // Gravity and drag are the driver's: Jitter's own would act a step late.
        ContactRehearsal.AwaitNumbers();
        SolverBody body = world.CreateRigidBody();
        body.AffectedByGravity = false;
        body.Damping = (0, 0);
        body.DeactivationThreshold = (RestingSpin, RestingSpeed);
        body.DeactivationTime = TimeToSleep;
        body.MotionType = MotionType.Static;
        return body;
    }

    public void Attach(RigidBodyShape shape, SolverBody body, Solid solid)
    {
        solidsByShape.Add(shape.ShapeId, solid);
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    public void Detach(RigidBodyShape shape)
    {
        // The tree asks after the shape's pairs as it lets go of it.
        if (solidsByShape.ContainsKey(shape.ShapeId))
        {
            shape.RigidBody.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            solidsByShape.Remove(shape.ShapeId);
        }
    }

    /// <summary>Looks again for what an attached shape may touch, after something that decides it has changed.</summary>
    public void Regroup(RigidBodyShape shape)
    {
        if (shape.RigidBody is not null)
        {
            world.DynamicTree.Update(shape);
        }
    }

    /// <summary>Gives an attached shape new measures.</summary>
    public void Reshape(ConvexShape shape, in Convex convex)
    {
        shape.Convex = convex;
        shape.RigidBody.ClearContactCache();
        world.DynamicTree.Update(shape);
    }

    public T Connect<T>(SolverBody first, SolverBody second)
        where T : Constraint, new()
    {
        ContactRehearsal.AwaitNumbers();
        return world.CreateConstraint<T>(first, second);
    }

    /// <summary>Shapes for a mesh of triangles, to attach.</summary>
    public RigidBodyShape[] NewShapes(TriangleMesh mesh)
    {
        ContactRehearsal.AwaitNumbers();
        return [.. TriangleShape.CreateAllShapes(mesh)];
    }

    public void Disconnect(Constraint constraint) => world.Remove(constraint);

    /// <summary>Wakes whatever rests on or hangs from a body that is about to move or vanish.</summary>
    public static void WakeNeighbours(SolverBody body)
    {
        foreach (Arbiter arbiter in body.Contacts)
        {
            (arbiter.Body1 == body ? arbiter.Body2 : arbiter.Body1).SetActivationState(true);
        }

        foreach (Constraint constraint in body.Constraints)
        {
            (constraint.Body1 == body ? constraint.Body2 : constraint.Body1).SetActivationState(true);
        }
    }

    public void Step()
    {
        if (seenLayers != layers.Version)
        {
            seenLayers = layers.Version;
            world.DynamicTree.Filter = mayMeet;
        }

        // Jitter finds and keeps its contacts in the order of a table that it fills by a hash, which .NET seeds
        // afresh in every process. Its solver orders them itself, but what is told to the game, and each bounce, is
        // ordered here by the shapes' numbers, so that a seed plays out alike in every process.
        world.Step(Clock.StepLength, multiThread: false);
        Span<Touch> found = CollectionsMarshal.AsSpan(touches);
        found.Sort();
        foreach (ref readonly Touch touch in found)
        {
            contacts.Touch(touch.A, touch.B, touch.Point, touch.Normal);
        }

        touches.Clear();
        Span<ContactData> active = world.RawData.ActiveContacts;
        if (ranked.Length < active.Length)
        {
            ranked = new Ranked[Math.Max(active.Length, ranked.Length * 2)];
        }

        Span<Ranked> order = ranked.AsSpan(0, active.Length);
        for (int i = 0; i < active.Length; i++)
        {
            order[i] = new Ranked(active[i].Key.Key1, active[i].Key.Key2, i);
        }

        order.Sort();
        foreach (Ranked entry in order)
        {
            Report(ref active[entry.Index]);
        }
    }

    public int BodiesInUse => world.RigidBodies.Count - spareBodies.Count;

    public int ShapesAttached => solidsByShape.Count;

    public int Constraints => world.RawData.Constraints.Length + world.RawData.SmallConstraints.Length;

    public long NativeBytes => world.RawData.TotalBytesAllocated;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Whether two shapes could meet as they are. The tree keeps only such pairs, which spares a table of thousands
    /// for colliders that sit close together but never touch: the tufts of a coat, or the coat and the body under it.
    /// Whatever changes the answer has the shapes looked at again: a switch to dynamic, a new layer or body.
    /// </summary>
    private bool MayMeet(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not RigidBodyShape { RigidBody: { } bodyA } shapeA
            || proxyB is not RigidBodyShape { RigidBody: { } bodyB } shapeB)
        {
            return true;
        }

        if (bodyA == bodyB || (bodyA.MotionType != MotionType.Dynamic && bodyB.MotionType != MotionType.Dynamic))
        {
            return false;
        }

        return !solidsByShape.TryGetValue(shapeA.ShapeId, out Solid? a)
            || !solidsByShape.TryGetValue(shapeB.ShapeId, out Solid? b)
            || (layers.Collide(a.Proxy.Layer, b.Proxy.Layer) && (a.Proxy.Body is null || a.Proxy.Body != b.Proxy.Body));
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        ColliderProxy a = solidsByShape[((Shape)proxyA).ShapeId].Proxy;
        ColliderProxy b = solidsByShape[((Shape)proxyB).ShapeId].Proxy;
        if (!layers.Collide(a.Layer, b.Layer) || (a.Body is not null && (a.Body == b.Body || a.Body.IsJoinedTo(b.Body))))
        {
            return false;
        }

        // A ball on a mesh is met here, and kept from the general search. A fast ball, which the sweep against
        // tunnelling also asks about, is left to it.
        if (AsBallOnTriangle(proxyA, proxyB) is ({ } triangle, { } ball) && !ball.RigidBody.EnableCcd)
        {
            Meet(triangle, ball);
            return false;
        }

        return true;
    }

    bool INarrowPhaseFilter.Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration) =>
        innerEdges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration)
        && Accept(shapeA, shapeB, ref pointA, ref pointB, normal, penetration);

    /// <summary>Takes a contact that the solver will keep: reports it, and gives it the colliders' friction.</summary>
    private bool Accept(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, in JVector normal, float penetration)
    {
        if (shapeA is TriangleShape && shapeB is ConvexShape { Convex.IsSphere: true } ballB)
        {
            MeasureFromSurface(ballB, normal, ref pointA, out pointB);
        }
        else if (shapeB is TriangleShape && shapeA is ConvexShape { Convex.IsSphere: true } ballA)
        {
            MeasureFromSurface(ballA, -normal, ref pointB, out pointA);
        }

        Solid a = solidsByShape[shapeA.ShapeId];
        Solid b = solidsByShape[shapeB.ShapeId];
        if (penetration >= 0)
        {
            touches.Add(new Touch(shapeA.ShapeId, shapeB.ShapeId, touches.Count, a.Proxy, b.Proxy, (pointA + pointB) * 0.5f, normal));
        }

        // Jitter takes friction from bodies; ours belongs to colliders.
        world.GetOrCreateArbiter(
            shapeA.ShapeId, shapeB.ShapeId, shapeA.RigidBody, shapeB.RigidBody, out Arbiter arbiter);
        float friction = (a.Proxy.Collider.Friction + b.Proxy.Collider.Friction) / 2;
        arbiter.Handle.Data.Friction = a.IsSliding || b.IsSliding ? 0 : friction;
        return true;
    }

    /// <summary>
    /// Straightens a contact at a mesh's inner edge, as the edge filter does, from a contact that is exact already.
    /// The filter would work an edge contact out again by the general search, which is what made balls costly; told
    /// that the contact lies ahead, it trusts it. It then leaves depth and points alone where it straightens the
    /// normal, so that is done here.
    /// </summary>
    private bool SmoothEdges(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float depth)
    {
        JVector exact = normal;
        float ahead = -depth;
        if (!innerEdges.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref ahead))
        {
            return false;
        }

        if (normal != exact)
        {
            depth = 0;
            pointA = pointB = (pointA + pointB) * 0.5f;
        }

        return true;
    }

    private static (TriangleShape?, ConvexShape?) AsBallOnTriangle(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        (first, second) switch
        {
            (TriangleShape triangle, ConvexShape { Convex.IsSphere: true } ball) => (triangle, ball),
            (ConvexShape { Convex.IsSphere: true } ball, TriangleShape triangle) => (triangle, ball),
            _ => (null, null),
        };

    /// <summary>Does for a ball and a triangle what the solver does for any two shapes that may touch.</summary>
    private void Meet(TriangleShape triangle, ConvexShape ball)
    {
        ref RigidBodyData t = ref triangle.RigidBody.Data;
        ref RigidBodyData b = ref ball.RigidBody.Data;
        if ((!t.IsActive && !b.IsActive) || (t.MotionType != MotionType.Dynamic && b.MotionType != MotionType.Dynamic))
        {
            return;
        }

        if (!BallOnTriangle.Meet(triangle, ball, out Vector3 onTriangle, out Vector3 onBall, out Vector3 up, out float depth))
        {
            return;
        }

        // The solver takes the shape with the lower id first, and the normal from it towards the other.
        bool isTriangleFirst = triangle.ShapeId < ball.ShapeId;
        RigidBodyShape first = isTriangleFirst ? triangle : ball;
        RigidBodyShape second = isTriangleFirst ? ball : triangle;
        JVector pointA = isTriangleFirst ? onTriangle : onBall;
        JVector pointB = isTriangleFirst ? onBall : onTriangle;
        JVector normal = isTriangleFirst ? up : -up;
        if (!SmoothEdges(first, second, ref pointA, ref pointB, ref normal, ref depth) || !Accept(first, second, ref pointA, ref pointB, normal, depth))
        {
            return;
        }

        CollisionManifold manifold = default;
        manifold.BuildManifold(first, second, pointA, pointB, normal);
        world.RegisterContact(first.ShapeId, second.ShapeId, first.RigidBody, second.RigidBody, normal, ref manifold);
    }

    /// <summary>
    /// Straightening the normal at a mesh's inner corner loses the depth, and a ball would lie sunk in.
    /// </summary>
    private static void MeasureFromSurface(ConvexShape ball, Vector3 up, ref JVector onMesh, out JVector onBall)
    {
        Vector3 centre = (Vector3)ball.RigidBody.Position + (Quaternion)ball.RigidBody.Orientation * ball.Convex.Centre;
        Vector3 lowest = centre - up * ball.Convex.Radius;
        onMesh = lowest + up * Vector3.Dot((Vector3)onMesh - lowest, up);
        onBall = lowest;
    }

    /// <summary>A fast body is stopped before it overlaps what it hits, so a push counts as a touch too.</summary>
    private void Report(ref ContactData data)
    {
        const int UsedBits = 4;

        ColliderProxy a = solidsByShape[data.Key.Key1].Proxy;
        ColliderProxy b = solidsByShape[data.Key.Key2].Proxy;
        if ((data.UsageMask & ContactData.MaskContactAll) != 0)
        {
            contacts.Keep(a, b);
        }

        ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        float impulse = 0;
        Vector3 offset = default;
        Vector3 normal = default;
        for (int i = 0; i < points.Length; i++)
        {
            if ((data.UsageMask & (1u << (UsedBits + i))) != 0 && points[i].Impulse > 0)
            {
                impulse += points[i].Impulse;
                offset += (Vector3)points[i].RelativePosition1 * points[i].Impulse;
                normal = points[i].Normal;
            }
        }

        if (impulse > 0)
        {
            Vector3 point = (Vector3)data.Body1.Data.Position + offset / impulse;
            contacts.Touch(a, b, point, normal);
            Rebound.Apply(a, b, ref data, point, normal);
        }
    }

    /// <summary>
    /// A contact that the search found, told once the step is over. One pair of shapes can be met more than once in a
    /// step, always in the same order, which the count keeps.
    /// </summary>
    private readonly record struct Touch(
        ulong First, ulong Second, int Count, ColliderProxy A, ColliderProxy B, Vector3 Point, Vector3 Normal)
        : IComparable<Touch>
    {
        public int CompareTo(Touch other) =>
            First != other.First ? First.CompareTo(other.First)
            : Second != other.Second ? Second.CompareTo(other.Second)
            : Count.CompareTo(other.Count);
    }

    /// <summary>A kept contact's place in Jitter's list, under the numbers of its two shapes.</summary>
    private readonly record struct Ranked(ulong First, ulong Second, int Index) : IComparable<Ranked>
    {
        public int CompareTo(Ranked other) =>
            First != other.First ? First.CompareTo(other.First) : Second.CompareTo(other.Second);
    }
}
