using System.IO.Compression;

namespace Kelparo.Engine;

/// <summary>A flat zip of data files, unpacked into memory. Nothing in it is run or written out under its own name.</summary>
public sealed class ContentBundle
{
    /// <summary>The limit both for the zip and for what it unpacks to.</summary>
    public const int MaxBytes = 32 * 1024 * 1024;

    private const int MaxFiles = 1024;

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
            content.ReadExactly(files[entry.FullName] = new byte[entry.Length]);
        }
    }

    /// <exception cref="InvalidDataException">The bundle has no such file.</exception>
    public byte[] Read(string name) =>
        files.GetValueOrDefault(name) ?? throw new InvalidDataException("The bundle names a file that it does not hold");

    public override string ToString() => $"bundle of {files.Count} files";
}
