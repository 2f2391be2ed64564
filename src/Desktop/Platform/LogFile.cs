namespace KeepersDay.Desktop;

/// <summary>This run's game.log. The previous run's is kept beside it.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "game.log";
    public const string PreviousName = "game.previous.log";

    // An error that comes back every frame must not fill the disk.
    private const long MostBytes = 8 << 20;

    private readonly FileStream file;
    private bool isWritable = true;

    public LogFile(DataDirectory directory)
    {
        string path = directory.PathOf(Name);
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, directory.PathOf(PreviousName), overwrite: true);
            }

            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            throw new StartupException($"The data directory '{directory.FullPath}' cannot be used: {error.Message}");
        }
    }

    public void Write(LogLevel level, string message)
    {
        if (!isWritable)
        {
            return;
        }

        try
        {
            file.Write(System.Text.Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss.fff} {level,-5} {message}\n"));
            isWritable = file.Position < MostBytes;
        }
        catch (IOException)
        {
            // A full disk costs the log, not the game.
            isWritable = false;
        }
    }

    public void Dispose()
    {
        file.Dispose();
    }
}
