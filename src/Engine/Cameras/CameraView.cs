namespace KeepersDay.Engine;

/// <summary>A camera's pose and lens: a vertical field of view in degrees, or half the height in units.</summary>
public readonly record struct CameraView(
    Vector3 Position, Quaternion Rotation, float FieldOfView, float OrthographicSize, bool IsOrthographic)
{
    /// <summary>A view between two. The two kinds of lens cannot mix, so the kind changes halfway.</summary>
    public static CameraView Lerp(CameraView from, CameraView to, float weight)
    {
        if (weight <= 0 || weight >= 1)
        {
            return weight <= 0 ? from : to;
        }

        return new CameraView(
            Vector3.Lerp(from.Position, to.Position, weight),
            Level(from.Rotation, to.Rotation, weight),
            float.Lerp(from.FieldOfView, to.FieldOfView, weight),
            float.Lerp(from.OrthographicSize, to.OrthographicSize, weight),
            weight < 0.5f ? from.IsOrthographic : to.IsOrthographic);
    }

    // Yaw, pitch and roll blend apart: the shortest arc between two level views would tilt the horizon on the way.
    private static Quaternion Level(Quaternion from, Quaternion to, float weight)
    {
        Vector3 start = from.EulerAngles;
        Vector3 way = to.EulerAngles - start;
        way -= 360 * Vector3.Round(way / 360);
        return Rotations.Euler(start + way * weight);
    }
}
