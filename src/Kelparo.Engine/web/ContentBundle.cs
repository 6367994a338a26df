using System.IO.Compression;

namespace Kelparo.Engine;

/// <summary>A flat zip of data files, unpacked into memory. Nothing in it is run or written out under its own name.</summary>
public sealed class ContentBundle
{
    /// <summary>The limit both for the zip and for what it unpacks to.</summary>
    public const int MaxBytes = 32 * 1024 * 1024;

    private const int MaxFiles = 1024;
    private const uint CrcPolynomial = 0xEDB88320;

    private static readonly uint[] CrcOfByte = [.. Enumerable.Range(0, 256).Select(value => DivideByPolynomial((uint)value))];

    private readonly Dictionary<string, byte[]> files = [];

    /// <exception cref="InvalidDataException">The zip is damaged, too large, or names a path outside itself.</exception>
    public ContentBundle(byte[] zip)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        if (archive.Entries.Count > MaxFiles || archive.Entries.Sum(entry => (double)(ulong)entry.Length) > MaxBytes)
        {
            throw new InvalidDataException("The bundle is too large");
        }

        foreach (var entry in archive.Entries)
        {
            if (entry.FullName is ".." || entry.FullName.AsSpan().ContainsAny('/', '\\', ':'))
            {
                throw new InvalidDataException("The bundle names a path outside itself");
            }

            using var content = entry.Open();
            var bytes = files[entry.FullName] = new byte[entry.Length];
            if (content.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) < bytes.Length || Crc32(bytes) != entry.Crc32)
            {
                throw new InvalidDataException("The bundle is damaged");
            }
        }
    }

    /// <exception cref="InvalidDataException">The bundle has no such file.</exception>
    public byte[] Read(string name) =>
        files.GetValueOrDefault(name) ?? throw new InvalidDataException("The bundle names a file that it does not hold");

    public override string ToString() => $"bundle of {files.Count} files";

    /// <summary>The zip format's checksum, which the base library writes but does not check.</summary>
    private static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc = CrcOfByte[(byte)(crc ^ value)] ^ (crc >> 8);
        }

        return ~crc;
    }

    private static uint DivideByPolynomial(uint remainder)
    {
        for (var bit = 0; bit < 8; bit++)
        {
            remainder = (remainder >> 1) ^ ((remainder & 1) * CrcPolynomial);
        }

        return remainder;
    }
}
