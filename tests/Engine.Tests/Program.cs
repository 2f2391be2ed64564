namespace KeepersDay.Engine.Tests;

/// <summary>
/// Lets this assembly run as a child process: the one that <see cref="KilledSaveTests"/> kills, or one that plays a
/// physics scene for <see cref="HeapTests"/> to compare with another process's.
/// </summary>
public static class Program
{
    public const string PlayBounces = "--play-bounces";

    public static void Main(string[] args)
    {
        if (args is [PlayBounces])
        {
            HeapTests.PlayBounces(Console.Out);
        }
        else if (args is [var dataDirectory])
        {
            KilledSaveTests.SaveUntilKilled(dataDirectory);
        }
    }
}
