/*
 * Checks how long the Bakery keeps the assets it makes, and that it makes each one only once while
 * it is kept. Scenes ask for meshes through Show and Baked, which count the recipe runs by name in
 * a shared dictionary. Loading further scenes makes the Bakery let go, and weak references read
 * after a forced collection tell whether an asset is really gone. Strong references must therefore
 * stay out of the test's own frame, except where holding is the point.
 */
using System.Runtime.CompilerServices;

namespace KeepersDay.Engine.Tests;

public sealed class BakeryTests
{
    // Other tests load scenes at the same time, which only lets go of more: the keys are this test's own.
    private readonly string prefix = $"{Guid.NewGuid()} ";
    /// <summary>
    /// How often each recipe has run, by name without the prefix. A count of 2 means that the asset
    /// was let go and made again.
    /// </summary>
    private readonly Dictionary<string, int> made = [];

    [Fact]
    public void WhatOnlyTheScenesBeforeAskedForGoesWithThemAndWhatIsHeldOrKeptForGoodStays()
    {
        using var test = new TestWorld();
        Mesh staple = null!;
        Bakery.KeepForGood(() => staple = Baked("staple"));
        Mesh held = null!;
        test.World.Library.AddScene("A", stage =>
        {
            Show(stage, "a");
            Show(stage, "shared");
            Show(stage, "slow");
            held = Show(stage, "held");
        });
        test.World.Library.AddScene("B", stage =>
        {
            Show(stage, "b");
            Show(stage, "shared");
            Show(stage, "slow");
        });
        test.World.Library.AddScene("Zoo", stage => Show(stage, "zoo"));

        // B asks for "shared" straight after A, so that mesh is carried over and made once. Zoo
        // asks for none of the three meshes returned here, so its load must release them.
        WeakReference[] gone = LoadAAndB(test);
        Scene.Load("Zoo");
        test.Step();
        Collect();

        Assert.All(gone, asset => Assert.False(asset.IsAlive, "an asset that only the scenes before asked for"));
        Assert.Same(held, Baked("held"));
        Assert.Same(staple, Baked("staple"));
        // Nothing here held the slow mesh during the collection, so the count of 1 below shows
        // that the Bakery itself kept it. From here on this local holds it too.
        Mesh slow = Baked("slow");
        Assert.Same(Scene.Roots[0].GetInChildren<MeshRenderer>()!.Mesh, Baked("zoo"));
        Assert.Equal(
            new Dictionary<string, int> { ["staple"] = 1, ["a"] = 1, ["shared"] = 1, ["slow"] = 1, ["held"] = 1, ["b"] = 1, ["zoo"] = 1 },
            made);

        Scene.Load("A");
        // Only "a" and "shared" were let go, so only they are made a second time.
        Assert.Equal((2, 2, 1, 1), (made["a"], made["shared"], made["held"], made["slow"]));
        Assert.Same(slow, Baked("slow"));
        Assert.Equal(Baked("a").Positions, MeshNamed("a").Positions);
    }

    [Fact]
    public void AnAssetHeldByOneThreadIsMadeOnceForAllWhileTheShelvesLetGoOverAndOver()
    {
        const int Askers = 6;
        int recipes = 0;
        string key = $"{prefix}asked from many threads";
        Mesh Ask() => Bakery.Get(key, () =>
        {
            Interlocked.Increment(ref recipes);
            return MeshNamed(key);
        });

        // This reference lasts until the final comparison, so however often the shelves let go,
        // each ask must find this mesh and not run the recipe again.
        Mesh held = Ask();
        bool isDone = false;
        var turner = new Thread(() =>
        {
            while (!Volatile.Read(ref isDone))
            {
                Bakery.LetGoOfUnasked();
            }
        });
        turner.Start();
        Mesh[][] asked = [.. Enumerable.Range(0, Askers).AsParallel().WithDegreeOfParallelism(Askers)
            .Select(_ => Enumerable.Range(0, 2000).Select(_ => Ask()).ToArray())];
        // The turner loops until it sees this flag, so it must be set before the join, which would
        // otherwise never return.
        Volatile.Write(ref isDone, true);
        turner.Join();

        Assert.All(asked.SelectMany(each => each), mesh => Assert.Same(held, mesh));
        Assert.Equal(1, recipes);
    }

    [Fact]
    public void ASlowAssetThatSeveralLoadsAskedForGoesOnceNoneHasForAWhileAndComesBackTheSame()
    {
        using var test = new TestWorld();
        test.World.Library.AddScene("A", stage => Show(stage, "slow"));
        test.World.Library.AddScene("Zoo", stage => Show(stage, "zoo"));
        WeakReference slow = LoadATwice(test);

        // None of these loads asks for the slow mesh, and exactly SlowKeptLoads of them must
        // suffice to release it, although two loads had asked for it before.
        for (int load = 0; load < Bakery.SlowKeptLoads; load++)
        {
            Scene.Load("Zoo");
            test.Step();
        }

        Collect();
        Assert.False(slow.IsAlive, "a slow asset that no load has asked for in a while");
        Assert.Equal(MeshNamed("slow").Positions, Baked("slow").Positions);
        Assert.Equal(2, made["slow"]);
    }

    [Fact]
    public void AskingForAnAssetOnTheShelfMakesNoGarbage()
    {
        // Props ask for their meshes on every picture, so an ask must cost the collector nothing.
        string key = $"{prefix}asked every picture";
        // Kept in one delegate, because a lambda written inside the loop would allocate on each
        // ask and be counted as the Bakery's garbage.
        Func<Mesh> recipe = () => MeshNamed(key);
        Mesh first = Bakery.Get(key, recipe);
        // A second ask takes the path of an asset already made, so anything allocated only on its
        // first use is spent before the measuring starts.
        Bakery.Get(key, recipe);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
        {
            Assert.Same(first, Bakery.Get(key, recipe));
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void Collect()
    {
        // The first pass finds the unreachable objects, and the second frees those that had to
        // wait for their finalizers.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>
    /// The positions derive from the name's length and first letter, so a remade mesh can be told
    /// by value: "a" gives (1, 0, 0) and (0, 97, 0).
    /// </summary>
    private static Mesh MeshNamed(string name) => new()
    {
        Name = name,
        Positions = [new(name.Length, 0, 0), new(0, name[0], 0), new(0, 0, 1)],
        Indices = [0, 1, 2],
    };

    // Out of line, so that nothing on the test's own stack keeps what the scenes made.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference[] LoadAAndB(TestWorld test)
    {
        Scene.Load("A");
        test.Step();
        Mesh a = Scene.Roots[0].GetInChildren<MeshRenderer>()!.Mesh!;
        Mesh shared = Scene.Roots[1].GetInChildren<MeshRenderer>()!.Mesh!;
        Scene.Load("B");
        test.Step();
        return [new(a), new(shared), new(Scene.Roots[0].GetInChildren<MeshRenderer>()!.Mesh)];
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LoadATwice(TestWorld test)
    {
        Scene.Load("A");
        test.Step();
        Scene.Load("A");
        test.Step();
        return new(Scene.Roots[0].GetInChildren<MeshRenderer>()!.Mesh);
    }

    private Mesh Show(SceneObject stage, string name)
    {
        Mesh mesh = Baked(name);
        stage.AddChild(name).Add(new MeshRenderer { Mesh = mesh });
        return mesh;
    }

    private Mesh Baked(string name) => Bakery.Get(prefix + name, () =>
    {
        made[name] = made.GetValueOrDefault(name) + 1;
        if (name == "slow")
        {
            // The delay alone sets this recipe apart from the others, and its asset is expected to
            // outlast loads that do not ask for it.
            Thread.Sleep(10);
        }

        return MeshNamed(name);
    });
}
