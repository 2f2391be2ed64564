namespace Shared.Tweens;

/// <summary>Scales its object along a curve each time it is enabled.</summary>
public sealed class SimpleScaleTween : Component
{
    public float duration = 1f;
    public bool infinity;

    /// <summary>A factor over seconds, not over a fraction of the duration.</summary>
    public Curve scaleTweenCurve = null!;

    private Vector3 initialSize;

    protected override void OnCreate() => initialSize = Owner.LocalScale;

    protected override void OnEnabled()
    {
        StopAllRoutines();
        StartRoutine(Tweening());
    }

    private IEnumerator<Wait> Tweening()
    {
        for (float time = 0f; infinity || time < duration; time += Clock.Delta)
        {
            Owner.LocalScale = initialSize * scaleTweenCurve.Evaluate(time);
            yield return Wait.NextFrame;
        }

        Owner.LocalScale = initialSize * scaleTweenCurve.Evaluate(duration);
    }
}
