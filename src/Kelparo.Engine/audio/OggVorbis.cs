/*
 * Works out a clip's seconds by dividing the sample count in the last page's header by the sample
 * rate in the first page's body. Measure walks the pages through TakePage, which cuts each one off
 * the front of the span, and a failed Require ends the walk with an InvalidDataException.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Kelparo.Engine;

/// <summary>Reads the length of a sound from its page headers (RFC 3533), without decoding it.</summary>
internal static class OggVorbis
{
    private const int FlagsOffset = 5;
    private const int SampleCountOffset = 6;
    private const int PageHeaderSize = 27;
    private const int LastPageFlag = 4;
    private const int IdentificationSize = 30;
    private const int ChannelsOffset = 11;
    private const int SampleRateOffset = 12;

    // These limits bound the memory that decoding one clip can take.
    private const int LowestSampleRate = 8_000;
    private const int HighestSampleRate = 48_000;
    private const int LongestSeconds = 180;

    public static float Measure(ReadOnlySpan<byte> ogg)
    {
        var identification = TakePage(ref ogg, out var header);
        Require(identification.Length >= IdentificationSize && identification.StartsWith("\u0001vorbis"u8));
        var sampleRate = ReadInt32LittleEndian(identification[SampleRateOffset..]);
        Require(identification[ChannelsOffset] is 1 or 2 && sampleRate is >= LowestSampleRate and <= HighestSampleRate);

        while ((header[FlagsOffset] & LastPageFlag) == 0)
        {
            // Each page taken shortens the span, so data without a last-page flag ends in an
            // exception, not an endless loop.
            TakePage(ref ogg, out header);
        }

        // At 48000 samples a second, a count of 96000 gives 2 seconds.
        var seconds = (float)ReadInt64LittleEndian(header[SampleCountOffset..]) / sampleRate;
        Require(ogg.IsEmpty && seconds is > 0 and <= LongestSeconds);
        return seconds;
    }

    private static ReadOnlySpan<byte> TakePage(scoped ref ReadOnlySpan<byte> ogg, out ReadOnlySpan<byte> header)
    {
        Require(ogg.Length >= PageHeaderSize && ogg.StartsWith("OggS"u8));
        header = ogg[..PageHeaderSize];
        // The header's last byte counts the segment sizes after it: with 3 of them the body starts
        // at offset 30.
        var bodyStart = PageHeaderSize + header[^1];
        Require(bodyStart <= ogg.Length);

        var bodyEnd = bodyStart;
        foreach (var segmentSize in ogg[PageHeaderSize..bodyStart])
        {
            // Sizes of 255, 255 and 10 make a body of 520 bytes.
            bodyEnd += segmentSize;
        }

        Require(bodyEnd <= ogg.Length);
        var body = ogg[bodyStart..bodyEnd];
        ogg = ogg[bodyEnd..];
        return body;
    }

    private static void Require(bool condition)
    {
        if (!condition)
        {
            throw new InvalidDataException("Not a playable Ogg Vorbis sound.");
        }
    }
}
