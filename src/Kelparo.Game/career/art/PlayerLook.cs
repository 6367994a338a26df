namespace Kelparo.Game;

/// <summary>A footballer's features. They follow from his local id, so he looks the same on his card and on the pitch.</summary>
public readonly record struct PlayerLook(Color Skin, Color Hair, HairStyle HairStyle, Beard Beard)
{
    private static readonly int[] SkinTones = [0xF0C8A0, 0xE3B58A, 0xD8A473, 0xC68E5E, 0xB57A4B, 0x96603A, 0x70452A];
    private static readonly int[] HairTones = [0x1B1410, 0x1B1410, 0x2A1B12, 0x2A1B12, 0x3F2817, 0x5C3A1E];

    /// <summary>A player from outside the tables goes by his name, as he is on offer before he has an id.</summary>
    public static int SeedOf(PlayersData player) => ResourcesData.Instance.players.Find(player.genericData.localID) is null
        ? player.player_nameingame.Aggregate(0, (seed, letter) => (seed * 31 + letter) % 1_000_003)
        : player.genericData.localID;

    public static PlayerLook Of(int seed)
    {
        var genes = new PseodoRnd(seed);
        T Inherit<T>(T[] choices) => choices[genes.Next(0, choices.Length)];
        return new(
            Color.Hex(Inherit(SkinTones)),
            Color.Hex(Inherit(HairTones)),
            Inherit(Enum.GetValues<HairStyle>()),
            Inherit([Beard.None, .. Enum.GetValues<Beard>()]));
    }
}

public enum HairStyle
{
    Cropped,
    Parted,
    Quiff,
    Curly,
    Long,
    Shaved,
}

public enum Beard
{
    None,
    Stubble,
    Goatee,
    Full,
}
