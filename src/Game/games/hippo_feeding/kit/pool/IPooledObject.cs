namespace HippoFeeding;

/// <summary>Something that <see cref="ObjectPool"/> hands out and takes back.</summary>
public interface IPooledObject
{
    /// <summary>Raised with the object when it goes back to the pool.</summary>
    event Action<SceneObject>? OnObjectDestroy;

    /// <summary>Its life has ended; it is already inactive. Only the pool calls this.</summary>
    void DestroyObject();

    /// <summary>Its life begins; it is already active and in place. Only the pool calls this.</summary>
    void OnObjectSpawn();
}
