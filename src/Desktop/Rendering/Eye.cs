namespace KeepersDay.Desktop.Rendering;

/// <summary>A camera's pose and lens as they are drawn in one picture.</summary>
internal readonly struct Eye
{
    public Eye(Camera camera)
    {
        Matrix4x4 view = camera.View;
        Matrix4x4.Invert(view, out Matrix4x4 pose);
        Pose = pose;
        WorldToClip = view * camera.Projection;
    }

    public Matrix4x4 Pose { get; }

    public Matrix4x4 WorldToClip { get; }

    public Vector3 Position => Pose.Translation;

    public Vector3 Forward => Pose.Z.AsVector3();

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);
}
