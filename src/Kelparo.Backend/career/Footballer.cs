namespace Kelparo.Backend;

/// <summary>Who a player is, in a squad or on the transfer list.</summary>
/// <param name="Nationality">A country code.</param>
/// <param name="Height">Metres.</param>
/// <param name="Rating">0 to 100.</param>
internal sealed record Footballer(string Name, string Nationality, string Position, double Height, double Rating)
{
    public static Footballer Read(Fields player) => new(
        player.Text("name", Club.MaxNameLength),
        player.Text("nationality", Club.MaxCountryLength),
        player.Text("position", maxLength: 8),
        player.Number("height", 0, 3),
        player.Number("rating", 0, 100));

    public JsonObject ToEntry() => new()
    {
        ["name"] = Name,
        ["nationality"] = Nationality,
        ["position"] = Position,
        ["height"] = Height,
        ["rating"] = Rating,
    };
}
