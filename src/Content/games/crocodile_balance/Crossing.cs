namespace KeepersDay.Content.Games.CrocodileBalance;

/// <summary>One beam over the swamp: how long it is, how hard the drift pushes, and who waits in the water.</summary>
/// <param name="Length">From the man's start to the monkey's, in metres.</param>
internal sealed record Crossing(string Name, float Length, Croc[] Crocs)
{
    /// <summary>The strongest drift, in degrees of roll per physics step.</summary>
    public float Drift { get; init; } = 0.35f;

    /// <summary>
    /// A steady wind from one side, in degrees of roll per physics step, added to every drift: it keeps a man who is
    /// never steered from crossing on the luck of the gusts alone.
    /// </summary>
    public float Wind { get; init; }

    /// <summary>Seconds between two changes of the drift, at least and at most.</summary>
    public Vector2 Gusts { get; init; } = new(1.5f, 3);

    public float ManSpeed { get; init; } = 0.55f;

    public float MonkeySpeed { get; init; } = 0.3f;

    /// <summary>It shows the hint that teaches the drag.</summary>
    public bool Teaches { get; init; }
}
