/*
 * Keeps settings in a dictionary and writes them out when something has changed. Setters only mark
 * the change; AskForSave lets the next EndFrame write, and Flush writes at once. A failed write
 * leaves the marks standing, so EndFrame tries again after a wait.
 */
namespace KeepersDay.Engine;

/// <summary>A world's stored settings. With no data directory they live in memory only.</summary>
internal sealed class SettingsStore
{
    private const int FramesBetweenRetries = 60;

    private readonly SettingsFile? file;
    private readonly Dictionary<string, object> values = [];
    private bool isChanged;
    private bool isSaveAsked;
    private bool isFailing;
    private int framesUntilRetry;

    public SettingsStore(DataDirectory? directory)
    {
        if (directory is not null)
        {
            file = new SettingsFile(directory);
            values = file.Read(out bool usedLastGood);
            // Settings taken from the last good copy count as unsaved, so the first EndFrame
            // writes the current file anew.
            isChanged = isSaveAsked = usedLastGood;
        }
    }

    /// <summary>True from a failed write until one succeeds.</summary>
    public bool IsFailing => isFailing;

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        // Compared before storing; setting an equal value causes no write.
        isChanged |= !value.Equals(Get(key));
        values[key] = value;
    }

    public void Delete(string key) => isChanged |= values.Remove(key);

    public void DeleteAll()
    {
        isChanged |= values.Count > 0;
        values.Clear();
    }

    public void AskForSave() => isSaveAsked = true;

    public void EndFrame()
    {
        // The count falls only while a save is asked for. From 0 it writes at once; after a
        // failure, on the 60th call.
        if (isSaveAsked && --framesUntilRetry <= 0)
        {
            Flush();
        }
    }

    /// <summary>Writes every change now, whether or not a save was asked for.</summary>
    public void Flush()
    {
        try
        {
            if (isChanged)
            {
                file?.Write(values);
            }

            isChanged = isSaveAsked = isFailing = false;
            framesUntilRetry = 0;
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            // Logs only the first of a row of failures.
            if (!isFailing)
            {
                Log.Error($"The settings could not be saved, and will be tried again: {error.Message}");
            }

            isFailing = true;
            framesUntilRetry = FramesBetweenRetries;
        }
    }
}
