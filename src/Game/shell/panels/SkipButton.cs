/*
 * Offers to skip the level through a rewarded ad. Creation hides the button and connects its
 * click, and enabling starts a delay after which the button appears and the listed objects are
 * switched off. A click asks for an ad, and only a rewarded one skips the level; otherwise an
 * error panel shows for two seconds.
 */
using Shared.OrboKitEvents;
using Shared.UI;

namespace Shared;

/// <summary>Appears once a level has lasted a while, and skips it for a rewarded ad.</summary>
public sealed class SkipButton : Component
{
    private const float DefaultDelay = 20f;
    private const float ErrorSeconds = 2f;

    public Button? button;
    public SceneObject? errorPanel;

    /// <summary>What makes way for the button.</summary>
    public SceneObject?[] disableObjects = [];

    public Action? OnShowSkipEvents;

    private Routine? appearing;

    public void OnClickSkip()
    {
        if (OrboKit.isRewardedAvailable(OrboKitApp.AD_REWARDED_LEVEL_SKIPED))
        {
            OrboKit.showRewarded(OrboKitApp.AD_REWARDED_LEVEL_SKIPED, OnAdsShowed);
        }
        else
        {
            ShowError();
        }
    }

    public void OnAdsShowed(bool result)
    {
        if (result)
        {
            UserProgress.SkipCurrentLevel(0);
        }
        else
        {
            ShowError();
        }
    }

    protected override void OnCreate()
    {
        if (button is not null)
        {
            button.Owner.ActiveSelf = false;
            button.Clicked += OnClickSkip;
        }
    }

    protected override void OnEnabled()
    {
        // Enabling again starts the delay afresh; an earlier routine left running would show the
        // button too soon and report the offer twice.
        appearing?.Stop();
        // The default of 20 seconds applies when there is no game config to read a delay from.
        appearing = StartRoutine(AppearAfter(OrboKit.gameConfig?.skip_button_delay ?? DefaultDelay));
    }

    private void ShowError() => StartRoutine(Notice.Show(errorPanel, Wait.RealSeconds(ErrorSeconds)));

    private IEnumerator<Wait> AppearAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        if (button is not null)
        {
            button.Owner.ActiveSelf = true;
            UserProgress.EventsController.Send(new RewardedOfferEvent { Place = OrboKitApp.AD_REWARDED_LEVEL_SKIPED });
        }

        // Runs even without a button, as does the event that follows.
        foreach (SceneObject? each in disableObjects)
        {
            each?.ActiveSelf = false;
        }

        OnShowSkipEvents?.Invoke();
    }
}
