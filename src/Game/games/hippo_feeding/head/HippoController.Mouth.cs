using Shared;

namespace HippoFeeding;

// The head's cycle: it waits, takes an object, chews, and opens again, early if the next one is already near.
public sealed partial class HippoController
{
    /// <summary>Seconds for which the mouth stays open after the first small piece, to catch the rest.</summary>
    private const float HandfulTime = 1.1f;

    private const float ReopenDelay = 0.1f;
    private const float FailDelay = 4;

    private readonly HashSet<SceneObject> collidersInside = [];

    /// <summary>The object in the mouth, and the moment of the chew at which it is gone.</summary>
    private SceneObject? nearObjectCollider;
    private AnimationEventState nearObjectEndState;

    /// <summary>The last thing taken was food, so the mouth may open again before the chew ends.</summary>
    private bool isNearObj;

    private void OnEnter(Collider other, Collision? collision, Collider own)
    {
        if (hippoAnimator.HeadState != HippoHeadState.AFK)
        {
            return;
        }

        SceneObject obj = other.Owner;
        SpawnObjectTag kind = HippoTags.KindOf(obj);
        OnObjectInMouth?.Invoke(kind, obj.Require<PoolName>().Name);
        isNearObj = false;
        switch (kind)
        {
            case SpawnObjectTag.Inedible:
                break;
            case SpawnObjectTag.Edible:
                TakeFood(obj);
                OnHeadState?.Invoke(HippoHeadState.Chewing);
                break;
            case SpawnObjectTag.EdibleSmall:
                TakeFood(obj);
                OnHeadState?.Invoke(HippoHeadState.ChewingSmall);
                break;
            case SpawnObjectTag.SomeEdibleSmall:
                TakeFood(obj);
                StartRoutine(ChewHandfulLater());
                break;
            case SpawnObjectTag.Bowling:
                nearObjectCollider = obj;
                OnHeadState?.Invoke(HippoHeadState.Bowling);
                StartRoutine(FailLater());
                break;
            default:
                Log.Error($"нету такого: {kind}");
                break;
        }
    }

    private void TakeFood(SceneObject food)
    {
        nearObjectCollider = food;
        nearObjectEndState = food.Require<SpawnObject>().EndState;
        isNearObj = true;

        // A piece of a handful may slip out of the waiting mouth and in again, and is still eaten only once.
        if (taken.Add(food))
        {
            food.Require<IPooledObject>().OnObjectDestroy += ReportScoreOnObjectDestroy;
        }
    }

    private IEnumerator<Wait> ChewHandfulLater()
    {
        yield return Wait.Seconds(HandfulTime);
        OnHeadState?.Invoke(HippoHeadState.SomeEdibleSmall);
    }

    private IEnumerator<Wait> FailLater()
    {
        yield return Wait.Seconds(FailDelay);
        if (!isLevelWon)
        {
            UserProgress.FailCurrentLevel(score: 0);
        }
    }

    private void OnNearObjectEnter(Collider other, Collision? collision, Collider own)
    {
        SceneObject obj = other.Owner;
        if (!HippoTags.IsFed(obj))
        {
            return;
        }

        if (collidersInside.Add(obj))
        {
            obj.Require<IPooledObject>().OnObjectDestroy += OnPooledObjectDestroy;
        }

        if (nearObjectCollider is null && isNearObj && HippoTags.KindOf(obj) != SpawnObjectTag.Bowling)
        {
            OnHeadState?.Invoke(HippoHeadState.AFK);
        }

        OnObjectNear?.Invoke(true);
    }

    private void OnNearObjectExit(Collider other, Collision? collision, Collider own)
    {
        if (HippoTags.IsFed(other.Owner))
        {
            Forget(other.Owner);
        }
    }

    /// <summary>An object that goes back to its pool leaves the zone without an exit.</summary>
    private void OnPooledObjectDestroy(SceneObject obj) => Forget(obj);

    private void Forget(SceneObject obj)
    {
        collidersInside.Remove(obj);
        obj.Require<IPooledObject>().OnObjectDestroy -= OnPooledObjectDestroy;
        OnObjectNear?.Invoke(collidersInside.Count > 0);
    }

    private void OnAnimationEvent(AnimationEventState moment)
    {
        if (moment == nearObjectEndState)
        {
            StartRoutine(ReopenIfWanted());
        }

        switch (moment, hippoAnimator.HeadState)
        {
            case (AnimationEventState.ChewingBegin, _):
                soundEventReceiver?.Play(soundClose);
                break;
            case (AnimationEventState.ChewingEnd, _):
                OnHeadState?.Invoke(HippoHeadState.AFK);
                break;
            case (AnimationEventState.WatermelonSqueze1End, HippoHeadState.Bowling):
            case (AnimationEventState.WatermelonSqueze2End, HippoHeadState.ChewingSmall):
            case (AnimationEventState.WatermelonSqueze3End, HippoHeadState.ChewingSmall or HippoHeadState.Chewing):
                VibroPattern?.Play();
                break;
        }
    }

    private IEnumerator<Wait> ReopenIfWanted()
    {
        yield return Wait.Seconds(ReopenDelay);
        bool isStillHere = nearObjectCollider is not null && collidersInside.Contains(nearObjectCollider);
        if (collidersInside.Count > 0 && !isStillHere && isNearObj)
        {
            OnHeadState?.Invoke(HippoHeadState.AFK);
        }

        nearObjectCollider = null;
    }

    /// <summary>A busy hippo flinches at a flying ball, though not at the one in its own mouth.</summary>
    private void OnObjectOnNose(SceneObject obj)
    {
        if (hippoAnimator.HeadState != HippoHeadState.AFK
            && obj != nearObjectCollider
            && obj.Require<MovementSpawnObject>().MoveState != MoveState.Stop
            && HippoTags.KindOf(obj) == SpawnObjectTag.Bowling)
        {
            OnHeadState?.Invoke(HippoHeadState.NoseReaction);
        }
    }
}
