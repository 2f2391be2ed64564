namespace Meta.VisitorsPart;

/// <summary>The visitors of the zoo: their looks, the money they bring, the wishes they have and their faces.</summary>
public sealed class VisitorsConfig : Asset
{
    public VisitorAiController[] VisitorPrefabs = [];
    public int MaxVisitorsWithMoney = 3;

    /// <summary>Seconds between two money stacks, from x to y.</summary>
    public Vector2 MoneyDelayTime = new(30, 90);

    public int VisitorMaxMoneyStacks = 3;
    public Currency MoneyOnClick = Currency.Money(10);
    public WishInfo[] visitorsWishes = [];
    public VisitorsEmoji[] visitorsEmoji = [];

    public enum VisitorsEmojiType
    {
        Happy = 0,
    }

    /// <summary>The first wish whose building is not yet at its level.</summary>
    public WishInfo? GetActiveWish()
    {
        foreach (WishInfo wish in visitorsWishes)
        {
            if (UserMeta.UserBuildings.Get(wish.Building).CurrentLevel < wish.Level)
            {
                return wish;
            }
        }

        return null;
    }

    public SceneObject? GetEmoji(VisitorsEmojiType type) => Lookup(visitorsEmoji, type);

    internal static SceneObject? Lookup(VisitorsEmoji[] emoji, VisitorsEmojiType type)
    {
        foreach (VisitorsEmoji entry in emoji)
        {
            if (entry.emojiType == type && entry.Emoji.Length > 0)
            {
                SceneObject? chosen = entry.Emoji[Rng.Range(0, entry.Emoji.Length)];
                if (chosen is null)
                {
                    Log.Error($"No emoji {type}");
                }

                return chosen;
            }
        }

        Log.Error($"No emoji type or emoji {type}");
        return null;
    }

    /// <summary>A building, and the level that a visitor wishes it had. Equal when both are the same.</summary>
    public readonly record struct WishInfo(ZooBuildingConfig Building, int Level);

    public readonly record struct VisitorsEmoji(SceneObject?[] Emoji, VisitorsEmojiType emojiType);
}
