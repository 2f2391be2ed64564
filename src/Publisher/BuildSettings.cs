using System.Reflection;

namespace KeepersDay.Publisher;

/// <summary>Values given to the build; see this project's file.</summary>
public static class BuildSettings
{
    public static string ApplicationIdentifier => Read(nameof(ApplicationIdentifier));

    public static string AppKey => Read(nameof(AppKey));

    public static string AttributionApiKey => Read(nameof(AttributionApiKey));

    private static string Read(string key)
    {
        var settings = typeof(BuildSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>();
        return settings.FirstOrDefault(setting => setting.Key == key)?.Value ?? "";
    }
}
