namespace KeepersDay.Content.Games.AlpacaGrooming;

/// <summary>
/// How a coat looks: the colours of its outer tufts, which lie in patches along the body, and of an inner layer under
/// them, if it has one.
/// </summary>
/// <param name="Outer">One colour or more; the first is the commonest.</param>
/// <param name="Inner">The colour of the second layer; a coat without one has a single layer.</param>
internal sealed record Coat(Color[] Outer, Color? Inner = null)
{
    public static Coat Cream => new([Color.Hex(0xFFF6E6)]);

    public static Coat Caramel => new([Color.Hex(0xF3D2A2), Color.Hex(0xFFF1DC)]);

    public static Coat Rainbow => new(
        [Color.Hex(0xFFF6E6), Color.Hex(0xFFB8D0), Color.Hex(0xB9D8FF), Color.Hex(0xFFE38A), Color.Hex(0xC8F0B4)],
        Inner: Color.Hex(0xD6B4FF));

    /// <summary>The colour of an outer tuft at a place on the body, in patches a hand or two across.</summary>
    public Color OuterAt(Vector3 point)
    {
        if (Outer.Length == 1)
        {
            return Outer[0];
        }

        float wave = MathF.Sin(point.Z * 7.3f + point.Y * 4.1f) + MathF.Sin(point.X * 9.7f - point.Z * 3.3f);
        int index = (int)MathF.Floor((wave + 2) / 4 * Outer.Length * 1.4f) % Outer.Length;
        return Outer[index];
    }
}
