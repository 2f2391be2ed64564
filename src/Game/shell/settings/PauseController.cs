namespace Shared;

/// <summary>Stops the game clock for as long as any holder is registered.</summary>
public static class PauseController
{
    private static readonly HashSet<object> pauseTokens = [];
    private static bool isPaused;

    public static bool IsPaused
    {
        get => isPaused;
        private set
        {
            isPaused = value;
            Clock.Scale = value ? 0f : 1f;
        }
    }

    public static void AddPause(object? tokenObject)
    {
        if (tokenObject is null)
        {
            Log.Error("Cant add null pause token!");
        }
        else if (pauseTokens.Add(tokenObject))
        {
            IsPaused = true;
        }
    }

    public static void RemovePause(object tokenObject)
    {
        pauseTokens.Remove(tokenObject);
        IsPaused = pauseTokens.Count > 0;
    }

    public static void Reset()
    {
        pauseTokens.Clear();
        IsPaused = false;
    }
}
