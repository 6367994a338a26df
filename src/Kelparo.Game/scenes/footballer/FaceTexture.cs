/*
 * Paints the texture for a footballer's head from his look: skin, then scalp, beard, eyes, brows
 * and mouth. Later layers cover earlier ones, and the beard relies on this, as it clears cheeks
 * and mouth with skin before the lips go on.
 */
using SkiaSharp;

namespace Kelparo.Game;

/// <summary>A head's skin laid flat, painted in degrees: x to the left of the nose, y down from the crown.</summary>
public static class FaceTexture
{
    private static readonly Color EyeWhite = Color.Hex(0xEDE6DD), Iris = Color.Hex(0x24170F), Lips = Color.Hex(0x8A4438);

    public static Texture Of(PlayerLook look) => new(256, 128, canvas =>
    {
        canvas.Clear(look.Skin);
        // Scaled before it is moved, so the shift is in degrees too: the nose falls on pixel
        // column 128 of 256.
        canvas.Scale(256f / 360);
        canvas.Translate(180, 0);
        PaintScalp(canvas, look);
        PaintBeard(canvas, look);
        foreach (var eye in (float[])[-23, 23])
        {
            canvas.FillOval(eye, 88, 15, 7.5f, look.Skin.Shaded(0.84f));
            canvas.FillOval(eye, 90, 10, 3.6f, EyeWhite);
            canvas.FillOval(eye, 89.6f, 4.8f, 3.8f, Iris);
            // Multiplying by the eye's signed position mirrors the brow: from 11 to 34.5 degrees
            // on one side, from -11 to -34.5 on the other.
            canvas.StrokeLine(eye * 0.48f, 81, eye * 1.5f, 79.5f, 4, look.Hair);
        }

        canvas.FillOval(0, 124, 16, 2.6f, Color.Lerp(look.Skin.Shaded(0.7f), Lips, 0.55f));
    });

    private static void PaintScalp(SKCanvas canvas, PlayerLook look)
    {
        const int Step = 4;
        var roots = Color.Lerp(look.Skin, look.Hair, look.HairStyle == HairStyle.Shaved ? 0.68f : 0.9f);
        for (var left = -180; left < 180; left += Step)
        {
            // Strips overlap by two degrees to leave no seams, and each takes the hairline at its
            // own middle.
            canvas.FillRect(left - 1, 0, Step + 2, BodyMesh.Hairline(left + Step / 2, look.HairStyle) + 2, roots);
        }
    }

    private static void PaintBeard(SKCanvas canvas, PlayerLook look)
    {
        var whiskers = Color.Lerp(look.Skin, look.Hair, look.Beard == Beard.Stubble ? 0.32f : 0.88f);
        if (look.Beard is Beard.Stubble or Beard.Full)
        {
            // Covers the jaw from ear to ear, then clears the middle of the face. Beards other
            // than stubble and full get only the chin patch below.
            canvas.FillRect(-82, 92, 164, 76, whiskers);
            canvas.FillOval(0, 96, 70, 21, look.Skin);
        }

        if (look.Beard != Beard.None)
        {
            canvas.FillOval(0, 136, 25, 21, whiskers);
            canvas.FillOval(0, 125, 18, 5.5f, look.Skin);
        }
    }
}
