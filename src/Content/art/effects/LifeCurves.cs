namespace KeepersDay.Content.Art;

/// <summary>How particles swell, shrink and fade over their lives.</summary>
internal static class LifeCurves
{
    /// <summary>Springs up, overshoots, stays, and shrinks away.</summary>
    public static readonly Curve Pop = Curve.Through((0, 0.2f), (0.12f, 1.2f), (0.25f, 1), (0.75f, 0.95f), (1, 0));

    /// <summary>Swells quickly and dwindles slowly.</summary>
    public static readonly Curve Billow = Curve.Through((0, 0.35f), (0.2f, 1), (0.6f, 0.75f), (1, 0));

    public static readonly Curve ShrinkLate = Curve.Lines((0, 1), (0.7f, 0.9f), (1, 0));

    public static readonly Curve Widen = Curve.Through((0, 0.2f), (0.3f, 0.65f), (1, 1));

    public static readonly Curve RiseAndFall = Curve.Through((0, 0.2f), (0.3f, 1.1f), (0.6f, 0.7f), (1, 0));

    public static readonly Curve Glint = Curve.Through((0, 0), (0.18f, 1), (0.42f, 0.5f), (0.62f, 0.85f), (1, 0));

    public static readonly Curve FadeOut = Curve.Through((0, 1), (0.4f, 0.8f), (1, 0));
}
