/*
 * Turns an entry of the backend's transfer list into an offer. A localID leads to a record the
 * club can look up, and otherwise a seed generates the player by plain arithmetic, so equal
 * entries give equal players as long as the tables stay the same.
 */
namespace Kelparo.Game;

/// <summary>Reads the backend's transfer offers: a player of the tables, or one who grows from a seed.</summary>
internal static class TransferOffers
{
    private static ResourcesData World => ResourcesData.Instance;

    /// <returns>Null for an entry that is neither kind, or that names an unknown player or country.</returns>
    public static PlayerTransferData? Read(Dictionary<string, object?> entry, ClubManagment club)
    {
        var price = entry.GetNumber("cost") ?? entry.GetNumber("price") ?? 0;
        // A localID of 0 or more settles the kind: if it is unknown the offer is dropped, even
        // when a seed is present. A negative seed is refused, which keeps the remainders in
        // Generate usable as indexes.
        var player = entry.GetInt("localID") is int localID and >= 0
            ? club.GetPlayersDataByLocalID(localID) is { } record ? new PlayerGameData { data = record } : null
            : entry.ContainsKey("price") && entry.GetInt("seed") is int seed and >= 0 ? Generate(entry, seed, price)
            : null;
        // A looked-up record is shared, not copied, so the portrait is set on that record itself.
        player?.data.genericData.avatar ??= Portraits.Of(player.data);
        return player is null ? null : new PlayerTransferData
        {
            playerData = player,
            price = price,
            isMoney = entry.ContainsKey("isMoney"),
            transferID = entry.GetInt("transferID") ?? -1,
        };
    }

    private static PlayerGameData? Generate(Dictionary<string, object?> entry, int seed, double price)
    {
        var (clubs, countries) = (World.clubs.dataArray, World.countries.countryData);
        var country = entry.GetText("nationality") is { } code
            ? World.countryByCode2.GetValueOrDefault(code)
            : countries[seed % countries.Length];
        // Fields in the entry win over the seed. Seed 12345 gives number 345 / 99 = 3, height 345
        // * 0.4 / 1000 + 1.6 = 1.738 and age (949 + 1000) % 35 = 24. The 5L makes the club product
        // a long, as an int could overflow into a negative index.
        return country is null ? null : new PlayerGameData
        {
            energy = PlayerGameData.FullEnergy,
            data = new PlayersData
            {
                player_nameingame = entry.GetText("name") ?? "",
                number = entry.GetInt("number") ?? seed % 1000 / 99,
                club = clubs[seed * 5L % clubs.Length].clubname,
                nationality = country.name,
                height = entry.GetFloat("height") ?? seed % 1000 * 0.4f / 1000 + 1.6f,
                age = (seed / 13 + 1000) % 35,
                mainposition = entry.GetText("position") ?? "",
                marketvalue = (float)price,
                overallranking = entry.GetFloat("rating") ?? 0,
                genericData = new PlayerGenericData { localID = -1, countryID = country.countryID },
            },
        };
    }
}
