using System.Runtime.CompilerServices;

namespace KeepersDay.Content.Art;

internal sealed class EggForm : Form
{
    private const float Tiny = 1e-12f;

    // How much further than an ellipsoid's the corners of a full cushion reach.
    private const float CornerGrowth = 0.32f;

    private readonly Vector3 inverseRadii;
    private readonly Matrix4x4 unturn;
    private readonly float squareness;
    private readonly float smallestRadius;

    public EggForm(Vector3 centre, Vector3 radii, float squareness, Vector3 turn)
    {
        Centre = centre;
        Reach = MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)) * (1 + CornerGrowth * squareness);
        smallestRadius = MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));
        inverseRadii = Vector3.One / radii;
        unturn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Euler(turn)));
        this.squareness = squareness;
    }

    // The surface is where a mix of the 2-norm and the 4-norm is 1; dividing by the slope makes that a distance.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector3 point)
    {
        Vector3 unit = Vector3.TransformNormal(point - Centre, unturn) * inverseRadii;
        float norm = unit.Length();
        if (norm * norm * norm * norm < Tiny)
        {
            return -smallestRadius;
        }

        Vector3 slope = unit / norm;
        if (squareness > 0)
        {
            Vector3 squares = unit * unit;
            float boxNorm = MathF.Sqrt(squares.Length());
            slope = Vector3.Lerp(slope, squares * unit / (boxNorm * boxNorm * boxNorm), squareness);
            norm += (boxNorm - norm) * squareness;
        }

        return (norm - 1) / (slope * inverseRadii).Length();
    }
}
