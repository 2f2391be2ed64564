/*
 * Runs the two optional steps that come before the final layout and connects their panels' events
 * to the ad calls. The box step reports back through a callback, while the offer step ends in
 * either the bonus level or ShowFinish. Each step still moves the flow on when its panel is
 * missing.
 */
using Shared.Helpers;
using Shared.UserPart;

namespace Shared.UI;

// The two steps before the final layout: the bonus box and the bonus-level offer.
public sealed partial class FinishPanel
{
    /// <summary>Shows the box with this level's share added. The callback runs when the box is done with.</summary>
    public void ShowBonusBoxPanelController(Action? callback)
    {
        if (bonusBoxPanelPanel is not { } box)
        {
            // The caller waits for this callback, so it must run even with no box, or the finish
            // screen would stall.
            callback.SafeInvoke();
            return;
        }

        box.Owner.ActiveSelf = true;
        // Subscribed before the share is added, because a box that stays below full raises OnSkip
        // by itself once its filling ends.
        box.OnSkip += box.StartHide;
        box.OnSkip += () => callback.SafeInvoke();
        // The claim handlers are connected only for a full box. With 90 stored and a share of 20,
        // the sum of 110 fills it, 0 is stored and this is true.
        if (box.SaveBonusBoxPercent())
        {
            box.OnAds += () => OrboKit.showRewarded(OrboKitApp.AD_REWARDED_BONUS_BOX, OnAdClosed);
            box.OnWithoutAds += box.GiveBonus;
        }

        void OnAdClosed(bool rewarded)
        {
            if (rewarded)
            {
                box.AddBonus();
            }
            else
            {
                box.Error();
            }
        }
    }

    public void ShowBonusLevelOfferPanel()
    {
        if (bonusLevelOfferPanelPrefab is null)
        {
            ShowFinish();
            return;
        }

        BonusLevelHelper.OnBonusLevelPanelShowed();
        BonusLevelOfferPanel offer = Scene.Spawn(bonusLevelOfferPanelPrefab, Owner);
        offer.OnClose += () =>
        {
            offer.Hide();
            ShowFinish();
        };
        offer.OnAdsButton += () =>
        {
            offer.Hide();
            OrboKit.showRewarded(OrboKitApp.AD_REWARDED_BONUS_LEVEL, OnAdClosed);
        };
        offer.OnWithoutAdsButton += () =>
        {
            StartBonusLevel();
            offer.Hide();
        };

        void OnAdClosed(bool rewarded)
        {
            if (rewarded)
            {
                StartBonusLevel();
            }
            else
            {
                // An ad without a reward still leads to the final layout, so the player can go on.
                offer.Error();
                ShowFinish();
            }
        }
    }

    // In the other modes the zoo makes this offer.
    private bool IsBonusOfferDue()
    {
        // The mode and level tests come before the ad query, which is reached only when the
        // earlier conditions hold.
        return bonusLevelOfferPanelPrefab is not null
            && UserProgress.GameMode == GameMode.Sequence
            && !Level.IsBonusLevel
            && BonusLevelHelper.NeedShowBonusLevelOffer()
            && OrboKit.isRewardedAvailable(OrboKitApp.AD_REWARDED_BONUS_LEVEL);
    }
}
