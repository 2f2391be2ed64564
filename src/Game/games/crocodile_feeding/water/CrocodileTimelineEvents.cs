namespace CrocodileFeeding;

/// <summary>An onlooker who laughs when the keeper is dragged in, and is satisfied at the win.</summary>
public sealed class CrocodileTimelineEvents : Component
{
    public const string ANIMATOR_PARAM_LAUGH = "Laugh";
    public const string ANIMATOR_PARAM_SATISFIED = "Satisfied";

    private const float StartPace = 2;

    public Animator animator = null!;

    /// <summary>Seconds at double pace at the start, so that the onlooker does not move in step with others.</summary>
    public float AnimatorDelay;

    public float DelayBeforeLaugh;

    public void TimelineEventHasStop()
    {
    }

    protected override void OnFirstFrame()
    {
        StartRoutine(SpeedUpAtStart());
        CrocodileControllerWaterScene.OnDiveWithMan += OnDiveWithMan;
        CrocodileFinishUI.OnWin += OnWin;
    }

    protected override void OnDestroyed()
    {
        CrocodileControllerWaterScene.OnDiveWithMan -= OnDiveWithMan;
        CrocodileFinishUI.OnWin -= OnWin;
    }

    private IEnumerator<Wait> SpeedUpAtStart()
    {
        animator.Speed = StartPace;
        yield return Wait.Seconds(AnimatorDelay);
        animator.Speed = 1;
    }

    private void OnDiveWithMan() => StartRoutine(LaughLater());

    private IEnumerator<Wait> LaughLater()
    {
        yield return Wait.Seconds(DelayBeforeLaugh);
        animator.SetTrigger(ANIMATOR_PARAM_LAUGH);
    }

    private void OnWin() => animator.SetTrigger(ANIMATOR_PARAM_SATISFIED);
}
