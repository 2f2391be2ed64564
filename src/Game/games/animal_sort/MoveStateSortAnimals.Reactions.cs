/*
 * Answers the triggers that Subscribe connects. When the other species enters a FenceRight or
 * FenceLeft trigger, StartSideRoute restarts the animal's steps, and MayWalk later decides whether
 * a side route may go on. At the animal's own pen, Arrive marks it as home and may send it back to
 * the pool.
 */
using HippoFeeding;

namespace AnimalsSort;

// What the animal does when the other species passes a gate, and when it reaches its own pen.
public sealed partial class MoveStateSortAnimals
{
    public void OnEnterRight(Collider other, Collision? collision, Collider own)
    {
        if (other.Owner.Tag == AlpakaTag && Owner.Tag == LionTag && !onEnterRight)
        {
            onEnterRight = true;
            StartSideRoute();
        }
    }

    public void OnEnterLeft(Collider other, Collision? collision, Collider own)
    {
        if (other.Owner.Tag == LionTag && Owner.Tag == AlpakaTag && !onEnterLeft)
        {
            onEnterLeft = true;
            StartSideRoute();
        }
    }

    public void OnRight(Collider other, Collision? collision, Collider own) => Arrive(other, LionTag);

    public void OnLeft(Collider other, Collision? collision, Collider own) => Arrive(other, AlpakaTag);

    private void StartSideRoute()
    {
        currentPoint = 0;
        // With no current route, UpdateNewPoint has to choose again, and starts at the first step
        // of the Direct route.
        currentpointMove = null;
        direction = FenceDirection.Direct;
        timeEnter = Clock.Now + TimeEnter;
        changeDir = false;
        UpdateNewPoint();
    }

    private void Arrive(Collider other, string species)
    {
        if (other.Owner != Owner || Owner.Tag != species)
        {
            return;
        }

        IsColl = true;
        // While finalAnimals is set, a null name keeps either species in its pen.
        bool staysForTheFinish = finalAnimals && (finalAnimalsName is null || finalAnimalsName == species);
        if (!staysForTheFinish)
        {
            StartRoutine(DeathObj());
        }
    }

    private IEnumerator<Wait> DeathObj()
    {
        yield return Wait.Seconds(StayInPen);
        ObjectPool.Instance?.DestroyObject(Owner, Get<PoolName>()?.Name);
    }
}
