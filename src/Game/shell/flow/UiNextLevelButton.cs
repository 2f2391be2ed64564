/*
 * Finishes the current level with score zero, optionally without an ad.
 */
namespace Shared;

public sealed class UiNextLevelButton : Component
{
    public bool noAds;

    public void OnClickStartNextLevel()
    {
        UserProgress.FinishCurrentLevel(0, noAds ? new UserProgress.AdsOptions { NoAds = true } : null);
    }
}
