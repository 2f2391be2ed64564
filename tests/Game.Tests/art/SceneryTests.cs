/*
 * Checks scenery through its geometry. One test dresses each setting around a play area and looks
 * in the draw list for anything standing where it should not; the other walks the triangles of
 * each food to show that its surface is closed and faces outward.
 */
using KeepersDay.Content.Art;

namespace KeepersDay.Game.Tests.Art;

public sealed class SceneryTests
{
    private static readonly Setting[] Settings =
        [Setting.Savannah, Setting.Pond, Setting.Jungle, Setting.Farmyard, Setting.Park];

    [Theory]
    [InlineData(-3, -4, 6, 8, 1)]
    [InlineData(20, 10, 14, 5, 2)]
    [InlineData(-2, 0, 4, 90, 3)]
    public void NothingStandsOnThePlayAreaOrInALaidPath(float x, float z, float width, float depth, int seed)
    {
        var clear = new Rect(x, z, width, depth);
        // The path runs nine units up to the area's left edge. In the first case it covers x from
        // -12 to -3 and z from -2.8 to -1.2.
        var way = new Rect(x - 9, z + 1.2f, 9, 1.6f);
        foreach (Setting setting in Settings)
        {
            using var world = new World();
            var stage = new SceneObject("Stage");
            stage.AddChild("Camera", new Vector3(clear.Center.X, 10, clear.Center.Y)).Add(new Camera { FieldOfView = 10 });
            setting.Dress(stage, clear, land =>
            {
                land.Seed = seed;
                land.HasTuftsInside = false;
                land.Path(way.Height, [new(way.X, way.Center.Y), new(way.Max.X, way.Center.Y)]);
            });
            Scene.Add(stage);

            var list = new DrawList();
            world.Draw(list);
            Vector2[] feet = [.. list.Views[0].Items
                .Where(item => item.Material.Texture is null && item.Material.Shading != Shading.Water)
                .Select(item => item.Matrix.Translation.XZ)];

            // Bare ground would pass the next check, so a good number of things must stand
            // somewhere.
            Assert.True(feet.Length > 200);
            Assert.DoesNotContain(feet, foot => clear.Contains(foot) || way.Contains(foot));
        }
    }

    [Fact]
    public void EveryFoodIsClosedAndFacesOutward()
    {
        Assert.All(Fruit.All.Concat(Meats.All), food =>
        {
            // Seams repeat their vertices, so edges are matched by place.
            var openEdges = new Dictionary<(Vector3, Vector3), int>();
            float volume = 0;
            foreach (int[] triangle in food.Mesh.Indices.Chunk(3))
            {
                // Rounding to a ten-thousandth gives repeated seam vertices the same key: 0.12341
                // and 0.12344 both become 1234.
                Vector3[] corners = [.. triangle.Select(i => Vector3.Round(food.Mesh.Positions[i] * 1e4f))];
                // Adds six times the signed volume of the tetrahedron to the origin; only the sign
                // of the sum is used.
                volume += Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2]));
                for (int i = 0; i < 3; i++)
                {
                    (Vector3 from, Vector3 to) = (corners[i], corners[(i + 1) % 3]);
                    openEdges[(from, to)] = openEdges.GetValueOrDefault((from, to)) + 1;
                    // Neighbours that wind alike run their shared edge in opposite directions and
                    // cancel to 0. A hole leaves 1 or -1, a flipped triangle 2 or -2.
                    openEdges[(to, from)] = openEdges.GetValueOrDefault((to, from)) - 1;
                }
            }

            Assert.Equal(0, openEdges.Values.Count(balance => balance != 0));
            Assert.True(volume > 0);
        });
    }
}
