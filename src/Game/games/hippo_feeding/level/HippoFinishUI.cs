using Shared;

namespace HippoFeeding;

/// <summary>Adds up the points of what the hippos eat, and ends the level when they reach its target.</summary>
public sealed class HippoFinishUI : Component, ILevelSettingsReceiver
{
    /// <summary>The points that win, unless a levels controller says otherwise.</summary>
    public int targetCount;

    public SceneObject? finishPanel;
    public ProgressBar? progressBar;

    /// <summary>Gives each hippo an equal share of the target, after which it stops eating.</summary>
    public bool DeactevateHippo;

    /// <summary>What is left of each hippo's share.</summary>
    private readonly Dictionary<HippoController, float> hippoControllers = [];

    /// <summary>Raised once, with true, when the level is won.</summary>
    public static event Action<bool>? IsFinish;

    public int currentScore { get; private set; }

    public bool isFinished { get; private set; }

    public void OnClickStartNextLevel() => UserProgress.FinishCurrentLevel(currentScore);

    public void OnLevelChange(HippoLevelSettings levelSettings) => targetCount = levelSettings.MaxPoints;

    public void RegisterReceiver() => HippoLevelsController.Instance?.RegisterSettingsReceiver(this);

    public void UnregisterReceiver() => HippoLevelsController.Instance?.UnregisterSettingsReceiver(this);

    protected override void OnCreate()
    {
        HippoController.OnObjectEaten += OnObjectEaten;
        progressBar?.SetProgress(0, targetCount);
        RegisterReceiver();
    }

    protected override void OnFirstFrame()
    {
        if (!DeactevateHippo)
        {
            return;
        }

        List<HippoController> hippos = Scene.FindAll<HippoController>();
        foreach (HippoController hippo in hippos)
        {
            hippoControllers[hippo] = targetCount / hippos.Count;
        }
    }

    protected override void OnDestroyed()
    {
        HippoController.OnObjectEaten -= OnObjectEaten;
        UnregisterReceiver();
        IsFinish = null;
    }

    private void OnObjectEaten(int score, int count, HippoController hippo)
    {
        int points = score * count * count;
        currentScore += points;
        progressBar?.SetProgress(currentScore, targetCount);
        if (currentScore >= targetCount && !isFinished)
        {
            Win();
        }

        TakeFromShare(hippo, points);
    }

    private void Win()
    {
        isFinished = true;
        IsFinish?.Invoke(true);
        SpawnerController.Instance?.IsGenerate(generate: false, stopTime: false);
        finishPanel?.ActiveSelf = true;
        HippoLevelsController.Instance?.SaveNextLevel();
    }

    private void TakeFromShare(HippoController hippo, int points)
    {
        if (!hippoControllers.TryGetValue(hippo, out float share))
        {
            return;
        }

        hippoControllers[hippo] = share - points;
        if (share <= points)
        {
            hippo.Finish(isWon: false);
            hippo.hippoAnimator.Finish(true);
        }
    }
}
