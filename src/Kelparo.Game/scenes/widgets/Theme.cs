namespace Kelparo.Game;

/// <summary>
/// The colours and measures that every screen shares. Lengths are canvas units, of which there are 1920 by 1080.
/// </summary>
public static class Theme
{
    public const float Margin = 64;
    public const float Gap = 30;
    public const float Radius = 22;
    public const float LineWidth = 2;

    /// <summary>The main menu's header; its screens get the room below.</summary>
    public const float HeaderHeight = 120;

    public const float ButtonHeight = 86;

    public const float TitleSize = 54, HeadingSize = 36, BodySize = 32, CaptionSize = 27, NoteSize = 24;

    public static readonly Color Night = Color.Hex(0x0B1526);
    public static readonly Color Panel = Color.Hex(0x14233B);
    public static readonly Color Raised = Color.Hex(0x1D3354);
    public static readonly Color Line = Color.Hex(0x27406A);
    public static readonly Color Gold = Color.Hex(0xF5B93A);
    public static readonly Color Action = Color.Hex(0x2FBF71);
    public static readonly Color Danger = Color.Hex(0xE8564F);
    public static readonly Color Ink = Color.Hex(0xF3F6FB);
    public static readonly Color Muted = Color.Hex(0x93A4BF);

    public static readonly Color Keeper = Gold;
    public static readonly Color Defender = Color.Hex(0x4C9AFF);
    public static readonly Color Midfielder = Color.Hex(0x7DE0A8);
    public static readonly Color Forward = Color.Hex(0xFF6B6B);

    /// <summary>Laid over whatever is behind a popup.</summary>
    public static readonly Color Shade = new(0.015f, 0.03f, 0.06f, 0.78f);
}
