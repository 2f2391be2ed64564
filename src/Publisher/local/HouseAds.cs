/*
 * Runs each full-screen card as a countdown routine. Both Try methods go through Show, which adds
 * the view, suspends the rest of the scene and starts Run. Run waits until the AdCard is over,
 * undoes those steps and then reports to the caller. While isCardShowing is set between the two,
 * any further card is refused.
 */
namespace KeepersDay.Publisher;

/// <summary>Shows the game's own cards in place of ads, one at a time, with the game standing still under them.</summary>
internal sealed class HouseAds(IAdArt? art, bool isAvailable) : Component
{
    private const float RewardedSeconds = 3;
    private const float InterstitialSeconds = 1;
    private const float SecondsBetweenInterstitials = 120;

    /// <summary>
    /// Counted from construction, so the first interstitial also has to wait 120 seconds of real
    /// time.
    /// </summary>
    private float nextInterstitialTime = Clock.RealNow + SecondsBetweenInterstitials;
    private bool isCardShowing;
    private bool isBannerShowing;

    public bool CanShowCard => isAvailable && !isCardShowing;

    public void ShowBanner()
    {
        if (isAvailable && !isBannerShowing && art is not null)
        {
            isBannerShowing = true;
            Owner.AddChild(art.BuildBanner());
        }
    }

    public bool TryShowInterstitial(string place, Action? onClosed)
    {
        if (!CanShowCard || Clock.RealNow < nextInterstitialTime)
        {
            return false;
        }

        // The wait runs from the opening of the card; rewarded cards do not move it.
        nextInterstitialTime = Clock.RealNow + SecondsBetweenInterstitials;
        Show(new AdCard(place, InterstitialSeconds, isRewarded: false), _ => onClosed?.Invoke());
        return true;
    }

    public bool TryShowRewarded(string place, Action<bool> onClosed)
    {
        if (!CanShowCard)
        {
            return false;
        }

        Show(new AdCard(place, RewardedSeconds, isRewarded: true), onClosed);
        return true;
    }

    private void Show(AdCard card, Action<bool> onClosed)
    {
        SceneObject view = Owner.AddChild(art?.BuildCard(card) ?? new SceneObject("Ad"));
        isCardShowing = true;
        Scene.SuspendAllBut(Owner);
        StartRoutine(Run(card, view, onClosed));
    }

    private IEnumerator<Wait> Run(AdCard card, SceneObject view, Action<bool> onClosed)
    {
        while (!card.IsOver)
        {
            yield return Wait.NextFrame;
            card.CountDown();
        }

        Scene.Destroy(view);
        Scene.Resume();
        // Cleared before the callback runs, so the callback can itself open another card.
        isCardShowing = false;
        onClosed(!card.WasClosedEarly);
    }
}
