/*
 * Rebuilds objects by walking declared types and stored records together. Read checks one value
 * against its type and passes arrays, lists, dictionaries and field records to their own methods,
 * which call Read again for their contents. The value budget, the nesting depth and the table of
 * built objects are shared by the whole walk, so each graph needs a fresh reader. A failed check
 * throws a SerializationException.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Kelparo.Game;

/// <summary>
/// Builds records from a decoded graph. The declared types lead and the stored names are only compared with them, so data
/// can never choose what is built, nor how much of it.
/// </summary>
internal sealed class RecordReader
{
    /// <summary>A few bytes can claim billions of empty entries. The largest real record holds about a thousand values.</summary>
    private const int MostValues = 100_000;
    /// <summary>
    /// Bounds the recursion, since a stack overflow cannot be caught.
    /// </summary>
    private const int DeepestNesting = 64;

    /// <summary>
    /// Keyed by reference, so that a record met twice yields one object, while two records with
    /// equal contents stay apart.
    /// </summary>
    private readonly Dictionary<SerializationRecord, object> built = new(ReferenceEqualityComparer.Instance);
    private int valuesLeft = MostValues;
    private int depth;

    public object? Read(object? stored, Type type)
    {
        // Each call costs one, nulls and repeated records included.
        Require(--valuesLeft >= 0, "too many values");
        if (stored is not SerializationRecord record)
        {
            // Plain values must match exactly, so a stored int is refused for a long. Null passes
            // only for reference types.
            Require(stored is null ? !type.IsValueType : stored.GetType() == type, $"a {type.Name} was expected");
            return stored;
        }

        // Checked before the lookup, so that a shared record must fit the declared type at each
        // place that refers to it.
        Require(record.TypeNameMatches(type), $"a {type.Name} was expected");
        if (built.TryGetValue(record, out var shared))
        {
            return shared;
        }

        Require(++depth <= DeepestNesting, "records are nested too deeply");
        var value = record switch
        {
            PrimitiveTypeRecord primitive => primitive.Value,
            ArrayRecord array => ReadArray(array, type),
            ClassRecord list when RecordLayout.IsList(type) => ReadList(list, type),
            ClassRecord dictionary when RecordLayout.IsDictionary(type) => ReadDictionary(dictionary, type),
            _ => ReadFields((ClassRecord)record, type),
        };
        depth--;
        // Arrays, lists and dictionaries become known only here, once complete. One that contains
        // itself therefore runs into the nesting limit.
        return built[record] = value;
    }

    private Array ReadArray(ArrayRecord record, Type type)
    {
        // Compared with the remaining budget before GetArray allocates: with 3 values left, a
        // claimed length of a billion is refused.
        Require(record.Rank == 1 && record.Lengths[0] <= valuesLeft, "an array is too long");
        var stored = record.GetArray(type);
        var itemType = type.GetElementType()!;
        // The decoded array may still hold records, so each element goes through Read into a new
        // array.
        var items = Array.CreateInstance(itemType, stored.Length);
        for (var index = 0; index < items.Length; index++)
        {
            items.SetValue(Read(stored.GetValue(index), itemType), index);
        }

        return items;
    }

    private IList ReadList(ClassRecord record, Type type)
    {
        var items = ReadItems(record, RecordLayout.ListItems, type.GenericTypeArguments[0]);
        var count = record.GetInt32(RecordLayout.ListCount);
        // The items may include spare capacity: 4 items with a count of 3 give a list of 3.
        Require(count >= 0 && count <= items.Length, "a list is longer than its items");

        var list = (IList)Activator.CreateInstance(type)!;
        for (var index = 0; index < count; index++)
        {
            list.Add(items.GetValue(index));
        }

        return list;
    }

    private IDictionary ReadDictionary(ClassRecord record, Type type)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        // The pairs may be missing only if HashSize says that the dictionary is empty.
        if (!record.HasMember(RecordLayout.DictionaryPairs))
        {
            Require(record.GetInt32("HashSize") == 0, "a dictionary lacks its entries");
            return dictionary;
        }

        var pairType = RecordLayout.PairType(type);
        foreach (var pair in ReadItems(record, RecordLayout.DictionaryPairs, pairType))
        {
            // The fields of a pair come in declaration order, key first. Add throws an
            // ArgumentException on a repeated or null key, which RecordSerializer reports as
            // damage.
            var keyAndValue = RecordLayout.Of(pairType).ValuesOf(pair);
            dictionary.Add(keyAndValue[0]!, keyAndValue[1]);
        }

        return dictionary;
    }

    private Array ReadItems(ClassRecord collection, string member, Type itemType) =>
        (Array?)Read(collection.GetRawValue(member), itemType.MakeArrayType())
        ?? throw new SerializationException("Unreadable record: a collection lacks its items.");

    private object ReadFields(ClassRecord record, Type type)
    {
        var fields = RecordLayout.FieldsOf(type);
        // Equal counts and the presence of each field together rule out both missing and extra
        // members.
        Require(
            record.MemberNames.Count() == fields.Length && fields.All(field => record.HasMember(field.Name)),
            $"the members are not those of {type.Name}");

        // No constructor or field initialiser runs, so NonSerialized fields keep their default
        // values. A struct stays boxed in this variable, so SetValue fills the box and not a copy.
        var value = RuntimeHelpers.GetUninitializedObject(type);
        if (type.IsClass)
        {
            // Known before it is filled, so that its members may refer back to it.
            built[record] = value;
        }

        foreach (var field in fields)
        {
            field.SetValue(value, Read(record.GetRawValue(field.Name), field.FieldType));
        }

        return value;
    }

    private static void Require(bool condition, string complaint)
    {
        if (!condition)
        {
            throw new SerializationException($"Unreadable record: {complaint}.");
        }
    }
}
