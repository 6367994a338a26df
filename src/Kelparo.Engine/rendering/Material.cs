namespace Kelparo.Engine;

/// <summary>How a surface looks. Its colour, its texture and the mesh's own colours are multiplied together.</summary>
public sealed class Material(Shader shader)
{
    public const string MainTextureName = "_MainTex";
    public const string PaletteTextureName = "_PalleteTex";

    private Color[]? paletteRow;

    public Shader Shader { get; set; } = shader;

    public Color Color { get; set; } = Color.White;

    /// <summary>It repeats without end.</summary>
    public Texture? MainTexture { get; set; }

    /// <summary>
    /// Textures that play will give the material in turn, such as the pages of a flip-book. The host makes them ready when it
    /// first draws the material, so that none is painted in the middle of a match.
    /// </summary>
    public IReadOnlyList<Texture> LaterTextures { get; set; } = [];

    /// <summary>One row of colours, for <see cref="Shader.Palette"/>.</summary>
    public Texture? PaletteTexture
    {
        get;
        set => (field, paletteRow) = (value, null);
    }

    /// <summary>Where along the palette, from 0 to 1, the main texture's red, green, blue and black take their colours.</summary>
    public Vector4 PaletteBands { get; set; }

    /// <summary>The palette's colour at a place from 0 to 1; white without a palette.</summary>
    public Color PaletteColor(float place)
    {
        paletteRow ??= PaletteTexture is null ? [Color.White] : TopRowOf(PaletteTexture);
        return paletteRow[Math.Clamp((int)(place * paletteRow.Length), 0, paletteRow.Length - 1)];
    }

    public void SetTexture(string property, Texture? texture) => _ = property switch
    {
        MainTextureName => MainTexture = texture,
        PaletteTextureName => PaletteTexture = texture,
        _ => throw new ArgumentException($"A material has no texture called {property}."),
    };

    private static Color[] TopRowOf(Texture texture)
    {
        using var bitmap = texture.Render();
        return [.. bitmap.Pixels.Take(bitmap.Width).Select(pixel => Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue))];
    }
}
