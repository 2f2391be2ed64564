/*
 * Treats a tapered capsule as a ball whose centre and radius change evenly along an axis. The
 * constructor works out the slopes once, and Distance uses them to pick the nearest ball directly,
 * without a search.
 */
using System.Runtime.CompilerServices;

namespace KeepersDay.Content.Art;

internal sealed class LimbForm : Form
{
    /// <summary>
    /// Keeps the root in lean above zero.
    /// </summary>
    private const float SteepestTaper = 0.99f;

    private readonly Vector3 from;
    private readonly Vector3 axis;
    private readonly float length;
    private readonly float fromRadius;
    private readonly float taper;
    private readonly float lean;

    public LimbForm(Vector3 from, Vector3 to, float fromRadius, float toRadius)
    {
        this.from = from;
        this.fromRadius = fromRadius;
        length = Vector3.Distance(from, to);
        // With equal ends the axis, taper and lean stay zero, which leaves a plain ball of
        // fromRadius.
        if (length > 0)
        {
            axis = (to - from) / length;
            taper = Math.Clamp((toRadius - fromRadius) / length, -SteepestTaper, SteepestTaper);
            // Radii 0.1 and 0.4 over a length of 0.5 give taper 0.6 and lean 0.75.
            lean = taper / MathF.Sqrt(1 - taper * taper);
        }

        Centre = (from + to) / 2;
        Reach = length / 2 + MathF.Max(fromRadius, toRadius);
    }

    // The limb is a ball swept along the axis. The nearest ball lies a little towards the thick end.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector3 point)
    {
        Vector3 offset = point - from;
        float along = Vector3.Dot(offset, axis);
        float across = (offset - axis * along).Length();
        // The clamp gives the limb its round ends.
        float nearest = Math.Clamp(along + across * lean, 0, length);
        return (offset - axis * nearest).Length() - fromRadius - taper * nearest;
    }
}
