using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace KeepersDay.Engine;

/// <summary>
/// A world of a floor and a few tumbling shapes, run for a moment and dropped. Its only use is that the physics library
/// runs once through making, solving and dropping contacts, so that the code of that path, and the generic types that
/// the library makes for it, are compiled before a game's first collision would stop a frame for them.
/// </summary>
/// <remarks>
/// The library numbers bodies, shapes and joints from one counter for the whole process, and the numbers order its work
/// and its tables, so they decide how things fall and in which order contacts are heard. A rehearsal on another thread
/// that took numbers while a game made its bodies would make a seed's run depend on how busy the machine is. So a game
/// that wants numbers while a rehearsal runs waits for it to end: the rehearsal always takes the same numbers, between
/// the same two of the game's.
/// </remarks>
internal static class ContactRehearsal
{
    private const int Steps = 40;

    private static volatile Thread? running;

    /// <summary>Tells that a rehearsal runs on the given thread, started on the thread that will want numbers next.</summary>
    public static void RunsOn(Thread thread) => running = thread;

    /// <summary>Waits until no rehearsal is taking the library's numbers. Call it before making anything numbered.</summary>
    public static void AwaitNumbers()
    {
        if (running is { } thread && thread != Thread.CurrentThread)
        {
            thread.Join();
            running = null;
        }
    }

    /// <summary>Returns how many contacts it saw made, step by step, so that a test can tell that it made any.</summary>
    public static int Run()
    {
        using var world = new Jitter2.World { SolveMode = SolveMode.Deterministic, SolverIterations = (12, 4) };
        world.CcdRelaxationFactor = 1;
        world.NarrowPhaseFilter = new TriangleEdgeCollisionFilter();

        SolverBody floor = Add(world, Convex.Box(Vector3.Zero, new Vector3(2, 0.5f, 2), Matrix4x4.Identity), new(0, -0.5f, 0));
        floor.MotionType = MotionType.Static;
        Add(world, Convex.Sphere(Vector3.Zero, 0.2f), new(0, 0.25f, 0));
        Add(world, Convex.Sphere(Vector3.Zero, 0.2f), new(0.1f, 0.6f, 0));
        Add(world, Convex.Box(Vector3.Zero, new Vector3(0.2f), Matrix4x4.Identity), new(-0.3f, 0.5f, 0.1f));

        int contacts = 0;
        for (int step = 0; step < Steps; step++)
        {
            world.Step(Clock.StepLength, multiThread: false);
            foreach (ref ContactData data in world.RawData.ActiveContacts)
            {
                if ((data.UsageMask & ContactData.MaskContactAll) != 0)
                {
                    contacts++;
                }
            }
        }

        // Dropping a body drops its contacts too.
        world.Remove(world.RigidBodies[^1]);
        world.Step(Clock.StepLength, multiThread: false);
        return contacts;
    }

    private static SolverBody Add(Jitter2.World world, Convex shape, Vector3 position)
    {
        SolverBody body = world.CreateRigidBody();
        body.AddShape(new ConvexShape(shape));
        body.Position = position;
        return body;
    }
}
