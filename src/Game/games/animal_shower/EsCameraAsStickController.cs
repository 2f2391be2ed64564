namespace Elephant_Shower;

/// <summary>Turns the camera like a stick: by how far the finger has moved from where it came down.</summary>
public sealed class EsCameraAsStickController : Component
{
    public Vector2 screenInnerEdge;
    public Vector2 screenOuterEdge = Vector2.One;
    public Vector2 rotationSpeed;
    public Vector2 clampRotationX;
    public Vector2 clampRotationY;

    [Transient]
    public Vector2 startPoint;

    public float SensityFactor { get; set; } = 1;

    protected override void OnFrame()
    {
        ReadOnlySpan<Touch> touches = Input.Touches;
        if (touches.Length > 0 && touches[^1].Phase == TouchPhase.Began)
        {
            startPoint = touches[^1].Position;
            return;
        }

        if (!EsCameraTurn.HeldTouch(out Vector2 position))
        {
            return;
        }

        // A finger that came down on the left or bottom edge would divide by nothing.
        Vector2 reference = Vector2.Max(startPoint, Vector2.One);
        EsCameraTurn.Turn(Owner, position - startPoint, reference, screenInnerEdge, screenOuterEdge, rotationSpeed * SensityFactor, clampRotationX, clampRotationY);
    }
}
