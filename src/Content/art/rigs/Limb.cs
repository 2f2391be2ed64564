namespace KeepersDay.Content.Art;

/// <summary>
/// Two bones that bend, in the given direction, to put a hand or a foot somewhere. A planted limb stays on the
/// ground while the body moves; any other hangs from the body until a pose makes it reach.
/// </summary>
public sealed record Limb(Bone Upper, Bone Lower, Bone End, Vector3 Bend, bool Planted)
{
    /// <summary>From 0 to 1: how much it shortens like rubber before it folds. Stubby legs need a lot.</summary>
    public float Give { get; init; } = 0.1f;

    internal Limb Reflected() => this with
    {
        Upper = Upper.Opposite(),
        Lower = Lower.Opposite(),
        End = End.Opposite(),
        Bend = Bend with { X = -Bend.X },
    };
}
