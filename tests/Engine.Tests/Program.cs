namespace KeepersDay.Engine.Tests;

/// <summary>Lets this assembly run as the child process that <see cref="KilledSaveTests"/> kills.</summary>
public static class Program
{
    public static void Main(string[] args)
    {
        if (args is [var dataDirectory])
        {
            KilledSaveTests.SaveUntilKilled(dataDirectory);
        }
    }
}
