namespace HippoFeeding;

/// <summary>
/// Three curves read as one vector. As a path, Z runs from the start (0) to the destination (1), X is sideways and Y
/// is height, all in units of the distance between the two.
/// </summary>
public sealed record AnimationCurve3D(Curve XCurve, Curve YCurve, Curve ZCurve)
{
    /// <summary>The direct way, at an even pace.</summary>
    public static AnimationCurve3D Straight => new(Curve.Constant(0), Curve.Constant(0), Curve.Linear());

    /// <summary>The matrix that lays a path from a start along the way to its destination.</summary>
    public static Matrix4x4 Frame(Vector3 start, Vector3 way) =>
        Matrix4x4.CreateScale(way.Length())
        * Matrix4x4.CreateFromQuaternion(Rotations.Look(way))
        * Matrix4x4.CreateTranslation(start);

    public Vector3 Evaluate(float time) => new(XCurve.Evaluate(time), YCurve.Evaluate(time), ZCurve.Evaluate(time));
}
