using Shared;

namespace ElephantDrink.Scripts;

/// <summary>Fills the bar with the animals that have drunk, easing at one animal a second.</summary>
public sealed class EdProgressBarController : Component
{
    public ProgressBar? progressBar;

    private EdBucketTimeLineTriger[] trigers = [];
    private EdBucket? bucket;
    private float currentFillValue;

    /// <summary>The number of animals that the bar shows, in between while it eases.</summary>
    public float Shown => currentFillValue;

    protected override void OnFirstFrame()
    {
        trigers = [.. Scene.FindAll<EdBucketTimeLineTriger>()];
        bucket = Scene.Find<EdBucket>();
    }

    protected override void OnLateFrame()
    {
        int target = trigers.Count(zone => zone.DrinkWaterCounter > 0);
        currentFillValue = Maths.MoveTowards(currentFillValue, target, Clock.Delta);
        progressBar?.SetProgress(currentFillValue, trigers.Length == 0 ? 1 : trigers.Length);
    }
}
