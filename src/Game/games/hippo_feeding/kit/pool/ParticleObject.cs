namespace HippoFeeding;

/// <summary>A pooled effect that plays for its particle system's duration and then returns itself.</summary>
public sealed class ParticleObject : Component, IPooledObject
{
    /// <summary>The pool that it returns to.</summary>
    public string Name = null!;

    /// <summary>Seconds left.</summary>
    public float LifeTime = 5;

    private ParticleSystem? particle;

    // An effect that stands in the scene is never handed out, so it never counts down.
    private bool isDestroy = true;

    public event Action<SceneObject>? OnObjectDestroy;

    public float DurationParticle => (particle ?? Get<ParticleSystem>())?.Duration ?? 0;

    public void Play()
    {
        LifeTime = DurationParticle;
        particle?.Restart();
    }

    public void Stop()
    {
        particle?.Stop();
        Clear();
    }

    public void Clear() => particle?.Clear();

    public void OnObjectSpawn() => isDestroy = false;

    public void DestroyObject() => OnObjectDestroy?.Invoke(Owner);

    protected override void OnCreate() => particle = Get<ParticleSystem>();

    protected override void OnEnabled() => Play();

    protected override void OnDisabled() => Stop();

    protected override void OnFrame()
    {
        if (isDestroy)
        {
            return;
        }

        LifeTime -= Clock.Delta;
        if (LifeTime <= 0)
        {
            isDestroy = true;
            ObjectPool.Return(this, Name);
        }
    }
}
