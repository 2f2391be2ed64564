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

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] Use(Prop prop) => [new(prop.NewRenderer().Mesh), new(prop.CoarseMesh)];
}
