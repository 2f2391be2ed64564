namespace Elephant_Shower;

/// <summary>Turns the camera while a finger is held away from the screen's reference point, faster further out.</summary>
public sealed class EsCameraController : Component
{
    public Vector2 screenInnerEdge;
    public Vector2 screenOuterEdge = Vector2.One;
    public Vector2 rotationSpeed;
    public Vector2 clampRotationX;
    public Vector2 clampRotationY;
    public Vector2 senterPoint = new(0.5f, 0.5f);

    protected override void OnFrame()
    {
        if (!EsCameraTurn.HeldTouch(out Vector2 position))
        {
            return;
        }

        Vector2 centre = senterPoint * Screen.Size;
        EsCameraTurn.Turn(Owner, position - centre, centre, screenInnerEdge, screenOuterEdge, rotationSpeed, clampRotationX, clampRotationY);
    }
}
