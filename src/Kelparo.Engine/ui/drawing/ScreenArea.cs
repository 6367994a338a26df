/*
 * Holds upright bounds in the window, built around a rectangle that may be turned, and tests or
 * intersects them.
 */
namespace Kelparo.Engine;

/// <summary>An upright part of the window, in pixels from the bottom left.</summary>
public readonly record struct ScreenArea(Vector2 Min, Vector2 Max)
{
    internal static ScreenArea Of(UiRect rect)
    {
        var toScreen = rect.ToScreen;
        var centre = Vector2.Transform(rect.Extent / 2, toScreen);
        // Half the size of the upright box around the rectangle: 100 by 40 turned a quarter at
        // scale 1 reaches 20 by 50.
        var reach = (Vector2.Abs(new Vector2(toScreen.M11, toScreen.M12)) * rect.Extent.X
            + Vector2.Abs(new Vector2(toScreen.M21, toScreen.M22)) * rect.Extent.Y) / 2;
        return new ScreenArea(centre - reach, centre + reach);
    }

    internal bool Overlaps(ScreenArea other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    internal ScreenArea Within(ScreenArea other)
    {
        var min = Vector2.Max(Min, Vector2.Round(other.Min));
        // Max is kept from falling below min, so areas that lie apart give an empty result, not an
        // inverted one.
        return new ScreenArea(min, Vector2.Max(min, Vector2.Min(Max, Vector2.Round(other.Max))));
    }
}
