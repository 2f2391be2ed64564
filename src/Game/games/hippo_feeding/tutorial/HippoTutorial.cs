namespace HippoFeeding;

/// <summary>A hint that stays until the player's first real swipe, and then fades.</summary>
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
    }

    /// <summary>The player has swiped, and the fade begins.</summary>
    protected virtual void OnDismissed()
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

    protected override void OnDestroyed() => input?.OnSwipe -= OnSwipe;

    private void OnSwipe(float swipeDelta, Vector3 direction)
    {
        if (MathF.Abs(swipeDelta) > minSwipeDelta)
        {
            isHidden = true;
            input?.OnSwipe -= OnSwipe;
            OnDismissed();
        }
    }
}
