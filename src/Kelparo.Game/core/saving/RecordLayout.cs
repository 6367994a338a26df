/*
 * Decides which members stand for a type in the stored graph and extracts their values by
 * reflection. Of picks one of three layouts: fixed members for lists and dictionaries, and the
 * instance fields for other types. ValuesOf returns its values in the order of Members, so the two
 * can be walked side by side. Layouts and field lists are computed once per type and cached.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kelparo.Game;

/// <summary>The members under which a type is stored, and how to take their values from an instance.</summary>
internal sealed record RecordLayout((string Name, Type Type)[] Members, Func<object, object?[]> ValuesOf)
{
    // The base library's collections are stored under these member names by every writer of the format.
    public const string ListItems = "_items";
    public const string ListCount = "_size";
    public const string DictionaryPairs = "KeyValuePairs";

    private static readonly ConcurrentDictionary<Type, RecordLayout> Layouts = new();
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> StoredFields = new();

    public static RecordLayout Of(Type type) => Layouts.GetOrAdd(type, static type =>
        IsList(type) ? OfList(type) : IsDictionary(type) ? OfDictionary(type) : OfFields(type));

    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    public static bool IsDictionary(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>);

    public static Type PairType(Type dictionary) => typeof(KeyValuePair<,>).MakeGenericType(dictionary.GenericTypeArguments);

    /// <summary>
    /// Sorted by metadata token because reflection does not promise an order for GetFields. Fields
    /// marked NonSerialized are absent for writing and reading alike.
    /// </summary>
    public static FieldInfo[] FieldsOf(Type type) => StoredFields.GetOrAdd(type, static type =>
    {
        // GetFields does not return the private fields of a base class, so a class with a base
        // would lose data silently. Structs pass, as the base class test covers classes only.
        if (type.IsAbstract || type == typeof(object) || (type.IsClass && type.BaseType != typeof(object) && !IsComparer(type)))
        {
            throw new NotSupportedException($"{type} cannot be stored: a record is a concrete type with no base class.");
        }

        return
        [
            .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
                .OrderBy(field => field.MetadataToken),
        ];
    });

    /// <summary>
    /// Exempt from the base class rule because the comparer in a dictionary's layout derives from
    /// EqualityComparer.
    /// </summary>
    private static bool IsComparer(Type type) => type.IsAssignableTo(typeof(IEqualityComparer));

    private static RecordLayout OfFields(Type type)
    {
        var fields = FieldsOf(type);
        return new(
            [.. fields.Select(field => (field.Name, field.FieldType))],
            record => [.. fields.Select(field => field.GetValue(record))]);
    }

    private static RecordLayout OfList(Type type)
    {
        var item = type.GenericTypeArguments[0];
        // The array holds just the items in use, not the spare capacity: a list of 3 with room for
        // 4 stores 3. The version is always 0.
        return new(
            [(ListItems, item.MakeArrayType()), (ListCount, typeof(int)), ("_version", typeof(int))],
            list => [ToArray((ICollection)list, item), ((ICollection)list).Count, 0]);
    }

    private static RecordLayout OfDictionary(Type type)
    {
        var pair = PairType(type);
        // The default comparer's class is not public, so its generic definition is taken from the
        // int comparer and closed over the key type.
        var comparerType = EqualityComparer<int>.Default.GetType().GetGenericTypeDefinition()
            .MakeGenericType(type.GenericTypeArguments[0]);
        // One blank instance serves all dictionaries of this type. The dictionary's own comparer
        // is not consulted, so a custom one is not stored.
        var comparer = RuntimeHelpers.GetUninitializedObject(comparerType);
        var pairs = pair.MakeArrayType();
        // HashSize holds the entry count, so it is 0 for an empty dictionary.
        return new(
            [("Version", typeof(int)), ("Comparer", comparerType), ("HashSize", typeof(int)), (DictionaryPairs, pairs)],
            dictionary => [0, comparer, ((ICollection)dictionary).Count, ToArray((ICollection)dictionary, pair)]);
    }

    private static Array ToArray(ICollection items, Type itemType)
    {
        // The array has the exact item type, so that a dictionary's CopyTo fills it with typed
        // pairs.
        var array = Array.CreateInstance(itemType, items.Count);
        items.CopyTo(array, 0);
        return array;
    }
}
