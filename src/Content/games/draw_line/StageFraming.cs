namespace KeepersDay.Content.Games.DrawLine;

/// <summary>
/// Places a stage's view so that everything that matters on the stage fills the picture, centred, on a screen of
/// any shape: it looks down at a fixed pitch, and comes as near as the balls round those things allow. A narrow
/// screen widens the lens first, so that the view does not go flat from afar. It places the view again whenever the
/// screen's shape changes.
/// </summary>
internal sealed class StageFraming : Component
{
    private float placedAspect;

    /// <summary>The balls, in world units, that must be seen whole.</summary>
    public required (Vector3 Centre, float Radius)[] Sights { get; init; }

    /// <summary>Degrees below the horizon.</summary>
    public required float Pitch { get; init; }

    /// <summary>The least vertical lens, in degrees.</summary>
    public required float FieldOfView { get; init; }

    /// <summary>The least lens across, in degrees, for which a narrow screen widens the vertical one.</summary>
    public required float LeastAcross { get; init; }

    /// <summary>The share of the picture, from its bottom, below which nothing is placed, and the share above which.</summary>
    public required (float Bottom, float Top) Rows { get; init; }

    /// <summary>The share of the picture's width kept clear at each side.</summary>
    public required float Side { get; init; }

    // Ahead of the virtual camera's steering, so that the view never shows a frame of its old pose.
    public StageFraming() => RunOrder = -110;

    protected override void OnCreate() => OnFrame();

    protected override void OnFrame()
    {
        if (placedAspect == Screen.Aspect)
        {
            return;
        }

        placedAspect = Screen.Aspect;
        float lens = MathF.Max(FieldOfView, 2 * MathF.Atan(MathF.Tan(LeastAcross * Maths.ToRadians / 2) / placedAspect) / Maths.ToRadians);
        Quaternion rotation = Rotations.Euler(Pitch, 0, 0);
        Owner.Rotation = rotation;
        Owner.Position = Place(rotation, MathF.Tan(lens * Maths.ToRadians / 2));
        Require<VirtualCamera>().FieldOfView = lens;
    }

    /// <summary>
    /// Each edge of the picture is a plane through the eye. In the view's own axes a ball lies inside an edge's plane
    /// when one linear sum of the eye's place is below a bound, so the nearest eye that keeps every ball inside all
    /// four follows from the bounds, edge pair by edge pair. Between the pair that does not bind the eye is then
    /// slid until the balls keep as far from the one edge as from the other, on the screen.
    /// </summary>
    private Vector3 Place(Quaternion rotation, float halfHeight)
    {
        Vector3 right = Vector3.Transform(Vector3.Right, rotation);
        Vector3 up = Vector3.Transform(Vector3.Up, rotation);
        Vector3 forward = Vector3.Transform(Vector3.Forward, rotation);
        float across = halfHeight * placedAspect * (1 - 2 * Side);
        float top = halfHeight * (2 * Rows.Top - 1);
        float bottom = halfHeight * (2 * Rows.Bottom - 1);
        (Vector3 At, float Radius)[] balls = [.. Sights.Select(sight =>
            (new Vector3(Vector3.Dot(sight.Centre, right), Vector3.Dot(sight.Centre, up), Vector3.Dot(sight.Centre, forward)), sight.Radius))];

        float leftMost = float.MinValue, rightMost = float.MaxValue, topMost = float.MinValue, bottomMost = float.MaxValue;
        foreach ((Vector3 at, float radius) in balls)
        {
            leftMost = MathF.Max(leftMost, at.X + radius * Slant(across) - across * at.Z);
            rightMost = MathF.Min(rightMost, at.X - radius * Slant(across) + across * at.Z);
            topMost = MathF.Max(topMost, at.Y + radius * Slant(top) - top * at.Z);
            bottomMost = MathF.Min(bottomMost, at.Y - radius * Slant(bottom) - bottom * at.Z);
        }

        float depth = MathF.Min((rightMost - leftMost) / (2 * across), (bottomMost - topMost) / (top - bottom));
        float sideways = Balance(leftMost + across * depth, rightMost - across * depth, 0, eye => Spread(balls, eye, depth, across, across, ball => ball.X));
        float height = Balance(topMost + top * depth, bottomMost + bottom * depth, top + bottom, eye => Spread(balls, eye, depth, top, -bottom, ball => ball.Y));
        return right * sideways + up * height + forward * depth;
    }

    /// <summary>
    /// The slope on the screen of the farthest edge of any ball on the one side, plus that on the other side, seen from an
    /// eye so far along one axis; it falls as the eye moves along it.
    /// </summary>
    private static float Spread((Vector3 At, float Radius)[] balls, float eye, float depth, float high, float low, Func<Vector3, float> along)
    {
        float most = float.MinValue, least = float.MaxValue;
        foreach ((Vector3 at, float radius) in balls)
        {
            float distance = at.Z - depth;
            most = MathF.Max(most, (along(at) - eye + radius * Slant(high)) / distance);
            least = MathF.Min(least, (along(at) - eye - radius * Slant(low)) / distance);
        }

        return most + least;
    }

    /// <summary>Where between two places a falling measure meets its aim, by halving.</summary>
    private static float Balance(float from, float to, float aim, Func<float, float> measure)
    {
        const int Halvings = 24;
        for (int i = 0; i < Halvings; i++)
        {
            float middle = (from + to) / 2;
            (from, to) = measure(middle) > aim ? (middle, to) : (from, middle);
        }

        return (from + to) / 2;
    }

    /// <summary>How much farther than its radius a ball's centre must keep from an edge plane of this slope.</summary>
    private static float Slant(float slope) => MathF.Sqrt(1 + slope * slope);
}
