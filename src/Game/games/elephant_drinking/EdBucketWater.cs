namespace ElephantDrink.Scripts;

/// <summary>The water in a bucket: each drop that hits it raises the level, and the mesh rises and widens with it.</summary>
public sealed class EdBucketWater : Component, IParticleHitListener
{
    public Vector3 endPosition;
    public Vector3 endScale = Vector3.One;
    public float speed = 0.01f;

    private Vector3 startPosition;
    private Vector3 startScale;
    private float factor;
    private Routine? emptying;

    /// <summary>The new level, and the change that was asked for, which a full bucket does not take in.</summary>
    public event Action<float, float>? OnChange;

    /// <summary>0 when empty, 1 when full.</summary>
    public float Factor
    {
        get => factor;
        set
        {
            float old = factor;
            factor = Maths.Clamp01(value);
            Owner.LocalPosition = Maths.Lerp(startPosition, endPosition, factor);
            Owner.LocalScale = Maths.Lerp(startScale, endScale, factor);
            OnChange?.Invoke(factor, value - old);
        }
    }

    /// <summary>Drains the bucket at a rate that would empty a full one in the given seconds.</summary>
    public void ToEmpty(float emptyTime)
    {
        emptying?.Stop();
        emptying = StartRoutine(Emptying(emptyTime == 0 ? 1 : emptyTime));
    }

    public void OnParticleHit(SceneObject other) => Factor = factor + speed;

    protected override void OnCreate()
    {
        startPosition = Owner.LocalPosition;
        startScale = Owner.LocalScale;
    }

    // The running value is written every frame, so a drop that lands while draining lasts only for its own frame.
    private IEnumerator<Wait> Emptying(float emptyTime)
    {
        float value = factor;
        while (value > float.Epsilon)
        {
            yield return Wait.NextFrame;
            value -= Clock.Delta / emptyTime;
            Factor = value;
        }
    }
}
