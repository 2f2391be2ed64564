/*
 * Measures how long it takes to slice each food's mesh and build a hull collider from each half.
 * Run takes the foods one by one, makes some untimed cuts, then times the rest singly and prints
 * their spread. One random generator serves all foods and the warm-up too, so a food's planes
 * depend on the seed and on every cut made before it.
 */
using System.Diagnostics;
using System.Text.Json;
using KeepersDay.Content.Art;

namespace KeepersDay.Playtest;

/// <summary>Times cuts of the art kit's food, by planes through it at random: the mesh, its caps and two hulls.</summary>
public static class CutBench
{
    private const int CutsPerFood = 200;
    private const int WarmUpCuts = 20;

    /// <summary>One JSON line for each food: its triangles and what a cut costs, in milliseconds.</summary>
    public static int Run(int seed)
    {
        var random = new Random(seed);
        foreach (FoodProp food in Fruit.All.Concat(Meats.All))
        {
            Mesh mesh = food.Mesh;
            for (int i = 0; i < WarmUpCuts; i++)
            {
                Cut(mesh, food.Flesh, random);
            }

            List<double> times = [];
            // The list of times grows inside this count too, which adds some twenty bytes to each
            // cut's share.
            long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < CutsPerFood; i++)
            {
                long start = Stopwatch.GetTimestamp();
                Cut(mesh, food.Flesh, random);
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }

            long allocated = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / CutsPerFood;
            // Sorted, so that an index is a rank: of 200 times, p50 is at index 100, p99 at 198
            // and the maximum at 199.
            times.Sort();
            Console.WriteLine(JsonSerializer.Serialize(new Dictionary<string, object>
            {
                ["food"] = food.ToString(),
                ["triangles"] = mesh.IndexCount / 3,
                ["cut_ms_p50"] = Math.Round(times[times.Count / 2], 3),
                ["cut_ms_p99"] = Math.Round(times[times.Count * 99 / 100], 3),
                ["cut_ms_max"] = Math.Round(times[^1], 3),
                ["bytes_per_cut"] = allocated,
            }));
        }

        return 0;
    }

    private static void Cut(Mesh mesh, Color flesh, Random random)
    {
        Bounds bounds = mesh.Bounds;
        // Each axis strays at most 0.3 of the bounds' size from the centre, which keeps the
        // plane's point off the mesh's outskirts.
        Vector3 through = bounds.Center + (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)) * bounds.Size * 0.6f;
        var normal = Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
        // A plane's points satisfy dot(normal, p) + d = 0, hence the minus. Without halves no
        // hulls are built, yet the attempt is still timed.
        if (MeshSlicer.Cut(mesh, new Plane(normal, -Vector3.Dot(normal, through)), flesh) is { } halves)
        {
            // As a cut object's colliders take them: each distinct point once.
            _ = new HullCollider { Mesh = new Mesh { Positions = [.. halves.Negative.Positions.Distinct()] } };
            _ = new HullCollider { Mesh = new Mesh { Positions = [.. halves.Positive.Positions.Distinct()] } };
        }
    }
}
