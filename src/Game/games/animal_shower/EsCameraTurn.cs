namespace Elephant_Shower;

/// <summary>The turn that both finger-driven cameras share.</summary>
internal static class EsCameraTurn
{
    private const float HalfTurn = 180;

    /// <summary>The position of the last touch, when it is coming down, held or lifting.</summary>
    public static bool HeldTouch(out Vector2 position)
    {
        ReadOnlySpan<Touch> touches = Input.Touches;
        position = touches.Length > 0 ? touches[^1].Position : default;
        return touches.Length > 0;
    }

    /// <param name="offset">The finger's offset from the reference point, in pixels.</param>
    /// <param name="reference">The lengths that the offset is measured against, per axis.</param>
    public static void Turn(
        SceneObject camera,
        Vector2 offset,
        Vector2 reference,
        Vector2 innerEdge,
        Vector2 outerEdge,
        Vector2 speed,
        Vector2 clampPitch,
        Vector2 clampYaw)
    {
        float ax = Edge(MathF.Abs(offset.X) / reference.X, innerEdge.X, outerEdge.X);
        float ay = Edge(MathF.Abs(offset.Y) / reference.Y, innerEdge.Y, outerEdge.Y);
        Vector2 direction = offset.Normalized;
        float yawStep = speed.X * ax * Sign(-direction.X) * Clock.Delta;
        float pitchStep = speed.Y * ay * Sign(direction.Y) * Clock.Delta;

        Vector3 euler = camera.Euler;
        float pitch = Wrapped(euler.X + pitchStep), yaw = Wrapped(euler.Y + yawStep);
        pitch = Math.Clamp(pitch, clampPitch.X, clampPitch.Y);
        yaw = Math.Clamp(yaw, clampYaw.X, clampYaw.Y);
        camera.Euler = new Vector3(pitch, yaw, euler.Z);
    }

    private static float Edge(float share, float inner, float outer) =>
        outer <= inner ? (share >= outer ? 1 : 0) : (Math.Clamp(share, inner, outer) - inner) / (outer - inner);

    private static float Sign(float value) => value >= 0 ? 1 : -1;

    private static float Wrapped(float degrees) => degrees > HalfTurn ? degrees - 360 : degrees;
}
