using HippoFeeding;
using Shared.SoundPart;

namespace KeepersDay.Content.Games.HippoFeeding;

/// <summary>What bounces off a nose, or off a mouth that is still chewing, does so with a bonk and a flash.</summary>
internal sealed class NoseBonks : Component
{
    /// <summary>One bump can touch the nose in a few steps running; it sounds once.</summary>
    private const float LeastGap = 0.25f;

    public SoundEventReceiver receiver = null!;
    public SceneObject flash = null!;

    private float lastBonk = float.NegativeInfinity;

    protected override void OnCreate() => SpawnObject.OnObjectOnNose += Bonk;

    protected override void OnDestroyed() => SpawnObject.OnObjectOnNose -= Bonk;

    private void Bonk(SceneObject fed)
    {
        if (Clock.Now - lastBonk < LeastGap)
        {
            return;
        }

        lastBonk = Clock.Now;
        receiver.Play(HippoSounds.Bonk);
        ObjectPool.Instance?.SpawnFromPool(flash.Name, flash, fed.Position, Quaternion.Identity);
    }
}
