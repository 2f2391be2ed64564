namespace KeepersDay.Engine;

/// <summary>The sun and sky of a scene. Of several that are enabled, the newest holds.</summary>
public sealed class Lighting : Component
{
    /// <summary>The way in which the sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = new(0.45f, -0.8f, 0.4f);

    public Color SunColor { get; set; } = Color.Hex(0xFFEBC2);

    /// <summary>Ambient light on surfaces that face up.</summary>
    public Color SkyLight { get; set; } = Color.Hex(0xB8D0F5);

    /// <summary>Ambient light on surfaces that face down.</summary>
    public Color GroundLight { get; set; } = Color.Hex(0x9C9A80);

    public Color Zenith { get; set; } = Color.Hex(0x4FB4F7);

    public Color Horizon { get; set; } = Color.Hex(0xCFEFFF);

    /// <summary>How far from the camera shadows are drawn, in world units.</summary>
    public float ShadowDistance { get; set; } = 32;

    /// <summary>The depth in the view at which things begin to take the horizon's colour.</summary>
    public float HazeStart { get; set; } = 40;

    /// <summary>The depth in the view at which only the horizon's colour is left.</summary>
    public float HazeEnd { get; set; } = 200;

    protected override void OnEnabled() => World.Current.Visuals.Lightings.Add(this);

    protected override void OnDisabled() => World.Current.Visuals.Lightings.Remove(this);
}
