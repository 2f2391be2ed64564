/*
 * Turns the positions of scene objects into the control points of a Bezier curve and hands the
 * evaluated curve to the tube renderer. UpdatePoints does the work, at creation and, with
 * alwaysUpdate on, late in each frame: it sizes the arrays, writes the points through Place, and
 * evaluates the curve only if a size or a point changed.
 */
using Shared;

namespace RizidaDezuvadOre;

/// <summary>
/// The vacuum's hose: a tube along a smooth curve from the start points, through generated middle points, to the end
/// points, rebuilt only when a point has moved.
/// </summary>
public sealed class FloorClearObject : Component
{
    public TubeRenderer? tubeRenderer;
    public SceneObject?[] startPoints = [];
    public SceneObject?[] endPoints = [];
    public Vector3[] midleGeneratedPointOffsetes = [];
    public int verticesStepCount = 5;
    public bool alwaysUpdate = true;

    private Vector3[]? controllPoints;
    private Vector3[]? resultPoints;

    /// <summary>Sizes the control polygon and the curve; true when either was replaced.</summary>
    public bool UpdateArrays()
    {
        int n = startPoints.Length + endPoints.Length + midleGeneratedPointOffsetes.Length;
        bool replaced = false;
        if (controllPoints?.Length != n)
        {
            controllPoints = new Vector3[n];
            replaced = true;
        }

        // Two start, two middle and one end point make 5 control points and, at 5 steps, 5 * 3 =
        // 15 curve points. Two control points or fewer give an empty curve.
        int curve = verticesStepCount * Math.Max(0, n - 2);
        if (resultPoints?.Length != curve)
        {
            resultPoints = new Vector3[curve];
            replaced = true;
        }

        return replaced;
    }

    public void UpdatePoints()
    {
        if (startPoints.Length == 0 || endPoints.Length == 0)
        {
            return;
        }

        bool changed = UpdateArrays();
        Vector3[] points = controllPoints!;
        for (int i = 0; i < startPoints.Length; i++)
        {
            if (startPoints[i] is not { } point)
            {
                return;
            }

            // The |= operator evaluates its right side even when changed is already true, so no
            // point is left unwritten.
            changed |= Place(points, i, point.Position);
        }

        for (int j = 0; j < endPoints.Length; j++)
        {
            if (endPoints[j] is not { } point)
            {
                return;
            }

            // End points fill the array from the back: endPoints[0] is the tip of the curve, and
            // the last one lies next to the middle points.
            changed |= Place(points, points.Length - 1 - j, point.Position);
        }

        Vector3 a = startPoints[^1]!.Position;
        Vector3 b = endPoints[^1]!.Position;
        int m = midleGeneratedPointOffsetes.Length;
        for (int k = 0; k < m; k++)
        {
            // Middle points divide the gap between the innermost start and end evenly, then take
            // their offsets: three of them stand at 1/4, 2/4 and 3/4 of the way.
            changed |= Place(points, startPoints.Length + k, a + (b - a) * (k + 1) / (m + 1) + midleGeneratedPointOffsetes[k]);
        }

        if (changed)
        {
            BezierExtensions.EvaluateBezier(points, resultPoints);
            tubeRenderer?.SetPositions(resultPoints!);
        }
    }

    protected override void OnCreate() => UpdatePoints();

    protected override void OnLateFrame()
    {
        if (alwaysUpdate)
        {
            UpdatePoints();
        }
    }

    private static bool Place(Vector3[] points, int index, Vector3 position)
    {
        if (points[index] == position)
        {
            return false;
        }

        points[index] = position;
        return true;
    }
}
