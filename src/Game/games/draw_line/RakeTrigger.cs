namespace DrawLineAnimals;

/// <summary>A rake that flips up when the keeper steps on it.</summary>
public sealed class RakeTrigger : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == ManAnimationController.KeeperTag)
        {
            Get<ClipPlayer>()?.Play();
        }
    }

    public void OnTriggerExit(Collider other)
    {
    }
}
