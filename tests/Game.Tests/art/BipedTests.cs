/*
 * Steps the keeper through reaching, carrying and falling, and bounds the triangle counts of
 * figures that appear in numbers. The test framework constructs the class anew for each case, so
 * each case has its own world, which the static Scene calls fill. Time passes only when Run or a
 * direct Step advances it. Dispose closes the world first and then fails the case if any line was
 * logged, so a warning counts as a failure.
 */
using KeepersDay.Content.Art;

namespace KeepersDay.Game.Tests.Art;

public sealed class BipedTests : IDisposable
{
    private readonly List<string> logged = [];
    private readonly World world;

    public BipedTests()
    {
        world = new World(new Host { Log = (_, line) => logged.Add(line) });
    }

    public void Dispose()
    {
        world.Dispose();
        Assert.Empty(logged);
    }

    [Theory]
    [InlineData(false, 0.1f, 0.9f, 0.35f)]
    [InlineData(false, 0.3f, 1.2f, 1.2f)]
    [InlineData(true, -0.6f, 1.4f, 0.1f)]
    public void AHandReachesItsTargetNearOrFarAndComesBack(bool left, float x, float y, float z)
    {
        Creature keeper = Cast.Keeper.Create(Detail.Crowd).Animate(Act.Sad);
        // The turn and the doubled size make local and world places differ: a target 0.9 up in the
        // keeper's space is 1.8 up in the world.
        keeper.Owner.Rotation = Rotations.Yaw(70);
        keeper.Owner.LocalScale = new Vector3(2);
        SceneObject hand = keeper[left ? Mount.HandLeft : Mount.HandRight];
        SceneObject target = keeper.Owner.AddChild("Target", new Vector3(x, y, z));
        ArmReach reach = keeper.Owner.Add(new ArmReach(keeper, left) { Target = target });
        Scene.Add(keeper);
        Run(0.5f);
        Assert.InRange(Vector3.Distance(hand.Position, target.Position), 0, 0.02f);

        reach.Target = null;
        Run(0.5f);
        // ToLocal takes the doubled scale out again, so the range is in the keeper's own units.
        Assert.InRange(keeper.Owner.ToLocal(hand.Position).Y, 0.3f, 0.6f);
    }

    [Fact]
    public void HandsKeepHoldOfALoadWhileTheLegsRun()
    {
        Creature keeper = Scene.Add(Cast.Keeper.Create(Detail.Crowd).Animate(Act.Run));
        keeper.Animator.SetBool(Biped.Carry, true);
        Run(0.5f);
        var strides = new List<float>();
        for (int frame = 0; frame < 40; frame++)
        {
            world.Step();
            strides.Add(keeper[Bone.FootLeft].Position.Z);
            Vector3 between = (keeper[Mount.HandLeft].Position + keeper[Mount.HandRight].Position) / 2;
            // Only the midpoint is held to the load, so the hands may be any width apart.
            Assert.InRange(Vector3.Distance(between, keeper[Mount.Load].Position), 0, 0.08f);
        }

        // Without real strides a keeper standing still would pass the check on the hands.
        Assert.True(strides.Max() - strides.Min() > 0.5f);
    }

    [Fact]
    public void ARagdollStandsUntilLetGoAndThenFallsInOnePiece()
    {
        var floor = new SceneObject("Floor");
        // A box one thick, centred half a unit down, has its top at height 0, from which the
        // head's height is read.
        floor.Add(new BoxCollider { Center = Vector3.Down / 2, Size = new Vector3(20, 1, 20) });
        Scene.Add(floor);
        Creature keeper = Scene.Spawn(Cast.Keeper.Create(Detail.Crowd).Animate(Act.Walk).AddRagdoll());
        Run(1);
        Assert.True(keeper[Bone.Head].Position.Y > 1);

        keeper.GoLimp();
        Run(4);
        Assert.InRange(keeper[Bone.Head].Position.Y, 0, 0.6f);
        // A torn joint would take the hand too far from the arm, and a collapsed one too near.
        Assert.InRange(Vector3.Distance(keeper[Bone.HandRight].Position, keeper[Bone.ArmRight].Position), 0.2f, 0.5f);
    }

    [Fact]
    public void ThoseWhoComeByTheDozenAreCheap()
    {
        // The limit for thirty visitors together averages 1,100 triangles each; the lower bound
        // catches empty meshes.
        Assert.InRange(Enumerable.Range(0, 30).Sum(number => Triangles(Cast.Visitor(number), Detail.Crowd)), 1, 33_000);
        Assert.InRange(Triangles(Cast.Monkey, Detail.Crowd), 1, 1200);
        Assert.InRange(Triangles(Cast.Monkey, Detail.Normal), 1, 3400);

        static int Triangles(Species species, Detail detail) => species.Mesh(detail).Indices.Length / 3;
    }

    private void Run(float seconds)
    {
        for (int frame = 0; frame < seconds / Clock.FrameLength; frame++)
        {
            world.Step();
        }
    }
}
