namespace KeepersDay.Content.Art;

/// <summary>Where a bone starts, in the figure's space as sculpted. Most bones' axes are the figure's own.</summary>
public sealed record Pivot(Bone Bone, Bone Parent, Vector3 Position)
{
    /// <summary>Turns the bone's axes. With <see cref="Shape"/>, it lets an oval eye roll in a slanted socket.</summary>
    public Quaternion Facing { get; init; } = Quaternion.Identity;

    /// <summary>Stretches the bone's axes, and those of the bones below it.</summary>
    public Vector3 Shape { get; init; } = Vector3.One;

    /// <summary>How many times larger than sculpted the bone is shown, with everything below it.</summary>
    public float Growth { get; init; } = 1;
}
