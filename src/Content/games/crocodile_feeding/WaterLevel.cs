namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>One level of the water jump.</summary>
/// <param name="Meals">Leaps to feed for the win.</param>
/// <param name="Side">-1 when the jetty is left of the middle, 1 right.</param>
/// <param name="BiteWindow">Clip seconds from the snap to the end of the slow bite; five times as many real ones.</param>
internal sealed record WaterLevel(int Meals, float Side, float BiteWindow)
{
    public int Seed { get; init; } = 1;
}
