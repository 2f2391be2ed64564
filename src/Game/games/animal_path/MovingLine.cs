using HippoFeeding;

namespace AnimalPath;

/// <summary>A hint line along a curve, whose texture creeps along it, until the first board is won.</summary>
public sealed class MovingLine : Component
{
    private const float ScrollDivisor = -10;

    /// <summary>In a unit frame where (0, 0, 0) is the start and (0, 0, 1) the end.</summary>
    public AnimationCurve3D DrawL = AnimationCurve3D.Straight;

    public Matrix4x4 transformationMatrix = Matrix4x4.Identity;
    public Vector3 startPosition;
    public Vector3 endPosition;
    public int pointCount;
    public LineRenderer? lineRenderer;
    public float offset;
    public float scrollSpeed = 0.5f;

    /// <summary>The line has been built.</summary>
    public bool start;

    protected override void OnEnabled()
    {
        if (start)
        {
            return;
        }

        lineRenderer = Get<LineRenderer>();
        transformationMatrix = AnimationCurve3D.Frame(startPosition, endPosition - startPosition);
        lineRenderer?.Points.Clear();
        for (int i = 0; i < pointCount; i++)
        {
            lineRenderer?.Points.Add(Vector3.Transform(DrawL.Evaluate((float)i / pointCount), transformationMatrix));
        }

        start = true;
    }

    protected override void OnFirstFrame() => GameField3D.OnWin += OnWin;

    protected override void OnDestroyed() => GameField3D.OnWin -= OnWin;

    protected override void OnFrame()
    {
        offset += Clock.Delta * scrollSpeed / ScrollDivisor;
        lineRenderer?.TextureOffset = new Vector2(offset, 0);
    }

    private void OnWin()
    {
        GameField3D.OnWin -= OnWin;
        Owner.ActiveSelf = false;
    }
}
