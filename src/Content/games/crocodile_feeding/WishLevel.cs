using global::CrocodileFeeding;

namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>One level of the game of wishes.</summary>
/// <param name="Wishes">Wished-for foods to feed for the win.</param>
/// <param name="Menu">The three foods of the bar, which the crocodile also wishes among.</param>
internal sealed record WishLevel(int Wishes, float Side, FoodEnum[] Menu, Vector2 ScareRange, Vector2 BiteDelay)
{
    public bool ShowsHint { get; init; }

    public int Seed { get; init; } = 1;
}
