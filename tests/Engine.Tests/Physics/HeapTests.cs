/*
 * Plays long, crowded scenes to check that the simulation repeats exactly, allocates next to
 * nothing once warm and stacks bodies evenly. Play and PlayBounces turn a run into text, so that
 * two runs can be compared as strings. PlayBounces is run by a child process, started here with
 * the test assembly and an argument, and its output is read back. Bodies are placed with Rng, so a
 * TestWorld has to be made before the heap, and equal runs need equal draws from it.
 */
using System.Diagnostics;
using static KeepersDay.Engine.Tests.Rigs;

namespace KeepersDay.Engine.Tests;

/// <summary>A heap of bodies that fall through a trigger, and are pooled and switched about meanwhile.</summary>
public sealed class HeapTests
{
    [Fact]
    public void The_same_scene_plays_out_the_same_whether_or_not_it_is_queried()
    {
        Assert.Equal(Play(withQueries: false), Play(withQueries: true));
    }

    // Each process hashes differently, and the physics library keeps the pairs that it tests in a table filled by a
    // hash. Bouncing bodies that each touch several others and a mesh's triangles at once show any order taken from it,
    // in where they go and in what they hear.
    [Fact]
    public void A_heap_of_bouncing_bodies_plays_out_the_same_in_another_process()
    {
        string first = PlayInAnotherProcess(), second = PlayInAnotherProcess();

        // Length of the common start of both texts. Each frame ends in a line break, so the breaks
        // within it give the index of the first frame that differs, counted from 0.
        int same = first.Zip(second).TakeWhile(pair => pair.First == pair.Second).Count();
        Assert.True(first == second, $"The two part at frame {first[..same].Count(c => c == '\n')}.");
    }

    [Fact]
    public void Steps_and_queries_make_no_garbage_once_warm()
    {
        using var test = new TestWorld();
        List<RigidBody> heap = Heap();
        List<Collider> found = [];
        long before = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            // The first 500 frames let lists and pools grow; only the last 100 are measured. Their
            // mean may be 50 bytes a frame, and only this thread's allocations count.
            before = frame == 500 ? GC.GetAllocatedBytesForCurrentThread() : before;
            heap[frame % heap.Count].AddForce(Vector3.Up, ForceMode.Impulse);
            Physics.Raycast(new Ray(Vector3.Up * 9, Vector3.Down), out _);
            Physics.OverlapSphere(Vector3.Zero, 2, found);
            test.Step();
        }

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 100, 0, 50);
    }

    [Fact]
    public void Bodies_that_room_was_made_for_stack_as_others_do_and_again_after_resting_as_kinematic()
    {
        using var test = new TestWorld();
        Floor();
        Physics.Reserve(8);
        // Centres start 1.02 apart, which leaves gaps of 0.02 to close, and must settle exactly 1
        // apart.
        List<RigidBody> column = [.. Enumerable.Range(0, 4).Select(i => Crate(Vector3.Up * (0.5f + i * 1.02f)))];
        Ball(new Vector3(3, 0.25f, 0));
        test.Run(2);
        AssertStacked(column);

        // At rest each hands its solver body on to the obstacle that stands for it; woken, it takes one back.
        column.ForEach(crate => crate.IsKinematic = true);
        test.Step(3);
        column.ForEach(crate => crate.IsKinematic = false);
        // Lifts the top crate by about 2 * 2 / (2 * 9.81) = 0.2, so it has to land on the column
        // again.
        column[^1].AddForce(Vector3.Up * 2, ForceMode.VelocityChange);
        test.Run(3);
        AssertStacked(column);

        static void AssertStacked(List<RigidBody> column)
        {
            for (int i = 0; i < column.Count; i++)
            {
                AssertNear(Vector3.Up * (0.5f + i), column[i].Owner.Position, within: 0.05f);
            }
        }
    }

    private static string Play(bool withQueries)
    {
        using var test = new TestWorld();
        List<RigidBody> heap = Heap();
        Ears zone = Zone(Vector3.Up).Add(new Ears());
        for (int frame = 0; frame < 300; frame++)
        {
            // The draws are the same in number and order with or without queries; a draw inside
            // the branch below would make the two plays differ for that reason alone.
            RigidBody body = Rng.Pick(heap);
            body.Owner.ActiveSelf = Rng.Value < 0.7f;
            body.IsKinematic = Rng.Value < 0.2f;
            body.Require<Collider>().IsTrigger = Rng.Value < 0.1f;
            if (withQueries)
            {
                Physics.Raycast(new Ray(Vector3.Up * 9, Vector3.Down), out _);
            }

            test.Step();
        }

        return zone.Take() + string.Concat(heap.Select(body => body.Owner.Matrix));
    }

    /// <summary>A frame's positions and what each body heard in it, on a line, frame after frame.</summary>
    internal static void PlayBounces(TextWriter output)
    {
        using var test = new TestWorld();
        With("Sheet", Vector3.Zero, new MeshCollider { Mesh = Sheet(8) });
        foreach (Vector3 side in new[] { Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back })
        {
            // Walls on the x sides are thin in x and the others thin in z, so the four close a
            // square pen round the sheet.
            Vector3 size = side.X == 0 ? new Vector3(4, 2, 0.2f) : new Vector3(0.2f, 2, 4);
            Block("Wall", side * 2 + Vector3.Up, size);
        }

        List<RigidBody> heap =
        [
            .. Enumerable.Range(0, 60).Select(i =>
                (i % 2 == 0 ? Ball(Above(i)) : Crate(Above(i))).Owner.Add(new Ears()).Owner.Require<RigidBody>()),
        ];
        heap.ForEach(body => body.Require<Collider>().Bounce = 0.7f);
        for (int frame = 0; frame < 300; frame++)
        {
            test.Step();
            foreach (RigidBody body in heap)
            {
                Ears ears = body.Require<Ears>();
                // R writes floats so that different values give different text; rounding would
                // hide a small drift. Take empties the log, so a line holds its own frame's
                // contacts, while LastTouch stays from earlier frames.
                output.Write($"{body.Owner.Position:R} {ears.Take()} {ears.LastTouch.Point:R} {ears.LastTouch.Normal:R};");
            }

            output.WriteLine();
        }

        static Vector3 Above(int i) => new(Rng.Range(-1.5f, 1.5f), 1 + i * 0.3f, Rng.Range(-1.5f, 1.5f));
    }

    private static string PlayInAnotherProcess()
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host, [typeof(Program).Assembly.Location, Program.PlayBounces])
        {
            RedirectStandardOutput = true,
        };
        start.Environment["DOTNET_EnableDiagnostics"] = "0";
        using Process child = Process.Start(start)!;
        // Read before waiting: a child that fills the pipe blocks until someone reads, and would
        // never exit.
        string played = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        // Two runs that failed in the same way would compare as equal, so a failed child has to
        // stop the test here.
        Assert.Equal(0, child.ExitCode);
        return played;
    }

    private static List<RigidBody> Heap()
    {
        Floor();
        Zone();
        return [.. Enumerable.Range(0, 40).Select(i => i % 2 == 0 ? Ball(Above(i)) : Crate(Above(i)))];

        static Vector3 Above(int i) => Rng.InsideSphere + Vector3.Up * (2 + i / 2f);
    }
}
