using System.Reflection;
using System.Text.Json;

namespace KeepersDay.Engine;

/// <summary>
/// Plain records as JSON: public fields by name, in order, compact, with enumerations as numbers. No culture applies.
/// </summary>
public static class Json
{
    /// <summary>A missing string is written as "", a missing list as [].</summary>
    public static string Write<T>(T record)
        where T : notnull
    {
        return RecordWriter.ToText(record);
    }

    /// <summary>Empty text gives none; a field that the text lacks, or gives as null, keeps its initial value.</summary>
    /// <exception cref="JsonException">The text is not JSON, or does not fit the record.</exception>
    public static T? Read<T>(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return default;
        }

        using var document = JsonDocument.Parse(text);
        return (T?)ReadValue(document.RootElement, typeof(T)) ?? default;
    }

    /// <summary>Reads one value of a parsed document as the given type.</summary>
    /// <exception cref="JsonException">The value does not fit the type.</exception>
    public static object? ReadValue(JsonElement value, Type type)
    {
        try
        {
            return RecordReader.Read(value, type);
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException)
        {
            throw new JsonException($"The text does not fit {type.Name}: {error.Message}", error);
        }
    }

    internal static IEnumerable<FieldInfo> FieldsOf(Type record)
    {
        return record.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken);
    }
}
