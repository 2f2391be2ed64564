/*
 * Finds the game controller once, at creation, and late in each frame passes its combined progress
 * to whichever bars are set; without a controller the bars stay as they are.
 */
using Shared;

namespace RizidaDezuvadOre;

/// <summary>Shows the level's combined progress every frame, and carries the finish panel's next-level button.</summary>
public sealed class AlpacaFinishUI : Component
{
    private const int Score = 100;

    public SceneObject? finishPanel;
    public ProgressBar? progressBar;
    public ProgressBarWithStages? progressBarWithStages;

    private AlpacaGameController? alpacaGameController;

    public void ShowFinishPanel() => finishPanel?.ActiveSelf = true;

    public void OnClickStartNextLevel() => UserProgress.FinishCurrentLevel(Score);

    public void UpdateProgressBar()
    {
        if (alpacaGameController is null)
        {
            return;
        }

        AlpacaGameController.ProgressWithStages progress = alpacaGameController.GetTottalProgressFactorWithStages();
        // The plain bar gets the mean: a sum of 1.5 over 2 stages shows 0.75, and no stages show 0
        // instead of dividing by zero. The staged bar gets the undivided sum.
        progressBar?.SetProgress(progress.StagesCount >= 1 ? progress.Progress / progress.StagesCount : 0, 1);
        progressBarWithStages?.SetProgress(progress.Progress, progress.StagesCount, progress.StagesCount);
    }

    protected override void OnCreate()
    {
        alpacaGameController = Scene.Find<AlpacaGameController>();
        UpdateProgressBar();
    }

    protected override void OnLateFrame() => UpdateProgressBar();
}
