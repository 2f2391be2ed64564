using Shared;

namespace Elephant_Shower;

/// <summary>
/// Measures the dirt left on the animal, fills the wash bar, and once 95 % of it is gone sends the animal off,
/// plays the finish, shows the panel and turns off the hose.
/// </summary>
public sealed class EsFinishUI : Component
{
    private const float LeastMaxRatio = 0.1f;
    private const int FullScore = 100;

    public TimelineDirector? finishTimeLine;
    public float targetFactor = 0.95f;
    public SceneObject? finishPanel;
    public ProgressBar? progressBar;

    [Transient]
    public bool isFinished;

    [Transient]
    public ChannelCounter? channelCounter;

    [Transient]
    public float currentRatio = LeastMaxRatio;

    [Transient]
    public float maxRatio = LeastMaxRatio;

    /// <summary>The latest share of dirt left; empty until it has been measured in this scene.</summary>
    public static float? CurrentRatio { get; set; }

    /// <summary>The washed share, 0..1.</summary>
    public float Washed => 1 - currentRatio / maxRatio;

    public void OnClickStartNextLevel() => UserProgress.FinishCurrentLevel((int)((1 - currentRatio) * FullScore));

    protected override void OnCreate()
    {
        // A ratio kept from the last level would start the mood before this animal is measured.
        CurrentRatio = null;
        channelCounter = GetInChildren<ChannelCounter>();
        progressBar?.SetProgress(0, targetFactor);
    }

    protected override void OnEnabled() => StartRoutine(Measure());

    private IEnumerator<Wait> Measure()
    {
        while (ChannelCounter.SceneRatio(PaintChannel.Red) <= 0)
        {
            CurrentRatio = null;
            yield return Wait.NextFrame;
        }

        while (true)
        {
            yield return Wait.NextFrame;
            currentRatio = ChannelCounter.SceneRatio(PaintChannel.Red);
            CurrentRatio = currentRatio;
            maxRatio = MathF.Max(maxRatio, currentRatio);
            progressBar?.SetProgress(Washed, targetFactor);
            if (Washed >= targetFactor && !isFinished)
            {
                isFinished = true;
                LevelOutcome.Won();
                StartRoutine(Finish());
            }
        }
    }

    private IEnumerator<Wait> Finish()
    {
        Scene.Find<EsAnimalAIController>()?.StartFinishMove();
        if (finishTimeLine is not null)
        {
            finishTimeLine.Owner.ActiveSelf = true;
        }

        yield return Wait.NextFrame;
        if (finishPanel is not null)
        {
            finishPanel.ActiveSelf = true;
        }

        if (Scene.Find<PipeOnOffController>() is { } pipe)
        {
            pipe.Owner.ActiveSelf = false;
        }
    }
}
