/*
 * Recomputes a line renderer's points on each frame from the positions of the control objects.
 * Each three neighbours make one piece, which BezierExtensions.EvaluatePiece writes straight into
 * the renderer's own list.
 */
using System.Runtime.InteropServices;

namespace Shared;

/// <summary>Draws a smooth glowing line, live, along a row of objects.</summary>
public sealed class BezierSpline : Component
{
    private const int MinPointsPerPiece = 2;

    public List<SceneObject?> controlPoints = [];
    public Color color = Color.White;
    public float width = 0.2f;

    /// <summary>Points to each piece of the curve.</summary>
    public int numberOfPoints = 20;

    private LineRenderer? lineRenderer;

    protected override void OnFirstFrame()
    {
        lineRenderer = Require<LineRenderer>();
        lineRenderer.InWorldSpace = true;
        lineRenderer.Material = new Material { Shading = Shading.Unlit, Blending = Blending.Additive, IsTwoSided = true };
    }

    protected override void OnFrame()
    {
        if (lineRenderer is null || controlPoints.Count < BezierExtensions.MinControlPoints)
        {
            return;
        }

        lineRenderer.StartColor = lineRenderer.EndColor = color;
        lineRenderer.Width = width;
        // Two is the least that gives the last piece both its start and its end. The raised value
        // is written back to the field.
        numberOfPoints = Math.Max(numberOfPoints, MinPointsPerPiece);

        int pieces = controlPoints.Count - 2;
        // Must precede the loop, which slices this many points: 5 control objects at 20 points
        // each make 3 pieces and 60 points.
        lineRenderer.PointCount = numberOfPoints * pieces;
        for (int i = 0; i < pieces; i++)
        {
            (SceneObject? before, SceneObject? control, SceneObject? after) =
                (controlPoints[i], controlPoints[i + 1], controlPoints[i + 2]);
            // A missing object ends the update for this frame; pieces before it are already
            // written, and this one and later ones are not.
            if (!before.IsAlive() || !control.IsAlive() || !after.IsAlive())
            {
                return;
            }

            Span<Vector3> piece = CollectionsMarshal.AsSpan(lineRenderer.Points).Slice(i * numberOfPoints, numberOfPoints);
            BezierExtensions.EvaluatePiece([before.Position, control.Position, after.Position], i == pieces - 1, piece);
        }
    }
}
