/*
 * Starts from a record of defaults and lays each property of a JSON object over the public field
 * of the same name, found by reflection. A value that cannot be converted costs only its own key,
 * while a broken document or an unreadable file ends the reading.
 */
using System.Reflection;
using System.Text.Json;

namespace KeepersDay.Publisher;

/// <summary>Reads the remote record from the data directory. Whatever is wrong with the file, a record results.</summary>
internal static class RemoteConfigFile
{
    private const string FileName = "remote-config.json";

    public static OrboKitGameConfig Read(DataDirectory? directory)
    {
        var config = new OrboKitGameConfig();
        string? path = directory?.PathOf(FileName);
        if (!Path.Exists(path))
        {
            return config;
        }

        try
        {
            // The whole text is parsed before any entry is applied, so malformed JSON leaves every
            // default in place.
            using var document = JsonDocument.Parse(RegularFile.ReadText(path));
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                Apply(entry, config);
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || FileErrors.Covers(error))
        {
            Log.Error($"{FileName} cannot be read, so the defaults apply: {error.Message}");
        }

        return config;
    }

    private static void Apply(JsonProperty entry, OrboKitGameConfig config)
    {
        // The match is case-sensitive.
        if (typeof(OrboKitGameConfig).GetField(entry.Name) is not FieldInfo field)
        {
            Log.Info($"{FileName}: \"{entry.Name}\" is unknown and was ignored.");
            return;
        }

        try
        {
            // An explicit null counts as a key that was not sent.
            if (entry.Value.ValueKind != JsonValueKind.Null)
            {
                field.SetValue(config, Json.ReadValue(entry.Value, field.FieldType));
            }
        }
        catch (JsonException error)
        {
            Log.Error($"{FileName}: \"{entry.Name}\" keeps its default. {error.Message}");
        }
    }
}
