using System.Diagnostics;
using System.Runtime.InteropServices;
using KeepersDay.Content.Games;
using KeepersDay.Desktop;
using KeepersDay.Desktop.Rendering;
using Shared;
using Shared.UserPart;

namespace KeepersDay.Playtest;

/// <summary>
/// Loads scenes one after another in one run of the game, stirring each a little, and checks that memory and the GPU's
/// objects stay flat and that no sound, pause or time scale leaks from one scene into the next.
/// </summary>
/// <param name="Scenes">The scenes, loaded in turn again and again.</param>
/// <param name="Count">How many loads in all.</param>
public sealed record Loads(Setup Setup, IReadOnlyList<string> Scenes, int Count)
{
    private const float SecondsInEach = 1.5f;

    // The renderer frees what has gone undrawn for a hundred and twenty pictures, some two seconds of play.
    private const int PicturesToSettle = 130;

    // What a later round may hold beyond the first, in bytes: caches fill and the collector keeps some slack.
    private const long MemorySlack = 24 << 20;
    private const float MemoryGrowth = 1.15f;

    // What a later round may hold beyond the first in the physics: the few things that taps may set going.
    private const int CountSlack = 8;

    /// <exception cref="PlaytestFailure">Something grew from round to round, or leaked into the next scene.</exception>
    public string Run() => Isolated.Run(() =>
    {
        using var photographer = new Photographer();
        using var run = new Playthrough(Setup);
        run.Shell.WaitForScene();
        var random = new Random(Setup.Seed);
        var rounds = new List<Round>();
        var builtOf = new Dictionary<string, HashSet<int>>();
        List<double> firstLoads = [], laterLoads = [];
        for (int load = 0; load < Count; load++)
        {
            string scene = Scenes[load % Scenes.Count];
            long start = Stopwatch.GetTimestamp();
            Load(run, scene);
            (load < Scenes.Count ? firstLoads : laterLoads).Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

            // The bakery lets go of what the scenes before asked for, so a level met again is made of meshes made
            // anew; they must be the same ones, though a level may place them otherwise. The zoo grows with what taps
            // build in it.
            HashSet<int> meshes = MeshesDrawn();
            if (Catalogue.GameOf(scene) is not null && builtOf.TryGetValue(scene, out HashSet<int>? before) && !meshes.IsSubsetOf(before))
            {
                throw run.Failure($"{scene} is made of meshes that it was not made of before when met again");
            }

            builtOf.TryAdd(scene, meshes);
            Stir(run, random);
            photographer.Draw(run.World);

            // Measured in the same scene each round, the last of the list, so that rounds compare.
            if ((load + 1) % Scenes.Count == 0)
            {
                (int, int) gpuObjects = Settle(photographer, run.World);
                rounds.Add(new Round(
                    MemoryNow(), GC.GetGCMemoryInfo().TotalCommittedBytes, Environment.WorkingSet, gpuObjects, run.World.PhysicsCensus));
            }
        }

        if (rounds.Count < 3)
        {
            throw run.Failure($"{Count} loads make fewer than three rounds of {Scenes.Count}");
        }

        CheckFlat(run, rounds);

        // A scene met again after all the others of the list: what the bakery let go of in between is made anew.
        return $"{Count} loads, rounds of {Scenes.Count}: {Rounds(rounds)}; a load {Median(firstLoads):0} ms at the "
            + $"median when the scene is first met, {Median(laterLoads):0} ms when met again";
    });

    // What the collector holds and what the process holds, with the drawing's memory and the tool's copy of the game,
    // are figures, not checks: they show where the live objects alone would not.
    private static string Rounds(List<Round> rounds) => string.Join(", ", rounds.Select(each =>
        $"{each.Memory >> 20} MB ({each.Committed >> 20} MB held, {each.Process >> 20} MB in the process) "
        + $"{each.GpuObjects.Cached} meshes and textures and {each.GpuObjects.All} objects on the GPU, "
        + $"{each.Physics.SolverBodies} solver bodies and {each.Physics.SolverShapes} shapes in {each.Physics.SolverBytes >> 10} kB"));

    /// <summary>
    /// Draws until what the scenes before left on the GPU has been freed, and counts what is left. A plain loop, since
    /// asking a query for its last picture would draw that one alone.
    /// </summary>
    private static (int Cached, int All) Settle(Photographer photographer, World world)
    {
        PictureStats stats = default;
        for (int picture = 0; picture < PicturesToSettle; picture++)
        {
            stats = photographer.Draw(world);
        }

        return (stats.GpuObjects, stats.GlObjects);
    }

    // What each of the scene's meshes holds, as a number, counted just after the load, before anything in it has moved.
    private static HashSet<int> MeshesDrawn()
    {
        HashSet<int> meshes = [];
        foreach (MeshRenderer drawn in Scene.Roots.SelectMany(root => root.GetAllInChildren<MeshRenderer>(includeInactive: true)))
        {
            if (drawn.Mesh is { } mesh)
            {
                var digest = new HashCode();
                digest.AddBytes(MemoryMarshal.AsBytes(mesh.Positions.AsSpan()));
                digest.AddBytes(MemoryMarshal.AsBytes(mesh.Normals.AsSpan()));
                digest.AddBytes(MemoryMarshal.AsBytes(mesh.Colors.AsSpan()));
                digest.AddBytes(MemoryMarshal.AsBytes(mesh.Uvs.AsSpan()));
                digest.AddBytes(MemoryMarshal.AsBytes(mesh.Indices.AsSpan()));
                digest.AddBytes(MemoryMarshal.AsBytes(mesh.Weights.AsSpan()));
                meshes.Add(digest.ToHashCode());
            }
        }

        return meshes;
    }

    private static long MemoryNow()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private static void Load(Playthrough run, string scene)
    {
        // A sound that plays on from the scene before must belong to something that outlives scenes, like the music.
        List<SoundSource> before = [.. run.World.Sound.Sounding];
        UserProgress.SceneLoader.LoadScene(new SceneLoader.SceneInfo(scene));
        run.Shell.WaitForScene();
        if (Clock.Scale != 1)
        {
            throw run.Failure($"{scene} began with time running at {Clock.Scale}");
        }

        if (run.World.Sound.Sounding.FirstOrDefault(source => before.Contains(source) && !source.IsAlive()) is { } leaked)
        {
            throw run.Failure($"A sound of a scene before {scene} plays on: {leaked}");
        }
    }

    private static void Stir(Playthrough run, Random random)
    {
        float end = Clock.RealNow + SecondsInEach;
        while (Clock.RealNow < end)
        {
            run.Player.Tap(Player.At(random.NextSingle(), (random.NextSingle() * 0.6f) + 0.2f));
            run.Player.Wait(0.25f);
        }
    }

    // The first round builds every mesh and texture once and fills the caches; the later ones must not grow beyond the
    // second, in memory, on the GPU or in the physics, which random taps may fill a little.
    private static void CheckFlat(Playthrough run, List<Round> rounds)
    {
        Round second = rounds[1];
        foreach (Round later in rounds.Skip(2))
        {
            (PhysicsCensus was, PhysicsCensus now) = (second.Physics, later.Physics);
            bool hasGrown = later.Memory > (second.Memory * MemoryGrowth) + MemorySlack
                || later.GpuObjects.Cached > second.GpuObjects.Cached * MemoryGrowth
                || later.GpuObjects.All > second.GpuObjects.All * MemoryGrowth
                || Grew(was.Bodies, now.Bodies) || Grew(was.Colliders, now.Colliders) || Grew(was.Joints, now.Joints)
                || Grew(was.SolverBodies, now.SolverBodies) || Grew(was.SolverShapes, now.SolverShapes)
                || Grew(was.SolverJoints, now.SolverJoints)
                || now.SolverBytes > (was.SolverBytes * MemoryGrowth) + MemorySlack;
            if (hasGrown)
            {
                throw run.Failure($"Something grew from round to round: {Rounds(rounds)}; the physics {was} and then {now}");
            }
        }
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    private static bool Grew(int before, int after) => after > (before * MemoryGrowth) + CountSlack;

    /// <summary>The figures of one round, in bytes: live objects, the collector's memory, the process's.</summary>
    private readonly record struct Round(
        long Memory, long Committed, long Process, (int Cached, int All) GpuObjects, PhysicsCensus Physics);
}
