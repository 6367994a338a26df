/*
 * Draws a picture that depends on nothing but the id: its SHA-256 digest supplies the cells, and
 * the digest's last byte picks the ink. Draw writes the headers, then the pixels, one bit each,
 * from an 8 by 8 grid with an empty border.
 */
using System.Security.Cryptography;
using System.Text;

namespace Kelparo.Backend;

/// <summary>A mirrored pattern in a colour of its own for each profile, written as a two-colour BMP.</summary>
internal static class ProfilePicture
{
    private const int Size = 256, Cells = 8, RowBytes = Size / 8;
    private const int InfoHeaderBytes = 40, PixelsOffset = 14 + InfoHeaderBytes + 2 * sizeof(int);
    private const int Background = 0x27406A;

    private static readonly int[] Inks = [0xF5B93A, 0x2FBF71, 0x5AB4FF, 0xFF7A6B, 0xC792FF, 0xF3F6FB];

    public static byte[] Draw(string socialId)
    {
        var pattern = SHA256.HashData(Encoding.UTF8.GetBytes(socialId));
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        WriteHeaders(writer, Inks[pattern[^1] % Inks.Length]);
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < RowBytes; x++)
            {
                // One byte holds eight pixels, so a cell is 4 bytes wide and 32 rows high.
                writer.Write(IsInked(pattern, x * Cells / RowBytes, y * Cells / Size) ? byte.MaxValue : byte.MinValue);
            }
        }

        return file.ToArray();
    }

    private static bool IsInked(byte[] pattern, int column, int row)
    {
        // Columns 1 and 6 both give 1, which mirrors the pattern; columns 0 and 7 give 0 and stay
        // blank.
        var fromEdge = Math.Min(column, Cells - 1 - column);
        return fromEdge > 0 && row is > 0 and < Cells - 1 && (pattern[row] >> fromEdge & 1) == 1;
    }

    private static void WriteHeaders(BinaryWriter writer, int ink)
    {
        const int OnePlaneOfOneBit = 0x0001_0001;
        writer.Write("BM"u8);
        // The file is 62 + 256 * 32 = 8254 bytes long.
        int[] fileHeader = [PixelsOffset + Size * RowBytes, 0, PixelsOffset];
        int[] infoHeader = [InfoHeaderBytes, Size, Size, OnePlaneOfOneBit, 0, 0, 0, 0, 0, 0];
        Array.ForEach([.. fileHeader, .. infoHeader, Background, ink], writer.Write);
    }
}
