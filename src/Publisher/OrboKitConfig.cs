/*
 * Gathers the start-up values that OrboKit.init passes on. LocalPublisher keeps the instance and
 * invokes remoteConfigUpdated from its first frame, so that callback must be set before then.
 */
using KeepersDay.Publisher;

/// <summary>What the game hands to <see cref="OrboKit.init"/>.</summary>
public sealed class OrboKitConfig
{
    public string appKey = "";
    public string bannerAdUnitId = "";
    public string interstitialAdUnitId = "";
    public string rewardedAdUnitId = "";
    public string attributionApiKey = BuildSettings.AttributionApiKey;
    public bool attributionConfigUpdate;
    public Action? remoteConfigUpdated;
    public OrboKitLanguage overrideSystemLanguage = OrboKitLanguage.English;
    public int overrideAnalyticSegment = -1;
    public bool customNotificationRequest;
}
