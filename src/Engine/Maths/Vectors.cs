namespace KeepersDay.Engine;

/// <summary>Directions and helpers for vectors in the engine's left-handed space: +x right, +y up, +z away.</summary>
public static class Vectors
{
    private const float Tolerance = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => new(-1, 0, 0);

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => new(0, -1, 0);

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The angle between two directions in degrees, 0 to 180; 0 when either is zero.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f) * Maths.ToDegrees;

        /// <summary>The angle from one direction to another, positive when clockwise seen from the axis' tip.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));
    }

    extension(Vector3 v)
    {
        /// <summary>The same direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => v.LengthSquared() > Tolerance * Tolerance ? v / v.Length() : Vector3.Zero;

        public Vector2 XY => new(v.X, v.Y);

        public Vector2 XZ => new(v.X, v.Z);

        /// <summary>The vector laid on the ground: its y is 0.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        /// <summary>Equal but for rounding, which is what games mean when they compare positions.</summary>
        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(v, other) < Tolerance * Tolerance;

        public Vector3 LimitedTo(float maxLength) => v.Length() > maxLength ? v.Normalized * maxLength : v;

        /// <summary>The part of the vector that lies in the plane with the given normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => v - normal.Normalized * Vector3.Dot(v, normal.Normalized);

        /// <summary>Turns toward a direction by at most the given degrees, keeping its length.</summary>
        public Vector3 TurnedTowards(Vector3 direction, float maxDegrees) =>
            Rotations.RotateTowards(Quaternion.Identity, Rotations.FromTo(v, direction), maxDegrees) * v;
    }

    extension(Vector2 v)
    {
        /// <summary>The same direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => v.LengthSquared() > Tolerance * Tolerance ? v / v.Length() : Vector2.Zero;

        /// <summary>Equal but for rounding.</summary>
        public bool IsNear(Vector2 other) => Vector2.DistanceSquared(v, other) < Tolerance * Tolerance;

        public Vector2 LimitedTo(float maxLength) => v.Length() > maxLength ? v.Normalized * maxLength : v;
    }
}
