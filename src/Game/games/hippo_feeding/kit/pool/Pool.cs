namespace HippoFeeding;

/// <summary>A template, and how many instances of it to make before play starts.</summary>
public sealed class Pool
{
    public SceneObject prefab = null!;
    public int size;
}
