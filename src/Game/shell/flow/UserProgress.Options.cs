namespace Shared;

public static partial class UserProgress
{
    /// <summary>Stands in wherever a finish gives no options.</summary>
    public static readonly AdsOptions DefaultAdsOptions = new() { AdsKey = OrboKitApp.AD_INTERSTITIAL_LEVEL_COMPLETED };

    public sealed class AdsOptions
    {
        public bool NoAds;

        /// <summary>The placement of the interstitial before the next scene.</summary>
        public string? AdsKey;

        [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(AdsKey))]
        public bool CanShow => !NoAds && !string.IsNullOrEmpty(AdsKey);
    }

    public sealed class NextLevelOptions
    {
        /// <summary>In sequence mode, go on to the next bonus scene instead of the next level.</summary>
        public bool LoadBonusScene;
    }
}
