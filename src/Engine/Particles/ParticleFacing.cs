namespace KeepersDay.Engine;

/// <summary>How a particle's mesh is turned. The mesh is made facing -z, with +y up.</summary>
public enum ParticleFacing
{
    /// <summary>Faces the camera, and spins in the picture's plane.</summary>
    Camera,

    /// <summary>Points its +y along its flight, and grows longer with speed.</summary>
    Stretched,

    /// <summary>Lies level, facing up.</summary>
    Flat,

    /// <summary>Stands upright in the world, and spins about the vertical.</summary>
    Upright,

    /// <summary>Spins about a random axis.</summary>
    Tumbling,
}
