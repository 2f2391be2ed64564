namespace KeepersDay.Content.Art;

/// <summary>A small scene that shows one piece of the kit. The gallery makes one picture of it.</summary>
/// <param name="Name">The picture's file name, group first: "cast-hippo-walk".</param>
/// <param name="Build">Fills the scene, camera or canvas included.</param>
public sealed record Exhibit(string Name, Action<SceneObject> Build)
{
    /// <summary>The moments, in seconds, that stand side by side in the picture.</summary>
    public float[] Times { get; init; } = [0.5f];

    /// <summary>The size of each moment in pixels, from 9:21 to 3:4.</summary>
    public (int Width, int Height) Size { get; init; } = (540, 960);
}
