namespace Elephant_Shower;

/// <summary>A prop held in place until enough water has hit it; then it falls loose.</summary>
public sealed class EsDisableKinimatikByParticle : Component, IParticleHitListener
{
    public int minBounds;
    public int maxBounds;
    public RigidBody rigidbody = null!;

    [Transient]
    public int remainingBounds;

    public void OnParticleHit(SceneObject other)
    {
        if (--remainingBounds <= 0)
        {
            rigidbody.IsKinematic = false;
            Scene.Destroy(this);
        }
    }

    protected override void OnCreate()
    {
        rigidbody ??= Require<RigidBody>();
        remainingBounds = Rng.Range(minBounds, maxBounds + 1);
    }
}
