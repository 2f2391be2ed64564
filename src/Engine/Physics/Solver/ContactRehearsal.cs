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
internal static class ContactRehearsal
{
    private const int Steps = 40;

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
