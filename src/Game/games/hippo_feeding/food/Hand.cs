using HippoFeeding;

/// <summary>A keeper's hand, which goes back to the pool when its time is up.</summary>
public sealed class Hand : Component, IPooledObject
{
    /// <summary>Its scale whenever it holds nothing.</summary>
    public static readonly Vector3 FreeScale = new(1.4f);

    /// <summary>Seconds that it lives.</summary>
    public float LifeTime;

    /// <summary>The pool that it returns to.</summary>
    public string Name = null!;

    private bool isDestroy;

    public event Action<SceneObject>? OnObjectDestroy;

    /// <summary>Seconds left.</summary>
    public float lifeTime { get; set; }

    public void OnObjectSpawn() => (lifeTime, isDestroy) = (LifeTime, false);

    public void DestroyObject()
    {
        Owner.LocalScale = FreeScale;
        OnObjectDestroy?.Invoke(Owner);
        Owner.Position = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (isDestroy)
        {
            return;
        }

        lifeTime -= Clock.Delta;
        if (lifeTime <= 0)
        {
            isDestroy = true;
            ObjectPool.Return(this, Name);
        }
    }
}
