/*
 * Writes the current scene's reward, with a plus sign, into a label on the first frame, and
 * switches its own object off in any game mode but Meta.
 */
using Shared;
using Shared.UserPart;

namespace Meta.UI;

/// <summary>The finish screen's label for the level's reward.</summary>
public sealed class UiGameRewardCurrencyShower : Component
{
    public Label? countText;

    public void ShowActualReward() => countText?.Text = $"+{UserProgress.SceneLoader.CurrentSceneInfo.Reward.Value}";

    protected override void OnCreate()
    {
        if (UserProgress.GameMode != GameMode.Meta)
        {
            Owner.ActiveSelf = false;
        }
    }

    protected override void OnFirstFrame() => ShowActualReward();
}
