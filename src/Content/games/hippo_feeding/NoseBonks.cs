using HippoFeeding;
using Shared.SoundPart;

namespace KeepersDay.Content.Games.HippoFeeding;

/// <summary>What bounces off a nose, or off a mouth that is still chewing, does so with a bonk and a flash.</summary>
internal sealed class NoseBonks : Component
{
    /// <summary>One bump can touch the nose in a few steps running; it sounds once.</summary>
    private const float LeastGap = 0.25f;

    /// <summary>
    /// The speed away from the mouth, in metres a second, of something knocked back. Food that slips into a waiting
    /// mouth touches its lips on the way in, and is not knocked back.
    /// </summary>
    private const float KnockedBack = 1;

    public SoundEventReceiver receiver = null!;
    public SceneObject flash = null!;

    private float lastBonk = float.NegativeInfinity;

    protected override void OnCreate() => SpawnObject.OnObjectOnNose += Bonk;

    protected override void OnDestroyed() => SpawnObject.OnObjectOnNose -= Bonk;

    private void Bonk(SceneObject fed)
    {
        if (Clock.Now - lastBonk < LeastGap || !IsKnockedBack(fed))
        {
            return;
        }

        lastBonk = Clock.Now;
        receiver.Play(HippoSounds.Bonk);
        ObjectPool.Instance?.SpawnFromPool(flash.Name, flash, fed.Position, Quaternion.Identity);
    }

    private static bool IsKnockedBack(SceneObject fed)
    {
        SceneObject? mouth = Scene.FindAll<HippoController>()
            .Select(hippo => hippo.Owner.Find(SpawnObject.MagnetName)!)
            .MinBy(each => Vector3.Distance(each.Position, fed.Position));
        return mouth is not null && fed.Get<RigidBody>() is { } body
            && Vector3.Dot(body.Velocity, (fed.Position - mouth.Position).Normalized) > KnockedBack;
    }
}
