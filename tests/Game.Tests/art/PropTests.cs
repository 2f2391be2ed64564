using System.Runtime.CompilerServices;
using KeepersDay.Content.Art;

namespace KeepersDay.Game.Tests.Art;

public class PropTests
{
    [Fact]
    public void APropsMeshesGoOnceNoLoadAsksForThemAndComeBackTheSame()
    {
        int builds = 0;
        var prop = new Prop($"{Guid.NewGuid()}", detail =>
        {
            builds++;
            return Shapes.Box(1, detail == PropDetail.Fine ? 2 : 3, 1);
        });
        WeakReference[] used = Use(prop);

        // The first counts what was asked so far as the load's own; by the second, nothing has asked for the prop.
        Bakery.LetGoOfUnasked();
        Bakery.LetGoOfUnasked();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.All(used, mesh => Assert.False(mesh.IsAlive, "a mesh of a prop that no scene shows"));
        Assert.Equal((1, 1.5f), (prop.Height, prop.CoarseMesh.Bounds.Max.Y));
        Assert.Equal(4, builds);
    }

    // Drawing asks the bakery for nothing: a scattered copy holds its meshes as a renderer does, and a forgotten mesh
    // would otherwise be built anew on the next picture.
    [Fact]
    public void AScatterDrawsTheMeshItWasGivenWithoutAskingTheBakeryAgain()
    {
        int builds = 0;
        string name = $"{Guid.NewGuid()}";
        var prop = new Prop(name, () =>
        {
            builds++;
            return Shapes.Box(1, 1, 1);
        });
        using var world = new World();
        SceneObject stage = Stage(new Vector3(0, 0, -10));
        stage.Add(new Scatter()).Add(prop, Vector3.Zero);
        Scene.Add(stage);
        Mesh given = prop.Mesh;

        Bakery.Forget<Mesh>($"Prop/{name}/{PropDetail.Fine}");
        var list = new DrawList();
        world.Draw(list);

        DrawItem drawn = Assert.Single(list.Views[0].Items);
        Assert.Same(given, drawn.Mesh);
        Assert.Same(given, drawn.ShadowMesh);
        Assert.Equal(1, builds);
    }

    // A far mesh stands in only where less detail is asked for, and only while the prop is under its coarse share of
    // the view, a tenth here; a scattered copy and a lone one choose alike. The far mesh casts the shadow in the coarse
    // one's place wherever less detail is asked for: for scattered copies whatever mesh is drawn, and for a lone prop
    // while a coarser mesh is, since one drawn in full is large and keeps the shadow that falls on itself. At 60
    // degrees the view is 1.15 metres high a metre away: the metre's box is a fortieth of it at 40 metres, a fifth at
    // 4 and nearly the whole at 1.
    [Theory]
    [InlineData(40, false, PropDetail.Coarse)]
    [InlineData(40, true, PropDetail.Far)]
    [InlineData(4, false, PropDetail.Fine)]
    [InlineData(4, true, PropDetail.Coarse)]
    [InlineData(1, true, PropDetail.Fine)]
    public void AFarMeshIsDrawnOnlyWithLessDetailAndWhileThePropIsSmall(float distance, bool isLessDetail, PropDetail expected)
    {
        var prop = new Prop($"{Guid.NewGuid()}", detail => Shapes.Box(1, 1, 1, detail switch
        {
            PropDetail.Fine => 0.1f,
            PropDetail.Coarse => 0.05f,
            _ => 0,
        }))
        {
            CoarseBelow = 0.1f,
            HasFarMesh = true,
        };
        Mesh mesh = expected switch
        {
            PropDetail.Fine => prop.Mesh,
            PropDetail.Coarse => prop.CoarseMesh,
            _ => prop.FarMesh,
        };
        Assert.Equal(3, new[] { prop.Mesh, prop.CoarseMesh, prop.FarMesh }.Distinct().Count());

        using var world = new World();
        SceneObject stage = Stage(new Vector3(0, 0, -distance));
        stage.Add(new Scatter()).Add(prop, Vector3.Zero);
        prop.AddTo(stage);
        Scene.Add(stage);
        var list = new DrawList { CoarserReach = isLessDetail ? 4 : 1 };
        world.Draw(list);

        Assert.Equal([mesh, mesh], list.Views[0].Items.Select(item => item.Mesh));
        Mesh scattered = isLessDetail ? prop.FarMesh : prop.CoarseMesh;
        Mesh lone = isLessDetail && expected != PropDetail.Fine ? prop.FarMesh : prop.CoarseMesh;
        Assert.Equal([scattered, lone], list.Views[0].Items.Select(item => item.ShadowMesh ?? item.Mesh));
    }

    private static SceneObject Stage(Vector3 eye)
    {
        var stage = new SceneObject("Stage");
        stage.AddChild("Camera", eye).Add(new Camera());
        return stage;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] Use(Prop prop) => [new(prop.NewRenderer().Mesh), new(prop.CoarseMesh)];
}
