/*
 * Drives a Sliceable through a running world and checks what a cut leaves in the scene: the
 * halves, their colliders, mass, velocity and meshes. AddMelon builds the object, Cut starts the
 * work, and a world step must follow before the result is looked at. Melon and the test write to
 * the same list, which shows that the finish hook runs before the callback. Two further tests
 * cover the reuse of arrays and a mesh shared by two halves.
 */
namespace KeepersDay.Engine.Tests;

public sealed class SliceableTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly List<string> heard = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_cut_leaves_the_object_behind_the_plane_and_a_copy_in_front_each_with_its_own_hull_and_mass()
    {
        Melon melon = AddMelon(new Vector3(5, 1, 0));
        SliceResult? result = null;
        // The plane is in world space: x - 5 = 0 passes through the melon's centre, so the
        // original keeps the side below 5 and the copy gets the side above.
        melon.Cut(new Plane(Vector3.UnitX, -5), each =>
        {
            result = each;
            heard.Add("done");
        });

        Assert.True(melon.IsSlicing);
        test.Step();

        Assert.Equal(["finished", "done"], heard);
        Assert.True(result!.IsCut);
        Assert.Same(melon.Owner, result.Negative);
        SceneObject copy = result.Positive!;
        Assert.NotSame(melon.Owner, copy);
        Assert.False(melon.IsSlicing);
        Assert.Null(copy.Get<SliceWork>());
        Assert.Equal("tag", result.AdditionalData);

        Assert.Null(melon.Get<SphereCollider>());
        Assert.True(melon.Require<HullCollider>().Bounds.Max.X <= 5.001f);
        Assert.True(copy.Require<HullCollider>().Bounds.Min.X >= 4.999f);
        Assert.Equal(2, melon.Require<RigidBody>().Mass + copy.Require<RigidBody>().Mass, 1e-3f);
        Assert.Equal(new Vector3(0, 3, 0), copy.Require<RigidBody>().Velocity);
        Mesh copied = copy.GetInChildren<MeshRenderer>()!.Mesh!;
        Assert.Equal(Color.Hex(0xFF5468), copied.Colors[copied.VertexCount - 1]);
    }

    [Fact]
    public void Each_half_can_be_cut_again_five_deep()
    {
        Melon melon = AddMelon(Vector3.Zero);
        var pieces = new List<SceneObject> { melon.Owner };
        for (int depth = 0; depth < 5; depth++)
        {
            SceneObject piece = pieces[^1];
            var normal = Vector3.Normalize(new Vector3(MathF.Cos(depth), 1 - depth * 0.3f, MathF.Sin(depth)));
            Vector3 middle = piece.GetInChildren<MeshRenderer>()!.Bounds.Center;
            // A plane with normal n through point m has the offset -dot(n, m), so the cut goes
            // through the middle of the piece's bounds. The piece stays in the list as its own
            // back half and the callback adds the front one, which the next round cuts; the step
            // must therefore come before that round.
            piece.Require<Melon>().Cut(new Plane(normal, -Vector3.Dot(normal, middle)), each => pieces.Add(each.Positive!));
            test.Step();
        }

        Assert.Equal(6, pieces.Count);
        float volume = pieces.Sum(piece => MeshSlicer.Volume(piece.GetInChildren<MeshRenderer>()!.Mesh!));
        Assert.Equal(MeshSlicer.Volume(Solids.Sphere(0.5f)), volume, 1e-3f);
    }

    [Fact]
    public void A_plane_that_misses_reports_no_cut_and_no_halves()
    {
        Melon melon = AddMelon(Vector3.Zero);
        SliceResult? result = null;
        // The plane lies at y = -3 while the sphere spans -0.5 to 0.5. The callback still comes,
        // so a caller can wait for it whether or not anything was cut.
        melon.Cut(new Plane(Vector3.UnitY, 3), each =>
        {
            result = each;
            heard.Add("done");
        });
        test.Step();

        Assert.Equal(["finished", "done"], heard);
        Assert.False(result!.IsCut);
        Assert.Null(result.Positive);
        Assert.Single(Scene.FindAll<Melon>());
        Assert.NotNull(melon.Get<SphereCollider>());
    }

    [Fact]
    public void Halves_that_are_gone_lend_their_arrays_to_later_cuts()
    {
        // The first round allocates the arrays that the second can reuse, so its count is dropped.
        CutAndClear();
        long later = CutAndClear();

        // New halves alone would take at least the whole's vertices and triangles; the rest of a cut, the copy of
        // the object and its hulls, is less.
        Mesh whole = Solids.Sphere(0.5f);
        // The sphere has 377 vertices at 40 bytes and 2160 indices at 4 bytes, which makes a limit
        // of 15080 + 8640 = 23720 bytes.
        long halves = (long)whole.VertexCount * (12 + 12 + 16) + (long)whole.IndexCount * 4;
        Assert.True(later < halves, $"a later cut made {later} bytes, its halves alone would be {halves}");
    }

    [Fact]
    public void A_mesh_that_both_halves_kept_outlives_either_of_them()
    {
        Melon melon = AddMelon(Vector3.Zero);
        // The seed spans x from 0.2 to 0.4, so the first plane, y = 0, halves it along with the
        // melon, and the second, x = -0.15, leaves it wholly in front.
        SceneObject seedObject = melon.Owner.AddChild("Seed", new Vector3(0.3f, 0, 0));
        seedObject.Add(new MeshRenderer { Mesh = Solids.Sphere(0.1f) });
        SceneObject? other = null;
        melon.Cut(new Plane(Vector3.UnitY, 0), each => other = each.Positive);
        test.Step();

        // This cut misses the seed, whose half of the first cut both new halves now show, one of them hidden.
        melon.Cut(new Plane(Vector3.UnitX, 0.15f), each => other = each.Positive);
        test.Step();
        Mesh seed = seedObject.Require<MeshRenderer>().Mesh!;
        // Measured before the copy is destroyed, since arrays handed back too early could be
        // changed or emptied by then.
        float volume = MeshSlicer.Volume(seed);
        Scene.Destroy(other!);
        test.Step();

        Assert.True(volume > 0);
        Assert.Equal(volume, MeshSlicer.Volume(seed));
    }

    /// <summary>Cuts a melon in two and destroys both halves; gives the bytes that this made.</summary>
    private long CutAndClear()
    {
        Melon melon = AddMelon(Vector3.Zero);
        // Taken after the melon is built, so that building it doesn't count. The counter adds up
        // what this thread allocates and never goes down, so a garbage collection doesn't distort
        // the difference.
        long before = GC.GetAllocatedBytesForCurrentThread();
        SceneObject? copy = null;
        melon.Cut(new Plane(Vector3.UnitY, 0.1f), each => copy = each.Positive);
        test.Step();
        Scene.Destroy(melon.Owner);
        Scene.Destroy(copy!);
        test.Step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private Melon AddMelon(Vector3 position)
    {
        SceneObject melon = test.Add("Melon", position);
        melon.AddChild("Look").Add(new MeshRenderer { Mesh = Solids.Sphere(0.5f) });
        melon.Add(new SphereCollider { Radius = 0.5f });
        melon.Add(new RigidBody { Mass = 2, UseGravity = false }).Velocity = new Vector3(0, 3, 0);
        return melon.Add(new Melon(heard) { InnerColor = Color.Hex(0xFF5468) });
    }

    private sealed class Melon(List<string> heard) : Sliceable
    {
        public void Cut(Plane plane, Action<SliceResult> done) => SliceBy(plane, done);

        protected override SliceRequest PrepareData(Plane plane) => base.PrepareData(plane) with { AdditionalData = "tag" };

        protected override void OnSliceFinished(SliceResult result) => heard.Add("finished");
    }
}
