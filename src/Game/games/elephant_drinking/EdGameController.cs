/*
 * Collects the drink zones when created, listens to each one's OnStageComplete, and at every such
 * event checks them all, opening the finish when none has a stage left.
 */
namespace ElephantDrink.Scripts;

/// <summary>Shows the finish once every animal has drunk at each of its stages.</summary>
public sealed class EdGameController : Component
{
    public SceneObject? finishPanel;
    public TimelineDirector? finishTimeLine;
    public EdBucketTimeLineTriger[] bucketTrigers = [];

    public void OnStageComplete()
    {
        // A zone raises its index before the event, so the stage just finished already counts; a
        // zone without stages counts as done.
        if (bucketTrigers.All(zone => zone.currentStageIndex >= zone.stages.Length))
        {
            finishPanel?.ActiveSelf = true;
            finishTimeLine?.Play();
        }
    }

    protected override void OnCreate()
    {
        bucketTrigers = [.. Scene.FindAll<EdBucketTimeLineTriger>()];
        foreach (EdBucketTimeLineTriger zone in bucketTrigers)
        {
            zone.OnStageComplete += OnStageComplete;
        }
    }

    protected override void OnDestroyed()
    {
        foreach (EdBucketTimeLineTriger zone in bucketTrigers)
        {
            zone.OnStageComplete -= OnStageComplete;
        }
    }
}
