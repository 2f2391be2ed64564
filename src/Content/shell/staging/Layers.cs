namespace KeepersDay.Content.Shell;

/// <summary>The layers that mean the same in every scene. Each game names its own, from 1 to 29.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Seen by no camera: for painting and picking.</summary>
    public const int Unseen = 30;

    /// <summary>Seen only by the cameras of <see cref="Previews"/>.</summary>
    public const int Preview = 31;

    /// <summary>What a main camera sees.</summary>
    public static LayerMask InView => LayerMask.AllBut(Unseen, Preview);

    /// <summary>Puts an object and all below it on a layer.</summary>
    public static SceneObject OnLayer(this SceneObject root, int layer)
    {
        foreach (SceneObject each in root.Tree())
        {
            each.Layer = layer;
        }

        return root;
    }
}
