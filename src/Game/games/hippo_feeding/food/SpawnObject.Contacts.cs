/*
 * Sorts each contact by the tag of what was touched. Entering HippoOpen before PointNoReturn sets
 * hippoOpen, and only with that flag up does a touch of the tongue lead to Swallow; otherwise the
 * tongue acts like the nose and bumps the object. Ground, water and bowling contacts go through
 * DestroyWatermelon, which either ends the object's flight in chunks or starts it sinking, after
 * which further contacts only make bubbles.
 */
namespace HippoFeeding;

// What it does on meeting the hippo's zones, the ground and the water.
public sealed partial class SpawnObject
{
    private bool hippoOpen;
    private bool pointNoReturn;
    private bool isDestroyWater;
    private float currentTimeParticleDelay;

    private void OnEnter(Collider col, Collision? collision, Collider owner)
    {
        SceneObject other = col.Owner;
        switch (other.Tag)
        {
            case HippoTags.HippoOpen when !pointNoReturn:
                hippoOpen = true;
                break;
            case HippoTags.PointNoReturn:
                pointNoReturn = true;
                break;
            // This leaves the whole method, so the bowling check after the switch is skipped too.
            case HippoTags.HippoNose when !HasStepsLeft:
                return;
            case HippoTags.HippoNose:
                Bump(col, collision);
                break;
            case HippoTags.Plane:
                // Makes a ball solid and leaves the trigger setting of anything else as it was.
                owner.IsTrigger &= !IsBall;
                DestroyWatermelon(other.Tag);
                break;
            case HippoTags.Water:
                DestroyWatermelon(other.Tag);
                break;
            // Counts only after Swallow has set isAnimationColl.
            case HippoTags.Mouth when isAnimationColl:
                RestInMouth();
                break;
            case HippoTags.Tongue when !isAnimationColl && !isFinish && HippoTags.IsFed(Owner):
                TouchTongue(col, collision);
                break;
        }

        // Food that meets a part of a bowling ball smashes as it would on the ground.
        if (other.Parent?.Tag == HippoTags.Bowling)
        {
            DestroyWatermelon(HippoTags.Bowling);
        }
    }

    private void OnExit(Collider col, Collision? collision, Collider owner)
    {
        if (col.Owner.Tag == HippoTags.HippoOpen)
        {
            hippoOpen = false;
        }
    }

    private void TouchTongue(Collider tongue, Collision? collision)
    {
        if (hippoOpen)
        {
            Swallow(tongue.Owner);
        }
        else if (HasStepsLeft)
        {
            Bump(tongue, collision);
        }
    }

    private void Bump(Collider face, Collision? collision)
    {
        // UpdateNewPoint advances currentPoint once a step has started, so the step in progress is
        // the one before it: at 3, step 2 is read. Max covers 0, and both callers make sure that
        // steps are left, so the list is not empty.
        MovePosition step = currentMovePosition[Math.Max(currentPoint - 1, 0)];
        if (step.ImpulseMove && !face.IsTrigger && collision is { } contact)
        {
            FlyFree((Owner.Position - contact.Point).Normalized * StImpulse);
        }

        OnObjectOnNose?.Invoke(Owner);
    }

    /// <summary>Lands on a surface: smashes on the ground, or splashes and sinks in the water.</summary>
    private void DestroyWatermelon(string collisionTag)
    {
        try
        {
            // Checked before the surface, so once it is sinking even a ground contact only
            // bubbles.
            if (isDestroyWater)
            {
                Bubble();
                return;
            }

            DestroyType surface = collisionTag == HippoTags.Water ? DestroyType.Water : DestroyType.Ground;
            foreach (DestroyData entry in destroyData)
            {
                if (entry.DestroyType == surface)
                {
                    Land(entry);
                }
            }
        }
        catch (NullReferenceException exception)
        {
            Log.Error($"e: {exception}");
        }
    }

    private void Land(DestroyData entry)
    {
        foreach (SceneObject effect in entry.Particles)
        {
            PlayOnSurface(effect.Get<PoolName>()?.Name, effect);
        }

        if (entry.DestroyType == DestroyType.Water)
        {
            // Water does not return the object to the pool here; it stays out and follows its last
            // step down.
            Sink();
            return;
        }

        collisionController.Collider.IsTrigger = false;
        ScatterBigChunks(Owner.Position);
        ObjectPool.Return(this, Name);
    }

    private void Sink()
    {
        if (IsPillActive)
        {
            FireBall(false);
        }

        // A ball, or an object with an empty path, gets the splash but never enters the sinking
        // state.
        if (IsBall || currentMovePosition is not [.., MovePosition last])
        {
            return;
        }

        isDestroyWater = true;
        // Starts the delay at the splash, so the first bubbles wait for TimeDelayParticle as well.
        currentTimeParticleDelay = Clock.Now;
        if (last.AnimationCurve3D.Length > 0)
        {
            FlyCurve(last);
        }
    }

    private void Bubble()
    {
        foreach (DestroyData entry in destroyData)
        {
            // One clock serves all entries. When an entry plays, the time passed drops to 0 for
            // those after it, so a later entry with a delay of 0.5 is skipped in this contact.
            if (entry.ParticlesDelay.Length == 0 || Clock.Now - currentTimeParticleDelay <= entry.TimeDelayParticle)
            {
                continue;
            }

            currentTimeParticleDelay = Clock.Now;
            foreach (SceneObject effect in entry.ParticlesDelay)
            {
                PlayOnSurface(effect.Name, effect);
            }
        }
    }

    private void PlayOnSurface(string? poolName, SceneObject effect) =>
        ObjectPool.Instance?.SpawnFromPool(poolName, effect, Owner.Position.Flat, Quaternion.Identity);
}
