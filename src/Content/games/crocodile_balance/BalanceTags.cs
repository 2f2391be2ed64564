namespace KeepersDay.Content.Games.CrocodileBalance;

/// <summary>The tags by which the balance game's rules tell its objects apart.</summary>
internal static class BalanceTags
{
    /// <summary>The falling man's body, which the water notices.</summary>
    public const string Man = "Man";

    /// <summary>The walking man, whom the crocodiles notice.</summary>
    public const string Interactable = "Interactable";

    /// <summary>The monkey, whom the man picks up.</summary>
    public const string Animal = "Animal";

    public const string Water = "Water";

    public static string[] All => [Man, Interactable, Animal, Water];
}
