/*
 * Judges each animal that touches a pen's camera trigger and plays out the verdict. Subscribe ties
 * a view's trigger to a handler such as ToLeft, and the handlers pass their pen's species, hold
 * and views to Judge. A right arrival is counted in collisionCheck, shown and cheered; a wrong one
 * stops the spawner and the other walking animals, and WaitDeathCamera then moves the camera and
 * fails the level. timeToDirectional is the shared lock: until it has passed, Judge ignores new
 * arrivals at all of these triggers.
 */
using AnimalsSorteeding;
using HippoFeeding;
using Shared;

namespace AnimalsSort;

// Arrivals at the pens' camera triggers: the right species is shown and cheered, the wrong one fails the try.
public sealed partial class MovingCamera
{
    private const string Lions = MoveStateSortAnimals.LionTag;
    private const string Alpacas = MoveStateSortAnimals.AlpakaTag;

    public void ToLeft(Collider other, Collision? collision, Collider own) =>
        Judge(other, own, Alpacas, AlpacaFinalHold, MoveCameraVariant.ToLeft, MoveCameraVariant.DeathLeft);

    public void ToRight(Collider other, Collision? collision, Collider own) =>
        Judge(other, own, Lions, LionFinalHold, MoveCameraVariant.ToRight, MoveCameraVariant.DeathRight);

    /// <summary>
    /// The second junction has no death views, so a wrong animal is shown in the same view
    /// throughout.
    /// </summary>
    public void ToLeft1(Collider other, Collision? collision, Collider own) =>
        Judge(other, own, Alpacas, AlpacaFinalHold, MoveCameraVariant.ToLeft1, MoveCameraVariant.ToLeft1);

    public void ToRight1(Collider other, Collision? collision, Collider own) =>
        Judge(other, own, Lions, LionFinalHold, MoveCameraVariant.ToRight1, MoveCameraVariant.ToRight1);

    public void Subscribe(MoveCameraSettings[] cameraSettingses)
    {
        // Subscribing starts the counts at 0. Call UnSubscribe with the same views before doing so
        // again, or the handlers are attached twice.
        collisionCheck.Clear();
        foreach (MoveCameraSettings view in cameraSettingses)
        {
            if (view.Collider is { } trigger && HandlerOf(view.moveCameraVariant) is { } handler)
            {
                trigger.OnEnter += handler;
                collisionCheck[trigger.Collider] = 0;
            }
        }
    }

    public void UnSubscribe(MoveCameraSettings[] cameraSettingses)
    {
        foreach (MoveCameraSettings view in cameraSettingses)
        {
            if (view.Collider is { } trigger && HandlerOf(view.moveCameraVariant) is { } handler)
            {
                // Delegates made from the same method of the same object are equal, so this
                // removes what Subscribe added.
                trigger.OnEnter -= handler;
            }
        }
    }

    /// <summary>Stops or starts every walking animal that is not yet in its pen, but the one given.</summary>
    public void Move(bool isStart, Collider? collider)
    {
        foreach (string species in new[] { Alpacas, Lions })
        {
            foreach (SceneObject animal in Scene.Objects().Where(each => each.Tag == species).ToList())
            {
                // A null collider spares no walking animal.
                if (animal == collider?.Owner || animal.Get<MoveStateSortAnimals>() is not { IsSpawn: true, IsColl: false })
                {
                    continue;
                }

                if (animal.Get<MovementSpawnObject>() is { } mover)
                {
                    if (isStart)
                    {
                        mover.StartMove();
                    }
                    else
                    {
                        mover.StopMove();
                    }
                }
            }
        }
    }

    public void SpawnEmoji(string animals, Emoji emoji)
    {
        // An empty name is contained in every string, so it would match groups of either species.
        if (string.IsNullOrEmpty(animals) || ObjectPool.Instance is not { } pool)
        {
            return;
        }

        foreach (EmojiParticle group in EmojiParticle)
        {
            // Contains accepts part of a name: a group with "LionAlpaka" answers both species.
            if (!group.Enable || !group.Animals.Contains(animals) || group.Emoji != emoji)
            {
                continue;
            }

            foreach (EmojiObj set in group.EmojiObjs)
            {
                SpawnOver(pool, set);
            }
        }
    }

    /// <summary>Emoji over one to all of the set's animals, each over a different one.</summary>
    private static void SpawnOver(ObjectPool pool, EmojiObj set)
    {
        List<SceneObject> candidates = [.. set.Obj];
        // Three animals give one to three draws. A draw that lands on an animal no longer alive,
        // or without a head position, is spent, so fewer emoji than draws can appear.
        int draws = Rng.Range(1, set.Obj.Length + 1);
        for (int draw = 0; draw < draws && candidates.Count > 0; draw++)
        {
            SceneObject candidate = Rng.Pick(candidates);
            SceneObject template = Rng.Pick(set.ParticleObj);
            if (candidate.IsAlive() && candidate.Get<EmodjiPosition>() is { } head && template.Get<PoolName>() is { } name)
            {
                pool.SpawnFromPool(name.Name, template, head.HeadPosition, Quaternion.Identity);
                candidates.Remove(candidate);
            }
        }
    }

    private CollisionController.ContactHandler? HandlerOf(MoveCameraVariant variant)
    {
        switch (variant)
        {
            case MoveCameraVariant.ToLeft:
                return ToLeft;
            case MoveCameraVariant.ToRight:
                return ToRight;
            case MoveCameraVariant.ToLeft1:
                return ToLeft1;
            case MoveCameraVariant.ToRight1:
                return ToRight1;
            // Relies on ToRight1 being the highest view. Reset and the death views have no handler
            // and give null without an error.
            case > MoveCameraVariant.ToRight1:
                Log.Error($"not MoveCameraVariant: {variant}");
                return null;
            default:
                return null;
        }
    }

    private void Judge(Collider other, Collider own, string penSpecies, float finalHold, MoveCameraVariant view, MoveCameraVariant deathView)
    {
        string tag = other.Owner.Tag;
        // An arrival during the hold is dropped whole: no count, no view, no failure.
        if (Clock.Now <= timeToDirectional || tag is not (Lions or Alpacas))
        {
            return;
        }

        isRotate = true;
        if (tag == penSpecies)
        {
            // Counted before MoveCamera is called, so that whatever reads the count there includes
            // this arrival.
            collisionCheck[own] = collisionCheck.GetValueOrDefault(own) + 1;
        }

        MoveCamera(view, tag);
        if (tag == penSpecies)
        {
            StartRoutine(WaitEmodjiCamera(TimeDelayEmodji, penSpecies, Emoji.Happy));
            bool isLast = finalAnimals && tag == finalAnimalsName;
            timeToDirectional = Clock.Now + (isLast ? finalHold : TimeToDirectional);
            if (finalAnimals && finalAnimalsName == penSpecies)
            {
                // The arriving animal is spared, so that it can walk on while the others stand.
                Move(false, other);
            }

            return;
        }

        SpawnerController.Instance?.IsGenerate(false, IsStopTimeSpawner);
        Move(false, other);
        // The emoji groups are looked up by the pen's species, not by that of the arrival.
        StartRoutine(WaitEmodjiCamera(TimeDelayEmodji, penSpecies, ConfigurationUISortAnimals.IsEmoji ? Emoji.Sad1 : Emoji.Sad));
        timeToDirectional = Clock.Now + TimeToDirectionalDeath;
        float wait = cameraMode == CameraMode.Mode2 ? TimeToPositionDeathMode2 : TimeToPositionDeath;
        StartRoutine(WaitDeathCamera(wait, deathView, tag));
    }

    private IEnumerator<Wait> WaitDeathCamera(float waitTime, MoveCameraVariant moveCameraVariant, string tag)
    {
        yield return Wait.Seconds(waitTime);
        MoveCamera(moveCameraVariant, tag);
        // The two waits add up to TimeToDirectionalDeath: with 4 and a first wait of 1.5, the
        // death view comes 1.5 seconds after the arrival and the failure at 4, as the hold runs
        // out. The first wait must not exceed the total.
        yield return Wait.Seconds(TimeToDirectionalDeath - waitTime);

        // The last right animal may have won the level meanwhile.
        if (!finish && AnimalsSortFinishUI.Instance is not { IsFinished: true })
        {
            UserProgress.FailCurrentLevel(0, null);
        }
    }

    private IEnumerator<Wait> WaitEmodjiCamera(float waitTime, string name, Emoji emoji)
    {
        yield return Wait.Seconds(waitTime);
        SpawnEmoji(name, emoji);
    }
}
