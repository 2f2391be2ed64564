namespace KeepersDay.Content.Games.CrocodileFeeding;

/// <summary>One hold-to-feed level.</summary>
/// <param name="Meals">Meat to feed for the win.</param>
/// <param name="Side">-1 when the keeper comes from the left, 1 from the right.</param>
/// <param name="ScareRange">Where in the reach a losing try roars, as shares of it.</param>
/// <param name="BiteDelay">Seconds from the roar to the bite: for a roar at the end of the reach, and at its start.</param>
internal sealed record HoldLevel(int Meals, float Side, Vector2 ScareRange, Vector2 BiteDelay)
{
    /// <summary>The tuning scene's panels, in place of a player's.</summary>
    public bool IsTuning { get; init; }

    public bool ShowsTutorial { get; init; }

    public int Seed { get; init; } = 1;
}
