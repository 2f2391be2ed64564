using System.Runtime.InteropServices;
using KeepersDay.Content.Art;
using KeepersDay.Desktop;
using KeepersDay.Desktop.Rendering;
using SkiaSharp;

namespace KeepersDay.Game.Tests.Desktop;

/// <summary>Photographs small scenes, 10 m high, from the front, and reads single pixels.</summary>
public sealed class RendererTests : IDisposable
{
    private const int Height = 192;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly World world = new();
    private readonly Photographer photographer = new(Height);
    private readonly Material unlit = new() { Shading = Shading.Unlit };
    private readonly Mesh square = new()
    {
        Positions = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)],
        Normals = [Vector3.Back, Vector3.Back, Vector3.Back, Vector3.Back],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    private readonly Camera camera;

    public RendererTests() => camera = AddCamera();

    public void Dispose()
    {
        photographer.Dispose();
        world.Dispose();
    }

    [Fact]
    public void EqualThingsAreOneDrawWithTheirOwnTintsAndUnseenOnesNone()
    {
        Square(new(0, 3, 0), Red);
        Square(new(0, -3, 0), Green);
        Square(new(50, 0, 0), Blue);

        AssertColor(Red, 0, 3);
        AssertColor(Green, 0, -3);
        Assert.Equal((4, 1), (photographer.Draw(world).Triangles, photographer.Draw(world).Draws));
    }

    [Fact]
    public void BacksAreHiddenButMirroredFrontsAreNot()
    {
        Square(new(0, 3, 0), Red).Owner.LocalRotation = Rotations.Yaw(180);
        Square(new(0, -3, 0), Green).Owner.LocalScale = new Vector3(-1, 1, 1);

        AssertColor(Color.Black, 0, 3);
        AssertColor(Green, 0, -3);
    }

    [Fact]
    public void GlassBlendsFromTheBackGlowAddsAndHintsLieOnTop()
    {
        var glass = new Material { Shading = Shading.Unlit, Blending = Blending.Alpha };
        Square(new(0, 3, 0), Red with { A = 0.5f }, glass);
        Square(new(0, 3, 1), Green with { A = 0.5f }, glass);
        Square(new(0, 0, 0), Red, new Material { Shading = Shading.Unlit, Blending = Blending.Additive });
        Square(new(0, 0, 1), Blue);
        Square(new(0, -3, 1), Green, new Material { Shading = Shading.Unlit, IsOnTop = true });
        Square(new(0, -3, 0), Red);

        AssertColor(new Color(0.5f, 0.25f, 0), 0, 3);
        AssertColor(new Color(1, 0, 1), 0, 0);
        AssertColor(Green, 0, -3);
    }

    [Fact]
    public void BonesMoveASkinEvenFromOutsideTheView()
    {
        square.BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity];
        square.Weights = [.. square.Positions.Select(_ => new BoneWeights(0, 1, 0, 0, new(0.25f, 0.75f, 0, 0)))];
        SceneObject[] bones = [Add(new(0, 0, 0)), Add(new(0, 4, 0))];
        Add(new(50, 0, 0)).Add(new SkinnedMeshRenderer { Mesh = square, Bones = bones, Material = unlit });

        AssertColor(Color.White, 0, 2.2f);
        AssertColor(Color.Black, 0, 1.8f);
    }

    [Fact]
    public void ACameraDrawsItsLayersIntoATextureTheRightWayUp()
    {
        Camera preview = AddCamera();
        preview.Target = new Texture(64, 64);
        preview.Layers = LayerMask.Of(1);
        preview.Background = Blue;
        camera.Layers = LayerMask.Of(0);
        Square(new(0, 3, 0), Red).Owner.Layer = 1;
        Square(Vector3.Zero, Color.White, new Material { Shading = Shading.Unlit, Texture = preview.Target });

        AssertColor(Red, 0, 0.6f);
        AssertColor(Blue, 0, -0.6f);
        AssertColor(Color.Black, 0, 3);
    }

    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 12)]
    [InlineData(true, 90)]
    public void ShadowsFallAlongTheSunlightEvenFromOutsideTheView(bool isOrthographic, float cameraHeight)
    {
        camera.IsOrthographic = isOrthographic;
        camera.Owner.Position = Vector3.Up * cameraHeight;
        camera.Owner.Rotation = Rotations.Euler(90, 0, 0);
        Add(Vector3.Zero).Add(new Lighting { SunDirection = new Vector3(1, -1, 0) });
        Add(Vector3.Down / 2).Add(new MeshRenderer { Mesh = Shapes.Box(60, 1, 60).ToMesh(), CastsShadow = false });
        Add(new(-8, 8, 3)).Add(new MeshRenderer { Mesh = Shapes.Sphere(1).ToMesh() });

        Assert.InRange(ColorAt(new(0, 0, 3)).Red / (float)ColorAt(new(0, 0, -3)).Red, 0.4f, 0.8f);
    }

    // A view that looks down a little over a wide floor, under a sun straight above it.
    [Theory]
    [InlineData(0, 8, 5, true)]
    [InlineData(4, 1, -9, false)]
    [InlineData(0, 1, -14, false)]
    public void OnlyCastersWhoseShadowsCanFallInViewAreDrawnIntoTheMap(float x, float y, float z, bool isDrawn)
    {
        camera.IsOrthographic = false;
        camera.Owner.Position = new Vector3(0, 2, -10);
        camera.Owner.Rotation = Rotations.Euler(20, 0, 0);
        Add(Vector3.Zero).Add(new Lighting { SunDirection = Vector3.Down });
        Add(Vector3.Down / 2).Add(new MeshRenderer { Mesh = Shapes.Box(60, 1, 60).ToMesh(), CastsShadow = false });
        world.Step();
        int draws = photographer.Draw(world).Draws;

        Add(new(x, y, z)).Add(new MeshRenderer { Mesh = Shapes.Sphere(1).ToMesh() });
        world.Step();

        Assert.Equal(draws + (isDrawn ? 1 : 0), photographer.Draw(world).Draws);
    }

    [Fact]
    public void AStillShadowThatIsKeptFollowsItsCasterWhenItMovesOrGoes()
    {
        SceneObject ball = UnderTheSun().Add(new MeshRenderer { Mesh = Shapes.Sphere(1).ToMesh() }).Owner;
        foreach (float side in (float[])[3, -3, 3])
        {
            ball.Position = new Vector3(-8, 8, side);
            for (int picture = 0; picture < 4; picture++)
            {
                Assert.InRange(Shade(new(0, 0, side)), 0.4f, 0.8f);
                Assert.InRange(Shade(new(0, 0, -side)), 0.95f, 1.05f);
            }
        }

        ball.ActiveSelf = false;
        Assert.InRange(Shade(new(0, 0, 3)), 0.95f, 1.05f);
    }

    [Fact]
    public void StillShadowsAreKeptWhileOtherCastersComeMoveAndSettle()
    {
        Mesh ball = Shapes.Sphere(1).ToMesh();
        UnderTheSun().Add(new MeshRenderer { Mesh = ball });
        SceneObject wanderer = Add(new(-8, 8, -3));
        wanderer.Add(new MeshRenderer { Mesh = ball });

        // It hops between two places, then rests at one long enough to be kept, then hops on again.
        float[] sides = [-3, -1, -3, -1, -4, -4, -4, -4, -4, -1, -3, -1];
        float last = -3;
        foreach (float side in sides)
        {
            wanderer.Position = new Vector3(-8, 8, side);
            world.Step();
            float[] shades = ShadesInOnePicture(new(0, 0, 3), new(0, 0, side), new(0, 0, last));
            Assert.InRange(shades[0], 0.4f, 0.8f);
            Assert.InRange(shades[1], 0.4f, 0.8f);
            Assert.InRange(shades[2], side == last ? 0.4f : 0.95f, side == last ? 0.8f : 1.05f);
            last = side;
        }
    }

    // Pooled copies may stand on one spot: alike in mesh, material and place, they cast one shadow between them.
    [Fact]
    public void TwoAlikeCastersOnOneSpotKeepTheirShadowUntilBothHaveGone()
    {
        Mesh ball = Shapes.Sphere(1).ToMesh();
        SceneObject[] twins = [UnderTheSun(), Add(new(-8, 8, 3))];
        foreach (SceneObject twin in twins)
        {
            twin.Add(new MeshRenderer { Mesh = ball });
        }

        foreach (SceneObject twin in twins)
        {
            for (int picture = 0; picture < 5; picture++)
            {
                Assert.InRange(Shade(new(0, 0, 3)), 0.4f, 0.8f);
            }

            twin.ActiveSelf = false;
        }

        Assert.InRange(Shade(new(0, 0, 3)), 0.95f, 1.05f);
    }

    [Fact]
    public void KeptShadowsSlideWithAMovingViewAndWhatItComesToCastsToo()
    {
        Mesh ball = Shapes.Sphere(1).ToMesh();
        UnderTheSun().Add(new MeshRenderer { Mesh = ball }).Owner.Position = new Vector3(-8, 8, -2);
        Add(new(-8, 8, 8)).Add(new MeshRenderer { Mesh = ball });

        // Across the sunlight, so that the map slides without turning or deepening.
        for (int picture = 0; picture < 10; picture++)
        {
            float ahead = picture * 0.6f;
            camera.Owner.Position = new Vector3(0, 12, ahead);
            world.Step();
            float[] shades = ShadesInOnePicture(new(0, 0, -2), new(0, 0, 8), new(0, 0, 4));
            Assert.InRange(shades[2], 0.95f, 1.05f);
            if (ahead < 2.7f)
            {
                Assert.InRange(shades[0], 0.4f, 0.8f);
            }

            if (ahead > 3.3f)
            {
                Assert.InRange(shades[1], 0.4f, 0.8f);
            }
        }
    }

    [Fact]
    public void AShadowMeshCastsInPlaceOfTheMeshUntilTheMeshIsChanged()
    {
        MeshRenderer speck = UnderTheSun()
            .Add(new MeshRenderer { Mesh = Shapes.Sphere(0.01f).ToMesh(), ShadowMesh = Shapes.Sphere(1).ToMesh() });
        Assert.InRange(Shade(new(0, 0, 3)), 0.4f, 0.8f);

        speck.Mesh = Shapes.Sphere(0.01f).ToMesh();
        Assert.InRange(Shade(new(0, 0, 3)), 0.95f, 1.05f);
    }

    [Theory]
    [InlineData(false, 0.4f, 0.8f)]
    [InlineData(true, 0.95f, 1.05f)]
    public void AMeshKeptForLessDetailIsDrawnOnlyThereAndCastsInPlaceOfACostlierShadowMesh(
        bool isCoarse, float shadeFrom, float shadeTo)
    {
        photographer.IsCoarse = isCoarse;
        UnderTheSun().Add(new MeshRenderer
        {
            Mesh = Shapes.Sphere(1).ToMesh(),
            ShadowMesh = Shapes.Sphere(1).ToMesh(),
            Coarser = [new CoarserMesh(Shapes.Sphere(0.01f, sides: 4).ToMesh(), 0) { BelowWithLessDetail = 1 }],
        });
        Assert.InRange(Shade(new(0, 0, 3)), shadeFrom, shadeTo);
    }

    // The view is 10 m high; the squares are 2 m wide before scaling. A mask belongs to the vertices of one mesh. With
    // less detail, each coarser mesh reaches four times as far.
    [Theory]
    [InlineData(3, false, false, "white")]
    [InlineData(1, false, false, "red")]
    [InlineData(0.4f, false, false, "green")]
    [InlineData(0.4f, true, false, "white")]
    [InlineData(7, false, true, "white")]
    [InlineData(3, false, true, "red")]
    [InlineData(1, false, true, "green")]
    [InlineData(0.4f, true, true, "white")]
    public void ASmallThingIsDrawnWithTheCoarsestMeshThatFitsItsShareOfTheView(
        float scale, bool isMasked, bool isCoarse, string seen)
    {
        photographer.IsCoarse = isCoarse;
        Mesh Painted(Color color) => new()
        {
            Positions = square.Positions,
            Indices = square.Indices,
            Colors = [color, color, color, color],
        };

        var material = new Material { Shading = Shading.Unlit, Mask = isMasked ? new Texture(256, 1) : null };
        MeshRenderer thing = Square(Vector3.Zero, Color.White, material);
        thing.Coarser = [new CoarserMesh(Painted(Red), 0.3f), new CoarserMesh(Painted(Green), 0.1f)];
        thing.Owner.LocalScale = new Vector3(scale);

        AssertColor(seen switch { "red" => Red, "green" => Green, _ => Color.White }, 0, 0);
        thing.Mesh = Painted(Blue);
        AssertColor(Blue, 0, 0);
    }

    // Scattered copies take their coarse mesh as a lone thing does: a fifth of the view is coarse only with less detail,
    // where a middle mesh stands in for the coarse one if the prop has one, and a tenth is coarse either way.
    [Theory]
    [InlineData(1, false, false, "white")]
    [InlineData(1, false, true, "red")]
    [InlineData(1, true, false, "white")]
    [InlineData(1, true, true, "blue")]
    [InlineData(0.5f, true, false, "red")]
    [InlineData(0.5f, true, true, "red")]
    public void AScatteredCopyTakesItsCoarserMeshesByItsShareOfTheView(float scale, bool hasMiddleMesh, bool isCoarse, string seen)
    {
        photographer.IsCoarse = isCoarse;
        var prop = new Prop(
            $"Test/Tile{scale}{hasMiddleMesh}{isCoarse}",
            detail => Shapes.Box(2, 2, 0.1f, rounding: 0).Painted(detail switch
            {
                PropDetail.Coarse => Red,
                PropDetail.Middle => Blue,
                _ => Color.White,
            }))
        {
            Material = unlit,
            CastsShadow = false,
            HasMiddleMesh = hasMiddleMesh,
        };
        Add(Vector3.Zero).Add(new Scatter()).Add(prop, Vector3.Zero, scale: scale);

        AssertColor(seen switch { "red" => Red, "blue" => Blue, _ => Color.White }, 0, 0);
    }

    [Fact]
    public void ChangedAssetsAreDrawnAnewAndDroppedOnesAreFreed()
    {
        var texture = new Texture(1, 1);
        MeshRenderer renderer = Square(Vector3.Zero, Color.White, new() { Shading = Shading.Unlit, Texture = texture });
        AssertColor(Color.Black, 0, 0);

        texture.Pixels.AsSpan().Fill(byte.MaxValue);
        texture.MarkChanged();
        square.Colors = [Green, Green, Green, Green];
        square.MarkChanged();
        AssertColor(Green, 0, 0);
        Assert.Equal(2, photographer.Draw(world).GpuObjects);

        renderer.Owner.ActiveSelf = false;
        Assert.Contains(0, Enumerable.Range(0, 200).Select(_ => photographer.Draw(world).GpuObjects));
    }

    [Fact]
    public void WithoutAntialiasingEdgesAreHardAndWithItBackThePictureIsAsBefore()
    {
        Square(Vector3.Zero, Red).Owner.LocalRotation = Rotations.Euler(0, 0, 30);
        world.Step();
        static int Blended(SKBitmap picture) => picture.Pixels.Count(pixel => pixel.Red is > 8 and < 247);

        using SKBitmap smooth = photographer.Take(world);
        photographer.IsAntialiased = false;
        using SKBitmap hard = photographer.Take(world);
        photographer.IsAntialiased = true;
        using SKBitmap again = photographer.Take(world);

        Assert.True(Blended(smooth) > 20, $"{Blended(smooth)} blended pixels with antialiasing");
        Assert.Equal(0, Blended(hard));
        Assert.Equal(smooth.Pixels, again.Pixels);
    }

    [Fact]
    public void CheapShadowsFallInThePlaceWithSofterEdgesAndFullOnesComeBackExactly()
    {
        UnderTheSun().Add(new MeshRenderer { Mesh = Shapes.Sphere(1).ToMesh() });
        world.Step();

        using SKBitmap full = photographer.Take(world);
        photographer.HasCheapShadows = true;
        float cheapShade = Shade(new(0, 0, 3));
        using SKBitmap cheap = photographer.Take(world);
        photographer.HasCheapShadows = false;
        using SKBitmap again = photographer.Take(world);

        int[] differences = [.. full.Pixels.Zip(cheap.Pixels, (a, b) => Math.Abs(a.Red - b.Red))];
        int changed = differences.Count(difference => difference > 0);
        Assert.InRange(cheapShade, 0.4f, 0.8f);
        Assert.InRange(changed, 1, differences.Length / 50);
        Assert.True(differences.Average() < 0.5, $"{differences.Average():F2} levels apart on average, {changed} pixels changed of {differences.Length}");
        Assert.Equal(full.Pixels, again.Pixels);
    }

    /// <summary>
    /// A scene that comes and goes twice, with a second camera drawing into a texture, a picture, a shadow and a mesh
    /// of its own: once the renderer has let go of what went undrawn, the second leaves as many objects on the GPU, and
    /// as many bytes in them, as the first, and fewer than were there while it stood.
    /// </summary>
    [Fact]
    public void WhatAScenePutOnTheGpuGoesWithIt()
    {
        // A plain loop, since asking a query for its last picture would draw that one alone.
        (int Objects, long Bytes) Pictures(int count)
        {
            PictureStats stats = default;
            for (int picture = 0; picture < count; picture++)
            {
                stats = photographer.Draw(world);
            }

            return (stats.GlObjects, stats.GlBytes);
        }

        ((int Objects, long Bytes) Standing, (int Objects, long Bytes) Gone) ComeAndGo()
        {
            SceneObject caster = UnderTheSun();
            caster.Add(new MeshRenderer { Mesh = Shapes.Box(1, 1, 1).ToMesh() });
            Camera preview = AddCamera();
            preview.Target = new Texture(64, 64);
            var picture = new Texture(8, 8);
            Square(new(0, 3, 0), Color.White, new Material { Shading = Shading.Unlit, Texture = preview.Target });
            Square(new(0, -3, 0), Color.White, new Material { Shading = Shading.Unlit, Texture = picture });
            world.Step();
            var standing = Pictures(3);

            foreach (SceneObject root in Scene.Roots.Where(root => root != camera.Owner).ToList())
            {
                Scene.Destroy(root);
            }

            world.Step();
            return (standing, Pictures(200));
        }

        var (standing, first) = ComeAndGo();
        var (_, second) = ComeAndGo();

        Assert.True(first.Objects < standing.Objects, $"{first.Objects} objects left of {standing.Objects}");
        Assert.True(first.Bytes < standing.Bytes, $"{first.Bytes} bytes left of {standing.Bytes}");
        Assert.Equal(first, second);
    }

    /// <summary>
    /// The software driver takes each picture's vertices in blocks of some tens of kilobytes from the C library and
    /// frees them when it is done. Once a renderer exists, their room must come back from the library's own free room
    /// the next time, not as fresh pages from the system: faulting those in took a fifth of the drawing thread's time.
    /// </summary>
    [Fact]
    public void BlocksFreedAfterAPictureComeBackWithoutFreshPages()
    {
        const int Blocks = 64;
        const int BlockBytes = 60 << 10;
        var blocks = new nint[Blocks];
        byte[] vertices = new byte[BlockBytes];
        long Picture()
        {
            long before = FaultsOnThisThread();
            for (int i = 0; i < Blocks; i++)
            {
                blocks[i] = Marshal.AllocHGlobal(BlockBytes);
                Marshal.Copy(vertices, 0, blocks[i], BlockBytes);
            }

            for (int i = Blocks - 1; i >= 0; i--)
            {
                Marshal.FreeHGlobal(blocks[i]);
            }

            return FaultsOnThisThread() - before;
        }

        Picture();
        long faults = Enumerable.Range(0, 10).Sum(_ => Picture());
        Assert.True(faults < Blocks * BlockBytes / 4096, $"{faults} fresh pages in ten pictures");
    }

    // The pages that the system has handed this thread at their first touch, since it began.
    private static long FaultsOnThisThread() =>
        long.Parse(File.ReadAllText("/proc/thread-self/stat").Split(") ")[1].Split(' ')[7]);

    // A camera looking down on a wide floor, and a place high above it from which a thing casts its shadow on (0, 0, 3).
    private SceneObject UnderTheSun()
    {
        camera.Owner.Position = Vector3.Up * 12;
        camera.Owner.Rotation = Rotations.Euler(90, 0, 0);
        Add(Vector3.Zero).Add(new Lighting { SunDirection = new Vector3(1, -1, 0) });
        Add(Vector3.Down / 2).Add(new MeshRenderer { Mesh = Shapes.Box(60, 1, 60).ToMesh(), CastsShadow = false });
        return Add(new(-8, 8, 3));
    }

    // The light on the floor at a point, as a share of that on open floor far from any shadow.
    private float Shade(Vector3 point) => ColorAt(point).Red / (float)ColorAt(new(6, 0, 0)).Red;

    // The light on the floor at each point, as a share of that on the open floor between the places at which the
    // casters' shadows fall, all from the world's last frame.
    private float[] ShadesInOnePicture(params Vector3[] points)
    {
        using SKBitmap picture = photographer.Take(world);
        float Red(Vector3 point)
        {
            Vector3 place = camera.WorldToViewport(point);
            return picture.GetPixel((int)(place.X * picture.Width), (int)((1 - place.Y) * Height)).Red;
        }

        return [.. points.Select(point => Red(point) / Red(new(0, 0, 1.2f)))];
    }

    private static SceneObject Add(Vector3 position) => Scene.Add(new SceneObject("Thing") { LocalPosition = position });

    private static Camera AddCamera() =>
        Add(Vector3.Back * 10).Add(new Camera { IsOrthographic = true, Background = Color.Black });

    private MeshRenderer Square(Vector3 position, Color tint, Material? material = null) => Add(position)
        .Add(new MeshRenderer { Mesh = square, Material = material ?? unlit, Tint = tint, CastsShadow = false });

    private SKColor ColorAt(Vector3 point)
    {
        world.Step();
        using SKBitmap picture = photographer.Take(world);
        Vector3 place = camera.WorldToViewport(point);
        return picture.GetPixel((int)(place.X * picture.Width), (int)((1 - place.Y) * Height));
    }

    private void AssertColor(Color expected, float x, float y)
    {
        SKColor pixel = ColorAt(new Vector3(x, y, 0));
        Vector3 seen = new Vector3(pixel.Red, pixel.Green, pixel.Blue) / byte.MaxValue;
        Assert.True(Vector3.Distance(seen, expected.ToVector().AsVector3()) < 0.02f, $"{seen} at ({x}, {y})");
    }
}
