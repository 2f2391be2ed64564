namespace HippoFeeding;

/// <summary>The effects of landing on one kind of surface. With no entry for a surface, an object just lands.</summary>
public sealed class DestroyData
{
    public DestroyType DestroyType;

    /// <summary>Played once, on landing.</summary>
    public SceneObject[] Particles = [];

    /// <summary>
    /// Played at later contacts while it sinks. Their pools are named as these templates themselves are.
    /// </summary>
    public SceneObject[] ParticlesDelay = [];

    /// <summary>The least time between two of those, in seconds.</summary>
    public float TimeDelayParticle;
}
