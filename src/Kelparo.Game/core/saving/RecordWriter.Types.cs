/*
 * Writes the headers that tell a decoder how to read the values after them. DescribeClass and
 * DescribeArray first declare the libraries they will refer to, then begin their own record and
 * finish with type details from DescribeType. A type's members are spelled out once, and later
 * instances point back to the first. Library ids come from the same lastId counter that this class
 * advances for each new library.
 */
using System.Formats.Nrbf;
using static Kelparo.Game.RecordTypeNames;

namespace Kelparo.Game;

// The descriptions of libraries, classes and arrays that precede their values.
internal sealed partial class RecordWriter
{
    private readonly Dictionary<string, int> libraryIds = [];
    /// <summary>
    /// The id of the first instance of each type, whose record carries the full description.
    /// </summary>
    private readonly Dictionary<Type, int> firstInstanceIds = [];

    /// <summary>
    /// The values are written to the output as bytes, so they must not be renumbered.
    /// </summary>
    private enum TypeKind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    /// <summary>
    /// The order of the cases matters: strings and string arrays are system types too and would
    /// otherwise end up as SystemClass.
    /// </summary>
    private static TypeKind KindOf(Type type) => type switch
    {
        { IsPrimitive: true } => TypeKind.Primitive,
        { IsSZArray: true } when type.GetElementType()!.IsPrimitive => TypeKind.PrimitiveArray,
        _ when type == typeof(string) => TypeKind.String,
        _ when type == typeof(string[]) => TypeKind.StringArray,
        _ => IsSystemType(type) ? TypeKind.SystemClass : TypeKind.Class,
    };

    private void DescribeClass(Type type, RecordLayout layout, int id)
    {
        // If the first instance had id 3, a second one with id 7 writes just 7 and 3.
        if (!firstInstanceIds.TryAdd(type, id))
        {
            Begin(SerializationRecordType.ClassWithId);
            output.Write(id);
            output.Write(firstInstanceIds[type]);
            return;
        }

        var members = layout.Members;
        // A library is a record of its own, so it has to be out before Begin opens the class
        // record. DescribeType and the last line below then find its id.
        DeclareLibraryOf(type);
        Array.ForEach(members, member => DeclareLibraryOf(member.Type));

        var isSystem = IsSystemType(type);
        Begin(isSystem
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes);
        output.Write(id);
        output.Write(NameOf(type));
        output.Write(members.Length);
        // The format wants all names first, then all kinds, then all details, hence three passes
        // instead of one per member.
        Array.ForEach(members, member => output.Write(member.Name));
        Array.ForEach(members, member => output.Write((byte)KindOf(member.Type)));
        Array.ForEach(members, member => DescribeType(member.Type));
        if (!isSystem)
        {
            output.Write(libraryIds[LibraryOf(type)]);
        }
    }

    private void DescribeArray(Type itemType, int length, int id)
    {
        const byte SingleShape = 0, JaggedShape = 1;
        const int Rank = 1;

        var kind = KindOf(itemType);
        // Arrays of primitives and strings have compact records without rank or shape; the rest
        // need the general form.
        if (kind is TypeKind.Primitive or TypeKind.String)
        {
            Begin(kind == TypeKind.String
                ? SerializationRecordType.ArraySingleString
                : SerializationRecordType.ArraySinglePrimitive);
            output.Write(id);
            output.Write(length);
        }
        else
        {
            DeclareLibraryOf(itemType);
            Begin(SerializationRecordType.BinaryArray);
            output.Write(id);
            output.Write(itemType.IsArray ? JaggedShape : SingleShape);
            output.Write(Rank);
            output.Write(length);
            output.Write((byte)kind);
        }

        // Completes each form: a code for primitives, nothing for strings, and a name for classes,
        // with a library id if they are not system types.
        DescribeType(itemType);
    }

    private void DescribeType(Type type)
    {
        // Strings, and arrays of them, have no case because their kind already says everything.
        switch (KindOf(type))
        {
            case TypeKind.Primitive or TypeKind.PrimitiveArray:
                // An array is described by its element, so int and int[] both write 8.
                output.Write(PrimitiveCode(type.GetElementType() ?? type));
                break;
            case TypeKind.SystemClass:
                output.Write(NameOf(type));
                break;
            case TypeKind.Class:
                output.Write(NameOf(type));
                output.Write(libraryIds[LibraryOf(type)]);
                break;
        }
    }

    private void DeclareLibraryOf(Type type)
    {
        var library = LibraryOf(type);
        // The next id is only proposed here. The counter moves once the library proves new, so the
        // remembered id and the written one agree.
        if (!IsSystemType(type) && libraryIds.TryAdd(library, lastId + 1))
        {
            Begin(SerializationRecordType.BinaryLibrary);
            output.Write(++lastId);
            output.Write(library);
        }
    }
}
