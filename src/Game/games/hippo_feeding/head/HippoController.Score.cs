using Shared.Helpers;

namespace HippoFeeding;

// Counting what is eaten together.
public sealed partial class HippoController
{
    /// <summary>The pieces of one handful all report within this many seconds.</summary>
    private const float StackResetDelay = 0.2f;

    private int countStackObj;

    public int GetObjectScore(SceneObject obj)
    {
        SpawnObjectTag kind = HippoTags.KindOf(obj);
        return Array.Find(objectScores, row => row.Tag == kind)?.Score ?? 0;
    }

    private static bool IsPiece(SceneObject obj) => HippoTags.KindOf(obj) == SpawnObjectTag.SomeEdibleSmall;

    private void OnEnterStack(Collider other, Collision? collision, Collider own)
    {
        if (IsPiece(other.Owner))
        {
            countStackObj++;
            OnObjectCombo.SafeInvoke(countStackObj);
        }
    }

    private void OnExitStack(Collider other, Collision? collision, Collider own)
    {
        // A piece may leave after the count was reset, and must not be held against the next food.
        if (IsPiece(other.Owner) && countStackObj > 0)
        {
            countStackObj--;
        }
    }

    private void ReportScoreOnObjectDestroy(SceneObject eaten)
    {
        eaten.Require<IPooledObject>().OnObjectDestroy -= ReportScoreOnObjectDestroy;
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
