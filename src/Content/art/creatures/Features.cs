namespace KeepersDay.Content.Art;

/// <summary>The colours and small parts that the cast has in common.</summary>
internal static class Features
{
    public static readonly Color Gums = Color.Hex(0xEE5C78);
    public static readonly Color Throat = Color.Hex(0x8E2148);
    public static readonly Color TonguePink = Color.Hex(0xFF8DA1);
    public static readonly Color Ivory = Color.Hex(0xFFFAEA);
    public static readonly Color Blush = Color.Hex(0xFFA9C4);

    /// <summary>A tongue with a groove down its middle.</summary>
    public static Clay Tongue(Vector3 centre, Vector3 radii) => new Clay(TonguePink, Bone.Tongue)
        .Add(Form.Egg(centre + new Vector3(radii.X * 0.36f, 0, 0), radii with { X = radii.X * 0.64f }), radii.Y * 0.7f)
        .Mirror();

    /// <summary>A tooth or a claw, from its root to its rounded tip.</summary>
    public static Surface Tooth(Vector3 root, Vector3 tip, float rootRadius, float tipRadius, int sides = 8) => Shapes
        .Tube([root, (root + tip) / 2, tip], along => float.Lerp(rootRadius, tipRadius, along * along), sides)
        .Painted(Ivory);

    /// <summary>The right ear: a dish that faces +z before it is turned.</summary>
    public static Clay Ear(Vector3 centre, Vector3 radii, Vector3 turn, Color outside, Color inside)
    {
        Vector3 hollow = centre + Rotations.Euler(turn) * new Vector3(0, 0, radii.Z * 0.85f);
        return new Clay(outside, Bone.EarRight)
            .Add(Form.Egg(centre, radii, turn: turn))
            .Carve(Form.Egg(hollow, radii * new Vector3(0.62f, 0.68f, 0.7f), turn: turn), radii.Z * 0.5f, inside);
    }

    /// <summary>A thin line that lies on a head near the given points.</summary>
    public static Surface Crease(Clay head, ReadOnlySpan<Vector3> near, float radius, Color color)
    {
        Vector3[] path = Array.ConvertAll(Outlines.Smooth(near, steps: 3), head.Nearest);
        return Shapes.Tube(path, along => radius * (1 - 0.35f * along), sides: 5).Painted(color).On(Bone.Head);
    }

    /// <summary>Draws the corners of a smile on a head, outward from the mouth through the given points.</summary>
    public static Figure AddSmile(this Figure figure, Clay head, ReadOnlySpan<Vector3> near, float radius, Color color) =>
        figure.AddSmile(Crease(head, near, radius, color), head.Nearest(near[0]));

    /// <summary>Paints three nails round the front of a round right foot, and of the left one.</summary>
    public static Clay PaintNails(this Clay body, Vector3 sole, float footRadius, Color color)
    {
        foreach (float degrees in (ReadOnlySpan<float>)[-40, 0, 40])
        {
            Vector3 at = sole + Rotations.Yaw(degrees) * new Vector3(0, footRadius * 0.2f, footRadius * 0.97f);
            body.Paint(Form.Egg(at, new Vector3(0.28f, 0.36f, 0.26f) * footRadius, turn: new(0, degrees, 0)), color)
                .Mirror();
        }

        return body;
    }
}
