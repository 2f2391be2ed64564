namespace KeepersDay.Engine;

/// <summary>The current world's seeded, uniform random numbers.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    /// <summary>A value in 0..1, both ends included.</summary>
    public static float Value => World.Current.Random.Next(Steps + 1) / (float)Steps;

    public static Vector3 Direction
    {
        get
        {
            float height = Range(-1f, 1f);
            (float sin, float cos) = MathF.SinCos(Range(0, MathF.Tau));
            float radius = MathF.Sqrt(1 - height * height);
            return new Vector3(radius * cos, height, radius * sin);
        }
    }

    public static Vector3 InsideSphere => Direction * MathF.Cbrt(Value);

    public static Vector2 InsideCircle => Direction.XZ.Normalized * MathF.Sqrt(Value);

    public static Quaternion Rotation => Rotations.Look(Direction) * Rotations.Euler(0, 0, Range(0f, 360f));

    /// <summary>A value between two ends, both included.</summary>
    public static float Range(float min, float max) => Maths.Lerp(min, max, Value);

    /// <summary>A whole number from min up to, but without, max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
