using System.Diagnostics.CodeAnalysis;

namespace KeepersDay.Engine;

public static class Liveness
{
    /// <summary>Whether a reference is set and what it names has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
