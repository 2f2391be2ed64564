using FoodSlicer;
using Shared;

namespace Elephant_Shower;

/// <summary>Fills the level's bar from the score, and reports the level won from the finish panel's button.</summary>
public sealed class FoodSlicerFinishUI : Component
{
    private const int ScorePerTarget = 100;

    public ProgressBar? progressBar;

    private FoodProgressController foodProgressController = null!;

    /// <summary>Whole targets reached, times 100: a level that ended at the spawn cap short of its target scores 0.</summary>
    public void OnClickStartNextLevel()
    {
        int score = (int)(foodProgressController.CurrentPoints / foodProgressController.targetPoints) * ScorePerTarget;
        UserProgress.FinishCurrentLevel(score);
    }

    protected override void OnCreate()
    {
        foodProgressController = Scene.Find<FoodProgressController>()!;
        UpdateProgressBar();
    }

    protected override void OnFrame() => UpdateProgressBar();

    private void UpdateProgressBar() =>
        progressBar?.SetProgress(foodProgressController.CurrentPoints / foodProgressController.targetPoints, 1);
}
