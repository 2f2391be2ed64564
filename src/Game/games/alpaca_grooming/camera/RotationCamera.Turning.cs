/*
 * Turns the camera about its pivot, either at a speed set by the finger's offset from a centre
 * point or by the distance dragged. Both ways do nothing while AllowUserRotation is off, and both
 * end in Turn, which limits the pitch and moves the camera to suit its new rotation.
 */
namespace Alpaca_haircut_objects;

public sealed partial class RotationCamera
{
    /// <summary>Whether a ray through the pixel meets an object of the mask whose tag is not skipped.</summary>
    public static bool HitsCounted(Camera camera, Vector2 pixel, LayerMask mask, string[] skipTags) =>
        Physics.Raycast(camera.ScreenToRay(pixel), out RayHit hit, mask: mask) && !skipTags.Contains(hit.Object.Tag);

    /// <summary>Turns by how far the finger is from the reference point, past the inner edge box.</summary>
    public void UpdateAutoRotate(Vector2 position, float dt)
    {
        if (!AllowUserRotation)
        {
            return;
        }

        RotationCameraSettings settings = RotationCameraSettings;
        Vector2 centre = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f) + settings.screenOffset;
        Vector2 d = position - centre;
        var t = new Vector2(
            Deflection(MathF.Abs(d.X) / centre.X, settings.screenInnerEdge.X, settings.screenOuterEdge.X),
            Deflection(MathF.Abs(d.Y) / centre.Y, settings.screenInnerEdge.Y, settings.screenOuterEdge.Y));
        Vector2 n = d.Normalized;
        float yawStep = settings.rotationSpeed.X * t.X * Maths.Sign(-n.X) * dt;
        float pitchStep = settings.rotationSpeed.Y * t.Y * Maths.Sign(n.Y) * dt;
        Turn(pitchStep, yawStep);
    }

    /// <summary>Turns by a drag: dragging up lowers the pitch.</summary>
    public void UpdateManualRotate(Vector2 current, Vector2 previous)
    {
        if (!AllowUserRotation || IsOutOfEdge(current))
        {
            return;
        }

        Vector2 delta = current - previous;
        Vector2 speed = RotationCameraSettings.manualModeSpeed;
        // Dividing by the screen's size makes the speed the degrees turned by a drag across the
        // whole screen, whatever its resolution.
        Turn(-delta.Y / Screen.Height * speed.Y, delta.X / Screen.Width * speed.X);
    }

    /// <summary>
    /// Maps the span from inner to outer onto 0 to 1: with edges 0.2 and 0.8, 0.5 gives 0.5 and 0.9
    /// gives 1. Edges that are equal or reversed give 0, so nothing is divided by zero.
    /// </summary>
    private static float Deflection(float relative, float inner, float outer) =>
        outer > inner ? (Maths.Clamp(relative, inner, outer) - inner) / (outer - inner) : 0;

    private void Turn(float pitchStep, float yawStep)
    {
        Vector2 clamp = RotationCameraSettings.clampRotationX;
        Vector3 euler = Owner.Euler;
        float pitch = euler.X + pitchStep;
        // A pitch of 350 means -10; left as it is, it would be clamped to the upper limit and the
        // view would jump.
        if (pitch > 180)
        {
            pitch -= 360;
        }

        pitch = Maths.Clamp(pitch, clamp.X, clamp.Y);
        Vector3 pivot = Pivot;
        float distance = (Owner.Position - pivot).Length();
        Owner.Rotation = Rotations.Euler(pitch, euler.Y + yawStep, euler.Z);
        Owner.Position = pivot - Owner.Forward * distance;
    }
}
