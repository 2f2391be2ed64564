namespace KeepersDay.Engine;

/// <summary>Makes and reads rotations. Euler angles are in degrees and are applied z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    public static Quaternion About(Vector3 axis, float degrees) => axis.Normalized == Vector3.Zero
        ? Quaternion.Identity
        : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

    /// <summary>Points +z along a direction with +y kept upward; no rotation for a zero direction.</summary>
    public static Quaternion Look(Vector3 direction) => Look(direction, Vector3.Up);

    public static Quaternion Look(Vector3 direction, Vector3 up)
    {
        Vector3 z = direction.Normalized;
        Vector3 x = Vector3.Cross(up, z).Normalized;
        if (x == Vector3.Zero)
        {
            return FromTo(Vector3.Forward, z);
        }

        Vector3 y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        Vector3 axis = Vector3.Cross(from.Normalized, to.Normalized);
        if (axis.Normalized == Vector3.Zero)
        {
            // Parallel or opposite: any axis across them will do.
            axis = Vector3.Up.OnPlane(from).Normalized == Vector3.Zero ? Vector3.Right : Vector3.Up.OnPlane(from);
        }

        return About(axis, Vector3.Angle(from, to));
    }

    /// <summary>The angle between two rotations in degrees, 0 to 180.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        Quaternion turn = Quaternion.Conjugate(a) * b;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.ToDegrees;
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        return angle <= maxDegrees ? to : Maths.Slerp(from, to, maxDegrees / angle);
    }

    extension(Quaternion q)
    {
        /// <summary>The Euler angles, each in [0, 360).</summary>
        public Vector3 EulerAngles => ToEuler(q);

        /// <summary>The rotation that undoes this one.</summary>
        public Quaternion Inverted => Quaternion.Conjugate(q);

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>The same rotation but for rounding.</summary>
        public bool IsNear(Quaternion other) => MathF.Abs(Quaternion.Dot(q, other)) > 0.999999f;
    }

    private static Vector3 ToEuler(Quaternion q)
    {
        double x = q.X, y = q.Y, z = q.Z, w = q.W;
        double sinPitch = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
        if (Math.Abs(sinPitch) > 0.9999999)
        {
            // Looking straight up or down, yaw and roll are one and the same turn.
            return new Vector3(sinPitch > 0 ? 90 : 270, WrappedDegrees(2 * Math.Atan2(y, w)), 0);
        }

        double yaw = Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z);
        double roll = Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z);
        return new Vector3(WrappedDegrees(Math.Asin(sinPitch)), WrappedDegrees(yaw), WrappedDegrees(roll));
    }

    // Snaps to whole degrees within rounding, so that rules can compare a heading with 90 or 270.
    private static float WrappedDegrees(double radians)
    {
        double degrees = radians * 180 / Math.PI;
        double whole = Math.Round(degrees);
        return Maths.Repeat((float)(Math.Abs(degrees - whole) < 1e-4 ? whole : degrees), 360);
    }
}
