namespace HippoFeeding;

/// <summary>
/// A hint that stays until the player's first real swipe, and then fades. A level won before that takes it away too,
/// so that it does not stand under the finish screen; that does not count as following it.
/// </summary>
public abstract class HippoTutorial : Component
{
    public SceneObject tutorText = null!;
    public CanvasGroup textCanvasGroup = null!;

    /// <summary>The text's alpha, read from 1 back to 0.</summary>
    public Curve hideCurve = Curve.Linear();

    public float hideTime = 0.2f;

    /// <summary>A swipe must be larger than this to count.</summary>
    public float minSwipeDelta = 0.01f;

    private HippoInputController? input;
    private bool isHidden;
    private float currentTime;

    protected void Show()
    {
        tutorText.ActiveSelf = true;
        input = Scene.Find<HippoInputController>();
        input?.OnSwipe += OnSwipe;
        HippoFinishUI.IsFinish += OnFinish;
    }

    /// <summary>The fade begins: the player has swiped, or the level was won first.</summary>
    /// <param name="followed">The player swiped.</param>
    protected virtual void OnDismissed(bool followed)
    {
    }

    protected abstract void OnFaded();

    protected override void OnFrame()
    {
        if (!isHidden)
        {
            return;
        }

        float progress = Maths.Clamp01(currentTime / hideTime);
        textCanvasGroup.Alpha = hideCurve.Evaluate(1 - progress);
        currentTime += Clock.Delta;
        if (progress >= 1)
        {
            tutorText.ActiveSelf = false;
            OnFaded();
        }
    }

    protected override void OnDestroyed() => StopListening();

    private void OnSwipe(float swipeDelta, Vector3 direction)
    {
        if (MathF.Abs(swipeDelta) > minSwipeDelta)
        {
            Dismiss(followed: true);
        }
    }

    private void OnFinish(bool isFinish)
    {
        if (isFinish)
        {
            Dismiss(followed: false);
        }
    }

    private void Dismiss(bool followed)
    {
        if (isHidden)
        {
            return;
        }

        isHidden = true;
        StopListening();
        OnDismissed(followed);
    }

    private void StopListening()
    {
        input?.OnSwipe -= OnSwipe;
        HippoFinishUI.IsFinish -= OnFinish;
    }
}
