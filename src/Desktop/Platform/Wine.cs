using System.Diagnostics;
using System.Runtime.InteropServices;

namespace KeepersDay.Desktop;

/// <summary>What the Windows build does differently when Wine runs it.</summary>
internal static class Wine
{
    private const string SplitCodeMemory = "DOTNET_EnableWriteXorExecute";

    /// <summary>
    /// Under Wine, plays in a copy of this process whose runtime maps its compiled code writable and executable at
    /// once, and answers the copy's exit code; elsewhere, or in that copy, answers nothing and lets this one play.
    /// </summary>
    /// <remarks>
    /// By default the runtime keeps a writable view and an executable view of its code apart, which Wine 8 does not
    /// serve: the process aborts with "Internal CLR error" when a method that the runtime compiled for reflection is
    /// freed, and at other times faults executing code it has just compiled. Any .NET program that calls a constructor
    /// by reflection twice and then collects meets the first under Wine, and none does on Windows. The runtime reads
    /// the setting only from its environment before it starts, hence the copy.
    /// </remarks>
    public static int? PlayInCopy(string[] arguments)
    {
        string? program = Environment.ProcessPath;
        bool isOwnProgram = program is not null && Path.GetFileNameWithoutExtension(program) != "dotnet";
        if (!isOwnProgram || Environment.GetEnvironmentVariable(SplitCodeMemory) == "0" || !IsHost())
        {
            return null;
        }

        var start = new ProcessStartInfo(program!) { UseShellExecute = false };
        foreach (string argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment[SplitCodeMemory] = "0";
        using Process copy = Process.Start(start)!;
        copy.WaitForExit();
        return copy.ExitCode;
    }

    private static bool IsHost() =>
        OperatingSystem.IsWindows()
        && NativeLibrary.TryLoad("ntdll.dll", out nint system)
        && NativeLibrary.TryGetExport(system, "wine_get_version", out _);
}
