using System.Reflection;

namespace KeepersDay.Publisher;

/// <summary>Values given to the build; see this project's file.</summary>
public static class BuildSettings
{
    public static string ApplicationIdentifier => Read(nameof(ApplicationIdentifier));

    public static string AppKey => Read(nameof(AppKey));

    public static string AttributionApiKey => Read(nameof(AttributionApiKey));

    /// <summary>The web page of the game's store entry; empty where the store's own link is to be used.</summary>
    public static string StorePage => Read(nameof(StorePage));

    /// <summary>Where the player rates the game: the store entry's web page, or else the store's own link to it.</summary>
    public static string StoreLink => StorePage is { Length: > 0 } page ? page : $"market://details?id={ApplicationIdentifier}";

    private static string Read(string key)
    {
        var settings = typeof(BuildSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>();
        return settings.FirstOrDefault(setting => setting.Key == key)?.Value ?? "";
    }
}
