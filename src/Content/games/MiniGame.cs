using KeepersDay.Content.Art;
using KeepersDay.Content.Shell;

namespace KeepersDay.Content.Games;

/// <summary>All that the rest of the game needs to know of one family of mini-games.</summary>
public abstract class MiniGame
{
    /// <summary>The name of its folder in Game, Content, Playtest and Game.Tests.</summary>
    public abstract string Folder { get; }

    /// <summary>What players know it as: "Hungry Hippo".</summary>
    public virtual string Title => char.ToUpperInvariant(Folder[0]) + Folder[1..].Replace('_', ' ');

    /// <summary>The creature that stands for it.</summary>
    public virtual Species Mascot => Cast.Keeper;

    /// <summary>The flat picture on its card.</summary>
    public virtual Sprite Picture => Glyphs.Paw;

    /// <summary>Its levels, easiest first.</summary>
    public abstract IReadOnlyList<Level> Levels { get; }

    /// <summary>Scenes with tuning panels, which only testers reach.</summary>
    public virtual IReadOnlyList<Level> TuningScenes => [];

    /// <summary>The tags that its objects carry.</summary>
    public virtual string[] Tags => [];

    /// <summary>Its entries in the string table.</summary>
    public virtual (string Key, string Text)[] Texts => [];

    /// <summary>The template of its live picture; see <see cref="Previews.Create"/>.</summary>
    public virtual SceneObject CreatePreview() => Previews.Of(Mascot);
}
