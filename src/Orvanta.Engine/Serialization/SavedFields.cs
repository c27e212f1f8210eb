/*
 * Chooses by reflection what the JSON writer and reader save, so both walk the same fields in the
 * same order. FieldsOf collects a type's fields on first request and then answers from a cache.
 * Whether a field is saved depends on its type too: ItemTypeOf unwraps lists and arrays down to
 * the item, which must be a supported scalar or pass IsRecord.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvanta.Engine;

/// <summary>Which fields of a type are saved, and which types are saved records.</summary>
internal static class SavedFields
{
    private const BindingFlags DeclaredInstanceFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Callers share the cached array, so none may change it. Two threads may collect one type at
    /// once, but the result depends on the type alone.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    internal static FieldInfo[] FieldsOf(Type type) => FieldCache.GetOrAdd(type, CollectFields);

    private static FieldInfo[] CollectFields(Type type)
    {
        // Pushed from derived to base and popped in reverse: Cat : Pet : Animal is read as Animal,
        // Pet, Cat. Each class is asked for its own fields because GetFields on Cat would miss
        // private fields of its bases.
        var chain = new Stack<Type>();
        for (Type? declaring = type; declaring is not null && declaring != typeof(object) && declaring != typeof(ValueType); declaring = declaring.BaseType)
        {
            chain.Push(declaring);
        }

        var fields = new List<FieldInfo>();
        foreach (Type declaring in chain)
        {
            // Reflection does not promise declaration order; metadata tokens follow it within one type.
            fields.AddRange(declaring.GetFields(DeclaredInstanceFields).Where(IsSaved).OrderBy(field => field.MetadataToken));
        }

        return [.. fields];
    }

    /// <summary>
    /// An auto-property's backing field is compiler-generated, so it stays out even when marked
    /// with SavedAttribute.
    /// </summary>
    private static bool IsSaved(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(SavedAttribute), inherit: false))
        && !field.IsInitOnly
        && !field.IsDefined(typeof(NonSerializedAttribute), inherit: false)
        && !field.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)
        && IsSupported(field.FieldType);

    private static bool IsSupported(Type type) =>
        type == typeof(bool) || type == typeof(int) || type == typeof(long) || type == typeof(float)
        || type == typeof(double) || type == typeof(string) || type.IsEnum
        || (ItemTypeOf(type) is Type itemType ? IsSupported(itemType) : IsRecord(type));

    internal static bool HoldsRecords(Type type) => ItemTypeOf(type) is Type itemType ? HoldsRecords(itemType) : IsRecord(type);

    /// <summary>
    /// A rectangular array such as int[,] gives null here and IsRecord refuses it, so such a field
    /// is not saved.
    /// </summary>
    internal static Type? ItemTypeOf(Type type)
    {
        if (type.IsSZArray)
        {
            return type.GetElementType();
        }

        return type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;
    }

    // Library types such as DateTime or Dictionary would save as empty objects, so only the game's own types count.
    internal static bool IsRecord(Type type) =>
        type.Assembly != typeof(object).Assembly
        && !type.IsArray
        && !type.IsPointer
        && !type.IsEnum
        && !type.IsAbstract
        && !type.ContainsGenericParameters
        && (type.IsValueType || type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is not null);

    internal static void EnsureRecord(Type type, string paramName)
    {
        if (!IsRecord(type))
        {
            throw new ArgumentException($"{type} is not a saved record type.", paramName);
        }
    }

    internal static object CreateRecord(Type type) => Activator.CreateInstance(type, nonPublic: true)!;
}
