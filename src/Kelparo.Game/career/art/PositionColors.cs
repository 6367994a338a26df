namespace Kelparo.Game;

/// <summary>The colour of each line of a team, wherever the menus tell them apart.</summary>
public static class PositionColors
{
    public static readonly Color Keeper = Color.Hex(0xF5B93A);
    public static readonly Color Back = Color.Hex(0x4D9BFF);
    public static readonly Color Midfield = Color.Hex(0x7BE0A5);
    public static readonly Color Attack = Color.Hex(0xFF6B6B);

    public static Color Of(string mainposition) => mainposition.FirstOrDefault() switch
    {
        'G' => Keeper,
        'D' => Back,
        'M' => Midfield,
        'F' => Attack,
        _ => Color.White,
    };
}
