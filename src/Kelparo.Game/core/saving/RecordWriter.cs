/*
 * Writes a graph from a queue of objects that have an id but no record yet. WriteGraph gives the
 * root an id and drains the queue; WriteObject describes each object and passes its members or
 * items to WriteValue, which writes them in place or, through IdOf, writes a reference and queues
 * the target. Ids last as long as the instance, so a second graph needs a new writer.
 */
using System.Formats.Nrbf;

namespace Kelparo.Game;

/// <summary>
/// Writes one object graph in MS-NRBF. Numbers, texts and structs stand where they are used; other objects are written
/// once, after their first user, and referred to by id.
/// </summary>
internal sealed partial class RecordWriter(BinaryWriter output)
{
    /// <summary>
    /// Compares by identity: two equal objects keep separate ids, and an object met again, even in
    /// a cycle, gets its first id and is not queued twice.
    /// </summary>
    private readonly Dictionary<object, int> objectIds = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<object> unwritten = new();
    /// <summary>
    /// Counts for positive and negative ids alike, so no number is used twice: after 4, a struct
    /// takes -5 and the next object 6.
    /// </summary>
    private int lastId;

    public void WriteGraph(object root)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader);
        output.Write(IdOf(root));
        output.Write(NoHeaders);
        output.Write(MajorVersion);
        output.Write(MinorVersion);

        while (unwritten.TryDequeue(out var next))
        {
            WriteObject(next, objectIds[next]);
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private int IdOf(object shared)
    {
        if (!objectIds.TryGetValue(shared, out var id))
        {
            objectIds.Add(shared, id = ++lastId);
            unwritten.Enqueue(shared);
        }

        return id;
    }

    private void WriteValue(object? value, Type declared)
    {
        if (value is null)
        {
            Begin(SerializationRecordType.ObjectNull);
        }
        else if (value.GetType() != declared)
        {
            // Derived objects end here, and so does a filled int? member, since its boxed value is
            // an Int32.
            throw new NotSupportedException($"A {value.GetType()} cannot be stored as a {declared}.");
        }
        else if (declared.IsPrimitive)
        {
            WritePrimitive(value);
        }
        else if (value is string)
        {
            WriteObject(value, ++lastId);
        }
        else if (declared.IsValueType)
        {
            // A negative id marks a record that nothing can refer to.
            WriteObject(value, -++lastId);
        }
        else
        {
            // The reference comes before its target's record, which waits in the queue; a long
            // linked list therefore adds no call depth.
            Begin(SerializationRecordType.MemberReference);
            output.Write(IdOf(value));
        }
    }

    private void WriteObject(object value, int id)
    {
        if (value is string text)
        {
            Begin(SerializationRecordType.BinaryObjectString);
            output.Write(id);
            output.Write(text);
        }
        else if (value is Array array)
        {
            var itemType = array.GetType().GetElementType()!;
            DescribeArray(itemType, array.Length, id);
            foreach (var item in array)
            {
                WriteValue(item, itemType);
            }
        }
        else
        {
            var layout = RecordLayout.Of(value.GetType());
            DescribeClass(value.GetType(), layout, id);
            // Zip pairs by position, so Members and ValuesOf must keep the same order.
            foreach (var (member, memberValue) in layout.Members.Zip(layout.ValuesOf(value)))
            {
                WriteValue(memberValue, member.Type);
            }
        }
    }

    /// <summary>
    /// Writes the bare value with no record byte, so the matched type fixes the width, such as 4
    /// bytes for int. IntPtr is primitive too but ends in the exception.
    /// </summary>
    private void WritePrimitive(object value)
    {
        switch (value)
        {
            case bool flag: output.Write(flag); break;
            case char letter: output.Write(letter); break;
            case byte number: output.Write(number); break;
            case sbyte number: output.Write(number); break;
            case short number: output.Write(number); break;
            case ushort number: output.Write(number); break;
            case int number: output.Write(number); break;
            case uint number: output.Write(number); break;
            case long number: output.Write(number); break;
            case ulong number: output.Write(number); break;
            case float number: output.Write(number); break;
            case double number: output.Write(number); break;
            default: throw new NotSupportedException($"A {value.GetType()} cannot be stored.");
        }
    }

    private void Begin(SerializationRecordType record) => output.Write((byte)record);
}
