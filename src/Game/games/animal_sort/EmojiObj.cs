namespace AnimalsSort;

/// <summary>Emoji templates, and the animals over whose heads they may appear.</summary>
public sealed class EmojiObj
{
    public SceneObject[] ParticleObj = [];

    /// <summary>Each has an <see cref="EmodjiPosition"/>.</summary>
    public SceneObject[] Obj = [];
}
