namespace KeepersDay.Engine;

/// <summary>Looks along its object's +z, and draws to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    // Before all others, whose creation may already ask for the main camera.
    public Camera() => RunOrder = int.MinValue;

    /// <summary>The first enabled camera that draws to the screen.</summary>
    public static Camera? Main => World.Current.Visuals.MainCamera;

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 300;

    public LayerMask Layers { get; set; } = LayerMask.All;

    public Texture? Target { get; set; }

    /// <summary>A flat colour behind everything, in place of the sky.</summary>
    public Color? Background { get; set; }

    public float Aspect => Target is null ? Screen.Aspect : (float)Target.Width / Target.Height;

    /// <summary>From world space into the camera's, as drawn.</summary>
    public Matrix4x4 View
    {
        get
        {
            Matrix4x4 pose = Owner.DrawnMatrix;
            return Matrix4x4.CreateLookToLeftHanded(pose.Translation, pose.Z.AsVector3(), pose.Y.AsVector3());
        }
    }

    /// <summary>From the camera's space into clip space, with depth in 0..1.</summary>
    public Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.ToRadians, Aspect, Near, Far);

    /// <summary>Screen pixels in x and y, and the depth in front of the camera in z.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1);

    /// <summary>The point under a pixel (x, y), at the depth z in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(Screen.Size, 1));

    /// <summary>As <see cref="WorldToScreen"/>, with x and y in 0..1 across the view.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 local = Owner.Rotation.Inverted * (point - Owner.Position);
        return new Vector3(local.XY / ViewSizeAt(local.Z) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var local = new Vector3((point.XY - new Vector2(0.5f)) * ViewSizeAt(point.Z), point.Z);
        return Owner.Position + Owner.Rotation * local;
    }

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenToRay(Vector2 pixel)
    {
        Vector3 start = ScreenToWorld(new Vector3(pixel, Near));
        return new Ray(start, ScreenToWorld(new Vector3(pixel, Far)) - start);
    }

    /// <summary>The width and height of the view at a depth, in world units.</summary>
    public Vector2 ViewSizeAt(float depth)
    {
        float half = IsOrthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Maths.ToRadians / 2);
        return new Vector2(Aspect, 1) * 2 * (half == 0 ? 1e-6f : half);
    }

    protected override void OnEnabled() => World.Current.Visuals.Cameras.Add(this);

    protected override void OnDisabled() => World.Current.Visuals.Cameras.Remove(this);
}
