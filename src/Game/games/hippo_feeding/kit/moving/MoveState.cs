namespace HippoFeeding;

/// <summary>The kinds of step that a <see cref="MovementSpawnObject"/> takes.</summary>
public enum MoveState
{
    /// <summary>No step runs; reported when one ends.</summary>
    None = 0,

    Rectilinear = 1,

    /// <summary>Along a curve laid between a start and a destination.</summary>
    Trajectory = 2,

    /// <summary>One impulse, then free flight under gravity.</summary>
    Force = 3,

    Stop = 4,

    /// <summary>A trajectory that is reported as a death.</summary>
    Death = 5,

    /// <summary>After another object, along the ground.</summary>
    Transform = 6,
}
