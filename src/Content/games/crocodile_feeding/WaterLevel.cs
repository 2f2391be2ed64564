namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>One level of the water jump.</summary>
/// <param name="Meals">Leaps to feed for the win.</param>
/// <param name="Side">-1 when the jetty is left of the middle, 1 right.</param>
internal sealed record WaterLevel(int Meals, float Side)
{
    public int Seed { get; init; } = 1;
}
