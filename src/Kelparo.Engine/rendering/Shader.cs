namespace Kelparo.Engine;

/// <summary>The ways a surface can be drawn, in the order in which they are.</summary>
public enum Shader
{
    /// <summary>Flat ground under everything else, filtered as cheaply as a view from above allows.</summary>
    Ground,

    /// <summary>The ground filtered for an eye close to it.</summary>
    GroundCloseUp,

    /// <summary>A see-through mark on the ground, such as a line or a shadow.</summary>
    GroundMark,

    Lit,

    /// <summary>Lit, with the texture's red, green, blue and black standing for four colours of a palette.</summary>
    Palette,

    Unlit,

    /// <summary>Unlit, and missing wherever the texture is less than half opaque.</summary>
    Cutout,

    /// <summary>Unlit and see-through, from both sides; it hides nothing behind it.</summary>
    Translucent,
}
