/*
 * Runs each physics step in a fixed order: the scene is read into the solver, the solver steps,
 * bodies write their poses back, and then contacts are finished and reported. Bodies and joints
 * register here when enabled and leave when disabled.
 */
namespace KeepersDay.Engine;

/// <summary>A world's colliders, bodies and joints, and the order of one physics step.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    /// <summary>
    /// Physics components wake before all others, whose creation callbacks may already query or push them.
    /// </summary>
    public const int RunOrder = int.MinValue;

    private readonly ContactBook contacts;
    private readonly Solver solver;
    private readonly List<BodyDriver> bodies = [];
    private readonly List<Joint> joints = [];
    /// <summary>
    /// Set when a body comes or goes and cleared by the next step that reads the scene, so many
    /// changes cost one regrouping.
    /// </summary>
    private bool haveBodiesChanged;

    public PhysicsWorld()
    {
        Index = new ColliderIndex(Layers);
        contacts = new ContactBook(Index, Layers);
        solver = new Solver(Layers, contacts);
    }

    public static PhysicsWorld Current => World.Current.Physics;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public LayerMatrix Layers { get; } = new();

    public ColliderIndex Index { get; }

    public ColliderProxy Add(Collider collider) => Index.Add(collider);

    public void Remove(ColliderProxy proxy)
    {
        proxy.Solid?.Remove();
        Index.Remove(proxy);
    }

    public BodyDriver Add(RigidBody body)
    {
        haveBodiesChanged = true;
        bodies.Add(new BodyDriver(body, solver));
        return bodies[^1];
    }

    public void Remove(BodyDriver body)
    {
        haveBodiesChanged = true;
        bodies.Remove(body);
        body.Remove();
    }

    public void Reserve(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        solver.Reserve(count);
        bodies.EnsureCapacity(bodies.Count + count);
    }

    public void Add(Joint joint) => joints.Add(joint);

    public void Remove(Joint joint) => joints.Remove(joint);

    /// <summary>
    /// Takes in what the game did to the scene, simulates, writes the outcome back and reports contacts.
    /// </summary>
    public void Step()
    {
        // Joints need no check of their own, since without bodies they hold nothing.
        if (bodies.Count == 0 && Index.Proxies.Count == 0)
        {
            return;
        }

        ReadScene();
        solver.Step();
        // List order does not matter, because WriteBack first writes the body above and skips one
        // already written in this step.
        foreach (BodyDriver body in bodies)
        {
            body.WriteBack();
        }

        contacts.FinishStep();
        foreach (BodyDriver body in bodies)
        {
            // Cleared before listeners are told, so that a MoveTo made by one of them still counts
            // towards the next step.
            body.Travel = Vector3.Zero;
        }

        contacts.TellListeners();
    }

    public PhysicsCensus Census => new(
        bodies.Count, Index.Proxies.Count, joints.Count, solver.BodiesInUse, solver.ShapesAttached, solver.Constraints, solver.NativeBytes);

    public void Dispose() => solver.Dispose();

    private void ReadScene()
    {
        bool regroup = haveBodiesChanged;
        haveBodiesChanged = false;

        Index.Refresh();
        foreach (ColliderProxy proxy in Index.Proxies)
        {
            bool hasChanged = proxy.Review(regroup);
            if (hasChanged)
            {
                Index.Regroup(proxy);
            }

            Solid.Update(proxy, solver, hasChanged);
        }

        // Comes before Prepare, which hands back the solver body of a kinematic body that has no
        // joints.
        foreach (Joint joint in joints)
        {
            joint.Review(solver);
        }

        foreach (BodyDriver body in bodies)
        {
            body.Prepare(Gravity, regroup);
        }

        // Comes after Prepare, which lays out the centre of mass that Build places bodies by, and
        // which unbuilds joints when that centre shifts. Those joints are rebuilt here, in time
        // for the same step.
        foreach (Joint joint in joints)
        {
            joint.Build();
        }
    }
}
