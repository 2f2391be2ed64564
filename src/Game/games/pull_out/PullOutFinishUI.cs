using Shared;

namespace Pull_Out;

/// <summary>Shows the finish panel a moment after the win, and reports the level finished.</summary>
public sealed class PullOutFinishUI : Component
{
    private const int Score = 100;

    public SceneObject? finishPanel;
    public float finishDelay = 1;

    private bool isFinished;

    public void FinishGame()
    {
        if (!isFinished)
        {
            isFinished = true;
            LevelOutcome.Won();
            StartRoutine(FinishingCoroutine());
        }
    }

    public void OnClickStartNextLevel() => UserProgress.FinishCurrentLevel(Score);

    private IEnumerator<Wait> FinishingCoroutine()
    {
        yield return Wait.Seconds(finishDelay);
        finishPanel?.ActiveSelf = true;
    }
}
