using AnimalsSort;

namespace KeepersDay.Content.Games.AnimalSort;

/// <summary>A fenced pen for one species, open in the middle of its near side; points are (x, z) in metres.</summary>
/// <param name="Species">The tag of those who belong here.</param>
/// <param name="Opening">The middle of the gap in the fence.</param>
/// <param name="Residents">How many of the species live here already.</param>
internal sealed record Pen(string Species, Vector2 Opening, int Residents = 2)
{
    public const float Width = 3.6f;
    public const float Depth = 3.6f;
    public const float Gap = 1.7f;

    public bool IsForLions => Species == MoveStateSortAnimals.LionTag;

    public Rect Area => new(Opening.X - Width / 2, Opening.Y, Width, Depth);

    public Vector2 Middle => Area.Center;

    /// <summary>Just outside the gap, where the camera sees who comes in.</summary>
    public Vector2 Doorstep => Opening - new Vector2(0, 0.45f);

    /// <summary>Just inside, where arrivals are counted as they leave it.</summary>
    public Vector2 Threshold => Opening + new Vector2(0, 0.55f);

    /// <summary>Far enough in that the counting trigger lies behind.</summary>
    public Vector2 Inside => Opening + new Vector2(0, 1.6f);

    /// <summary>Where newcomers settle, a different place each.</summary>
    public Vector2[] Spots =>
    [
        Opening + new Vector2(-1.0f, 2.5f), Opening + new Vector2(0.9f, 2.7f), Opening + new Vector2(0.1f, 3.0f),
        Opening + new Vector2(-0.5f, 2.0f), Opening + new Vector2(1.1f, 1.9f),
    ];

    /// <summary>Where those who live here stand at the start, away from the way in.</summary>
    public Vector2 Home(int index) => Opening + new Vector2(index % 2 == 0 ? -1.25f : 1.25f, 1.2f + 0.9f * (index / 2));
}
