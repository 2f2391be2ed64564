namespace KeepersDay.Engine;

/// <summary>
/// The current world's ints and strings that outlast a run. A value of the wrong type reads as the default.
/// </summary>
public static class StoredSettings
{
    private static SettingsStore Store => World.Current.Settings;

    /// <summary>
    /// True from a write that failed, a full disk say, until one succeeds. Meanwhile the settings are kept in memory and
    /// written again now and then.
    /// </summary>
    public static bool CannotSave => Store.IsFailing;

    public static bool Has(string key) => Store.Get(key) is not null;

    public static int GetInt(string key, int defaultValue = 0) => Store.Get(key) is int value ? value : defaultValue;

    public static string GetString(string key, string defaultValue = "") => Store.Get(key) as string ?? defaultValue;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>All the saves of a frame become one write at its end, so its changes reach the disk together.</summary>
    public static void Save() => Store.AskForSave();
}
