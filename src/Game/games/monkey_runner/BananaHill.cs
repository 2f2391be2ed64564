/*
 * Counts the tower's monkeys when the static finish event fires, then switches on that many array
 * entries from the highest index down. ShowMonkeys and the wait routine start each other in turn
 * until the count runs out.
 */
namespace MonkeyRun;

/// <summary>At each finish step, as many monkeys as the stack still holds pop up out of the bananas, one by one.</summary>
public sealed class BananaHill : Component
{
    private const int MostMonkeys = 14;

    public SceneObject[] monkeys = [];
    public float DelayAfterFinish = 0.7f;
    public float TimeBetwenMonkeysShown = 0.15f;
    public MonkeyTower? monkeyTower;
    public int monkeysCount;

    public void Finish()
    {
        // Without a tower the count is 0, so the chain ends after the first wait.
        monkeysCount = monkeyTower?.monkeyCount ?? 0;
        StartRoutine(WaitBeforeShowNextMonkey(DelayAfterFinish));
    }

    public void ShowMonkeys()
    {
        if (monkeysCount > MostMonkeys)
        {
            monkeysCount = MostMonkeys;
        }
        else if (monkeysCount < 1)
        {
            return;
        }

        // With 3 left, indices 2, 1 and 0 appear in turn, so the array must be as long as the
        // capped count.
        monkeys[monkeysCount - 1].ActiveSelf = true;
        monkeysCount--;
        StartRoutine(WaitBeforeShowNextMonkey(TimeBetwenMonkeysShown));
    }

    protected override void OnFirstFrame()
    {
        MonkeyTower.OnFinish += Finish;
        monkeyTower = Owner.Root.GetInChildren<MonkeyTower>(includeInactive: true) ?? Scene.Find<MonkeyTower>();
    }

    protected override void OnDestroyed() => MonkeyTower.OnFinish -= Finish;

    private IEnumerator<Wait> WaitBeforeShowNextMonkey(float sec)
    {
        yield return Wait.Seconds(sec);
        ShowMonkeys();
    }
}
