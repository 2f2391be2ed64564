namespace KeepersDay.Engine;

/// <summary>Where particles are born and which way they set off, in the space of their system's object.</summary>
public sealed class EmitterShape : Asset
{
    private readonly Func<float, (Vector3, Vector3)> draw;

    private EmitterShape(Func<float, (Vector3, Vector3)> draw) => this.draw = draw;

    /// <summary>From within a ball, outward.</summary>
    public static EmitterShape Sphere(float radius = 0) => new(turn =>
    {
        Vector3 direction = Rng.Direction;
        return (direction * radius * MathF.Cbrt(Rng.Value), direction);
    });

    /// <summary>From a disc, within so many degrees of an axis.</summary>
    public static EmitterShape Cone(Vector3 axis, float degrees, float radius = 0) =>
        Around(axis, (0, degrees), (0, radius));

    /// <summary>From a level circle, outward and rising by so many degrees. A burst is spaced evenly round it.</summary>
    public static EmitterShape Ring(float radius, Spread rise) =>
        Around(Vector3.Up, (90 - rise.Max, 90 - rise.Min), radius);

    /// <summary>From a circle about the z axis, outward: a burst that opens evenly across a view along z.</summary>
    public static EmitterShape Wheel(float radius) => Around(Vector3.Back, 90, radius);

    /// <summary>From within a box, all in one direction.</summary>
    public static EmitterShape Box(Vector3 size, Vector3 direction) => new(turn =>
        (size * (new Vector3(Rng.Value, Rng.Value, Rng.Value) - new Vector3(0.5f)), direction.Normalized));

    /// <param name="turn">The particle's place round the shape's axis, where 1 is a full turn.</param>
    internal (Vector3 Position, Vector3 Direction) Draw(float turn) => draw(turn);

    private static EmitterShape Around(Vector3 axis, Spread tilt, Spread radius)
    {
        Quaternion toAxis = Rotations.FromTo(Vector3.Up, axis);
        return new EmitterShape(turn =>
        {
            (float across, float along) = MathF.SinCos(turn * MathF.Tau);
            var outward = new Vector3(across, 0, along);

            // Drawing the cosine, not the angle, spreads directions evenly and does not crowd the axis.
            float cos = new Spread(MathF.Cos(tilt.Min * Maths.ToRadians), MathF.Cos(tilt.Max * Maths.ToRadians)).Draw();
            float sin = MathF.Sqrt(Math.Max(1 - cos * cos, 0));
            return (toAxis * (outward * radius.Draw()), toAxis * (outward * sin + Vector3.Up * cos));
        });
    }
}
