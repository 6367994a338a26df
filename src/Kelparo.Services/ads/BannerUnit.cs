namespace Kelparo.Services;

public enum BannerPosition
{
    Top,
    Bottom,
}

/// <summary>A strip at the middle of one edge of the screen.</summary>
/// <param name="size">Pixels of the default window; the strip grows and shrinks with the canvas.</param>
public sealed class BannerUnit(Component owner, ITemplate<AdView>? artwork, Vector2 size, BannerPosition position)
    : AdUnit(owner, artwork)
{
    protected override void Dress(AdView fresh)
    {
        var strip = fresh.SceneObject.Get<UiRect>()!.Children.First();
        strip.AnchorMin = strip.AnchorMax = strip.Pivot = new Vector2(0.5f, position == BannerPosition.Top ? 1 : 0);
        strip.Size = size * Canvas.DesignSize / Screen.DefaultSize;
    }
}
