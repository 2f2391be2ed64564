namespace KeepersDay.Engine;

/// <summary>
/// On a particle system's object: each particle that hits a collider paints a decal there, on the
/// <see cref="PaintableSkin"/> of the collider's object or of the nearest object above it that has one.
/// </summary>
public sealed class ParticlePainter : Component, IParticleHitListener
{
    [Transient]
    private readonly List<ParticleHit> found = [];

    public PaintBrush Brush { get; set; } = PaintBrush.Erase(PaintChannel.Red);

    /// <summary>The decal's width, height and depth in world units.</summary>
    public Vector3 Size { get; set; } = new(0.3f, 0.3f, 0.3f);

    /// <summary>The strength of each particle's stroke.</summary>
    public float Pressure { get; set; } = 1;

    public void OnParticleHit(SceneObject other)
    {
        if (other.GetInParents<PaintableSkin>() is not { } skin)
        {
            return;
        }

        Require<ParticleSystem>().GetHits(other, found);
        foreach (ParticleHit hit in found)
        {
            // The decal looks into the surface, so that it lands on the faces that the particle struck.
            Quaternion rotation = Rotations.Look(-hit.Normal);
            skin.PaintDecal(hit.Point, rotation, Size, Brush, Pressure);
        }
    }
}
