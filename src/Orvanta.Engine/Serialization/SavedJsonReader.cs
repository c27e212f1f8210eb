/*
 * Parses saved JSON and fills an existing record in place. ReadRecord looks up each saved field by
 * name, ReadValue converts what it finds, and lists and nested records recurse through ReadList
 * and ReadRecord. JSON keys without a matching field are ignored, and fields without a key are
 * left alone. A scalar that does not fit is tolerated, but a list or record of the wrong JSON kind
 * throws SavedJsonException; fields set before that point stay set.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Orvanta.Engine;

/// <summary>The reading half of <see cref="SavedJson"/>.</summary>
internal static class SavedJsonReader
{
    internal static void ReadRoot(string json, object record)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(json);
            ReadRecord(document.RootElement, record);
        }
        catch (JsonException exception)
        {
            throw new SavedJsonException($"The saved text is not valid JSON: {exception.Message}", exception);
        }
    }

    private static void ReadRecord(JsonElement element, object record)
    {
        // The runtime type picks the fields, so a current value of a derived class has its own
        // fields looked up as well.
        Type type = record.GetType();
        if (element.ValueKind != JsonValueKind.Object)
        {
            throw Mismatch(type, element);
        }

        foreach (FieldInfo field in SavedFields.FieldsOf(type))
        {
            if (element.TryGetProperty(field.Name, out JsonElement value))
            {
                // For a struct field GetValue returns a boxed copy, so the filled value has to be
                // set back; for a class it is usually the same object again.
                field.SetValue(record, ReadValue(value, field.FieldType, field.GetValue(record)));
            }
        }
    }

    // A scalar that does not fit its field (wrong kind, out of range, null) keeps the field's current value, so one
    // damaged number does not lose the whole record; a list item has no current value and takes its type's default.
    private static object ReadValue(JsonElement element, Type type, object? current)
    {
        JsonValueKind kind = element.ValueKind;
        if (type == typeof(bool))
        {
            return kind switch
            {
                JsonValueKind.True => true,
                JsonValueKind.False => false,
                _ => current ?? false,
            };
        }

        if (type == typeof(int))
        {
            // The kind is tested first because TryGetInt32 throws on anything but a number. It
            // returns false for 1.5 or 3000000000, and the current value then stays.
            return kind == JsonValueKind.Number && element.TryGetInt32(out int number) ? number : current ?? 0;
        }

        if (type == typeof(long))
        {
            // The default must be a boxed long: for a list item there is no current value, and
            // List<long> refuses a boxed int.
            return kind == JsonValueKind.Number && element.TryGetInt64(out long number) ? number : current ?? 0L;
        }

        // A literal beyond the range parses as an infinity, which is never written.
        if (type == typeof(float))
        {
            return kind == JsonValueKind.Number && element.TryGetSingle(out float number) && float.IsFinite(number)
                ? number
                : current ?? 0f;
        }

        if (type == typeof(double))
        {
            return kind == JsonValueKind.Number && element.TryGetDouble(out double number) && double.IsFinite(number)
                ? number
                : current ?? 0d;
        }

        if (type == typeof(string))
        {
            return kind == JsonValueKind.String ? element.GetString()! : current ?? string.Empty;
        }

        if (type.IsEnum)
        {
            return ReadEnum(element, type) ?? current ?? Activator.CreateInstance(type)!;
        }

        // A null list or record counts as a missing key; the value after it always exists.
        if (kind == JsonValueKind.Null)
        {
            return current ?? CreateEmpty(type);
        }

        // A list is built anew and replaces the current one, so items the constructor put there
        // are not merged with the saved ones.
        if (SavedFields.ItemTypeOf(type) is Type itemType)
        {
            return ReadList(element, type, itemType);
        }

        // Filling the current record keeps what its constructor set for keys the JSON does not hold.
        object record = current ?? SavedFields.CreateRecord(type);
        ReadRecord(element, record);
        return record;
    }

    private static object CreateEmpty(Type type) =>
        SavedFields.ItemTypeOf(type) is Type itemType
            ? type.IsArray ? Array.CreateInstance(itemType, 0) : Activator.CreateInstance(type)!
            : SavedFields.CreateRecord(type);

    /// <summary>
    /// Returns null for anything that is not a number in the enum's range, which lets ReadValue
    /// fall back. A number in range is accepted even when no member is named for it.
    /// </summary>
    private static object? ReadEnum(JsonElement element, Type type)
    {
        if (element.ValueKind != JsonValueKind.Number)
        {
            return null;
        }

        Type underlying = Enum.GetUnderlyingType(type);
        // Values above long.MaxValue fit only a ulong enum and would fail TryGetInt64, so that
        // type is read apart.
        object? number = underlying == typeof(ulong)
            ? element.TryGetUInt64(out ulong unsigned) ? unsigned : null
            : element.TryGetInt64(out long signed) ? signed : null;
        if (number is null)
        {
            return null;
        }

        try
        {
            // ChangeType does the range check: 300 for a byte enum overflows and gives null, where
            // Enum.ToObject alone would cut it to 44.
            return Enum.ToObject(type, Convert.ChangeType(number, underlying, CultureInfo.InvariantCulture));
        }
        catch (OverflowException)
        {
            return null;
        }
    }

    private static object ReadList(JsonElement element, Type type, Type itemType)
    {
        if (element.ValueKind != JsonValueKind.Array)
        {
            throw Mismatch(type, element);
        }

        int count = element.GetArrayLength();
        // The count is the length of an array but only the capacity of a list, which starts empty.
        // That is why the loop sets array slots by index, as arrays reject Add, and adds to lists.
        IList items = type.IsArray ? Array.CreateInstance(itemType, count) : (IList)Activator.CreateInstance(type, count)!;
        int index = 0;
        foreach (JsonElement item in element.EnumerateArray())
        {
            // Bad items keep their place, so the others do not shift: [1,"x",3] read as List<int>
            // gives 1, 0, 3.
            object value = ReadValue(item, itemType, current: null);
            if (type.IsArray)
            {
                items[index++] = value;
            }
            else
            {
                items.Add(value);
            }
        }

        return items;
    }

    private static SavedJsonException Mismatch(Type type, JsonElement element)
    {
        string text = element.GetRawText();
        // Keeps the message short when the element is a whole object or list: at most 40
        // characters of its text, then three dots.
        if (text.Length > 40)
        {
            text = string.Concat(text.AsSpan(0, 40), "...");
        }

        return new SavedJsonException($"A {type.Name} cannot be read from the JSON {element.ValueKind} {text}.");
    }
}
