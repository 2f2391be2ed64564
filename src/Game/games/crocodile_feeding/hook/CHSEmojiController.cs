namespace CrocodileFeeding;

/// <summary>The bubble over a crocodile: a sleeping emoji soon after the start, and a startled one when it wakes.</summary>
public sealed class CHSEmojiController : Component
{
    /// <summary>At least one; one of them is shown at random.</summary>
    public SceneObject[] wakeUpEmoji = [];

    /// <summary>The first one is the sleeping emoji.</summary>
    public SceneObject[] sleepingEmoji = [];

    public float startSleepingDelay;

    public void HideAllEmoji()
    {
        foreach (SceneObject emoji in wakeUpEmoji.Concat(sleepingEmoji))
        {
            emoji.ActiveSelf = false;
        }
    }

    public void ShowWakeUpEmoji()
    {
        HideAllEmoji();
        wakeUpEmoji[Rng.Range(0, wakeUpEmoji.Length)].ActiveSelf = true;
    }

    public void ShowSleepEmoji()
    {
        HideAllEmoji();
        sleepingEmoji[0].ActiveSelf = true;
    }

    protected override void OnFirstFrame() => StartRoutine(FallAsleep());

    private IEnumerator<Wait> FallAsleep()
    {
        yield return Wait.Seconds(startSleepingDelay);
        sleepingEmoji[0].ActiveSelf = true;
    }
}
