/*
 * Keeps colours as floats for blending and tinting, and turns them into Skia's byte colours only
 * on conversion. The arithmetic does not clamp channels, so a shaded colour may pass 1 until
 * ToByte limits it.
 */
using SkiaSharp;

namespace Kelparo.Engine;

/// <summary>A colour with channels from 0 to 1 and straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    /// <summary>
    /// Its unseen colour is black, so halfway from here to White is a half-transparent grey, 0.5 in
    /// each channel, and not a faded white.
    /// </summary>
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte red, byte green, byte blue, byte alpha = 255) =>
        new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    public static Color Lerp(Color from, Color to, float fraction) => new(
        Maths.Lerp(from.R, to.R, fraction),
        Maths.Lerp(from.G, to.G, fraction),
        Maths.Lerp(from.B, to.B, fraction),
        Maths.Lerp(from.A, to.A, fraction));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and lighter above, with the same alpha.</summary>
    public Color Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    public static implicit operator SKColor(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// The cast truncates, so adding a half first rounds to the nearest byte: 0.5 gives 127.5, then
    /// 128. Bytes taken in by FromBytes thus come back unchanged.
    /// </summary>
    public static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
