namespace KeepersDay.Desktop.Rendering;

/// <summary>Tells the casters whose shadows can fall where an eye sees, down to the lowest ground in view.</summary>
internal readonly struct ShadowReach
{
    // Under a sun this low, shadows reach too far for the test to leave anything out.
    private const float LowestSun = 0.1f;

    private readonly Frustum seen;
    private readonly Vector3 sun;
    private readonly float floor;
    private readonly bool isBounded;

    /// <param name="eye">The eye.</param>
    /// <param name="light">The sun.</param>
    /// <param name="floor">The lowest height on which shadows fall, or <see cref="float.MinValue"/> for none.</param>
    public ShadowReach(Eye eye, Lighting light, float floor)
    {
        seen = new Frustum(eye.WorldToClip);
        sun = Vector3.Normalize(light.SunDirection);
        this.floor = floor;
        isBounded = floor > float.MinValue && -sun.Y > LowestSun;
    }

    /// <summary>Whether a caster in this box can shade anything in view.</summary>
    public bool Shows(in Bounds caster)
    {
        if (!isBounded)
        {
            return true;
        }

        // The shadow lies between the caster and where the sun carries its top down to the floor.
        float fall = MathF.Max(caster.Max.Y - floor, 0) / -sun.Y;
        Vector3 shift = sun * fall;
        var shadow = new Bounds(caster.Min + Vector3.Min(shift, Vector3.Zero), caster.Max + Vector3.Max(shift, Vector3.Zero));
        return seen.Touches(shadow);
    }
}
