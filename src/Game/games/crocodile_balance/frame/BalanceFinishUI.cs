namespace CrocodileBalance;

/// <summary>Shows the finish panel a moment after the man has picked the monkey up.</summary>
public sealed class BalanceFinishUI : Component
{
    public SceneObject? finishPanel;
    public float delay = 1.5f;

    public void CatchMonkey() => StartRoutine(ShowFinishPanelAfter());

    protected override void OnFirstFrame() => BalanceEvents.CatchMonkey += CatchMonkey;

    protected override void OnDestroyed() => BalanceEvents.CatchMonkey -= CatchMonkey;

    private IEnumerator<Wait> ShowFinishPanelAfter()
    {
        Shared.LevelOutcome.Won();
        yield return Wait.Seconds(delay);
        finishPanel?.ActiveSelf = true;
    }
}
