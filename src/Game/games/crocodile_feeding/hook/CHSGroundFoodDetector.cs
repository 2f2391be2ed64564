using Shared;

namespace CrocodileFeeding;

/// <summary>The ground under the hook: a meat that lands here is lost, and so is the try.</summary>
public sealed class CHSGroundFoodDetector : Component, ITriggerListener
{
    public CHSFoodGiver foodGiver = null!;

    public void OnTriggerEnter(Collider other)
    {
        CHSDragedFood? food = other.Owner.GetInParents<CHSDragedFood>();
        if (food is null || food.onHook)
        {
            return;
        }

        food.Hide();
        UserProgress.FailCurrentLevel(0, InitAfterAds);
    }

    /// <summary>After the fail, a fresh meat, if the tray is still out with the lost one.</summary>
    public void InitAfterAds() => foodGiver.RenewFood();
}
