namespace Elephant_Shower;

/// <summary>Passes on the particle hits on its object's collider, with the object of the system that hit.</summary>
public sealed class OnParticleCollisionObserver : Component, IParticleHitListener
{
    public event Action<SceneObject>? OnHit;

    public void OnParticleHit(SceneObject other) => OnHit?.Invoke(other);
}
