/*
 * Counts arrivals through each reactor's OnReaction event and ends the stage once, as a win or a
 * failure, whichever comes first. isEnded blocks the later outcome, while IsCompleted marks a win
 * and also refuses resets. After a failure, ResetSceneWithAds reports it to UserProgress with
 * ResetThis as the callback, and ResetThis reopens the stage.
 */
using Shared;
using Shared.UI;

namespace Pull_Out;

/// <summary>Judges one stage: complete when every reactor has arrived, and put back in place after a failure.</summary>
public sealed class PullOutFinishReactionTracker : Component
{
    public TimelineDirector? finishTimeline;

    /// <summary>Leads on to another stage, in place of the finish.</summary>
    public TimelineDirector? transitionTimeline;

    public TimelineDirector? failTimeline;

    /// <summary>When empty, every reactor of the scene.</summary>
    public PullOutReactTraker[] reactors = [];

    /// <summary>When empty, a reset loads the scene again.</summary>
    public SceneObject[] objectsToReset = [];

    private int reactionCounter;
    private PillController? pillController;
    private bool isEnded;

    public bool IsCompleted { get; private set; }

    public void OnReaction()
    {
        reactionCounter++;
        // With three reactors the third arrival completes the stage; arrivals after a failure are
        // still counted but cannot win.
        if (reactionCounter < reactors.Length || isEnded)
        {
            return;
        }

        isEnded = true;
        IsCompleted = true;
        // A transition takes precedence over the finish, so the finish panel, the win report and
        // the pill are left alone.
        if (transitionTimeline is not null)
        {
            PlayFromStart(transitionTimeline);
        }
        else if (finishTimeline is not null)
        {
            Scene.Find<PullOutFinishUI>()?.FinishGame();
            PlayFromStart(finishTimeline);
            pillController?.DisablePill();
        }
    }

    public void OnFail(TimelineDirector? customFailTimeLine)
    {
        if (isEnded)
        {
            return;
        }

        isEnded = true;
        // The caller's timeline goes before the stage's own; with neither, the stage still ends
        // but nothing plays.
        if ((customFailTimeLine ?? failTimeline) is { } timeline)
        {
            PlayFromStart(timeline);
        }
    }

    public void ResetSceneWithAds()
    {
        if (IsCompleted)
        {
            Log.Error("Try ResetSceneWithAds when it Completed");
            return;
        }

        UserProgress.FailCurrentLevel(0, ResetThis);
    }

    public void ResetThis()
    {
        if (IsCompleted)
        {
            Log.Error("Try ResetThis when it Completed");
            return;
        }

        if (objectsToReset.Length == 0)
        {
            // Loading the scene rebuilds its objects, so nothing is reset by hand.
            Scene.Load(Scene.Name);
            return;
        }

        foreach (SceneObject root in objectsToReset)
        {
            // Inactive objects are included because a pulled key ends by switching itself off.
            root.GetAllInChildren<IPullOutResetable>(includeInactive: true).ForEach(each => each.Reset());
            root.GetAllInChildren<RigidBody>(includeInactive: true).ForEach(body => body.Sleep());
        }

        reactionCounter = 0;
        isEnded = false;
    }

    protected override void OnCreate()
    {
        if (reactors.Length == 0)
        {
            // This must come before the subscriptions below, and it also fixes the count that
            // OnReaction needs.
            reactors = [.. Scene.FindAll<PullOutReactTraker>()];
        }

        foreach (PullOutReactTraker reactor in reactors)
        {
            reactor.OnReaction += OnReaction;
        }

        pillController = Scene.Find<PillController>();
    }

    private static void PlayFromStart(TimelineDirector timeline)
    {
        // The object is switched on first, as its timeline may sit on an inactive one.
        timeline.Owner.ActiveSelf = true;
        timeline.Restart();
    }
}
