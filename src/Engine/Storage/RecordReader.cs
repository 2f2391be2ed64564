/*
 * Builds an object of a given type from parsed JSON by reflection. Read chooses by the type asked
 * for, not by what the JSON holds, and the array, list and record readers call it again for each
 * element or field, so nested data needs no code of its own. JSON of the wrong kind makes the
 * JsonElement getters throw, and nothing here catches that.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace KeepersDay.Engine;

internal static class RecordReader
{
    public static object? Read(JsonElement value, Type type)
    {
        if (value.ValueKind == JsonValueKind.Null)
        {
            return type.IsValueType ? Activator.CreateInstance(type) : null;
        }

        // Comes before the switch because Type.GetTypeCode gives an enum's underlying type, which
        // would turn it into a plain int.
        if (type.IsEnum)
        {
            return Enum.ToObject(type, value.GetInt32());
        }

        // Arrays are tested before IList, which they also implement; ReadList needs a type
        // argument, and an array type has none.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => value.GetString(),
            TypeCode.Boolean => value.GetBoolean(),
            TypeCode.Int32 => value.GetInt32(),
            TypeCode.Int64 => value.GetInt64(),
            TypeCode.Single => ReadFinite(value),
            _ when type.IsArray => ReadArray(value, type),
            _ when type.IsAssignableTo(typeof(IList)) => ReadList(value, type),
            _ => ReadRecord(value, type),
        };
    }

    private static float ReadFinite(JsonElement value)
    {
        // GetSingle turns a number too large for a float, such as 1e39, into infinity instead of
        // throwing.
        float number = value.GetSingle();
        return float.IsFinite(number) ? number : throw new FormatException($"{value} is out of range.");
    }

    private static Array ReadArray(JsonElement value, Type type)
    {
        var array = Array.CreateInstanceFromArrayType(type, value.GetArrayLength());
        int index = 0;
        foreach (JsonElement element in value.EnumerateArray())
        {
            array.SetValue(Read(element, type.GetElementType()!), index++);
        }

        return array;
    }

    private static IList ReadList(JsonElement value, Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (JsonElement element in value.EnumerateArray())
        {
            list.Add(Read(element, type.GenericTypeArguments[0]));
        }

        return list;
    }

    private static object ReadRecord(JsonElement value, Type type)
    {
        object record = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (FieldInfo field in Json.FieldsOf(type))
        {
            // A missing or null member leaves the field as the constructor set it.
            if (value.TryGetProperty(field.Name, out JsonElement member) && member.ValueKind != JsonValueKind.Null)
            {
                field.SetValue(record, Read(member, field.FieldType));
            }
        }

        return record;
    }
}
