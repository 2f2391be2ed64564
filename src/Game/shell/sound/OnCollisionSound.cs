namespace Shared.SoundPart;

/// <summary>
/// Sounds its object's collisions, but only once in one place, so that a settling body does not rattle.
/// </summary>
public sealed class OnCollisionSound : Component, ICollisionListener
{
    public SoundEventConfig hitSound = null!;
    public float minDistanceToNext = 0.1f;

    private Vector3 lastDistance;

    public void OnCollisionEnter(Collision collision)
    {
        if (Vector3.Distance(Owner.Position, lastDistance) >= minDistanceToNext)
        {
            lastDistance = Owner.Position;
            Game.GlobalSoundEventReceiver.Play(hitSound);
        }
    }

    protected override void OnFirstFrame() => lastDistance = Owner.Position;
}
