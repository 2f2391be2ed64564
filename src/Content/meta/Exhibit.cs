using KeepersDay.Content.Art;

namespace KeepersDay.Content.Zoo;

/// <summary>
/// One of the zoo's six enclosures as a designer describes it: what it is called, which games it holds by folder, who
/// lives there and how it is dressed. The building's levels and visuals are made from this.
/// </summary>
public sealed record Exhibit(string Id, string Title, Hue Hue, string[] Games, Species Animal)
{
    /// <summary>Where its site stands, in x and z.</summary>
    public Vector2 Site { get; init; }

    /// <summary>Its first level is a construction stage, before the enclosure proper.</summary>
    public bool StartsAsConstruction { get; init; }

    /// <summary>The level at which a new player is handed it.</summary>
    public int StartLevel { get; init; }

    public Fence Fence { get; init; } = Fences.Rail;

    public GroundCover Floor { get; init; } = GroundCover.Sand;

    /// <summary>Water in the middle of the enclosure.</summary>
    public bool HasPond { get; init; }

    public Prop[] Plants { get; init; } = [];

    /// <summary>The construction is seen from further away.</summary>
    public bool IsWide { get; init; }

    /// <summary>Price of each level, the first level first.</summary>
    public int[] Prices { get; init; } = [];

    /// <summary>The title's key in the string table.</summary>
    public string TitleKey => "zoo_" + Id.ToLowerInvariant().Replace(' ', '_');
}
