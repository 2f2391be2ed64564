using HippoFeeding;

namespace DrawLineAnimals;

/// <summary>A hint: a line with a scrolling texture along a curve on the ground, and a hand that travels along it.</summary>
public sealed class DrawLineTutorial : Component
{
    /// <summary>The path in a unit frame whose z runs from the start to the end.</summary>
    public AnimationCurve3D DrawL = AnimationCurve3D.Straight;

    public Vector3 startPosition;
    public Vector3 endPosition;
    public int pointCount = 20;

    /// <summary>The hand, with an animator on it or below it.</summary>
    public SceneObject hand = null!;

    /// <summary>Seconds of one pass of the hand.</summary>
    public float flyTime = 1.5f;

    public float scrollSpeed = 0.5f;

    private Matrix4x4 transformationMatrix = Matrix4x4.Identity;
    private Animator? h;
    private LineRenderer lineRenderer = null!;
    private float startTime;
    private float offset;
    private bool hideHand;
    private bool start;

    public float Factor => flyTime == 0 ? 0 : Maths.Clamp01((Clock.Now - startTime) / flyTime);

    public void Finish(bool isFinish)
    {
        if (isFinish)
        {
            hand.ActiveSelf = false;
        }
    }

    protected override void OnEnabled()
    {
        if (!start)
        {
            Build();
        }

        h?.SetTrigger("Open");
        startTime = Clock.Now;
        hideHand = false;
    }

    protected override void OnFirstFrame() => DrawLine.Finish += Finish;

    protected override void OnDestroyed() => DrawLine.Finish -= Finish;

    protected override void OnFrame()
    {
        offset -= Clock.Delta * scrollSpeed / 10;
        lineRenderer.TextureOffset = new Vector2(offset, 0);
        if (!hideHand && Factor > 0.9f)
        {
            hideHand = true;
            h?.SetTrigger("Hide");
        }

        if (Factor > 0.99f)
        {
            hideHand = false;
            startTime = Clock.Now;
            h?.SetTrigger("Open");
        }

        hand.Position = Vector3.Transform(DrawL.Evaluate(Factor), transformationMatrix);
    }

    private void Build()
    {
        lineRenderer = Require<LineRenderer>();
        transformationMatrix = AnimationCurve3D.Frame(startPosition, endPosition - startPosition);
        for (int i = 0; i < pointCount; i++)
        {
            lineRenderer.Points.Add(Vector3.Transform(DrawL.Evaluate((float)i / pointCount), transformationMatrix));
        }

        h = hand.GetInChildren<Animator>(includeInactive: true);
        start = true;
    }
}
