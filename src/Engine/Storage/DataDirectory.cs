namespace KeepersDay.Engine;

/// <summary>The folder that holds a player's files, locked against a second instance for as long as it is open.</summary>
public sealed class DataDirectory : IDisposable
{
    private const string LockFileName = "instance.lock";

    // The system drops the lock with the process, so a crash never leaves the directory blocked.
    private readonly FileStream lockFile;

    private DataDirectory(string fullPath, FileStream lockFile)
    {
        FullPath = fullPath;
        this.lockFile = lockFile;
    }

    public string FullPath { get; }

    /// <summary>The user's usual place for an application's data.</summary>
    public static string DefaultPathFor(string applicationName)
    {
        string root = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(root, applicationName);
    }

    /// <summary>Creates the directory if need be, and locks it.</summary>
    /// <exception cref="DataDirectoryException">It cannot be written to, or another instance has it.</exception>
    public static DataDirectory Open(string path)
    {
        try
        {
            string fullPath = Directory.CreateDirectory(path).FullName;
            ProveWritable(fullPath);
            return new DataDirectory(fullPath, Lock(fullPath));
        }
        catch (Exception error) when (FileErrors.Covers(error) || error is ArgumentException)
        {
            throw new DataDirectoryException($"The data directory '{path}' cannot be used: {error.Message}", error);
        }
    }

    public string PathOf(string fileName) => Path.Combine(FullPath, fileName);

    public void Dispose() => lockFile.Dispose();

    private static void ProveWritable(string directory)
    {
        string probe = Path.Combine(directory, Path.GetRandomFileName());
        File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
    }

    private static FileStream Lock(string directory)
    {
        try
        {
            string path = Path.Combine(directory, LockFileName);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error)
        {
            throw new DataDirectoryException($"The data directory '{directory}' is in use by another instance.", error);
        }
    }
}
