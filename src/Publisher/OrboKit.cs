using KeepersDay.Publisher;

/// <summary>
/// The game's door to its publisher: remote configuration, ads, analytics, consent and localised strings. All of it is
/// served on this computer, never over the network.
/// </summary>
public static class OrboKit
{
    private static PublisherSetup setup = new();
    private static LocalPublisher? publisher;

    /// <summary>False until the frame after <see cref="init"/>.</summary>
    public static bool isInitialized => gameConfig is not null;

    /// <summary>The remote record; none until the publisher is initialised.</summary>
    public static OrboKitGameConfig? gameConfig => publisher?.GameConfig;

    /// <summary>Whether the player has consent to withdraw; no value before <see cref="init"/>.</summary>
    public static bool? isGdprApplicable => publisher?.Analytics.HasConsent;

    /// <summary>Hands over the game's strings and ad art. Call it before <see cref="init"/>.</summary>
    public static void setUp(PublisherSetup withSetup) => setup = withSetup;

    public static void init(OrboKitConfig withConfig) => publisher ??= LocalPublisher.Start(setup, withConfig);

    public static void revokeGdprConsent() => publisher?.Analytics.WithdrawConsent();

    /// <summary>The text for a key, with the values in place of {0} to {4}. An unknown key is logged and shown.</summary>
    public static string getLocalizedString(string key, params ReadOnlySpan<string?> values) =>
        setup.Strings.Get(key, values);

    public static bool hasLocalizedString(string key) => setup.Strings.Has(key);

    public static void showBanner()
    {
        Record(nameof(showBanner));
        publisher?.Ads.ShowBanner();
    }

    /// <summary>True when an ad is shown; only then does the callback run, as it closes.</summary>
    public static bool showInterstitial(string place, Action? callback = null)
    {
        Record(nameof(showInterstitial), place);
        return publisher is not null && publisher.Ads.TryShowInterstitial(place, callback);
    }

    public static bool isRewardedAvailable(string place) => publisher is { Ads.CanShowCard: true };

    /// <summary>The callback runs exactly once: with true when the ad was watched to its end.</summary>
    public static void showRewarded(string place, Action<bool> callback)
    {
        Record(nameof(showRewarded), place);
        if (publisher is null || !publisher.Ads.TryShowRewarded(place, callback))
        {
            callback(false);
        }
    }

    public static void trackLevelStarted(
        string tag, int level, int score, string extra, int eventParam1, string eventParam2) =>
        Record(nameof(trackLevelStarted), tag, level, score, extra, eventParam1, eventParam2);

    public static void trackLevelCompleted(
        string tag, int level, int score, string extra, int eventParam1, string eventParam2) =>
        Record(nameof(trackLevelCompleted), tag, level, score, extra, eventParam1, eventParam2);

    public static void trackLevelFailed(
        string tag, int level, int score, string extra, int eventParam1, string eventParam2) =>
        Record(nameof(trackLevelFailed), tag, level, score, extra, eventParam1, eventParam2);

    public static void trackTutorialStep(string tutorialName, string stepName) =>
        Record(nameof(trackTutorialStep), tutorialName, stepName);

    public static void trackEvent(string eventName, int eventParam) => Record(nameof(trackEvent), eventName, eventParam);

    public static void trackEvent(string eventName, string eventParam, string eventParam2) =>
        Record(nameof(trackEvent), eventName, eventParam, eventParam2);

    public static void trackItem(string item, int ownedItems, OrboKitSourceType source, string? customData = null) =>
        Record(nameof(trackItem), item, ownedItems, (int)source, customData);

    public static void trackSoftIncome(int amount, int total, string place) =>
        Record(nameof(trackSoftIncome), amount, total, place);

    public static void trackHardIncome(int amount, int total, string place) =>
        Record(nameof(trackHardIncome), amount, total, place);

    public static void trackHardOutcome(int amount, int total, string place) =>
        Record(nameof(trackHardOutcome), amount, total, place);

    public static void trackRewardedOffer(string place) => Record(nameof(trackRewardedOffer), place);

    private static void Record(string call, params object?[] args) => publisher?.Analytics.Append(call, args);
}
