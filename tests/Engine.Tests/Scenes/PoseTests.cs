/*
 * Checks that world and local poses agree under moved, turned and scaled parents.
 */
namespace KeepersDay.Engine.Tests;

public sealed class PoseTests
{
    [Fact]
    public void AWorldPositionReadsBackBitForBitAndStillFollowsItsParent()
    {
        var parent = new SceneObject("Parent") { Position = new Vector3(100.1f, 20, -7.3f) };
        SceneObject child = parent.AddChild("Child");
        // Small values under a distant parent: worked out again from the local position, 0.1 would
        // lose its last bits beside 100.1, so the exact comparison below fails if the world
        // position is merely recomputed.
        var position = new Vector3(0.1f, 0.7f, 1e-3f);

        child.Position = position;
        child.Euler = new Vector3(0, 40, 0);
        Assert.Equal(position, child.Position);

        parent.Position += Vector3.Up;
        Assert.True(child.Position.IsNear(position + Vector3.Up));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseOrTheLocalOne()
    {
        var parent = new SceneObject("Parent") { Position = Vector3.Up, Euler = new(0, 90, 0), LocalScale = new(2) };
        var staying = new SceneObject("Staying") { Position = Vector3.Forward };
        var carried = new SceneObject("Carried") { Position = Vector3.Forward };

        staying.SetParent(parent);
        carried.SetParent(parent, keepWorldPose: false);

        Assert.True(parent.ToWorld(staying.LocalPosition).IsNear(Vector3.Forward));
        Assert.True(staying.Rotation.IsNear(Quaternion.Identity));
        Assert.Equal(Vector3.One, staying.Scale);
        // The local pose is kept, so Forward is doubled, turned by 90 degrees onto X and raised by
        // the parent's 1.
        Assert.True(carried.Position.IsNear(new Vector3(2, 1, 0)));
    }
}
