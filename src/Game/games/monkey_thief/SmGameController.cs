using Shared;

namespace StealerMonkey;

/// <summary>Counts the steals. Enough of them win; fewer fade the scene out and in for the next attempt.</summary>
public sealed class SmGameController : Component
{
    public ProgressCounter? progressCounter;
    public int targetCount = 2;
    public SceneObject? finishPanel;
    public SceneObject? timelineAtSuccess;
    public SceneObject? timelineAfterSuccess;
    public SceneObject? fade;
    public int currentCount;

    public void AddProgress()
    {
        progressCounter?.AddProgress();
        currentCount++;
        if (currentCount >= targetCount)
        {
            LevelOutcome.Won();
        }
    }

    /// <summary>The end of a successful steal.</summary>
    public void CheckGameState()
    {
        if (currentCount >= targetCount)
        {
            finishPanel?.ActiveSelf = true;
            timelineAtSuccess?.ActiveSelf = false;
            timelineAfterSuccess?.ActiveSelf = true;
        }
        else if (fade is not null)
        {
            fade.ActiveSelf = true;
            fade.Get<SmFade>()?.withoutFail = true;
        }
    }

    protected override void OnFirstFrame() => progressCounter?.Init(targetCount);
}
