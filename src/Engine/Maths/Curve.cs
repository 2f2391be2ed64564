namespace KeepersDay.Engine;

/// <summary>
/// A value over time, through keys joined by cubic segments. Beyond its ends it holds the end values, or, when it
/// loops, starts over from its first key.
/// </summary>
public sealed class Curve : Asset
{
    private readonly Key[] keys;

    public Curve(params Key[] keys) => this.keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>A point of a curve, with the slopes (value per time) at which the curve arrives and leaves.</summary>
    public readonly record struct Key(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

    public IReadOnlyList<Key> Keys => keys;

    /// <summary>Time past the last key goes round again from the first, as for a pulse that never ends.</summary>
    public bool Loops { get; init; }

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => new(new Key(0, value), new Key(1, value));

    /// <summary>A straight line over the time 0..1.</summary>
    public static Curve Linear(float from = 0, float to = 1) => Lines((0, from), (1, to));

    /// <summary>An S over the time 0..1.</summary>
    public static Curve EaseInOut(float from = 0, float to = 1) => new(new Key(0, from), new Key(1, to));

    /// <summary>Straight lines through the points, which come in order of time.</summary>
    public static Curve Lines(params (float Time, float Value)[] points) => new([.. points.Select((point, i) =>
        new Key(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>A smooth line through the points, level at each peak, trough and plateau.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => new([.. points.Select((point, i) =>
    {
        bool turns = i > 0 && i < points.Length - 1 && Slope(points, i - 1, i) * Slope(points, i, i + 1) <= 0;
        float slope = turns ? 0 : Slope(points, i - 1, i + 1);
        return new Key(point.Time, point.Value, slope, slope);
    })]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0;
        }

        if (Loops && time > keys[^1].Time && keys[^1].Time > keys[0].Time)
        {
            time = keys[0].Time + Maths.Repeat(time - keys[0].Time, keys[^1].Time - keys[0].Time);
        }

        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        Key a = keys[next - 1];
        Key b = keys[next];
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        float bend = span * t * (1 - t) * (a.SlopeOut * (1 - t) - b.SlopeIn * t);
        return a.Value + (b.Value - a.Value) * Ease.InOut(t) + bend;
    }

    private static float Slope((float Time, float Value)[] points, int from, int to)
    {
        (float Time, float Value) a = points[Math.Max(from, 0)];
        (float Time, float Value) b = points[Math.Min(to, points.Length - 1)];
        return a.Time == b.Time ? 0 : (b.Value - a.Value) / (b.Time - a.Time);
    }
}
