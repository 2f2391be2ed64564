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
            // By name, since an isolated run throws its own copy of the type.
            bool speaksForItself = failure.GetType().Name is nameof(PlaytestFailure) or nameof(ContentException);
            Console.WriteLine($"FAIL  {name}  {(speaksForItself ? failure.Message : failure)}");
            return false;
        }
    }
}
