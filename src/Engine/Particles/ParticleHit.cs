namespace KeepersDay.Engine;

/// <summary>Where, in world space, a particle met the collider of an object.</summary>
public readonly record struct ParticleHit(SceneObject Other, Vector3 Point, Vector3 Normal);
