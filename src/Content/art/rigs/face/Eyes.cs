namespace KeepersDay.Content.Art;

/// <summary>
/// The design of a pair of eyes, given for the right one. Seat its centre just under the skin. Each is built as a
/// ball of radius 1 that looks along +z; its socket bone squashes it to the given radii.
/// </summary>
public sealed record Eyes(Vector3 Centre, Vector3 Radii, Color Lids)
{
    private const float GlintRadius = 1.03f;
    private const float Convergence = 0.55f;

    internal static readonly Color Pupil = Color.Hex(0x1B1226);
    private static readonly Color Lash = Color.Hex(0x35203A);

    // Brighter than white, so that eyes still sparkle on the shaded side of a face.
    private static readonly Color Bright = new(1.22f, 1.2f, 1.2f);
    internal static readonly Color Glint = new(1.6f, 1.6f, 1.6f);
    private static readonly Color WhiteUnderLid = Color.Hex(0xE2E2F7);

    /// <summary>Euler degrees by which the right socket turns to lie flat on the head. The gaze stays ahead.</summary>
    public Vector3 Turn { get; init; } = new(0, 20, 0);

    public Color Iris { get; init; } = Color.Hex(0x8A4B22);

    /// <summary>The angle from the middle of the pupil to the rim of the iris, in degrees.</summary>
    public float IrisAngle { get; init; } = 47;

    public Color Brows { get; init; } = Lash;

    /// <summary>Where a brow sits, in radii from the eye's centre along the socket's axes.</summary>
    public Vector3 BrowOffset { get; init; } = new(0, 1.4f, 0.2f);

    /// <summary>In radii. 0 leaves the brows out.</summary>
    public float BrowThickness { get; init; } = 0.15f;

    /// <summary>The head, if the brows should lie on its skin wherever that is near their offset.</summary>
    public Clay? Head { get; init; }

    // Turning the iris back towards the nose keeps the gaze friendly on a head whose eyes face outward.
    private Quaternion Inward => Rotations.Euler(new Vector3(-Turn.X, -Turn.Y, 0) * Convergence);

    /// <summary>Eyes set into a head near a point, and turned most of the way to lie flat on it.</summary>
    public static Eyes Set(Clay head, Vector3 near, Vector3 radii, Color lids)
    {
        const float Depth = 0.3f, Forwardness = 0.25f;
        Vector3 seat = head.Nearest(near);
        Vector3 facing = Vector3.Lerp(head.Normal(seat, radii.X / 2), Vector3.Forward, Forwardness).Normalized;
        var turn = new Vector3(-MathF.Asin(facing.Y), MathF.Atan2(facing.X, facing.Z), 0);
        return new Eyes(seat - facing * radii.Z * Depth, radii, lids) { Turn = turn * Maths.ToDegrees, Head = head };
    }

    internal void AddBonesTo(Skeleton skeleton)
    {
        Quaternion facing = Rotations.Euler(Turn);
        skeleton
            .Add(new Pivot(Bone.SocketRight, Bone.Head, Centre) { Facing = facing, Shape = Radii })
            .Add(new Pivot(Bone.EyeRight, Bone.SocketRight, Centre) { Facing = Inward })
            .Add(Bone.UpperLidRight, Bone.SocketRight, Centre)
            .Add(Bone.LowerLidRight, Bone.SocketRight, Centre)
            .Add(Bone.BrowRight, Bone.SocketRight, Centre + facing * (OnBrow(Vector3.Zero) * Radii));
    }

    internal Surface ToSurface(Skeleton skeleton, Detail detail, int heroSides = 24)
    {
        int sides = Figure.Sides(heroSides, detail);

        var eye = new MeshBuilder()
            .Add(White(sides).On(Bone.SocketRight))
            .Add(IrisAndPupil(sides).Turned(Inward).On(Bone.EyeRight))
            .Add(UpperLid(sides, detail).Turned(-Expression.Calm.UpperLid, 0, 0).On(Bone.UpperLidRight))
            .Add(Lid(sides).Scaled(0.98f).Turned(180 - Expression.Calm.LowerLid, 0, 0).On(Bone.LowerLidRight));
        if (BrowThickness > 0 && detail != Detail.Crowd)
        {
            eye.Add(Brow(sides).On(Bone.BrowRight));
        }

        Matrix4x4 socket = skeleton.Placement(Bone.SocketRight);
        return new MeshBuilder()
            .Add(eye.ToSurface().Transformed(socket).Mirrored())
            .Add(Glints(sides, side: 1).Turned(Inward).Transformed(socket))
            .Add(Glints(sides, side: -1).Turned(Inward).Transformed(socket).Reflected())
            .ToSurface();
    }

    /// <summary>Two dark dots with a glint, for a face that is only a few pixels wide.</summary>
    internal static Surface Beads(Skeleton skeleton) => new MeshBuilder()
        .Add(Band(0, 90, sides: 8).Scaled(0.72f, 0.8f, 0.9f), Pupil)
        .Add(Band(0, 16, sides: 4).Turned(-22, 0, 0), Color.White)
        .ToSurface().On(Bone.SocketRight).Transformed(skeleton.Placement(Bone.SocketRight)).Mirrored();

    /// <summary>The band of a unit ball between two angles from +z.</summary>
    private static Surface Band(float from, float to, int sides)
    {
        int steps = (int)MathF.Ceiling((to - from) * sides / 380);
        return Shapes.Lathe(Outlines.Arc(Vector2.Zero, 1, 90 - to, 90 - from, steps), sides).Turned(90, 0, 0);
    }

    // Both eyes catch the same light, so the glints are not mirror images.
    private static Surface Glints(int sides, int side) => new MeshBuilder()
        .Add(Band(0, 13, sides / 2 + 2).Turned(-17, 15 * side, 0))
        .Add(Band(0, 6, sides / 2 + 2).Turned(19, -17 * side, 0))
        .ToSurface().Scaled(GlintRadius).Painted(Glint).On(Bone.EyeRight);

    // The flats of a coarse lid must still clear the ball and its glints.
    private static float LidRadius(int sides) => 1.06f / MathF.Pow(MathF.Cos(MathF.PI / sides), 2);

    // Small enough to stay under the flats of the iris, which slides over it.
    private static Surface White(int sides) => Band(0, 120, sides)
        .Painted(point => Color.Lerp(Bright, WhiteUnderLid, point.Y))
        .Scaled(0.99f * MathF.Pow(MathF.Cos(MathF.PI / sides), 1.5f));

    private Surface IrisAndPupil(int sides)
    {
        float pupil = IrisAngle * 0.66f, ring = IrisAngle * 0.93f;
        Color deepIris = Color.Lerp(Iris, Pupil, 0.7f);
        return new MeshBuilder()
            .Add(Band(0, pupil, sides), Pupil)
            .Add(Band(pupil, ring, sides).Painted(point => Color.Lerp(Iris, deepIris, 0.45f + point.Y)))
            .Add(Band(ring, IrisAngle, sides), deepIris)
            .ToSurface();
    }

    private Surface Lid(int sides) => Band(0, 90, sides).Turned(-90, 0, 0).Scaled(LidRadius(sides)).Painted(Lids);

    private Surface UpperLid(int sides, Detail detail)
    {
        Vector3[] edge = [.. Outlines.Arc(Vector2.Zero, LidRadius(sides) * 0.97f, -5, 185, sides / 2)
            .Select(point => new Vector3(point.X, 0, point.Y))];
        Surface lash =
            Shapes.Tube(edge, along => 0.045f + 0.07f * MathF.Sin(along * MathF.PI), detail == Detail.Hero ? 6 : 4);
        return new MeshBuilder().Add(Lid(sides)).Add(lash, Lash).ToSurface();
    }

    private Surface Brow(int sides)
    {
        Vector3[] arch = Outlines.Smooth(
            [OnBrow(new(-0.42f, 0.05f, 0)), OnBrow(new(0.08f, 0.1f, 0)), OnBrow(new(0.58f, -0.14f, -0.1f))], sides / 8);
        return Shapes.Tube(arch, along => BrowThickness * (1 - 0.45f * along * along), sides / 3).Painted(Brows);
    }

    /// <summary>A point of the brow in the socket's space, given from the brow's middle.</summary>
    private Vector3 OnBrow(Vector3 offset)
    {
        if (Head is null)
        {
            return BrowOffset + offset;
        }

        Quaternion facing = Rotations.Euler(Turn);
        Vector3 onSkin = Head.Nearest(Centre + facing * ((BrowOffset + offset) * Radii));
        return facing.Inverted * (onSkin - Centre) / Radii + new Vector3(0, 0, BrowThickness / 2);
    }
}
