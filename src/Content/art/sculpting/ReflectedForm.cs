/*
 * Mirrors the queried point instead of the form; mirroring keeps lengths, so distance and reach
 * carry over.
 */
namespace KeepersDay.Content.Art;

internal sealed class ReflectedForm : Form
{
    private readonly Form original;

    public ReflectedForm(Form original)
    {
        this.original = original;
        Centre = original.Centre with { X = -original.Centre.X };
        Reach = original.Reach;
    }

    public override float Distance(Vector3 point) => original.Distance(point with { X = -point.X });
}
