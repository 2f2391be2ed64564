using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace KeepersDay.Engine;

/// <summary>
/// Reads a small file that the player's own data directory holds. Anything there but a plain file, such as a pipe that
/// would keep a reader waiting for ever, or a device that never ends, counts as a file that cannot be read.
/// </summary>
public static class RegularFile
{
    /// <summary>Bytes; more than any settings or tuning file holds.</summary>
    public const int MostBytes = 16 << 20;

    private const int ReadOnly = 0;
    private const int NoWaitOnLinux = 0x800;
    private const int NoWaitElsewhere = 0x4;

    /// <summary>The whole file as UTF-8 text.</summary>
    /// <exception cref="IOException">It is missing, is no plain file, is larger than <see cref="MostBytes"/> or cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static string ReadText(string path)
    {
        using FileStream stream = Open(path);
        if (!stream.CanSeek)
        {
            throw new IOException($"'{Path.GetFileName(path)}' is not a plain file.");
        }

        var bytes = new MemoryStream();
        var buffer = new byte[64 << 10];
        int read;
        while ((read = stream.Read(buffer)) > 0)
        {
            bytes.Write(buffer, 0, read);
            if (bytes.Length > MostBytes)
            {
                throw new IOException($"'{Path.GetFileName(path)}' is larger than {MostBytes >> 20} MB.");
            }
        }

        return new UTF8Encoding(encoderShouldEmitUTF8Identifier: false).GetString(bytes.GetBuffer(), 0, (int)bytes.Length)
            .TrimStart('\uFEFF');
    }

    // Opening a named pipe waits for a writer that never comes, unless the opening is told not to wait. Windows keeps
    // no pipes among files.
    private static FileStream Open(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        }

        if (Directory.Exists(path))
        {
            throw new IOException($"'{Path.GetFileName(path)}' is a directory.");
        }

        int flags = ReadOnly | (OperatingSystem.IsLinux() ? NoWaitOnLinux : NoWaitElsewhere);
        int descriptor = OpenFile(path, flags);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            throw error == Errors.NotPermitted
                ? new UnauthorizedAccessException($"'{Path.GetFileName(path)}' may not be read.")
                : new IOException($"'{Path.GetFileName(path)}' cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}");
        }

        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 0);
    }

#pragma warning disable SYSLIB1054 // A plain import, so that the engine needs no unsafe code.
    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenFile([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
#pragma warning restore SYSLIB1054

    private static class Errors
    {
        public const int NotPermitted = 13;
    }
}
