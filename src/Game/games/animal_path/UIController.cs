using Shared;

namespace AnimalPath;

/// <summary>The warning of empty cells and the finish panel, with what each reports to the shell.</summary>
public sealed class UIController : Component
{
    private const int Score = 100;

    public SceneObject? FinishPanel;

    /// <summary>The warning shows and the try counts as failed; the board stays as it is, for the player to mend.</summary>
    public void ShowCellsWarningFrame()
    {
        FailUI.IsFail?.Invoke(true);
        UserProgress.FailCurrentLevel(0);
    }

    public void ShowWinningFrame() => FinishPanel?.ActiveSelf = true;

    public void OnClickStartNextLevel() => UserProgress.FinishCurrentLevel(Score);
}
