using System.Runtime.InteropServices;

namespace KeepersDay.Desktop;

/// <summary>What the Windows build does differently when Wine runs it.</summary>
internal static class Wine
{
    private const string InterpretedInvoke = "Switch.System.Reflection.ForceInterpretedInvoke";

    /// <summary>
    /// Calls through reflection without the small methods that the runtime otherwise compiles for a call made more
    /// than once. Under Wine, freeing such a method once its cache is collected aborts the process ("Internal CLR
    /// error" in the finalizer) while the runtime maps its code memory writable and executable apart, as it does by
    /// default. Any program that invokes a constructor by reflection twice and then collects meets it under Wine 8,
    /// and none does on Windows; the engine builds scene objects that way. Must run before the first such call.
    /// </summary>
    public static void AvoidFreedCallStubs()
    {
        if (IsHost())
        {
            AppContext.SetSwitch(InterpretedInvoke, true);
        }
    }

    private static bool IsHost() =>
        OperatingSystem.IsWindows()
        && NativeLibrary.TryLoad("ntdll.dll", out nint system)
        && NativeLibrary.TryGetExport(system, "wine_get_version", out _);
}
