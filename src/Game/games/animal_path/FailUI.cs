namespace AnimalPath;

/// <summary>The warning that cells are left empty. It shows, and hides, a moment after it is told to.</summary>
public sealed class FailUI : Component
{
    private const string StartFail = "StartFail";
    private const string StopFail = "StopFail";

    /// <summary>True: cells are left empty. False: the player changed a path.</summary>
    public static Action<bool>? IsFail;

    public SceneObject? fail;

    /// <summary>Seconds before showing and before hiding.</summary>
    public float delayTime;

    public Animator? animator;

    /// <summary>Each call runs its own routine; none stops another.</summary>
    public void OnFail(bool isFail) => StartRoutine(Warning(isFail));

    protected override void OnCreate()
    {
        fail?.ActiveSelf = false;
        IsFail += OnFail;
    }

    protected override void OnDestroyed()
    {
        IsFail -= OnFail;
        IsFail = null;
    }

    private IEnumerator<Wait> Warning(bool isFail)
    {
        yield return Wait.Seconds(delayTime);
        if (isFail)
        {
            if (fail is { ActiveSelf: false })
            {
                fail.ActiveSelf = true;
                animator?.SetTrigger(StartFail);
            }

            yield break;
        }

        if (animator is not { IsActiveAndEnabled: true })
        {
            yield break;
        }

        animator.SetTrigger(StopFail);
        yield return Wait.Seconds(delayTime);
        fail?.ActiveSelf = false;
    }
}
