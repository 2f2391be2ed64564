using Shared.Helpers;

namespace HippoFeeding;

// Counting what is eaten together.
public sealed partial class HippoController
{
    /// <summary>The pieces of one handful all report within this many seconds.</summary>
    private const float StackResetDelay = 0.2f;

    private int countStackObj;

    /// <summary>What this hippo has taken into its mouth, whose return to the pool is its being eaten.</summary>
    private readonly HashSet<SceneObject> taken = [];

    /// <summary>The pieces in the stack zone, which may go back to the pool from there without leaving it.</summary>
    private readonly HashSet<SceneObject> stacked = [];

    public int GetObjectScore(SceneObject obj)
    {
        SpawnObjectTag kind = HippoTags.KindOf(obj);
        return Array.Find(objectScores, row => row.Tag == kind)?.Score ?? 0;
    }

    private static bool IsPiece(SceneObject obj) => HippoTags.KindOf(obj) == SpawnObjectTag.SomeEdibleSmall;

    private void OnEnterStack(Collider other, Collision? collision, Collider own)
    {
        SceneObject piece = other.Owner;
        if (IsPiece(piece))
        {
            countStackObj++;
            if (stacked.Add(piece) && piece.Get<IPooledObject>() is { } pooled)
            {
                pooled.OnObjectDestroy += OnStackedDestroy;
            }

            OnObjectCombo.SafeInvoke(countStackObj);
        }
    }

    private void OnExitStack(Collider other, Collision? collision, Collider own)
    {
        if (IsPiece(other.Owner))
        {
            LeaveStack(other.Owner);
        }
    }

    /// <summary>
    /// An eaten piece stays counted until its handful has reported; one that goes back to the pool uneaten, from
    /// wherever it was stuck, leaves the count as if it had left the zone.
    /// </summary>
    private void OnStackedDestroy(SceneObject piece)
    {
        if (taken.Remove(piece))
        {
            StopWatching(piece);
        }
        else
        {
            LeaveStack(piece);
        }
    }

    private void LeaveStack(SceneObject piece)
    {
        StopWatching(piece);

        // A piece may leave after the count was reset, and must not be held against the next food.
        if (countStackObj > 0)
        {
            countStackObj--;
        }
    }

    private void StopWatching(SceneObject piece)
    {
        if (stacked.Remove(piece) && piece.Get<IPooledObject>() is { } pooled)
        {
            pooled.OnObjectDestroy -= OnStackedDestroy;
        }
    }

    private void ReportScoreOnObjectDestroy(SceneObject eaten)
    {
        eaten.Require<IPooledObject>().OnObjectDestroy -= ReportScoreOnObjectDestroy;
        if (!stacked.Contains(eaten))
        {
            taken.Remove(eaten);
        }

        if (!IsPiece(eaten))
        {
            countStackObj++;
        }

        OnObjectEaten?.Invoke(GetObjectScore(eaten), countStackObj, this);
        StartRoutine(ResetStackLater());
    }

    private IEnumerator<Wait> ResetStackLater()
    {
        yield return Wait.Seconds(StackResetDelay);
        countStackObj = 0;
    }
}
