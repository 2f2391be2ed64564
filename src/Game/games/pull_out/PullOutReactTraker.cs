/*
 * Latches a one-time reaction: DoReaction raises OnReaction on its first call, and Reset arms it
 * again after restoring the local pose that OnCreate recorded.
 */
namespace Pull_Out;

/// <summary>Marks an object that has to reach the animal, and reports its arrival once.</summary>
public sealed class PullOutReactTraker : Component, IPullOutResetable
{
    public Action? OnReaction;

    private Vector3 startPosition;
    private Quaternion startRotation;

    public bool IsReacted { get; private set; }

    public void DoReaction()
    {
        if (!IsReacted)
        {
            // Set before the callback, so a handler that calls DoReaction again does not raise the
            // event twice.
            IsReacted = true;
            OnReaction?.Invoke();
        }
    }

    public void Reset()
    {
        Owner.LocalPosition = startPosition;
        Owner.LocalRotation = startRotation;
        IsReacted = false;
    }

    protected override void OnCreate()
    {
        startPosition = Owner.LocalPosition;
        startRotation = Owner.LocalRotation;
    }
}
