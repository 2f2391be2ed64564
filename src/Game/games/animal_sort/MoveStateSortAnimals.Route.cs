/*
 * Runs an animal's route as a chain of steps. UpdateNewPoint picks the route for the current
 * direction, starts the step's effects and gives its movement to the mover through Issue; when the
 * mover reports None, OnMoveState may change the direction or the route set and calls
 * UpdateNewPoint again. currentPoint carries over such a change, so the branches' routes must line
 * up step for step. A step that is not issued leaves the chain at rest until a spawn or a side
 * route restarts it.
 */
using HippoFeeding;
using Shared.SoundPart;
using Shared.Vibro;

namespace AnimalsSort;

// The steps: each is issued to the mover, and its end, reported as None, starts the next.
public sealed partial class MoveStateSortAnimals
{
    public void UpdateNewPoint()
    {
        // A route set just swapped in must be searched even when the direction is unchanged. If no
        // route fits, the animal keeps the one it has.
        if (currentpointMove is null || currentpointMove.Direction != direction || isChangeMovePoints)
        {
            currentpointMove = ChooseRoute(movePos) ?? currentpointMove;
        }

        if (currentpointMove is not { } route || !MayWalk(route) || currentPoint >= route.MovePoint.Count)
        {
            return;
        }

        PointPos step = route.MovePoint[currentPoint];
        (changeDir, isChangeMovePoints) = (step.isChangeDir, step.IsChangeMovePoints);
        StartEffects(step);
        if (Owner.ChildCount > 0)
        {
            Owner.Children[0].ActiveSelf = step.SetActive;
        }

        if (step.Destroy)
        {
            ObjectPool.Instance?.DestroyObject(Owner, Get<PoolName>()?.Name);
            return;
        }

        // While a step runs, currentPoint already names the next one.
        if (Issue(step))
        {
            currentPoint++;
        }
    }

    private void OnMoveState(MoveState newMoveState, MoveState moveState, string? anim)
    {
        if (newMoveState != MoveState.None)
        {
            return;
        }

        // isChangeDir works in reverse: a step that has it false takes the gates' direction at its
        // end. If step 3 ends so while the gates point Left, the animal goes on at step 4 of the
        // Left route.
        if (!changeDir)
        {
            direction = FenceController.Direction;
            changeDir = true;
        }

        if (isChangeMovePoints && currentpointMove is { } route && currentPoint > 0)
        {
            // The step that has just ended is one back, as currentPoint has moved on.
            movePos = [.. route.MovePoint[currentPoint - 1].movePosition];
        }

        UpdateNewPoint();
    }

    /// <summary>The last of the routes for the branch that the animal is on, taken afresh, or none.</summary>
    private PointMove? ChooseRoute(List<PointMove> routes)
    {
        PointMove? chosen = null;
        foreach (PointMove route in routes)
        {
            if (route.Direction == direction)
            {
                // Taken runs on each match, also on those that a later match replaces.
                chosen = route.Taken();
            }
        }

        return chosen;
    }

    /// <summary>A side route goes on only while the glimpse of the other species that it answers holds.</summary>
    private bool MayWalk(PointMove route)
    {
        if (!route.CheckCondition)
        {
            return true;
        }

        // Both glimpses share one deadline, checked only as a step begins: with TimeEnter 3 and a
        // glimpse at 10, a step may start up to 13, and one already under way is not cut short.
        if ((onEnterRight || onEnterLeft) && Clock.Now > timeEnter)
        {
            (onEnterRight, onEnterLeft) = (false, false);
        }

        return route.Direction switch
        {
            FenceDirection.Right => onEnterRight,
            FenceDirection.Left => onEnterLeft,
            _ => true,
        };
    }

    /// <summary>Hands the step to the mover; false for a kind of step that stalls the route.</summary>
    private bool Issue(PointPos step)
    {
        string? animation = step.RandomAnimation.Length > 0 ? Rng.Pick(step.RandomAnimation) : step.Anim;
        Vector3 position = Owner.Position;
        // With AddPos, an animal at (2, 0, 5) and a Point of (0, 0, 3) give the target (2, 0, 8).
        Vector3 target = step.AddPos ? position + step.Point : step.Point;
        // Zero means keep the present rotation.
        if (step.RotationObject != Vector3.Zero)
        {
            Owner.Euler = step.RotationObject;
        }

        switch (step.MoveState)
        {
            case MoveState.Rectilinear:
                movementObject.SetNewDestinationRectilinear(target, position, step.FlyingTime, step.FaceToMove, animation, step.FactorAnim, rotateY: false);
                return true;
            case MoveState.Trajectory:
                movementObject.SetNewDestinationTrajectory(target, position, step.AnimationCurve3D, step.FlyingTime, step.FaceToMove, animation, step.FactorAnim);
                return true;
            case MoveState.Stop:
                movementObject.SetNewStop(step.FlyingTime, animation, step.FactorAnim);
                return true;
            case MoveState.Death:
                movementObject.SetNewDestinationDeath(target, position, step.AnimationCurve3D, step.FlyingTime, step.FaceToMove, animation, step.FactorAnim);
                return true;
            case MoveState.None or MoveState.Force:
                return false;
            default:
                Log.Error($"MoveState: {movementObject.MoveState}");
                return false;
        }
    }

    private void StartEffects(PointPos step)
    {
        if (step.ParticleObject is not null)
        {
            Later(step.DelayParticle, () => SpawnParticle(step));
        }

        if (step.Sound is { } sound && soundEventReceiver is { } receiver)
        {
            Later(step.DelaySound, () => receiver.Play(sound));
        }

        if (step.Vibro > 0 && Owner.IsActive && (step.ModeVibro != 0 ? VibroPatternRoar : VibroPatternBam) is { } pattern)
        {
            Later(step.DelayVibro, pattern.Play);
            // The stop counts from the start of the step, not of the pattern: DelayVibro 0.5 and
            // Vibro 2 give 1.5 seconds of vibration.
            StartRoutine(StopVibro(step.Vibro, pattern));
        }
    }

    private void SpawnParticle(PointPos step)
    {
        SceneObject? template = step.SecondParticles && HippoFeeding.ConfigurationUISortAnimals.IsEmoji
            ? step.ParticleObject1
            : step.ParticleObject;
        if (template is null || ObjectPool.Instance is not { } pool)
        {
            return;
        }

        // Read after the delay, so the particle appears where the animal is by then. The head,
        // where asked for and present, wins over a set position.
        Vector3 position = step.PositionParticle != Vector3.Zero ? step.PositionParticle : Owner.Position;
        if (step.SpawnParticleHead && Get<EmodjiPosition>() is { } head)
        {
            position = head.HeadPosition;
        }

        SceneObject? particle = pool.SpawnFromPool(template.Get<PoolName>()?.Name, template, position, Rotations.Euler(step.RotationParticle));
        if (step.SpawnParticleInObject)
        {
            particle?.SetParent(Owner);
        }
    }

    /// <summary>At once when the delay is none, else after it.</summary>
    private void Later(float delay, Action act)
    {
        if (delay > 0)
        {
            StartRoutine(After(delay, act));
        }
        else
        {
            act();
        }
    }

    private static IEnumerator<Wait> After(float seconds, Action act)
    {
        yield return Wait.Seconds(seconds);
        act();
    }

    private static IEnumerator<Wait> StopVibro(float waitTime, VibroPatternConfig vibro)
    {
        yield return Wait.Seconds(waitTime);
        vibro.Stop();
    }
}
