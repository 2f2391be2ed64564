/*
 * Measures the distance to a turned block with rounded edges, by bringing the point into the
 * block's own axes and comparing it with a smaller, sharp core.
 */
namespace KeepersDay.Content.Art;

internal sealed class BlockForm : Form
{
    private readonly Vector3 core;
    private readonly Quaternion unturn;
    private readonly float rounding;

    public BlockForm(Vector3 centre, Vector3 size, float rounding, Vector3 turn)
    {
        Centre = centre;
        Reach = size.Length() / 2;
        // Shrunk by the rounding that `Distance` takes off again, so the block keeps its given
        // size. Rounding beyond half the shortest side would make this negative.
        core = size / 2 - new Vector3(rounding);
        unturn = Quaternion.Conjugate(Rotations.Euler(turn));
        this.rounding = rounding;
    }

    public override float Distance(Vector3 point)
    {
        Vector3 beyond = Vector3.Abs(Vector3.Transform(point - Centre, unturn)) - core;
        // Zero outside the core; within it, minus the depth below the nearest face.
        float inside = MathF.Min(0, MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)));
        return Vector3.Max(beyond, Vector3.Zero).Length() + inside - rounding;
    }
}
