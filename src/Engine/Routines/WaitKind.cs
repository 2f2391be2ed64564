/*
 * Selects the test by which Routine decides when to resume.
 */
namespace KeepersDay.Engine;

internal enum WaitKind
{
    /// <summary>
    /// Must stay zero, because Wait.NextFrame is the default struct.
    /// </summary>
    NextFrame,
    Seconds,
    RealSeconds,
    Until,
    PhysicsStep,
    EndOfFrame,
    Nested,
}
