using Shared;

namespace CleaningСorralAnimals;

/// <summary>Counts the cleaned tiles of each pen and of the corral, and announces the next pen and the win.</summary>
public sealed class FinishCleaningCorral : Component
{
    private const int Score = 100;

    /// <summary>The pens in play order.</summary>
    public List<CameraFinishCount> CameraFinishCount = [];

    public SceneObject? finishPanel;

    [Transient]
    public int finishCount;

    [Transient]
    public int currentCount;

    [Transient]
    public int currentAllCount;

    [Transient]
    public bool isFinished;

    [Transient]
    public CameraFinishCount? currentCameraCount;

    /// <summary>So many more tiles are clean.</summary>
    public static Action<int>? Finish;

    /// <summary>Raised once, with true, when the whole corral is clean.</summary>
    public static Action<bool>? IsFinish;

    /// <summary>The next pen begins.</summary>
    public static Action<CameraFinishCount>? CameraFinish;

    public void AddFinishCount(int count)
    {
        currentCount += count;
        currentAllCount += count;
        if (currentAllCount >= finishCount)
        {
            FinishGame(true);
        }

        if (currentCameraCount is { } pen && currentCount >= pen.FinishCount)
        {
            NewCameraMode();
        }
    }

    public void FinishGame(bool isFinish)
    {
        if (!isFinish || isFinished)
        {
            return;
        }

        isFinished = true;
        IsFinish?.Invoke(true);
        finishPanel?.ActiveSelf = true;
    }

    /// <summary>The last pen ends with the win, not with a change.</summary>
    public void NewCameraMode()
    {
        if (CameraFinishCount.Count < 2)
        {
            return;
        }

        currentCount = 0;
        CameraFinishCount.RemoveAt(0);
        currentCameraCount = CameraFinishCount[0];
        CameraFinish?.Invoke(currentCameraCount);
    }

    public void OnClickStartNextLevel() => UserProgress.FinishCurrentLevel(Score);

    protected override void OnCreate()
    {
        Finish += AddFinishCount;
        (currentCount, currentAllCount) = (0, 0);
        currentCameraCount = CameraFinishCount.Count > 0 ? CameraFinishCount[0] : null;
        finishCount += CameraFinishCount.Sum(pen => pen.FinishCount);
    }

    // Static lists outlive the scene, so no listener may be left in them.
    protected override void OnDestroyed()
    {
        Finish = null;
        IsFinish = null;
        CameraFinish = null;
    }
}
