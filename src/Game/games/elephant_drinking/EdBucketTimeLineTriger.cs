namespace ElephantDrink.Scripts;

/// <summary>
/// The ground in front of an animal. A bucket with enough water for the current stage is drawn into place and the
/// stage's drinking plays; too little makes the animal sad, and once every stage is done it shows that it is full.
/// </summary>
public sealed class EdBucketTimeLineTriger : Component, ITriggerListener
{
    private const float SlideSeconds = 1;

    public StageData[] stages = [];
    public Animator? animalAnimator;
    public string sadAnimationTriger = "Sad";
    public string sadAnimationBool = "Sad-loop";
    public string fullAnimationTriger = "Full";

    public int currentStageIndex;

    /// <summary>Raised when a stage's drinking has finished.</summary>
    public event Action? OnStageComplete;

    /// <summary>How often the zone's drinking has reached the trunk.</summary>
    public int DrinkWaterCounter { get; private set; }

    public StageData? CurrentStage => currentStageIndex >= 0 && currentStageIndex < stages.Length ? stages[currentStageIndex] : null;

    public bool AllStagesComplete => currentStageIndex >= stages.Length;

    /// <summary>The end of a stage's drinking.</summary>
    public void OnTimeLineFinished(TimelineDirector? director)
    {
        currentStageIndex++;
        OnStageComplete?.Invoke();
    }

    /// <summary>The moment in a stage's drinking when the water goes up the trunk.</summary>
    public void OnDrinkWater() => DrinkWaterCounter++;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Get<EdBucket>() is not { } bucket)
        {
            return;
        }

        if (CurrentStage is { } stage && bucket.Factor >= stage.BucketWaterFactor)
        {
            stage.TimeLine?.Play();
            StartRoutine(Slide(bucket.Owner));
        }
        else if (CurrentStage is not null)
        {
            animalAnimator?.SetTrigger(sadAnimationTriger);
            animalAnimator?.SetBool(sadAnimationBool, true);
        }
        else
        {
            animalAnimator?.SetTrigger(fullAnimationTriger);
        }
    }

    public void OnTriggerExit(Collider other) => animalAnimator?.SetBool(sadAnimationBool, false);

    // The drag goes on meanwhile; it is the drinking that stops it.
    private IEnumerator<Wait> Slide(SceneObject bucket)
    {
        Vector3 start = bucket.Position;
        Vector3 target = new(Owner.Position.X, start.Y, Owner.Position.Z);
        float t = 0;
        while (t < 1)
        {
            t = MathF.Min(1, t + Clock.Delta);
            bucket.Position = Maths.Lerp(start, target, t);
            yield return Wait.NextFrame;
        }

        bucket.Position = target;
    }

    /// <summary>One drink: the water it takes, and the drinking that plays.</summary>
    public sealed class StageData
    {
        public float BucketWaterFactor = 0.9f;
        public TimelineDirector? TimeLine;
    }
}
