namespace KeepersDay.Playtest;

/// <summary>The log of one run. An error line that nobody expected fails the run.</summary>
public sealed class RunLog
{
    private readonly List<string> lines = [];
    private readonly List<string> errors = [];
    private readonly List<string> expected = [];
    private bool passesReports;

    public IReadOnlyList<string> Lines => lines;

    public void Write(LogLevel level, string line)
    {
        lines.Add(line);
        bool isReport = passesReports && !line.Contains("Exception");
        if (level == LogLevel.Error && !isReport && !expected.Any(line.StartsWith))
        {
            errors.Add(line);
        }
    }

    /// <summary>Lets error lines that begin so pass from now on.</summary>
    public void Expect(string beginning) => expected.Add(beginning);

    /// <summary>
    /// Lets the game's own reports of damaged data pass from now on, while an exception, which no report carries, still
    /// fails the run.
    /// </summary>
    public void PassReports() => passesReports = true;

    /// <summary>How many lines began so.</summary>
    public int Count(string beginning) => lines.Count(line => line.StartsWith(beginning));

    public void FailOnErrors()
    {
        if (errors.Count > 0)
        {
            string message = $"The log has {errors.Count} errors, the first:\n{errors[0]}";
            errors.Clear();
            throw new PlaytestFailure(message);
        }
    }
}
