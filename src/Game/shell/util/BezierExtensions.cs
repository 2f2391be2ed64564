namespace Shared;

/// <summary>A smooth chain of quadratic pieces through the midpoints between neighbouring control points.</summary>
public static class BezierExtensions
{
    public const int MinControlPoints = 3;

    /// <summary>For n control points the result must hold (n - 2) × N points, N to each piece.</summary>
    public static void EvaluateBezier(ReadOnlySpan<Vector3> controlPoints, Span<Vector3> resultPositions)
    {
        if (controlPoints.Length < MinControlPoints)
        {
            Log.Error("EvaluateBezier: controlPoints length must be more than 3");
            return;
        }

        int pieces = controlPoints.Length - 2;
        int pointsPerPiece = resultPositions.Length / pieces;
        if (pieces * pointsPerPiece != resultPositions.Length)
        {
            Log.Error("EvaluateBezier: wrong count of points! Use ratio: result_count = (control_count - 2) * N"
                + " - where N is points count per step.");
            return;
        }

        for (int i = 0; i < pieces; i++)
        {
            Span<Vector3> piece = resultPositions.Slice(i * pointsPerPiece, pointsPerPiece);
            EvaluatePiece(controlPoints.Slice(i, MinControlPoints), isLast: i == pieces - 1, piece);
        }
    }

    /// <summary>Each piece but the last stops a step short of its end, which is the next one's first point.</summary>
    public static void EvaluatePiece(ReadOnlySpan<Vector3> threePoints, bool isLast, Span<Vector3> result)
    {
        Vector3 control = threePoints[1];
        Vector3 start = (threePoints[0] + control) / 2f;
        Vector3 end = (control + threePoints[2]) / 2f;
        float step = 1f / Math.Max(1, isLast ? result.Length - 1 : result.Length);
        for (int j = 0; j < result.Length; j++)
        {
            float t = step * j;
            float rest = 1f - t;
            result[j] = (rest * rest * start) + (2f * t * rest * control) + (t * t * end);
        }
    }
}
