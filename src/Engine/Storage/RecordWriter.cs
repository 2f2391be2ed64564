/*
 * Turns an object into compact JSON text by reflection. ToText starts the walk; Write chooses a
 * form by the value's runtime type and hands lists and records to WriteList and WriteRecord, which
 * call Write again for what they hold. The declared type travels along because a null has no type
 * of its own, and it decides what that null becomes.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace KeepersDay.Engine;

internal static class RecordWriter
{
    // The strict encoder guards HTML, which this text never enters, and would escape the "+" of a date.
    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string ToText(object record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer has to be disposed before the buffer is read, since it hands over its last
        // bytes only then.
        using (var writer = new Utf8JsonWriter(buffer, Compact))
        {
            Write(writer, record, record.GetType());
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void Write(Utf8JsonWriter writer, object? value, Type declaredType)
    {
        switch (value)
        {
            case null when declaredType == typeof(string):
                writer.WriteStringValue("");
                break;
            case null when declaredType.IsAssignableTo(typeof(IList)):
                WriteList(writer, Array.Empty<object>());
                break;
            // RecordReader skips a null field, so the field keeps what its constructor gave it.
            case null:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case float number:
                writer.WriteNumberValue(number);
                break;
            // Enums are stored by number: renaming a member leaves old text valid, renumbering one
            // changes its meaning.
            case int or long or Enum:
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case IList list:
                WriteList(writer, list);
                break;
            default:
                WriteRecord(writer, value);
                break;
        }
    }

    private static void WriteList(Utf8JsonWriter writer, IList list)
    {
        // For a List<string> GetElementType gives null, so the first type argument serves instead.
        Type elementType = list.GetType().GetElementType() ?? list.GetType().GenericTypeArguments[0];
        writer.WriteStartArray();
        foreach (object? element in list)
        {
            Write(writer, element, elementType);
        }

        writer.WriteEndArray();
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        writer.WriteStartObject();
        foreach (FieldInfo field in Json.FieldsOf(record.GetType()))
        {
            // RecordReader looks a value up by this name, so a renamed field no longer finds what
            // was stored under the old one.
            writer.WritePropertyName(field.Name);
            Write(writer, field.GetValue(record), field.FieldType);
        }

        writer.WriteEndObject();
    }
}
