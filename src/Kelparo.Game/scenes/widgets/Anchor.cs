/*
 * Gives places as fractions of the parent, from (0, 0) at the bottom left to (1, 1) at the top
 * right. The start and end places ask the localization controller at each read, so a stored copy
 * keeps the side it had when it was read.
 */
namespace Kelparo.Game;

/// <summary>Places on a parent. Start and end swap sides in Arabic; left and right never do.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Centre = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);

    public static Vector2 TopStart => IsMirrored ? TopRight : TopLeft;
    public static Vector2 TopEnd => IsMirrored ? TopLeft : TopRight;
    public static Vector2 Start => IsMirrored ? Right : Left;
    public static Vector2 End => IsMirrored ? Left : Right;
    public static Vector2 BottomStart => IsMirrored ? BottomRight : BottomLeft;
    public static Vector2 BottomEnd => IsMirrored ? BottomLeft : BottomRight;

    private static bool IsMirrored => LocalizationController.Instance.isRightToLeft;
}
