namespace KeepersDay.Engine;

public static class Links
{
    /// <summary>Hands an address to the system. One that cannot be opened is logged, nothing more.</summary>
    public static void Open(string url)
    {
        if (World.Current.Host.Links?.TryOpen(url) != true)
        {
            Log.Info($"The link could not be opened: {url}");
        }
    }
}
