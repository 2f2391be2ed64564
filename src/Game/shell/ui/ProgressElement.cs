namespace Shared;

/// <summary>One pip. Its animator is held back until the pip is reached, and then plays its default state.</summary>
public sealed class ProgressElement : Component
{
    public Action? OnProgressAnimationFinish;
    public AnimationClip reachProgressClip = null!;

    private Animator animator = null!;

    public void ReachProgress()
    {
        animator.Enabled = true;
        StartRoutine(AwaitAnimation());
    }

    protected override void OnCreate()
    {
        animator = Require<Animator>();
        animator.Enabled = false;
    }

    private IEnumerator<Wait> AwaitAnimation()
    {
        yield return Wait.Seconds(reachProgressClip.Length);
        OnProgressAnimationFinish?.Invoke();
    }
}
