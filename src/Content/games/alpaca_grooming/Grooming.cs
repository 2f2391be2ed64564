namespace KeepersDay.Content.Games.AlpacaGrooming;

/// <summary>One alpaca level: which of the four stages it has, in their fixed order, and the coat.</summary>
/// <param name="Name">Also the name of its scene.</param>
internal sealed record Grooming(string Name)
{
    public bool Trash { get; init; }

    public bool Wash { get; init; }

    public bool Shave { get; init; }

    public bool Floor { get; init; }

    public Coat Coat { get; init; } = Coat.Cream;

    /// <summary>A close undercoat that the clippers cut by painting, shedding snippets onto a mat.</summary>
    public bool CutLayer { get; init; }

    /// <summary>Tufts only along the back, as a saddle, so that the undercoat shows on the sides and the neck.</summary>
    public bool Saddle { get; init; }

    /// <summary>
    /// The pieces that end the shave, as a share of the tufts. The cut layer's snippets count too, so past 1 the
    /// undercoat has to be clipped as well.
    /// </summary>
    public float ShaveTarget { get; init; } = 0.8f;

    /// <summary>The player's first meeting with its stages: each shows how it is worked until the first stroke.</summary>
    public bool Hinted { get; init; }

    /// <summary>A scene for testers, with the tuning panel.</summary>
    public bool IsTuning { get; init; }

    /// <summary>How many things are caught in the wool.</summary>
    public int TrashCount { get; init; } = 5;

    /// <summary>How many muddy patches the alpaca brings in, least and most.</summary>
    public (int Least, int Most) MudPatches { get; init; } = (3, 4);

    /// <summary>The pill hides the dirt that is still to be washed, so a washing level does without it.</summary>
    public bool OffersPill => !Wash;

    public int Stages => new[] { Trash, Wash, Shave, Floor }.Count(on => on);
}
