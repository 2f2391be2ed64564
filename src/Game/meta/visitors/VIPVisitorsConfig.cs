using Shared;

namespace Meta.VisitorsPart;

/// <summary>
/// The VIP visitor. When it comes and what it pays are remote values; the asset's own numbers stand unused beside them.
/// </summary>
public sealed class VIPVisitorsConfig : Asset
{
    public VisitorAiController[] VIPVisitorPrefabs = [];
    public int firstAppearanceLevel = 3;
    public int PlayedGamesBetweenAppearance = 3;
    public Currency MoneyFromVip = Currency.Money(150);
    public VisitorsConfig.VisitorsEmoji[] visitorsEmoji = [];

    public static int GetFirstAppearanceLevel() => OrboKitHelper.Remote.vip_visitor_starter_level;

    public static int GetLevelsAmountBetwenVipAppereanse() => OrboKitHelper.Remote.levels_between_vip_appereance;

    /// <summary>A remote value below zero would take money for an ad watched: the record's default pays instead.</summary>
    public static Currency GetMoneyFromVip()
    {
        int reward = OrboKitHelper.Remote.ad_reward_from_vip_visitor;
        if (reward >= 0)
        {
            return Currency.Money(reward);
        }

        int fallback = new OrboKitGameConfig().ad_reward_from_vip_visitor;
        Log.Error($"ad_reward_from_vip_visitor is {reward}, below zero, so the VIP pays {fallback}.");
        return Currency.Money(fallback);
    }

    public SceneObject? GetEmoji(VisitorsConfig.VisitorsEmojiType type) => VisitorsConfig.Lookup(visitorsEmoji, type);
}
