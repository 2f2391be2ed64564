namespace KeepersDay.Content.Games.AlpacaGrooming;

/// <summary>
/// Shows how to work a stage while that stage's controller runs, until the player's first stroke has done something;
/// after that it stays away.
/// </summary>
internal sealed class StageHint : Component
{
    private bool learnt;

    /// <summary>The controller of the stage that the hint teaches.</summary>
    public required Component Stage { get; init; }

    /// <summary>Whether the player has made the stage move on.</summary>
    public required Func<bool> Learnt { get; init; }

    public required SceneObject Hint { get; init; }

    protected override void OnCreate() => Hint.ActiveSelf = false;

    protected override void OnFrame()
    {
        learnt = learnt || Learnt();
        bool shown = Stage.IsActiveAndEnabled && !learnt;
        if (Hint.ActiveSelf != shown)
        {
            Hint.ActiveSelf = shown;
        }
    }
}
