/*
 * Chains tapered limbs through the points and takes the distance to the nearest one.
 */
using System.Runtime.CompilerServices;

namespace KeepersDay.Content.Art;

internal sealed class RopeForm : Form
{
    private readonly LimbForm[] links;

    public RopeForm(Vector3[] points, float fromRadius, float toRadius)
    {
        // Needs two points or more, as Max below throws when there are no links.
        links = new LimbForm[points.Length - 1];
        // The radius changes equally per link, whatever its length, and neighbouring links share
        // the radius at their joint.
        float step = (toRadius - fromRadius) / links.Length;
        for (int i = 0; i < links.Length; i++)
        {
            links[i] = new LimbForm(points[i], points[i + 1], fromRadius + step * i, fromRadius + step * (i + 1));
        }

        Centre = (points[0] + points[^1]) / 2;
        Reach = links.Max(link => Vector3.Distance(link.Centre, Centre) + link.Reach);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector3 point)
    {
        float nearest = float.MaxValue;
        foreach (LimbForm link in links)
        {
            nearest = MathF.Min(nearest, link.Distance(point));
        }

        return nearest;
    }
}
