namespace Elephant_Shower;

/// <summary>A loose prop that the water pushes along the jet.</summary>
public sealed class EsPullByParticle : Component, IParticleHitListener
{
    public float force = 1;
    public RigidBody rigidbody = null!;

    public void OnParticleHit(SceneObject other) => rigidbody.AddForceAt(other.Forward * force, other.Position);

    protected override void OnCreate() => rigidbody ??= Require<RigidBody>();
}
