using KeepersDay.Playtest;

namespace KeepersDay.Game.Tests;

/// <summary>Starts a level on a screen of a given shape, and asserts what its camera shows.</summary>
public static class Framing
{
    /// <summary>The share of the view's height, from the bottom, that lies below the HUD along the top.</summary>
    public const float BelowTheHud = 0.9f;

    /// <summary>How close to the sides and the bottom of the view a point may be seen, as a share of the view.</summary>
    private const float Margin = 0.01f;

    public static Playthrough Start(string scene, float aspect)
    {
        var run = new Playthrough(Setup.For(scene) with { Aspect = aspect });
        run.Shell.WaitForScene();
        return run;
    }

    public static void AssertInView(Vector3 point, string what)
    {
        Vector3 seen = Camera.Main!.WorldToViewport(point);
        bool isInView = seen.Z > 0 && seen.X >= Margin && seen.X <= 1 - Margin && seen.Y >= Margin && seen.Y <= BelowTheHud;
        Assert.True(isInView, $"{what} is seen at {seen.XY} of the view");
    }

    /// <summary>Every corner of the box round the object's mesh.</summary>
    public static void AssertWhollyInView(SceneObject thing)
    {
        Bounds box = thing.Require<MeshRenderer>().Mesh!.Bounds;
        for (int corner = 0; corner < 8; corner++)
        {
            var local = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            AssertInView(thing.ToWorld(local), $"a corner of {thing.Name}");
        }
    }
}
