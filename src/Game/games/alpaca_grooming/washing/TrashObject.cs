using Shared.SoundPart;

namespace RizidaDezuvadOre;

/// <summary>A thing caught in the wool, which drops out with a push and a spin when tapped.</summary>
public sealed class TrashObject : Component
{
    private const float LieSeconds = 1.2f;
    private const float ShrinkSeconds = 0.4f;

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
        StartRoutine(Vanish());
    }

    /// <summary>Once it has dropped onto the stand, the picked-out thing shrinks away, so that none is left lying about.</summary>
    private IEnumerator<Wait> Vanish()
    {
        yield return Wait.Seconds(LieSeconds);
        Vector3 size = Owner.LocalScale;
        for (float t = 0; t < ShrinkSeconds; t += Clock.Delta)
        {
            Owner.LocalScale = size * (1 - Ease.InOut(t / ShrinkSeconds));
            yield return Wait.NextFrame;
        }

        Owner.ActiveSelf = false;
    }

    protected override void OnCreate()
    {
        rigidbody = Owner.Get<RigidBody>();
        rigidbody?.IsKinematic = true;
    }
}
