namespace Kelparo.Game;

public static partial class Widgets
{
    /// <summary>A plain rounded shape.</summary>
    public static UiRect Box(Color colour, float radius = Theme.Radius) => Box(out _, colour, radius);

    public static UiRect Box(out Picture picture, Color colour, float radius = Theme.Radius) =>
        UiRect.Create("Box").With(picture = new Picture { Color = colour, CornerRadius = radius });

    public static UiRect Disc(Color colour, float diameter) => Box(colour, Picture.Round).Sized(diameter);

    /// <summary>A texture fitted into whatever room it is given.</summary>
    public static UiRect Art(Texture? texture) =>
        UiRect.Create("Art").With(new Picture { Texture = texture, KeepsAspect = true });

    /// <summary>Room for a texture that the screen's component sets; empty until then.</summary>
    public static UiRect Art(out Picture picture) => Art(Icons.Blank).Out(out picture);

    /// <summary>One of <see cref="Icons"/>; they are white, so that they can be tinted.</summary>
    public static UiRect Icon(Texture icon, float size = 44) => Art(icon).Sized(size);

    /// <summary>A soft light or shadow, to put behind something.</summary>
    public static UiRect Glow(Color colour, float softness) =>
        Box(colour, Picture.Round).Set<Picture>(glow => glow.Softness = softness);

    /// <summary>Five stars, gold as far as the picture's <see cref="Picture.Fill"/>.</summary>
    public static UiRect Stars(out Picture gold, float height = 32) =>
        Art(Icons.FiveStars).Tinted(Theme.Muted.WithAlpha(0.24f))
            .Sized(height * Icons.FiveStars.Width / Icons.FiveStars.Height, height)
            .Holding(Art(Icons.FiveStars).Tinted(Theme.Gold).Stretched().Out(out gold));

    /// <summary>A gauge, coloured as far as the picture's <see cref="Picture.Fill"/>.</summary>
    public static UiRect Bar(out Picture level, Color colour, float height = 10) =>
        Box(Theme.Line, Picture.Round).High(height).Holding(Box(out level, colour, Picture.Round).Stretched());

    /// <summary>A ring with an arc that the screen's component turns.</summary>
    public static UiRect Spinner(out Picture arc, float size = 110) =>
        Disc(Color.Clear, size).Outlined(Theme.Line, size / 10).Holding(Icon(Icons.Arc, size).Tinted(Theme.Gold).Out(out arc));

    /// <summary>A sheet over everything before it, hidden until it is told to fade. It lets the pointer through.</summary>
    public static UiRect Fade(out ScreenFade fade)
    {
        fade = new ScreenFade { fadeInColor = Theme.Night, fadeOutColor = Theme.Night.WithAlpha(0) };
        return Layers(Box(out fade.image, fade.fadeOutColor, radius: 0).Stretched().With(new FadeGroup()).With(fade).Hidden())
            .Named("Fade").Stretched();
    }

    /// <summary>The night sky behind the menus.</summary>
    public static UiRect Backdrop() =>
        Box(Theme.Night, radius: 0).Gradient(Color.Hex(0x1A3158), Theme.Night).Stretched().Blocking();
}
