/*
 * Checks animated creatures by what comes out of them: skinned vertices, bone positions, chosen
 * meshes and allocated bytes. Theories over the whole cast receive species names and look them up
 * again through Named, while the other tests take one or two animals. Each case has its own world,
 * made in the constructor and advanced by Run or Step, and Dispose fails the case if anything was
 * logged. Skinned repeats the skinning on the processor, so that poses can be measured as points
 * in the world.
 */
using System.Diagnostics;
using KeepersDay.Content.Art;

namespace KeepersDay.Game.Tests.Art;

public sealed class CreatureTests : IDisposable
{
    private readonly List<string> logged = [];
    private readonly World world;

    public CreatureTests()
    {
        world = new World(new Host { Log = (_, line) => logged.Add(line) });
    }

    public static TheoryData<string> Everyone => [.. WholeCast.Select(species => species.Name)];

    /// <summary>
    /// Fliers are left out because the test that uses these names needs planted feet and a walking
    /// and a running gait.
    /// </summary>
    public static TheoryData<string> Walkers =>
        [.. WholeCast.Where(species => species is not Flier).Select(species => species.Name)];

    private static IEnumerable<Species> WholeCast => [.. Cast.Quadrupeds, .. Cast.Bipeds];

    public void Dispose()
    {
        world.Dispose();
        Assert.Empty(logged);
    }

    [Theory]
    [MemberData(nameof(Everyone))]
    public void NoActTearsTheSkinOrSinksIntoTheGround(string name)
    {
        Creature creature = Scene.Add(Named(name).Create().Animate());
        int[] corners = creature.Skin.Mesh!.Indices;
        // Taken before any act is played, as the measure for the stretching of each edge.
        Vector3[] rest = Skinned(creature);
        // The height of the thigh, brought to world size, stands for leg length, so the tolerances
        // grow with the animal: a leg of 1 m allows 0.2 m of excess stretch and 0.25 m of sinking.
        float leg = Named(name).Skeleton[Bone.ThighRight].Position.Y * creature[Bone.Root].Scale.Y;
        foreach (Act act in Enum.GetValues<Act>())
        {
            // Steps of 0.09 give twelve poses for each act, from 0 to about 0.99.
            for (float progress = 0; progress < 1; progress += 0.09f)
            {
                creature.Animator.Play(act.Name, progress);
                world.Step();
                Vector3[] posed = Skinned(creature);
                // An edge may double before it counts as pulled. One of 0.1 m at rest and 0.25 m
                // in the pose is 0.05 m over. The largest excess decides.
                float worst = corners.Chunk(3).Max(triangle => Edge(posed, triangle) - 2 * Edge(rest, triangle));
                Assert.True(worst < leg * 0.2f, $"{act} at {progress} pulls an edge {worst} m too far.");
                // The ground is at height 0, so the lowest point negated is the depth below it,
                // and negative while all points are above. FallOver is let off this limit but not
                // the one on stretching.
                float sunk = -posed.Min(point => point.Y);
                Assert.True(sunk < leg * 0.25f || act == Act.FallOver,
                    $"{act} at {progress} sinks {sunk} m into the ground.");
            }
        }

        static float Edge(Vector3[] points, int[] triangle) => Vector3.Distance(points[triangle[0]], points[triangle[1]]);
    }

    [Theory]
    [MemberData(nameof(Walkers))]
    public void FeetDoNotSlideAtAnyPaceOrScale(string name)
    {
        const float Scale = 1.5f;
        Species species = Named(name);
        Bone[] feet = [.. species.Skeleton.Limbs.Where(limb => limb.Planted).Select(limb => limb.End)];
        Creature creature = Scene.Add(species.Create(Detail.Crowd).Animate().WalkWhenMoved());
        creature.Owner.LocalScale = new Vector3(Scale);
        // Read after the owner is scaled and before it moves, so these are world heights with the
        // scale of 1.5 already in them.
        float[] standing = [.. feet.Select(foot => creature[foot].Position.Y)];
        // The speeds are in the species' own units. Seven tenths of its walking speed must still
        // choose the walk, and its full running speed the run.
        foreach ((float speed, Act gait) in new[] { (species.WalkSpeed * 0.7f, Act.Walk), (species.RunSpeed, Act.Run) })
        {
            var slides = new List<float>();
            for (int frame = 0; frame < 180; frame++)
            {
                Vector3[] before = [.. feet.Select(foot => creature[foot].Position)];
                // Only the owner is moved here; WalkWhenMoved has to find the gait and its pace
                // from that movement. The scale multiplies the speed because larger legs take
                // longer strides: 1 unit a second becomes 1.5.
                creature.Owner.Position += Vector3.Forward * speed * Scale * Clock.FrameLength;
                world.Step();
                // Frames 0 to 60 are not measured, which leaves the gait time to settle after the
                // change of speed; 119 frames remain.
                for (int foot = 0; foot < feet.Length && frame > 60; foot++)
                {
                    Vector3 now = creature[feet[foot]].Position;
                    // The higher of the two heights must be within 2 mm of standing, so a foot
                    // that lifts or lands during the frame is not counted as down.
                    if (MathF.Max(before[foot].Y, now.Y) < standing[foot] + 0.002f)
                    {
                        slides.Add(Vector3.Distance(before[foot], now) / Clock.FrameLength);
                    }
                }
            }

            Assert.True(creature.IsPlaying(gait));
            // Guards the average below, which would throw on an empty list and mean little on a
            // short one. Four feet need more than 80 samples in all.
            Assert.True(slides.Count > 20 * feet.Length, $"Feet were down in only {slides.Count} frames of {gait}.");
            // A planted foot may drift by 3% of the travelling speed on average: 0.06 m/s at 2
            // m/s.
            Assert.InRange(slides.Average() / (speed * Scale), 0, 0.03f);
        }

        // The owner no longer moves, so within a second neither gait may be left playing.
        Run(1);
        Assert.False(creature.IsPlaying(Act.Walk) || creature.IsPlaying(Act.Run));
    }

    [Theory]
    [MemberData(nameof(Everyone))]
    public void TheFarMeshKeepsTheOutlineWithFewerTrianglesAndCreaturesTakeItOnceMade(string name)
    {
        Creature creature = Scene.Add(Named(name).Create().Animate());
        Mesh crowd = Named(name).Mesh(Detail.Crowd), far = Named(name).Mesh(Detail.Far);
        // Three indices are one triangle, so an empty mesh fails as well as one that saves less
        // than a quarter.
        Assert.InRange(far.Indices.Length, 3, crowd.Indices.Length * 3 / 4);
        // The difference of the two sizes is measured against the crowd box's diagonal: a diagonal
        // of 2 m allows less than 0.12 m over all three axes together.
        Assert.True(Vector3.Distance(far.Bounds.Size, crowd.Bounds.Size) < crowd.Bounds.Size.Length() * 0.06f,
            $"The far mesh's box is {far.Bounds.Size}, the crowd's {crowd.Bounds.Size}.");
        // Weights name bones by index, so a mesh that stands in for another needs the same number
        // of bind poses.
        Assert.Equal(crowd.BindPoses.Length, far.BindPoses.Length);
        AssertNoTwoVerticesAlike(far);

        // The shadow of less detail is the far mesh's outline again, with fewer triangles still, on the same bones.
        Mesh lean = Named(name).Figure.LeanShadowMesh(far);
        Assert.InRange(lean.Indices.Length, 3, far.Indices.Length * 9 / 10);
        Assert.True(Vector3.Distance(lean.Bounds.Size, far.Bounds.Size) < far.Bounds.Size.Length() * 0.12f,
            $"The lean shadow's box is {lean.Bounds.Size}, the far mesh's {far.Bounds.Size}.");
        Assert.Equal(far.BindPoses.Length, lean.BindPoses.Length);
        Assert.Equal(far.Weights.Length > 0, lean.Weights.Length > 0);

        // Far meshes are made one after another, every kind's that the tests beside this one met before it first: on a
        // busy machine that takes a while.
        for (long started = Stopwatch.GetTimestamp();
             creature.Skin.Coarser[^1].Mesh != far && Stopwatch.GetElapsedTime(started) < TimeSpan.FromMinutes(2);)
        {
            // The sleep leaves time for the making, and the step lets the creature take up what is
            // finished. After two minutes the loop ends anyway and the assertion below reports the
            // failure.
            Thread.Sleep(5);
            world.Step();
        }

        Assert.Equal(far, creature.Skin.Coarser[^1].Mesh);
        // Compared by content, so the creature may hold another instance than the one made above;
        // having none at all fails.
        Assert.Equal(lean.Indices, creature.Skin.LeanShadowMesh?.Indices);
    }

    // A figure of clay has a middle mesh between the normal and the crowd's; one of lean parts alone, already coarse at the
    // normal detail, has none.
    [Theory]
    [MemberData(nameof(Everyone))]
    public void TheMiddleMeshLiesBetweenTheNormalAndTheCrowdsWithTheNormalsOutlineAndBones(string name)
    {
        Figure figure = Named(name).Figure;
        Mesh normal = Named(name).Mesh(Detail.Normal), crowd = Named(name).Mesh(Detail.Crowd);
        if (!figure.HasMiddleMesh)
        {
            Assert.Null(Named(name).MiddleMesh);
            return;
        }

        Mesh middle = figure.MiddleMesh();
        // It may be as coarse as the crowd's mesh but must save at least a tenth of the normal
        // one's indices.
        Assert.InRange(middle.Indices.Length, crowd.Indices.Length, normal.Indices.Length * 9 / 10);
        Assert.True(Vector3.Distance(middle.Bounds.Size, normal.Bounds.Size) < normal.Bounds.Size.Length() * 0.03f,
            $"The middle mesh's box is {middle.Bounds.Size}, the normal's {normal.Bounds.Size}.");
        Assert.Equal(normal.BindPoses.Length, middle.BindPoses.Length);
        AssertNoTwoVerticesAlike(middle);
    }

    // A crocodile that takes a share of the view's height, drawn in full or with less detail: the mesh drawn and the one
    // that casts its shadow. With less detail the middle mesh stands in for the normal one where the crowd's would be too
    // coarse, and for a hero's normal one that the reach of less detail brings in; whatever is drawn coarser than the
    // creature was made, or was made far, casts the lean shadow.
    [Theory]
    [InlineData(Detail.Normal, 1.5f, false, "normal", "crowd")]
    [InlineData(Detail.Normal, 1.5f, true, "middle", "lean")]
    [InlineData(Detail.Normal, 0.6f, true, "middle", "lean")]
    [InlineData(Detail.Normal, 0.35f, false, "normal", "crowd")]
    [InlineData(Detail.Normal, 0.35f, true, "crowd", "lean")]
    [InlineData(Detail.Normal, 0.2f, true, "far", "lean")]
    [InlineData(Detail.Normal, 0.07f, false, "crowd", "crowd")]
    [InlineData(Detail.Hero, 1.5f, true, "hero", "crowd")]
    [InlineData(Detail.Hero, 0.6f, false, "hero", "crowd")]
    [InlineData(Detail.Hero, 0.6f, true, "middle", "lean")]
    [InlineData(Detail.Hero, 0.2f, false, "normal", "crowd")]
    [InlineData(Detail.Crowd, 0.6f, true, "crowd", "crowd")]
    [InlineData(Detail.Far, 0.6f, false, "far", "far")]
    [InlineData(Detail.Far, 0.6f, true, "far", "lean")]
    public void WithLessDetailALargeCreatureIsDrawnWithTheMiddleMeshAndAllButTheFinestCastTheLeanShadow(
        Detail made, float share, bool isLessDetail, string drawn, string shadow)
    {
        Species species = Cast.Crocodile;
        Creature creature = Scene.Add(species.Create(made));
        Bounds box = species.Mesh(made).Bounds;
        float longest = MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z));
        var camera = new SceneObject("Camera");
        camera.Add(new Camera());
        // At a distance d, a view of 60 degrees is 2 * d * tan(30°) high, solved here for d. For a
        // longest side of 4 m and a share of 0.6 that is 4 / (0.6 * 1.155), about 5.8 m back from
        // the middle of the box.
        camera.Position = box.Center - Vector3.Forward * longest / (share * 2 * MathF.Tan(30 * Maths.ToRadians));
        Scene.Add(camera);
        for (long started = Stopwatch.GetTimestamp();
             (species.FarMesh is null || species.MiddleMesh is null) && Stopwatch.GetElapsedTime(started) < TimeSpan.FromMinutes(2);)
        {
            // What is awaited belongs to the species, so the world need not step here. The single
            // step after the loop then runs with both meshes at hand.
            Thread.Sleep(5);
        }

        world.Step();
        var list = new DrawList { CoarserReach = isLessDetail ? 4 : 1 };
        world.Draw(list);

        // Only the crocodile has bones, and Single also fails if it is drawn twice or not at all.
        DrawItem item = list.Views[0].Items.Single(each => each.BoneCount > 0);
        Assert.Equal(drawn, Named(item.Mesh));
        // An item without a shadow mesh of its own is taken to cast the shadow of the mesh it
        // draws.
        Assert.Equal(shadow, Named(item.ShadowMesh ?? item.Mesh));

        // Hides the class's Named within this test. The middle and lean meshes are tried first
        // because they belong to no Detail, and First would throw on them.
        string Named(Mesh mesh) => mesh == species.MiddleMesh ? "middle"
            : mesh == species.LeanShadowMesh ? "lean"
            : Enum.GetValues<Detail>().First(detail => species.Mesh(detail) == mesh).ToString().ToLowerInvariant();
    }

    [Fact]
    public void ACloneActsAndFeelsApartFromItsOriginal()
    {
        Creature original = Scene.Add(Cast.Lion.Create(Detail.Crowd).Animate(Act.Walk));
        Creature clone = Scene.Spawn(original);
        clone.Play(Act.Sleep);
        Run(0.5f);

        // A mount still pointing into the original's bones would not lie within the clone's owner.
        Assert.True(clone[Mount.Mouth].IsWithin(clone.Owner));
        Assert.True(original.IsPlaying(Act.Walk));
        Assert.InRange(LidDrop(original), 0, 5);
        // The angle from the unturned lid tells open from shut: at most 5 degrees for the walking
        // original, at least 70 for the sleeping clone.
        Assert.InRange(LidDrop(clone), 70, 100);

        // The clone is given no other act, so the lid has to open through the mood alone.
        clone.Face.Mood = Mood.Happy;
        Run(0.25f);
        Assert.InRange(LidDrop(clone), 0, 10);

        static float LidDrop(Creature creature) =>
            Rotations.Angle(Quaternion.Identity, creature[Bone.UpperLidLeft].LocalRotation);
    }

    [Fact]
    public void AWrittenClipReachesItsPosesAndFiresItsEvents()
    {
        AnimationClip gulp =
            Cast.Hippo.Once("Gulp", 1).At(0.5f, Cast.Hippo.Gape()).Event("Bite").At(1, Pose.Rest).ToClip();
        Creature hippo = Scene.Add(
            Cast.Hippo.Create(Detail.Crowd).Animate(extend: graph => graph.Triggers("Gulp").OnTrigger("Gulp", gulp)));
        var gapes = new List<float>();
        // Reads the jaw at the moment the event fires, so the one recorded value shows both that
        // the event came once and that it came at the full gape.
        hippo.Animator.On("Bite", () => gapes.Add(hippo[Bone.Jaw].LocalEuler.X));
        hippo.Animator.SetTrigger("Gulp");
        // Half a second longer than the clip, so that the hippo is back in Idle when asked.
        Run(1.5f);

        Assert.Equal(Cast.Hippo.Manner.Gape, Assert.Single(gapes), tolerance: 1);
        Assert.True(hippo.IsPlaying(Act.Idle));
    }

    [Fact]
    public void EarsAndTailDoNotWindUpWithoutAClipNorMakeGarbage()
    {
        // Made without Animate, so no clip sets the bones again each frame, and any swing added to
        // the last frame's rotation would build up.
        Creature lion = Scene.Add(Cast.Lion.Create(Detail.Crowd));
        Scene.Add(Cast.Elephant.Create(Detail.Crowd).Animate().WalkWhenMoved());
        lion.Face.Mood = Mood.Sad;
        // The first twenty seconds let one-time allocations happen before the count starts, and
        // give a winding tail time to show itself.
        Run(20);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(20);

        // Covers this thread only: both animals together may allocate at most 4 KB in twenty
        // seconds.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4096);
        Assert.InRange(Rotations.Angle(Quaternion.Identity, lion[Bone.Tail1].LocalRotation), 30, 45);
    }

    /// <summary>
    /// Takes the first match and throws if there is none, so names have to be unique within the
    /// cast.
    /// </summary>
    private static Species Named(string name) => WholeCast.First(species => species.Name == name);

    // A mesh drawn only with less detail keeps each vertex once: one alike in every respect costs the drawing as much as
    // a vertex of its own.
    private static void AssertNoTwoVerticesAlike(Mesh mesh) => Assert.Equal(
        mesh.Positions.Length,
        mesh.Positions.Select((position, i) => (position, mesh.Normals[i], mesh.Colors[i], mesh.Weights[i])).Distinct().Count());

    private static Vector3[] Skinned(Creature creature)
    {
        Mesh mesh = creature.Skin.Mesh!;
        // Vectors are rows here, so the product reads from left to right: out of the mesh into the
        // bone's space at rest, then into the world by the bone's present matrix.
        Matrix4x4[] bones = [.. creature.Skin.Bones.Select((bone, i) => mesh.BindPoses[i] * bone.Matrix)];
        // Each vertex goes through a blend of up to four bone matrices, weighted by its shares.
        // The shares must add up to 1, or the point would be drawn towards the origin or away from
        // it.
        return [.. mesh.Positions.Zip(mesh.Weights, (position, pull) => Vector3.Transform(
            position,
            bones[pull.Bone0] * pull.Shares.X + bones[pull.Bone1] * pull.Shares.Y
                + bones[pull.Bone2] * pull.Shares.Z + bones[pull.Bone3] * pull.Shares.W))];
    }

    private void Run(float seconds)
    {
        // A fraction of a frame left at the end is stepped as a whole one.
        for (int frame = 0; frame < seconds / Clock.FrameLength; frame++)
        {
            world.Step();
        }
    }
}
