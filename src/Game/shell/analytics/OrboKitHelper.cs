namespace Shared;

public static class OrboKitHelper
{
    /// <summary>The remote record, for code that runs only after start-up has waited for the publisher.</summary>
    public static OrboKitGameConfig Remote =>
        OrboKit.gameConfig ?? throw new InvalidOperationException("The publisher has no remote record yet.");

    /// <summary>Never throws: the loader calls it at the end of every load.</summary>
    public static void ShowBanner()
    {
        try
        {
            if (OrboKit.isInitialized && Remote.disable_banner == 0)
            {
                OrboKit.showBanner();
            }
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
        }
    }

    /// <summary>The callback runs exactly once, whether or not an ad is shown.</summary>
    public static void ShowInterstitial(string asdsKey, Action? callback)
    {
        bool hasRun = false;
        if (!OrboKit.showInterstitial(asdsKey, RunOnce))
        {
            RunOnce();
        }

        void RunOnce()
        {
            if (!hasRun)
            {
                hasRun = true;
                callback?.Invoke();
            }
        }
    }
}
