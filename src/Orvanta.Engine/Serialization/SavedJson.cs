using System.Buffers;

namespace Orvanta.Engine;

/// <summary>
/// Writes plain saved records as compact JSON and reads them back. A record's public instance fields and its
/// fields marked <see cref="SavedAttribute"/> are saved, base class first, each class in declaration order.
/// Saved types are bool, int, long, float, double, string, enums, <see cref="List{T}"/> and arrays of these,
/// and nested records (structs, or classes with a parameterless constructor); fields of other types are left out.
/// </summary>
public static class SavedJson
{
    /// <summary>Levels of nested records written below the root; record fields deeper than this are left out.</summary>
    public const int MaxDepth = 10;

    public static string Serialize(object record)
    {
        ArgumentNullException.ThrowIfNull(record);
        Type type = record.GetType();
        SavedFields.EnsureRecord(type, nameof(record));

        return SavedJsonWriter.Write(record);
    }

    /// <summary>The same JSON as <see cref="Serialize"/>, written as UTF-8 into <paramref name="destination"/>.</summary>
    public static void SerializeUtf8(object record, IBufferWriter<byte> destination)
    {
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(destination);
        SavedFields.EnsureRecord(record.GetType(), nameof(record));

        SavedJsonWriter.Write(record, destination);
    }

    /// <exception cref="SavedJsonException">The text is not JSON or does not fit <typeparamref name="T"/>.</exception>
    public static T Deserialize<T>(string json)
        where T : new()
    {
        ArgumentNullException.ThrowIfNull(json);
        SavedFields.EnsureRecord(typeof(T), nameof(T));

        // Boxed once so that a struct is filled in place.
        object record = new T()!;
        SavedJsonReader.ReadRoot(json, record);
        return (T)record;
    }

    /// <summary>Overwrites the fields of <paramref name="record"/> that the JSON holds; the others keep their values.</summary>
    /// <exception cref="SavedJsonException">The text is not JSON or does not fit the record.</exception>
    public static void Populate(string json, object record)
    {
        ArgumentNullException.ThrowIfNull(json);
        ArgumentNullException.ThrowIfNull(record);
        Type type = record.GetType();
        SavedFields.EnsureRecord(type, nameof(record));
        if (type.IsValueType)
        {
            throw new ArgumentException("A struct would be filled as a boxed copy; use Deserialize.", nameof(record));
        }

        SavedJsonReader.ReadRoot(json, record);
    }
}
