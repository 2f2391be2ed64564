using Shared;

namespace HippoFeeding;

/// <summary>The stored flags of the swipe tutorial.</summary>
public static class TutorialOptions
{
    private const string WasFollowedKey = GlobalConstants.Prefs.HIPPO_TUTOR_SHOWED;
    private const string AlwaysShowKey = GlobalConstants.Prefs.HIPPO_ALWAYS_SHOW_TUTOR;

    public static bool WasFollowed
    {
        get => Read(WasFollowedKey, false);
        set => Write(WasFollowedKey, value);
    }

    /// <summary>Shows tutorials even to a player who has followed them. The crocodile games obey it too.</summary>
    public static bool AlwaysShow
    {
        get => Read(AlwaysShowKey, true);
        set => Write(AlwaysShowKey, value);
    }

    private static bool Read(string key, bool fallback) =>
        bool.TryParse(StoredSettings.GetString(key), out bool stored) ? stored : fallback;

    private static void Write(string key, bool value)
    {
        StoredSettings.SetString(key, value.ToString());
        StoredSettings.Save();
    }
}
