namespace KeepersDay.Engine;

/// <summary>A component, on a particle system's object or on a collider's, that hears of hits between the two.</summary>
public interface IParticleHitListener
{
    /// <summary>Called at most once a frame for each other object. <see cref="ParticleSystem.Hits"/> says where.</summary>
    void OnParticleHit(SceneObject other);
}
