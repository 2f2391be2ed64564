/*
 * Checks that a DrawList used again after a camera is destroyed keeps neither that camera nor the
 * mesh it saw reachable. A helper draws with two cameras, destroys the second and the mesh's
 * object and hands back weak references. The test then redraws with the same list, forces a
 * collection and asks whether the targets are gone.
 */
using System.Runtime.CompilerServices;

namespace KeepersDay.Engine.Tests;

public sealed class DrawListTests
{
    [Fact]
    public void APictureLetsGoOfWhatAVanishedCameraSaw()
    {
        using var test = new TestWorld();
        test.Add("Camera").Add(new Camera());
        var picture = new DrawList();
        (WeakReference mesh, WeakReference camera) = SeenOnceThroughASecondCamera(test, picture);

        test.World.Draw(picture);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection frees what the first one left to finalizers.
        GC.Collect();

        Assert.Single(picture.Views);
        Assert.False(mesh.IsAlive, "the mesh that only the vanished camera's view still held");
        Assert.False(camera.IsAlive, "the vanished camera");
    }

    // Apart, so that nothing on the test's own stack keeps the mesh or the camera alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference Mesh, WeakReference Camera) SeenOnceThroughASecondCamera(TestWorld test, DrawList picture)
    {
        var mesh = new Mesh { Positions = [new(-1, -1, 0), new(1, -1, 0), new(0, 1, 0)], Indices = [0, 1, 2] };
        SceneObject seen = test.Add("Seen", new Vector3(0, 0, 5));
        seen.Add(new MeshRenderer { Mesh = mesh });
        Camera second = test.Add("Second camera").Add(new Camera());

        test.World.Draw(picture);
        Assert.Equal(2, picture.Views.Count);
        // Both views must hold the mesh first, or its later disappearance would show nothing.
        Assert.All(picture.Views, view => Assert.Contains(view.Items, item => item.Mesh == mesh));

        Scene.Destroy(seen);
        Scene.Destroy(second.Owner);
        test.Step();
        return (new WeakReference(mesh), new WeakReference(second));
    }
}
