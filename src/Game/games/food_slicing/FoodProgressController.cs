using Shared.UI;
using static FoodSlicer.FoodSliceKnifeController;

namespace FoodSlicer;

/// <summary>
/// Counts points for every cut, deeper cuts worth less when <see cref="trimFactor"/> is below 1, and the food thrown.
/// The level ends when the points reach the target or the food thrown reaches the cap.
/// </summary>
public sealed class FoodProgressController : Component
{
    public float targetPoints = 20;
    public float trimFactor = 1;
    public int maxSpawnCount = int.MaxValue;
    public TimelineDirector? finishTimeline;

    private List<FoodSlicerSpawner> spawners = [];
    private float currentPoints;
    private int spawnedCount;
    private PillController? pillController;

    public event Action? OnFinish;

    public float CurrentPoints => currentPoints;

    public float CurrentRatio => currentPoints / targetPoints;

    public void AddSaw(FoodSliceSaw saw) => saw.OnSlice += OnSlice;

    protected override void OnCreate()
    {
        pillController = Scene.Find<PillController>();
        spawners = Scene.FindAll<FoodSlicerSpawner>();
        if (Scene.Find<FoodSliceKnifeController>() is { } knife)
        {
            knife.OnSlice += OnSlice;
        }

        spawners.ForEach(spawner => spawner.OnSpawn += OnSpawn);
    }

    private void OnSlice(OnSliceInfo info)
    {
        if (!info.Result.IsCut || info.Result.AdditionalData is not FoodSlicer.ResultData data)
        {
            return;
        }

        int depth = data.OriginalSlicesCount;
        currentPoints += depth <= 1 ? 1 : MathF.Pow(trimFactor, depth - 1);
        if (currentPoints >= targetPoints)
        {
            Finish();
        }
    }

    private void OnSpawn(SceneObject food)
    {
        spawnedCount++;
        if (spawnedCount >= maxSpawnCount)
        {
            Finish();
        }
    }

    /// <summary>Has no guard: a later cut above the target runs it again, which changes nothing but the event.</summary>
    private void Finish()
    {
        Shared.LevelOutcome.Won();
        spawners.ForEach(spawner => spawner.Owner.ActiveSelf = false);
        if (finishTimeline is not null && !finishTimeline.Owner.ActiveSelf)
        {
            finishTimeline.Owner.ActiveSelf = true;
        }

        OnFinish?.Invoke();
        pillController?.DisablePill();
    }
}
