using HippoFeeding;
using KeepersDay.Playtest;

namespace KeepersDay.Game.Tests;

/// <summary>What the cameras of the pond's levels show on screens of every shape.</summary>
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

    /// <summary>How much of a keeper's forearm, from the palm back along the sleeve, is to be seen whole, in metres.</summary>
    private const float ForearmSeen = 0.6f;

    /// <summary>
    /// The keeper's forearms run down out of the picture, as one's own do, but neither side of the screen cuts a hand or
    /// its wrist, even round the biggest food at either end of the spawn line.
    /// </summary>
    [Theory]
    [InlineData(9f / 21)]
    [InlineData(9f / 16)]
    [InlineData(3f / 4)]
    public void TheKeepersHandsAreSeenWholeAtEitherEndOfTheLine(float aspect) => Isolated.Run(() =>
    {
        using Playthrough run = Framing.Start("HippoFirstBites", aspect);
        SpawnerController.Instance!.IsGenerate(false, true);
        run.Player.Wait(1);

        ObjectToSpawnPosition line = SpawnerController.Instance.ObjectToSpawnPosition[0];
        foreach (float end in (float[])[0, 1 - line.StepPosotion])
        {
            Pool melon = ObjectPool.Instance!.Pools.Find(pool => pool.prefab.Name == "Watermelon")!;
            SceneObject fed = ObjectPool.Instance.SpawnFromPool("Watermelon", melon.prefab, line.PointAt(end), Quaternion.Identity)!;
            List<SceneObject> hands = [.. fed.Children.Where(child => child.Get<Hand>() is not null)];
            Assert.Equal(2, hands.Count);
            foreach (SceneObject hand in hands)
            {
                AssertNotCutBySides(hand, $"a hand at {end} along the line");
            }

            // The hands let go before the next food takes them.
            run.Player.Wait(1.5f);
        }
    });

    /// <summary>The hand's object stands at the palm.</summary>
    private static void AssertNotCutBySides(SceneObject hand, string what)
    {
        Camera camera = Camera.Main!;
        foreach (MeshRenderer look in hand.GetAllInChildren<MeshRenderer>())
        {
            Mesh mesh = look.Mesh!;
            for (int i = 0; i < mesh.VertexCount; i++)
            {
                Vector3 point = look.Owner.ToWorld(mesh.Positions[i]);
                Vector3 seen = camera.WorldToViewport(point);
                if (Vector3.Distance(point, hand.Position) < ForearmSeen && seen.Y is >= 0 and <= 1)
                {
                    Assert.True(seen.X is >= 0 and <= 1, $"{what} is cut by the side of the screen, at {seen.XY}");
                }
            }
        }
    }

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
