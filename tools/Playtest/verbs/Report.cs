namespace KeepersDay.Playtest;

/// <summary>Prints one line for each piece of work.</summary>
internal static class Report
{
    public static bool Try(string name, Action work) => Try(name, () =>
    {
        work();
        return "";
    });

    /// <summary>The work may return a remark for its line.</summary>
    public static bool Try(string name, Func<string> work, bool remarkOnly = false)
    {
        try
        {
            Console.WriteLine(remarkOnly ? work() : $"ok    {name}  {work()}".TrimEnd());
            return true;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"FAIL  {name}  {(failure is PlaytestFailure or ContentException ? failure.Message : failure)}");
            return false;
        }
    }
}
