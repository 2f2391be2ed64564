/*
 * Measures along a unit vector how far a point lies outside a plane, so the result is in metres.
 */
namespace KeepersDay.Content.Art;

internal sealed class HalfSpaceForm : Form
{
    private readonly Vector3 inward;

    public HalfSpaceForm(Vector3 point, Vector3 direction)
    {
        Centre = point;
        // No finite ball holds half of space.
        Reach = float.PositiveInfinity;
        inward = Vector3.Normalize(direction);
    }

    public override float Distance(Vector3 point) => Vector3.Dot(Centre - point, inward);
}
