namespace KeepersDay.Engine;

/// <summary>One live particle, in world space or in its system's own. Times are seconds and angles degrees.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public Color Color;
    public float Angle;
    public float Spin;

    /// <summary>A random direction of its own, about which it tumbles and along which it sways.</summary>
    public Vector3 Axis;
}
