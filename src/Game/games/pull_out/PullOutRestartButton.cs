/*
 * Calls ResetThis on the trackers that are not completed when the button on the same object is
 * clicked; while isActive is false, a click changes nothing.
 */
namespace Pull_Out;

/// <summary>Puts the unfinished stages back in place, with no failure reported.</summary>
public sealed class PullOutRestartButton : Component
{
    public bool isActive = true;

    private List<PullOutFinishReactionTracker> trackers = [];

    public void DisableButton() => isActive = false;

    public void EnableButton() => isActive = true;

    protected override void OnCreate()
    {
        trackers = Scene.FindAll<PullOutFinishReactionTracker>();
        Require<Button>().Clicked += OnClick;
    }

    private void OnClick()
    {
        foreach (PullOutFinishReactionTracker tracker in trackers)
        {
            // The flag is read again for each tracker, so disabling the button during the loop
            // spares the rest.
            if (isActive && !tracker.IsCompleted)
            {
                tracker.ResetThis();
            }
        }
    }
}
