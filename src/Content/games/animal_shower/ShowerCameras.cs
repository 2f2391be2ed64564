using Elephant_Shower;

namespace KeepersDay.Content.Games.AnimalShower;

/// <summary>The two rigs that turn the view with the finger, set for a yard seen from behind the hose.</summary>
internal static class ShowerCameras
{
    private static readonly Vector2 Inner = new(0.35f, 0.45f);
    private static readonly Vector2 Outer = new(0.95f, 0.95f);
    private static readonly Vector2 Pitch = new(12, 26);
    // Little enough that a narrow screen, turned all the way, still shows the animal at the yard's sides whole, with the
    // steering yard's width.
    private static readonly Vector2 Yaw = new(-3, 3);

    public static EsCameraController Turning() => new()
    {
        screenInnerEdge = Inner,
        screenOuterEdge = Outer,
        rotationSpeed = new Vector2(12, 6),
        clampRotationX = Pitch,
        clampRotationY = Yaw,
    };

    public static EsCameraAsStickController Stick() => new()
    {
        screenInnerEdge = new Vector2(0.1f, 0.1f),
        screenOuterEdge = new Vector2(0.6f, 0.6f),
        rotationSpeed = new Vector2(24, 14),
        clampRotationX = Pitch,
        clampRotationY = Yaw,
    };
}
