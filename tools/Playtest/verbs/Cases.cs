namespace KeepersDay.Playtest;

/// <summary>
/// Runs many cases in one process, one after another, each as a run of the tool of its own would: every case plays
/// a fresh copy of the game, and only the process's start and the compiling of what the cases share are saved. What
/// a case prints stands between two marking lines, the second with the exit code that a run of its own would end with.
/// </summary>
public static class Cases
{
    /// <summary>Starts the line before a case's output; the case's number follows.</summary>
    public const string Begins = "=== case begins:";

    /// <summary>Starts the line after a case's output; the case's number and its exit code follow.</summary>
    public const string Ends = "=== case ends:";

    /// <summary>Runs each line's switches in turn, through the given command line, and ends as the worst case did.</summary>
    public static int Run(IReadOnlyList<string> lines, Func<string[], int> run)
    {
        // What a case prints to either stream belongs between its marks.
        Console.SetError(Console.Out);
        int worst = 0;
        for (int number = 0; number < lines.Count; number++)
        {
            Console.WriteLine($"{Begins} {number}");
            int code = run(lines[number].Split(' ', StringSplitOptions.RemoveEmptyEntries));
            Console.WriteLine($"{Ends} {number} {code}");
            worst = Math.Max(worst, code);
        }

        return worst;
    }
}
