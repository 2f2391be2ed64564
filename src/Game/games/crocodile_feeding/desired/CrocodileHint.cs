/*
 * Twinkles the hint text until the first press of any food button, then fades the whole group and
 * switches the hint and this component off. The press arrives through the static
 * FoodButton.OnFoodChoose, which is raised even if the keeper ignores the pick.
 */
namespace CrocodileFeeding;

/// <summary>The hint of the desired-food game, which fades away at the first food pick.</summary>
public sealed class CrocodileHint : Component
{
    public Label? tutorText;
    public SceneObject? tutorHint;
    public CanvasGroup? textCanvasGroup;
    public Curve hideCurve = Curve.Linear();
    public Curve TextTwinkleCurve = Curve.Constant(1);
    public float hideTime = 0.2f;
    public bool isHidden;
    public float currentTime;
    public float twinkCurveTime;

    public void HasStarted()
    {
        isHidden = true;
        FoodButton.OnFoodChoose -= HasStarted;
    }

    protected override void OnFirstFrame()
    {
        tutorHint?.ActiveSelf = true;
        FoodButton.OnFoodChoose += HasStarted;
    }

    /// <summary>
    /// The event is static and outlives this component; removing a handler that HasStarted has
    /// already removed does nothing.
    /// </summary>
    protected override void OnDestroyed() => FoodButton.OnFoodChoose -= HasStarted;

    protected override void OnFrame()
    {
        if (textCanvasGroup is not null && textCanvasGroup.Alpha > 0)
        {
            // The twinkle repeats over the curve's own length.
            float cycle = TextTwinkleCurve.Duration;
            // With a curve 2 seconds long, second 5 reads the curve at 1; a curve of no length is
            // read at 0.
            tutorText?.Alpha = TextTwinkleCurve.Evaluate(cycle > 0 ? twinkCurveTime % cycle : 0);
            twinkCurveTime += Clock.Delta;
        }

        if (!isHidden)
        {
            return;
        }

        // currentTime runs only once isHidden is set. At 0.05 of 0.2 seconds progress is 0.25 and
        // the curve is read at 0.75; a hideTime of zero ends the fade at once.
        float progress = hideTime > 0 ? Maths.Clamp01(currentTime / hideTime) : 1;
        textCanvasGroup?.Alpha = hideCurve.Evaluate(1 - progress);
        currentTime += Clock.Delta;
        if (progress >= 1)
        {
            tutorHint?.ActiveSelf = false;
            Enabled = false;
        }
    }
}
