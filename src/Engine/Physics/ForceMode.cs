namespace KeepersDay.Engine;

/// <summary>How <see cref="RigidBody.AddForce"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>Newtons, acting through the next physics step only.</summary>
    Force,

    /// <summary>Newton seconds, acting at once.</summary>
    Impulse,

    /// <summary>Metres per second, added at once whatever the mass.</summary>
    VelocityChange,

    /// <summary>Metres per second squared, acting through the next physics step only, whatever the mass.</summary>
    Acceleration,
}
