/*
 * Supplies the primitive codes, type names and library names that RecordWriter puts into its
 * descriptions. Types from the runtime's core library are stored under a fixed library name,
 * others under the full name of their own assembly.
 */
namespace Kelparo.Game;

/// <summary>How the format names types and libraries.</summary>
internal static class RecordTypeNames
{
    /// <summary>The format keeps the name that the base library had when it was published.</summary>
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    private static readonly Dictionary<Type, byte> PrimitiveCodes = new()
    {
        [typeof(bool)] = 1,
        [typeof(byte)] = 2,
        [typeof(char)] = 3,
        [typeof(double)] = 6,
        [typeof(short)] = 7,
        [typeof(int)] = 8,
        [typeof(long)] = 9,
        [typeof(sbyte)] = 10,
        [typeof(float)] = 11,
        [typeof(ushort)] = 14,
        [typeof(uint)] = 15,
        [typeof(ulong)] = 16,
    };

    /// <summary>
    /// Throws a KeyNotFoundException for a primitive without a code, such as nint.
    /// </summary>
    public static byte PrimitiveCode(Type type) => PrimitiveCodes[type];

    public static bool IsSystemType(Type type) => type.Assembly == typeof(object).Assembly;

    public static string LibraryOf(Type type) => IsSystemType(type) ? SystemLibrary : type.Assembly.FullName!;

    public static string NameOf(Type type)
    {
        // Handled first because an array of a generic type is not itself generic, and its FullName
        // would carry the runtime's own library names.
        if (type.IsArray)
        {
            return NameOf(type.GetElementType()!) + "[]";
        }

        if (!type.IsGenericType)
        {
            return type.FullName!;
        }

        // Each argument carries its library, so List<int> ends in [[System.Int32, mscorlib, …]].
        var arguments = type.GenericTypeArguments.Select(argument => $"[{NameOf(argument)}, {LibraryOf(argument)}]");
        return $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', arguments)}]";
    }
}
