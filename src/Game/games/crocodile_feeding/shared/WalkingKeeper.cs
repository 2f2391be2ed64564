namespace CrocodileFeeding;

/// <summary>
/// A keeper figure who walks from where he comes in to where he feeds, or back, trembling while he walks. Each game
/// says what the end of a walk in and of a walk out brings.
/// </summary>
public abstract class WalkingKeeper : Component
{
    public const string ANIMATOR_PARAM_TREMBLING = "trembling";
    public const string ANIMATOR_PARAM_STOP_SHAKE = "stopShake";

    /// <summary>Where the keeper is created, and where he walks back to.</summary>
    public SceneObject manInstantiatePos = null!;

    /// <summary>Where he stands to feed; the parent of the created figure.</summary>
    public SceneObject manEndPos = null!;

    public float manMoveTime = 1;
    public Arm manPrefab = null!;

    public Animator? manAnimator;
    public Arm? man;

    /// <summary>Time into the current walk; empty while he does not walk.</summary>
    public float? currentManMoveTime;

    /// <summary>The walk goes out: this try's meat was fed.</summary>
    public bool succesFeeding;

    public bool isTrebling;

    protected abstract void OnWalkedIn();

    protected abstract void OnWalkedOut();

    /// <summary>Each frame of a walk, before its end is judged.</summary>
    protected virtual void WhileWalking()
    {
    }

    protected void Walk()
    {
        if (currentManMoveTime is { } walked && man.IsAlive())
        {
            (SceneObject from, SceneObject to) = succesFeeding ? (manEndPos, manInstantiatePos) : (manInstantiatePos, manEndPos);
            man.Owner.Position = Vector3.Lerp(from.Position, to.Position, walked / manMoveTime);
            currentManMoveTime = walked + Clock.Delta;
            if (!isTrebling)
            {
                isTrebling = true;
                manAnimator?.SetTrigger(ANIMATOR_PARAM_TREMBLING);
            }

            WhileWalking();
            if (currentManMoveTime > manMoveTime)
            {
                currentManMoveTime = null;
                if (succesFeeding)
                {
                    OnWalkedOut();
                }
                else
                {
                    OnWalkedIn();
                }
            }
        }
        else if (isTrebling)
        {
            isTrebling = false;
            manAnimator?.SetTrigger(ANIMATOR_PARAM_STOP_SHAKE);
        }
    }
}
