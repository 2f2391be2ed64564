using Shared;

namespace CrocodileFeeding;

/// <summary>Where every crocodile game counts a fed meat, decides the win and hands the score to the shell.</summary>
public sealed class CrocodileFinishUI : Component
{
    /// <summary>Raised once, at the win.</summary>
    public static Action? OnWin;

    /// <summary>The score that wins; also the number of pips.</summary>
    public int targetCount;

    public int eatMeatScore;
    public SceneObject? finishPanel;
    public ProgressCounter progressCounter = null!;

    /// <summary>Seconds from the win to the panel.</summary>
    public float delay;

    public int currentScore;
    public bool isFinished;

    public void OnChewingEnded(bool isMeatEaten)
    {
        if (isMeatEaten)
        {
            CountFeed();
        }
    }

    public void OnSuccessFeeding() => CountFeed();

    public void OnClickStartNextLevel() => UserProgress.FinishCurrentLevel(currentScore);

    protected override void OnCreate()
    {
        CrocodileController.OnEatingEnded += OnChewingEnded;
        CrocodileControllerDF.OnEatingEnded += OnChewingEnded;
        BodyControllerWaterScene.SuccesFeeding += OnSuccessFeeding;
        CHSHook.OnSuccesFeeding += OnSuccessFeeding;
        progressCounter.Init(targetCount);
    }

    protected override void OnDestroyed()
    {
        CrocodileController.OnEatingEnded -= OnChewingEnded;
        CrocodileControllerDF.OnEatingEnded -= OnChewingEnded;
        BodyControllerWaterScene.SuccesFeeding -= OnSuccessFeeding;
        CHSHook.OnSuccesFeeding -= OnSuccessFeeding;
    }

    private void CountFeed()
    {
        currentScore += eatMeatScore;
        progressCounter.AddProgress();
        if (currentScore >= targetCount && !isFinished)
        {
            isFinished = true;
            LevelOutcome.Won();
            OnWin?.Invoke();
            StartRoutine(ShowPanel());
        }
    }

    private IEnumerator<Wait> ShowPanel()
    {
        yield return Wait.Seconds(delay);
        finishPanel?.ActiveSelf = true;
    }
}
