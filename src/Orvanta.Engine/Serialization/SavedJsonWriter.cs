/*
 * Turns a record into compact JSON by walking the fields SavedFields chooses. WriteRecord and
 * WriteValue call each other for nested records, passing down a depth that starts at 0 for the
 * root and bounds the recursion. Both Write overloads share this path; the string one only
 * collects the UTF-8 bytes and decodes them. Null strings, lists and records are written as empty
 * or default values, never as JSON null.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Orvanta.Engine;

/// <summary>The writing half of <see cref="SavedJson"/>.</summary>
internal static class SavedJsonWriter
{
    // Keeps non-ASCII text readable; quotes, backslashes and control characters are still escaped.
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(object record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        Write(record, buffer);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    public static void Write(object record, IBufferWriter<byte> destination)
    {
        // Disposing the writer flushes its last bytes into the destination, so the string overload
        // can read its buffer as soon as this returns.
        using var writer = new Utf8JsonWriter(destination, WriterOptions);
        WriteRecord(writer, record.GetType(), record, depth: 0);
    }

    /// <summary>
    /// The root passes its runtime type, but nested records pass the declared type of the field or
    /// item, so a derived object held there is saved with the base type's fields only.
    /// </summary>
    internal static void WriteRecord(Utf8JsonWriter writer, Type type, object record, int depth)
    {
        writer.WriteStartObject();
        foreach (FieldInfo field in SavedFields.FieldsOf(type))
        {
            // Leaving deep records out is also what ends a record that refers to its own type.
            if (depth >= SavedJson.MaxDepth && SavedFields.HoldsRecords(field.FieldType))
            {
                // The key is left out too, so on reading the field keeps its current value. Lists
                // of scalars are still written at this depth.
                continue;
            }

            writer.WritePropertyName(field.Name);
            WriteValue(writer, field.FieldType, field.GetValue(record), depth);
        }

        writer.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter writer, Type type, object? value, int depth)
    {
        if (type == typeof(bool))
        {
            writer.WriteBooleanValue((bool)value!);
        }
        else if (type == typeof(int))
        {
            writer.WriteNumberValue((int)value!);
        }
        else if (type == typeof(long))
        {
            writer.WriteNumberValue((long)value!);
        }
        else if (type == typeof(float))
        {
            // JSON has no NaN or infinities, so those are saved as 0.
            float number = (float)value!;
            writer.WriteNumberValue(float.IsFinite(number) ? number : 0f);
        }
        else if (type == typeof(double))
        {
            double number = (double)value!;
            writer.WriteNumberValue(double.IsFinite(number) ? number : 0d);
        }
        else if (type == typeof(string))
        {
            writer.WriteStringValue((string?)value ?? string.Empty);
        }
        else if (type.IsEnum)
        {
            WriteEnum(writer, type, value!);
        }
        else if (SavedFields.ItemTypeOf(type) is Type itemType)
        {
            writer.WriteStartArray();
            if (value is not null)
            {
                foreach (object? item in (IEnumerable)value)
                {
                    // Items get the list's own depth; only entering a record adds a level.
                    WriteValue(writer, itemType, item, depth);
                }
            }

            writer.WriteEndArray();
        }
        else
        {
            // A null record is saved as a newly created one. A class whose field of its own type
            // is null therefore still writes nested records down to depth 10, where the limit
            // stops it.
            WriteRecord(writer, type, value ?? SavedFields.CreateRecord(type), depth + 1);
        }
    }

    private static void WriteEnum(Utf8JsonWriter writer, Type type, object value)
    {
        // Enums are saved by number, so renumbering members changes what old saves mean. ToInt64
        // would overflow on a ulong value above long.MaxValue, hence the separate case.
        if (Enum.GetUnderlyingType(type) == typeof(ulong))
        {
            writer.WriteNumberValue(Convert.ToUInt64(value, CultureInfo.InvariantCulture));
        }
        else
        {
            writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
        }
    }
}
