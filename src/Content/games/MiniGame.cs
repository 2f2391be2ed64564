namespace KeepersDay.Content.Games;

/// <summary>All that the rest of the game needs to know of one family of mini-games.</summary>
public abstract class MiniGame
{
    /// <summary>The name of its folder in Game, Content, Playtest and Game.Tests.</summary>
    public abstract string Folder { get; }

    /// <summary>Its levels, easiest first.</summary>
    public abstract IReadOnlyList<Level> Levels { get; }

    /// <summary>Scenes with tuning panels, which only testers reach.</summary>
    public virtual IReadOnlyList<Level> TuningScenes => [];

    /// <summary>The tags that its objects carry.</summary>
    public virtual string[] Tags => [];

    /// <summary>Its entries in the string table.</summary>
    public virtual (string Key, string Text)[] Texts => [];
}
