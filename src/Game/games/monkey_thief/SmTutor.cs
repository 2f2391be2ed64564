/*
 * Sets the label's alpha each frame from a curve over elapsed time, until SmInputController
 * switches the object off at the first accepted tap.
 */
namespace StealerMonkey;

/// <summary>A line that twinkles until the first tap.</summary>
public sealed class SmTutor : Component
{
    public Curve TextTwinkleCurve = Curve.Constant(1);
    public Label? tutorText;

    private float twinkCurveTime;

    public void HideAfterFirstTap() => Owner.ActiveSelf = false;

    protected override void OnFrame()
    {
        tutorText?.Alpha = TextTwinkleCurve.Evaluate(twinkCurveTime);
        twinkCurveTime += Clock.Delta;
    }
}
