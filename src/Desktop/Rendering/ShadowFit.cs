namespace KeepersDay.Desktop.Rendering;

/// <summary>Where the shadow map lies: over the part of a view in which shadows can fall, and no wider.</summary>
/// <param name="TexelSize">The larger side of a texel, in world units.</param>
/// <param name="End">The depth in the view at which the shadows have faded out.</param>
internal readonly record struct ShadowFit(Matrix4x4 WorldToClip, int MapSize, float TexelSize, float End)
{
    private const float SizesPerDoubling = 4;
    private const float Margin = 0.5f;
    private const float SmallestSide = 8;
    private const float YawStep = 45;
    private const float DepthStep = 4;

    /// <summary>From world space to the map's texture coordinates and depth.</summary>
    public Matrix4x4 WorldToMap
    {
        get
        {
            float half = (MapSize - 2f) / MapSize / 2;
            return WorldToClip * Matrix4x4.CreateScale(half, half, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);
        }
    }

    /// <summary>Fits the map to what a camera sees between two heights.</summary>
    public static ShadowFit To(Camera camera, Eye eye, Lighting light, float floor, float ceiling, int mapSize)
    {
        Matrix4x4 worldToSun = SunView(Vector3.Normalize(light.SunDirection), eye);

        // A camera high above the scene spends none of the shadow distance on the air below it.
        float start = float.MaxValue;
        for (int corner = 0; corner < 4; corner++)
        {
            start = MathF.Min(start, DepthOfHeight(camera, eye, corner, ceiling));
        }

        start = start < camera.Far && eye.Position.Y > ceiling ? start : 0;
        float end = start + light.ShadowDistance;

        Span<Vector3> points = stackalloc Vector3[12];
        float deepest = start;
        for (int corner = 0; corner < 4; corner++)
        {
            deepest = MathF.Max(deepest, MathF.Min(end, DepthOfHeight(camera, eye, corner, floor)));
        }

        for (int corner = 0; corner < 4; corner++)
        {
            float depth = MathF.Min(deepest, DepthOfHeight(camera, eye, corner, floor));
            Vector3 last = CornerAt(camera, eye, corner, deepest);
            points[corner] = CornerAt(camera, eye, corner, start);
            points[corner + 4] = CornerAt(camera, eye, corner, depth);
            points[corner + 8] = depth < deepest ? OnFloor(last, eye, floor, points[corner + 4]) : last;
        }

        foreach (ref Vector3 point in points)
        {
            point = Vector3.Transform(point, worldToSun);
        }

        return Covering(Bounds.Of(points), worldToSun, mapSize, end);
    }

    // The map's sides run along the view, which is long and narrow, to the nearest step of a turn.
    private static Matrix4x4 SunView(Vector3 sun, Eye eye)
    {
        Vector3 right = eye.Pose.X.AsVector3();
        float yaw = MathF.Round(MathF.Atan2(-right.Z, right.X) * Maths.ToDegrees / YawStep) * YawStep;
        return Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sun, Rotations.Yaw(yaw) * Vector3.Forward);
    }

    // Sizes and depths come in steps and the centre moves by whole texels, so shadows hold still while the camera moves,
    // and the map of one picture is that of the last slid by some texels.
    private static ShadowFit Covering(Bounds box, Matrix4x4 worldToSun, int mapSize, float end)
    {
        var size = new Vector2(Stepped(box.Size.X), Stepped(box.Size.Y));
        Vector2 texel = size / (mapSize - 2);
        Vector2 centre = Vector2.Round(box.Center.XY / texel) * texel;
        (Vector2 min, Vector2 max) = (centre - size / 2, centre + size / 2);
        float near = MathF.Floor((box.Min.Z - Margin) / DepthStep) * DepthStep;
        float far = MathF.Ceiling((box.Max.Z + Margin) / DepthStep) * DepthStep;
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, near, far);
        return new ShadowFit(worldToSun * projection, mapSize, MathF.Max(texel.X, texel.Y), end);
    }

    private static float Stepped(float side)
    {
        float doublings = MathF.Log2(MathF.Max(side + Margin, SmallestSide));
        return MathF.Pow(2, MathF.Ceiling(doublings * SizesPerDoubling) / SizesPerDoubling);
    }

    // Slides a point up the screen, at the same depth, until it meets the floor.
    private static Vector3 OnFloor(Vector3 point, Eye eye, float floor, Vector3 fallback)
    {
        Vector3 up = eye.Pose.Y.AsVector3();
        return up.Y > 0.2f ? point + up * ((floor - point.Y) / up.Y) : fallback;
    }

    /// <summary>The depth at which a corner of the view comes down to a height, or infinity.</summary>
    private static float DepthOfHeight(Camera camera, Eye eye, int corner, float height)
    {
        float from = CornerAt(camera, eye, corner, 0).Y;
        float fall = from - CornerAt(camera, eye, corner, 1).Y;
        return fall > 0 ? MathF.Max(0, (from - height) / fall) : float.PositiveInfinity;
    }

    private static Vector3 CornerAt(Camera camera, Eye eye, int corner, float depth)
    {
        var side = new Vector2(corner % 2 - 0.5f, corner / 2 - 0.5f);
        return Vector3.Transform(new Vector3(side * camera.ViewSizeAt(depth), depth), eye.Pose);
    }
}
