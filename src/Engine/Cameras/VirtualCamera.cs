namespace KeepersDay.Engine;

/// <summary>
/// A viewpoint that the <see cref="CameraOperator"/> can take: its object's pose, and a lens. Of the active ones with
/// the highest priority the last activated is live.
/// </summary>
public sealed class VirtualCamera : Component
{
    private int steeredFrame = -1;
    private bool isSettled;

    public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in units.</summary>
    public float OrthographicSize { get; set; } = 10;

    /// <summary>Degrees about the line of sight.</summary>
    public float Roll { get; set; }

    /// <summary>Seconds of the blend to this camera when it goes live; null takes the operator's.</summary>
    public float? BlendSeconds { get; set; }

    /// <summary>The camera moves with this object. Without one it stays where it is.</summary>
    public SceneObject? Follow { get; set; }

    /// <summary>From the followed object to the camera, along the world's axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>Seconds, for each axis of the world, in which the camera makes up most of a lag.</summary>
    public Vector3 FollowDamping { get; set; }

    /// <summary>The camera turns to this object, which may carry a <see cref="TargetGroup"/>.</summary>
    public SceneObject? LookAt { get; set; }

    public Vector3 LookAtOffset { get; set; }

    /// <summary>Seconds in which the camera makes up most of a lag in its aim.</summary>
    public float LookDamping { get; set; }

    /// <summary>Its pose as drawn, which is smooth even when it rides on something that moves in physics steps.</summary>
    public CameraView View
    {
        get
        {
            Matrix4x4 pose = Owner.DrawnMatrix;
            Quaternion rotation = Rotations.Look(pose.Z.AsVector3(), pose.Y.AsVector3()) * Rotations.Euler(0, 0, Roll);
            return new CameraView(pose.Translation, rotation, FieldOfView, OrthographicSize, IsOrthographic);
        }
    }

    /// <summary>Follows and aims, at most once a frame.</summary>
    internal void Steer()
    {
        if (steeredFrame == Clock.Frame)
        {
            return;
        }

        // A camera that was not in use has no lag to make up.
        isSettled = steeredFrame >= 0 && steeredFrame == Clock.Frame - 1;
        steeredFrame = Clock.Frame;
        if (Follow.IsAlive())
        {
            var share = new Vector3(CatchUp(FollowDamping.X), CatchUp(FollowDamping.Y), CatchUp(FollowDamping.Z));
            Owner.Position = Vector3.Lerp(Owner.Position, PlaceOf(Follow) + FollowOffset, share);
        }

        if (LookAt.IsAlive())
        {
            Quaternion aim = Rotations.Look(PlaceOf(LookAt) + LookAtOffset - Owner.Position);
            Owner.Rotation = Quaternion.Slerp(Owner.Rotation, aim, CatchUp(LookDamping));
        }
    }

    protected override void OnEnabled() => World.Current.VirtualCameras.Active.Add(this);

    protected override void OnDisabled() => World.Current.VirtualCameras.Active.Remove(this);

    private static Vector3 PlaceOf(SceneObject target)
    {
        target.Get<TargetGroup>()?.Gather();
        return target.DrawnMatrix.Translation;
    }

    private float CatchUp(float damping)
    {
        const float RemainingLag = 0.01f;
        return isSettled && damping > 0 ? 1 - MathF.Pow(RemainingLag, Clock.Delta / damping) : 1;
    }
}
