using HippoFeeding;
using KeepersDay.Playtest;

namespace KeepersDay.Game.Tests;

/// <summary>What the camera of a throwing level shows on screens of every shape.</summary>
public sealed class WatersideViewTests
{
    /// <summary>Points at the sides of a hippo's head and at its crown, in the hippo's own space.</summary>
    private static readonly Vector3[] HeadEdges = [new(-0.75f, 1.5f, 1.2f), new(0.75f, 1.5f, 1.2f), new(0, 2.1f, 0.9f)];

    [Theory]
    [InlineData("HippoFirstThrows", 9f / 21)]
    [InlineData("HippoThreeMouths", 9f / 21)]
    [InlineData("HippoThreeMouths", 9f / 16)]
    [InlineData("HippoThreeMouths", 3f / 4)]
    public void EveryHippoIsInViewOverWaterThatReachesTheBottom(string scene, float aspect) => Isolated.Run(() =>
    {
        using Playthrough run = Framing.Start(scene, aspect);
        run.Player.WaitFrame();

        foreach (HippoController hippo in Scene.FindAll<HippoController>())
        {
            foreach (Vector3 edge in HeadEdges)
            {
                Framing.AssertInView(hippo.Owner.ToWorld(edge), "a hippo's head");
            }
        }

        // Throws aim along the swipe, so the camera may look down but never to the side.
        Assert.Equal(0, Camera.Main!.Owner.Forward.X, 3);
        BoxCollider bank = Scene.FindAll<BoxCollider>().Single(each => each.Owner.Name == "Bank");
        float bankEdge = bank.Owner.Position.Z + bank.Size.Z / 2;
        Assert.True(GroundAtTheBottom().Z > bankEdge, "the bottom of the screen shows the bank, not the water");
    });

    /// <summary>Where the middle of the screen's bottom edge meets the level of the water.</summary>
    private static Vector3 GroundAtTheBottom()
    {
        Camera camera = Camera.Main!;
        Vector3 near = camera.ViewportToWorld(new Vector3(0.5f, 0, 1));
        Vector3 far = camera.ViewportToWorld(new Vector3(0.5f, 0, 2));
        float along = near.Y / (near.Y - far.Y);
        return near + (far - near) * along;
    }
}
