using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

namespace Kelparo.Game;

/// <summary>
/// Turns a record into an MS-NRBF object graph and back. A record is a class or struct whose fields are numbers, texts,
/// enumerations, other records, or arrays, lists and dictionaries of these; fields marked [NonSerialized] are left out.
/// </summary>
public static class RecordSerializer
{
    public static byte[] ToBytes<T>(T record)
    {
        ArgumentNullException.ThrowIfNull(record);
        using var bytes = new MemoryStream();
        using var output = new BinaryWriter(bytes);
        new RecordWriter(output).WriteGraph(record);
        return bytes.ToArray();
    }

    /// <summary>Builds only the types that <typeparamref name="T"/> declares, whatever the bytes name.</summary>
    /// <exception cref="SerializationException">The bytes are damaged or hold something else.</exception>
    public static T FromBytes<T>(byte[] data)
    {
        using var input = new MemoryStream(data, writable: false);
        try
        {
            return (T)new RecordReader().Read(NrbfDecoder.Decode(input), typeof(T))!;
        }
        catch (Exception error) when (IsSignOfDamage(error))
        {
            throw new SerializationException($"The data is not a readable {typeof(T).Name}: {error.Message}", error);
        }
    }

    private static bool IsSignOfDamage(Exception error) =>
        error is IOException or DecoderFallbackException or FormatException or ArgumentException or NotSupportedException
            or InvalidOperationException or InvalidCastException or OverflowException or KeyNotFoundException;
}
