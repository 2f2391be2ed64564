/*
 * Joins a position, normal and colour with the pull of bones, which starts as the root alone, also
 * in a vertex from Between.
 */
namespace KeepersDay.Content.Art;

/// <summary>A corner of a <see cref="Surface"/>.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color)
{
    public BonePull Pull { get; set; } = BonePull.Only(Bone.Root);

    internal static Vertex Between(in Vertex from, in Vertex to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        Vector3.Lerp(from.Normal, to.Normal, share).Normalized,
        Color.Lerp(from.Color, to.Color, share));
}
