namespace KeepersDay.Publisher;

/// <summary>What the local publisher takes from the game's content.</summary>
public sealed record PublisherSetup
{
    public StringTable Strings { get; init; } = new();

    /// <summary>With none, ads run their course unseen.</summary>
    public IAdArt? AdArt { get; init; }

    public bool AdsUnavailable { get; init; }
}
