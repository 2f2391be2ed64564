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

    [Fact]
    public void Steps_and_queries_make_no_garbage_once_warm()
    {
        using var test = new TestWorld();
        List<RigidBody> heap = Heap();
        List<Collider> found = [];
        long before = 0;
        for (int frame = 0; frame < 600; frame++)
        {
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
        List<RigidBody> column = [.. Enumerable.Range(0, 4).Select(i => Crate(Vector3.Up * (0.5f + i * 1.02f)))];
        Ball(new Vector3(3, 0.25f, 0));
        test.Run(2);
        AssertStacked(column);

        // At rest each hands its solver body on to the obstacle that stands for it; woken, it takes one back.
        column.ForEach(crate => crate.IsKinematic = true);
        test.Step(3);
        column.ForEach(crate => crate.IsKinematic = false);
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

    private static List<RigidBody> Heap()
    {
        Floor();
        Zone();
        return [.. Enumerable.Range(0, 40).Select(i => i % 2 == 0 ? Ball(Above(i)) : Crate(Above(i)))];

        static Vector3 Above(int i) => Rng.InsideSphere + Vector3.Up * (2 + i / 2f);
    }
}
