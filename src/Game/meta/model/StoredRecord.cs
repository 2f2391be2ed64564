using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Meta;

/// <summary>A record kept as JSON text under one key of the stored settings.</summary>
public static class StoredRecord
{
    /// <summary>False when nothing is stored, or when it is unreadable, which is logged after the given prefix.</summary>
    public static bool TryLoad<T>(string key, string errorPrefix, [NotNullWhen(true)] out T? record)
    {
        record = default;
        string text = StoredSettings.GetString(key);
        if (text.Length == 0)
        {
            return false;
        }

        try
        {
            record = Json.Read<T>(text);
        }
        catch (JsonException error)
        {
            Log.Error($"{errorPrefix}: {error.Message}");
            return false;
        }

        return record is not null;
    }

    public static void Save<T>(string key, T record)
        where T : notnull
    {
        StoredSettings.SetString(key, Json.Write(record));
        StoredSettings.Save();
    }
}
