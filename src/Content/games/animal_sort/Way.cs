namespace KeepersDay.Content.Games.AnimalSort;

/// <summary>Where the road leads from a point: into a pen, or to another pair of gates.</summary>
internal abstract record Way
{
    /// <summary>The point at which this way is entered from the fork before it.</summary>
    public abstract Vector2 Entrance { get; }
}

internal sealed record ToPen(Pen Pen) : Way
{
    public override Vector2 Entrance => Pen.Doorstep;
}

/// <summary>Gates that send each animal left or right, as they stand when it comes near.</summary>
internal sealed record Fork(Vector2 Center, Way Left, Way Right) : Way
{
    /// <summary>How far before the middle an animal takes the gates' direction.</summary>
    public const float DecisionDistance = 1.35f;

    public override Vector2 Entrance => Center;

    /// <summary>Where an animal decides, coming from a point.</summary>
    public Vector2 DecisionPoint(Vector2 from) => Center - Vector2.Normalize(Center - from) * DecisionDistance;

    /// <summary>Just past the gates, on the way to one side, where residents hear who passes.</summary>
    public Vector2 Mouth(Way side) => Center + Vector2.Normalize(side.Entrance - Center) * 1.5f;
}
