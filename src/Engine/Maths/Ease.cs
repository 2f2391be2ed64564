namespace KeepersDay.Engine;

/// <summary>Easing functions. Each takes progress in 0..1 and starts on 0 and ends on 1.</summary>
public static class Ease
{
    private const float Overshoot = 1.7f;

    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Draws back before it sets off.</summary>
    public static float InBack(float t) => t * t * (t + Overshoot * (t - 1));

    /// <summary>Overshoots and settles.</summary>
    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>Overshoots and wobbles like jelly.</summary>
    public static float OutElastic(float t) => 1 - MathF.Pow(1 - t, 4) * MathF.Cos(t * 5.5f * MathF.PI);

    /// <summary>Lands, and hops twice more.</summary>
    public static float OutBounce(float t) => 1 - (1 - t) * (1 - t) * MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI));

    /// <summary>Holds the start, and jumps at the very end.</summary>
    public static float Step(float t) => t >= 1 ? 1 : 0;
}
