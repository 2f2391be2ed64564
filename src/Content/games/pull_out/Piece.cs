using KeepersDay.Content.Art;

namespace KeepersDay.Content.Games.PullOut;

/// <summary>Something in a feeder. Points are in metres from the middle of the cabinet's bottom edge, y up.</summary>
internal abstract record Piece
{
    /// <summary>A fixed plank.</summary>
    public sealed record Plank(Vector2 From, Vector2 To) : Piece;

    /// <summary>A pin, which is pulled out by its handle.</summary>
    public sealed record Pin(string Name, Vector2 Tip, Vector2 Handle) : Piece;

    /// <summary>A platform that slides sideways by its length: first to the right (1) or to the left (-1).</summary>
    /// <param name="Tilt">Degrees; positive raises its right end.</param>
    public sealed record Platform(string Name, Vector2 Middle, float Length, int Way, float Tilt = 0) : Piece;

    /// <summary>Loose things that are dropped in side by side, in rows of so many, from a point up.</summary>
    public sealed record Heap(Vector2 Foot, int Across, params Prop[] Things) : Piece;
}
