namespace AnimalsSort;

/// <summary>One pose of a gate.</summary>
public sealed class MoveFenceSettings
{
    public FenceDirection MoveVariant;

    /// <summary>Euler degrees.</summary>
    public Vector3 Rotation;

    /// <summary>Euler degrees of the overshoot after a swing into this pose.</summary>
    public Vector3 RotationRecoil;
}
