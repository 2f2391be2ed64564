using Shared.SoundPart;

namespace RizidaDezuvadOre;

/// <summary>A thing caught in the wool, which drops out with a push and a spin when tapped.</summary>
public sealed class TrashObject : Component
{
    public Vector3 startForce;
    public Vector3 startRotationForce;
    public SoundEventConfig? activationSound;

    private bool hasAnyActivity;
    private RigidBody? rigidbody;

    public void StartFall()
    {
        if (hasAnyActivity)
        {
            return;
        }

        hasAnyActivity = true;
        Owner.SetParent(null);
        if (rigidbody is not null)
        {
            rigidbody.IsKinematic = false;
            rigidbody.AddForce(Owner.Rotation * startForce);
            rigidbody.AngularVelocity = Owner.Rotation * startRotationForce;
        }

        Shared.Game.GlobalSoundEventReceiver.Play(activationSound);
    }

    protected override void OnCreate()
    {
        rigidbody = Owner.Get<RigidBody>();
        rigidbody?.IsKinematic = true;
    }
}
