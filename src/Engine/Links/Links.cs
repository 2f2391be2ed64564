namespace KeepersDay.Engine;

public static class Links
{
    /// <summary>Hands an address to the system. One that cannot be opened is logged, and false.</summary>
    public static bool Open(string url)
    {
        if (World.Current.Host.Links?.TryOpen(url) == true)
        {
            return true;
        }

        Log.Info($"The link could not be opened: {url}");
        return false;
    }
}
