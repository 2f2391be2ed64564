/*
 * Passes the app key to the publisher layer and fixes the strings that identify ad placements.
 * init only begins the start-up; other code waits for OrboKit.isInitialized before relying on the
 * publisher.
 */
using KeepersDay.Publisher;

/// <summary>Starts the publisher layer, and names the ad placements.</summary>
public static class OrboKitApp
{
    /// <summary>
    /// The value's prefix tells interstitial placements from rewarded ones.
    /// </summary>
    public const string AD_INTERSTITIAL_LEVEL_COMPLETED = "ad_interstitial_level_completed";
    public const string AD_INTERSTITIAL_LEVEL_FAILED = "ad_interstitial_level_failed";
    /// <summary>
    /// The value ends in "skip", unlike the constant's name, so it cannot be derived from that
    /// name.
    /// </summary>
    public const string AD_REWARDED_LEVEL_SKIPED = "ad_rewarded_level_skip";
    public const string AD_REWARDED_LEVEL_ADDITIONAL_MONEY = "ad_rewarded_level_additional_money";
    public const string AD_REWARDED_BONUS_LEVEL = "ad_rewarded_bonus_level";
    public const string AD_REWARDED_BONUS_BOX = "ad_rewarded_bonus_box";
    public const string AD_REWARDED_PILL_ADD_INGAME = "ad_rewarded_pill_add_ingame";
    public const string AD_REWARDED_META_ADDITIONAL_MONEY = "ad_rewarded_meta_additional_money";
    public const string AD_REWARDED_META_SPEED_UP = "ad_rewarded_meta_speed_up";

    public const bool notificationsEnabled = true;

    /// <summary>Runs once, before the first scene loads.</summary>
    public static void init() => OrboKit.init(new OrboKitConfig { appKey = BuildSettings.AppKey });
}
