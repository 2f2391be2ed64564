namespace KeepersDay.Content.Art;

/// <summary>
/// The design of a mouth that lies on an egg-shaped face or muzzle, whose centre and radii it takes. It is built
/// shut, on a ball of radius 1; its lips are bones that turn about the centre, and so slide over the skin.
/// </summary>
public sealed class Mouth(Vector3 centre, Vector3 radii) : Asset
{
    private const float Clearance = 1.018f;
    private const float LayerGap = 0.008f;

    // Teeth and tongue have next to no height until the lips part.
    private const float Sliver = 0.02f;

    /// <summary>The degrees by which its corners lie below the egg's middle.</summary>
    public float Drop { get; init; } = 24;

    /// <summary>The degrees from its middle to a corner.</summary>
    public float Spread { get; init; } = 21;

    /// <summary>Half the thickness of the shut mouth's line, in degrees.</summary>
    public float Line { get; init; } = 1.5f;

    internal void AddBonesTo(Skeleton skeleton) => skeleton
        .Add(new Pivot(Bone.Muzzle, Bone.Head, centre) { Shape = radii })
        .Add(Bone.MouthCorners, Bone.Muzzle, centre)
        .Add(Bone.UpperLip, Bone.MouthCorners, centre)
        .Add(Bone.LowerLip, Bone.MouthCorners, centre)
        .Add(Bone.Jaw, Bone.Head, centre)
        .Add(Mount.Mouth, Bone.Head, centre + radii * (Rotations.Euler(Drop + 8, 0, 0) * Vector3.Forward));

    internal Surface ToSurface(Skeleton skeleton, Detail detail)
    {
        int steps = Figure.Sides(16, detail);
        float line = detail == Detail.Crowd ? Line * 1.5f : Line;
        var mouth = new MeshBuilder().Add(Patch(steps, layer: 0, width: 1, line, _ => (0, 1)), Features.Throat);
        if (detail != Detail.Crowd)
        {
            mouth.Add(Patch(steps, layer: 1, width: 0.78f, Sliver, round => (0, 0.22f * MathF.Sqrt(round))), Color.White);
            mouth.Add(Patch(steps, layer: 1, width: 0.58f, Sliver, round => (0.97f - 0.38f * round, 0.97f)),
                Features.TonguePink);
        }

        return mouth.ToSurface().Transformed(skeleton.Placement(Bone.Muzzle));
    }

    /// <summary>A strip across the mouth. Its edges are shares of the way from the upper lip to the lower.</summary>
    private Surface Patch(int steps, int layer, float width, float thickness, Func<float,
        (float Top, float Bottom)> edges)
    {
        var vertices = new List<Vertex>();
        var triangles = new List<int>();
        for (int i = 0; i <= steps; i++)
        {
            (float round, float across) = MathF.SinCos(MathF.PI * i / steps);
            round = MathF.Abs(round);
            (float top, float bottom) = edges(round);
            float half = thickness * MathF.Sqrt(round);
            vertices.AddRange(Corner(across * width, -half, top, layer), Corner(across * width, half, bottom, layer));
            if (i > 0)
            {
                int at = 2 * i;
                triangles.AddRange(at - 2, at, at - 1, at - 1, at, at + 1);
            }
        }

        return new Surface([.. vertices], [.. triangles]);
    }

    private Vertex Corner(float across, float degreesDown, float towardsLowerLip, int layer)
    {
        Vector3 normal = Rotations.Euler(Drop + degreesDown, 0, 0) * (Rotations.Yaw(across * Spread) * Vector3.Forward);
        float loose = MathF.Pow(MathF.Max(0, 1 - across * across), 0.7f);
        var shares = new Vector4(1 - loose, loose * (1 - towardsLowerLip), loose * towardsLowerLip, 0);
        return new Vertex(normal * (Clearance + layer * LayerGap), normal, Color.White)
        {
            Pull = new BonePull(Bone.MouthCorners, Bone.UpperLip, Bone.LowerLip, Bone.Muzzle, shares),
        };
    }
}
