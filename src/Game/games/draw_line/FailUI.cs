using Shared;
using Shared.SoundPart;

namespace DrawLineAnimals;

/// <summary>The keeper game's fail panel: it shows at a hit, reports the lost try, and hides again.</summary>
public sealed class FailUI : Component
{
    public SceneObject fail = null!;

    /// <summary>Seconds; under 2, so that the panel shows before it is told to hide.</summary>
    public float delayTime = 0.6f;

    public Animator? animator;
    public SoundEventConfig? soundFailGame;
    public SoundEventConfig? humanFail;

    private Routine? failEnumerator;

    /// <summary>Raised with true when the keeper is hit, and with false two seconds later.</summary>
    public static Action<bool>? IsFail;

    public void OnFail(bool isFail) => failEnumerator = StartRoutine(WaitFail(delayTime, isFail));

    public void ResetAds() => DrawLine.Instance?.ResetAds();

    protected override void OnCreate()
    {
        fail.ActiveSelf = false;
        IsFail += OnFail;
    }

    protected override void OnDestroyed()
    {
        IsFail -= OnFail;
        IsFail = null;
    }

    private IEnumerator<Wait> WaitFail(float time, bool isFail)
    {
        if (isFail)
        {
            Game.GlobalSoundEventReceiver.Play(humanFail);
            yield return Wait.Seconds(time);
            Game.GlobalSoundEventReceiver.Play(soundFailGame);
            fail.ActiveSelf = true;
            animator?.SetTrigger("StartFail");
            yield return Wait.Seconds(1);
            UserProgress.FailCurrentLevel(0, ResetAds);
            yield break;
        }

        yield return Wait.Seconds(time);
        animator?.SetTrigger("StopFail");
        yield return Wait.Seconds(time);
        fail.ActiveSelf = false;
    }
}
