namespace KeepersDay.Content.Art;

/// <summary>A pip or a star: a hollow, and a lit look that pops into it.</summary>
public sealed class Pip : Component
{
    public SceneObject Lit { get; set; } = null!;

    public bool IsLit
    {
        get => Lit.ActiveSelf;
        set => Lit.ActiveSelf = value;
    }
}
