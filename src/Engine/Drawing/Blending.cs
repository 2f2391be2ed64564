/*
 * Lists how a material's surface can mix with what lies behind.
 */
namespace KeepersDay.Engine;

public enum Blending
{
    /// <summary>
    /// Stays first: as zero, it is a new Material's default.
    /// </summary>
    Opaque,
    Alpha,
    Additive,
}
