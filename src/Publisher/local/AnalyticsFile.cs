namespace KeepersDay.Publisher;

/// <summary>
/// One line of JSON for each call, for as long as the player consents. A full file replaces the one before it.
/// </summary>
internal sealed class AnalyticsFile(DataDirectory? directory)
{
    private const string FileName = "analytics.jsonl";
    private const string PreviousFileName = "analytics.previous.jsonl";
    private const long MaxBytes = 512 * 1024;

    // A file of its own, so that erasing or losing the settings does not give consent back.
    private const string WithdrawnFileName = "analytics.off";

    private bool isFailing;

    public bool HasConsent { get; private set; } = !File.Exists(directory?.PathOf(WithdrawnFileName));

    public void Append(string call, object?[] args)
    {
        if (directory is null || !HasConsent)
        {
            return;
        }

        try
        {
            string line = Json.Write(new Line { call = call, args = args }) + "\n";
            var file = new FileInfo(directory.PathOf(FileName));
            if (file.Exists && file.Length + line.Length > MaxBytes)
            {
                File.Move(file.FullName, directory.PathOf(PreviousFileName), overwrite: true);
            }

            File.AppendAllText(file.FullName, line);
            isFailing = false;
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            if (!isFailing)
            {
                Log.Error($"{FileName} cannot be written: {error.Message}");
            }

            isFailing = true;
        }
    }

    public void WithdrawConsent()
    {
        HasConsent = false;
        try
        {
            if (directory is not null)
            {
                File.WriteAllText(directory.PathOf(WithdrawnFileName), "");
            }
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            Log.Error($"The withdrawal of consent holds for this run only: {error.Message}");
        }
    }

    private struct Line
    {
        public string call;
        public object?[] args;
    }
}
