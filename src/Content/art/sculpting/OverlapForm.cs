/*
 * Keeps what lies inside both forms by taking a smooth maximum of their distances, written as a
 * negated minimum.
 */
namespace KeepersDay.Content.Art;

internal sealed class OverlapForm : Form
{
    private readonly Form first;
    private readonly Form second;
    private readonly float rounding;

    public OverlapForm(Form first, Form second, float rounding)
    {
        this.first = first;
        this.second = second;
        this.rounding = rounding;
        // The overlap lies within both balls, so the smaller will do.
        Form smaller = first.Reach <= second.Reach ? first : second;
        Centre = smaller.Centre;
        Reach = smaller.Reach;
    }

    public override float Distance(Vector3 point) =>
        -Stroke.SmoothMin(-first.Distance(point), -second.Distance(point), rounding);
}
