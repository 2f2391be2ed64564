namespace KeepersDay.Content.Art;

/// <summary>What tells one person from another.</summary>
internal sealed record Look
{
    public required Color Skin { get; init; }

    public required Color Hair { get; init; }

    public required Color Top { get; init; }

    public required Color Bottom { get; init; }

    public Color Shoes { get; init; } = Color.Hex(0xF7F4EE);

    public Color Iris { get; init; } = Color.Hex(0x7A4520);

    public Hairstyle Hairstyle { get; init; }

    /// <summary>The share of the arm that the sleeve covers.</summary>
    public float Sleeve { get; init; } = 0.36f;

    /// <summary>The share of the leg that trousers cover; 0 for a skirt.</summary>
    public float Trousers { get; init; } = 0.85f;

    /// <summary>The width of the waist, from 0.85 to 1.35.</summary>
    public float Girth { get; init; } = 1;
}
