namespace KeepersDay.Content.Games;

/// <summary>One scene of a mini-game.</summary>
/// <param name="SceneName">Unique in the whole game; stored progress and remote level lists refer to it.</param>
/// <param name="Build">Fills the scene.</param>
public sealed record Level(string SceneName, Action<SceneObject> Build)
{
    /// <summary>It teaches the gesture, and a level list that comes round again leaves it out.</summary>
    public bool IsTutorial { get; init; }
}
