namespace KeepersDay.Content.Games.PullOut;

/// <summary>One feeder: its pieces, and who waits under each of its outlets.</summary>
/// <param name="Stalls">From left to right, one or two. Where nobody waits, there is a bin.</param>
internal sealed record Puzzle(string Name, Diner?[] Stalls, Piece[] Pieces)
{
    /// <summary>The pin or slider on which the tutorial hand taps.</summary>
    public string? Hinted { get; init; }
}
