/*
 * Pulses the hint text through OnFrame until the input controller raises Start. Deactivate then
 * hides the hint and lets the animator run, and Hide switches the whole object off once the clip's
 * length has passed.
 */
namespace CrocodileBalance;

/// <summary>A pulsing hint until the first touch, which then plays its closing animation and goes.</summary>
public sealed class BalanceTutorial : Component
{
    public SceneObject? hint;
    /// <summary>The hint's alpha over time, repeated.</summary>
    public Curve? TextTwinkleCurve;
    public Label? tutorText;
    public Animator? animator;
    public AnimationClip? tutorClip;
    public BalanceInputController? inputController;
    public float twinkCurveTime;

    private Routine? hiding;

    public void Deactivate()
    {
        hint?.ActiveSelf = false;
        animator?.Enabled = true;
        // Drops a wait still running, so that one Hide at a time is pending.
        hiding?.Stop();
        hiding = StartRoutine(Hide());
    }

    protected override void OnFirstFrame()
    {
        inputController = Scene.Find<BalanceInputController>();
        inputController?.Start += Deactivate;
        animator?.Enabled = false;
    }

    protected override void OnDestroyed() => inputController?.Start -= Deactivate;

    protected override void OnFrame()
    {
        if (tutorText is { } text && TextTwinkleCurve is { } curve)
        {
            // Repeat wraps the growing time into the curve: with a duration of 2, time 5 reads the
            // curve at 1.
            text.Alpha = curve.Evaluate(Maths.Repeat(twinkCurveTime, curve.Duration));
        }

        twinkCurveTime += Clock.Delta;
    }

    private IEnumerator<Wait> Hide()
    {
        yield return Wait.Seconds(tutorClip?.Length ?? 0);
        animator?.Enabled = false;
        Owner.ActiveSelf = false;
        Enabled = false;
    }
}
