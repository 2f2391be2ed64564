using HippoFeeding;

namespace AnimalsSort;

/// <summary>Once the pill is taken, swaps a sort animal's look for a keeper who carries it, with a burst.</summary>
public sealed class DetectedPillSpawnObject : Component
{
    /// <summary>The height of the burst, whatever the animal's.</summary>
    private const float BoomHeight = 1;

    /// <summary>The keeper's look, a child of the animal, with a <see cref="ManWithAnimal"/>.</summary>
    public SceneObject ActivateObject = null!;

    /// <summary>The animal's own look.</summary>
    public SceneObject DisableObject = null!;

    public SceneObject? BoomParticle;

    private MovingCamera? movingCamera;

    public void UsePill()
    {
        if (movingCamera is not { UsePill: true } || ActivateObject.ActiveSelf)
        {
            return;
        }

        if (Owner.IsActive && BoomParticle is not null)
        {
            Vector3 at = Owner.Position with { Y = BoomHeight };
            ObjectPool.Instance?.SpawnFromPool(BoomParticle.Get<PoolName>()?.Name, BoomParticle, at, Quaternion.Identity);
        }

        ActivateObject.ActiveSelf = true;
        if (Get<AnimationController>() is { } controller && ActivateObject.Get<ManWithAnimal>() is { } man)
        {
            controller.SetAnimator(man.Animator);
        }

        DisableObject.ActiveSelf = false;
    }

    protected override void OnCreate()
    {
        movingCamera = Scene.Find<MovingCamera>(includeInactive: true);
        movingCamera?.UsePillAction += UsePill;
    }

    protected override void OnFirstFrame() => UsePill();

    protected override void OnDestroyed() => movingCamera?.UsePillAction -= UsePill;
}
