namespace Alpaca_haircut_objects;

/// <summary>How the orbit camera turns: its pivot, speeds, the screen boxes of edge steering and the pitch limits.</summary>
public sealed class RotationCameraSettings : Asset
{
    public Vector3 rotationPoint;

    /// <summary>Degrees per second at full deflection: x is yaw, y is pitch.</summary>
    public Vector2 rotationSpeed = new(90, 60);

    public Vector2 screenInnerEdge = new(0.3f, 0.3f);

    /// <summary>Full speed; also the box outside which presses are ignored.</summary>
    public Vector2 screenOuterEdge = new(0.95f, 0.95f);

    public Vector2 screenOffset;

    /// <summary>Least and most pitch, in degrees.</summary>
    public Vector2 clampRotationX = new(5, 60);

    /// <summary>Degrees of yaw per screen width, and of pitch per screen height, dragged.</summary>
    public Vector2 manualModeSpeed = new(300, 300);
}
