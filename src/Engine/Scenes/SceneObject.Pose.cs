namespace KeepersDay.Engine;

// Where an object is. The world pose is worked out when it is asked for, and kept until something moves.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private Vector3 scale;
    private bool isStale = true;
    private int poseVersion;
    private StepMotion? stepMotion;

    // A world position that was set is kept as given: the way through the parent's space and back would round it.
    private Vector3? givenPosition;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value != localPosition)
            {
                MotionInStep?.Add(value - localPosition);
                localPosition = value;
                MarkMoved();
            }
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value != localRotation)
            {
                MotionInStep?.Add(value * localRotation.Inverted);
                localRotation = value;
                MarkTurnedOrScaled();
            }
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value != localScale)
            {
                localScale = value;
                MarkTurnedOrScaled();
            }
        }
    }

    /// <summary>The local rotation in degrees, read back in [0, 360).</summary>
    public Vector3 LocalEuler
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh().matrix.Translation;
        set
        {
            if (value != Position)
            {
                LocalPosition = Parent?.ToLocal(value) ?? value;
                MarkMoved();
                givenPosition = value;
            }
        }
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>The world rotation in degrees, read back in [0, 360).</summary>
    public Vector3 Euler
    {
        get => Rotation.EulerAngles;
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of all scales from the root down; exact unless a stretched parent is turned.</summary>
    public Vector3 Scale => Fresh().scale;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Rotations.Look(value);
    }

    /// <summary>From the object's space into the world's.</summary>
    public Matrix4x4 Matrix => Fresh().matrix;

    /// <summary>Differs from its last reading whenever the world pose may have changed since.</summary>
    public int PoseVersion => Fresh().poseVersion;

    /// <summary>As <see cref="Matrix"/>, but smoothed where the object or a parent moves by physics steps.</summary>
    public Matrix4x4 DrawnMatrix => LaggingMatrix() ?? Matrix;

    /// <summary>Called when the world pose changes for the first time since it was last read.</summary>
    internal Action? Moved { get; set; }

    private StepMotion? MotionInStep => IsInScene && World.Current.Time.InStep ? stepMotion ??= new StepMotion() : null;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        Vector3 inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Divide(localRotation.Inverted * (inParent - localPosition), localScale);
    }

    /// <summary>Points +z at a world position, unless the object stands on it.</summary>
    public void LookAt(Vector3 point)
    {
        if (!point.IsNear(Position))
        {
            Forward = point - Position;
        }
    }

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(euler));

    /// <summary>Swings round a world axis through a point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion turn = Rotations.About(axis, degrees);
        Position = point + turn * (Position - point);
        Rotation = turn * Rotation;
    }

    // An axis that is scaled to nothing has no way back; 0 keeps infinities out of the scene.
    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private void SetWorldPose(Vector3 position, Quaternion worldRotation, Vector3 worldScale)
    {
        Position = position;
        Rotation = worldRotation;
        LocalScale = Divide(worldScale, Parent?.Scale ?? Vector3.One);
    }

    private void MarkTurnedOrScaled()
    {
        Vector3? given = givenPosition;
        MarkMoved();
        givenPosition = given;
    }

    private void MarkMoved()
    {
        givenPosition = null;
        if (isStale)
        {
            return;
        }

        isStale = true;
        Moved?.Invoke();
        foreach (SceneObject child in children)
        {
            child.MarkMoved();
        }
    }

    private Matrix4x4 LocalMatrix(Vector3 position, Quaternion turn)
    {
        var local = Matrix4x4.CreateFromQuaternion(turn);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = position;
        return local;
    }

    /// <summary>The drawn matrix, unless neither this object nor any above it is drawn behind its true pose.</summary>
    private Matrix4x4? LaggingMatrix()
    {
        Matrix4x4? above = Parent?.LaggingMatrix();
        (Vector3 position, Quaternion turn) = (localPosition, localRotation);
        bool lags = stepMotion?.Rewind(ref position, ref turn) ?? false;
        return lags || above is not null
            ? LocalMatrix(position, turn) * (above ?? Parent?.Matrix ?? Matrix4x4.Identity)
            : null;
    }

    private SceneObject Fresh()
    {
        if (!isStale)
        {
            return this;
        }

        matrix = LocalMatrix(localPosition, localRotation);
        rotation = localRotation;
        scale = localScale;
        if (Parent?.Fresh() is { } parent)
        {
            matrix *= parent.matrix;
            rotation = parent.rotation * rotation;
            scale *= parent.scale;
        }

        matrix.Translation = givenPosition ?? matrix.Translation;
        isStale = false;
        poseVersion++;
        return this;
    }
}
