/*
 * Turns the squad and the club into the fields that backend events carry. Player, LineUp and
 * LineUpWithEnergies all start from Slot and add to it, so a field changed there reaches all
 * three. Entries are built afresh from the current squad on each call, in the squad's order, and
 * nothing is kept in between.
 */
namespace Kelparo.Game;

/// <summary>Players and clubs as the backend's events describe them.</summary>
public static class SquadEntries
{
    private static IEnumerable<PlayerGameData> Squad => GameController.clubManagment.Squad;

    /// <summary>
    /// The lambda is needed: Player has an optional parameter, so it cannot be passed by name as
    /// Slot is.
    /// </summary>
    public static List<BackendData> Players() => [.. Squad.Select(player => Player(player))];

    public static BackendData Player(PlayerGameData player, int? transferID = null)
    {
        var entry = Slot(player)
            .Add("localID", player.data.genericData.localID)
            .Add("name", player.data.player_nameingame)
            .Add("nationality", CountryCode(player.data.genericData.countryID))
            .Add("rating", player.data.overallranking)
            .Add("height", player.data.height);
        // Without a transfer the field is left out altogether instead of being sent as null.
        if (transferID is not null)
        {
            entry.Add("transferID", transferID);
        }

        return entry.Add("position", player.data.mainposition);
    }

    public static BackendData Team(ClubsData club) => new()
    {
        ["name"] = club.clubname,
        ["country"] = CountryCode(club.genericData.countryID),
        ["localID"] = club.genericData.localID,
        ["strategyType"] = (int)club.genericData.strategyType,
        ["tacticID"] = club.genericData.tacticID,
    };

    public static BackendData Tactic(ClubsData club) =>
        new() { ["strategyType"] = (int)club.genericData.strategyType, ["tacticID"] = club.genericData.tacticID };

    public static List<BackendData> LineUp() => [.. Squad.Select(Slot)];

    public static List<BackendData> LineUpWithEnergies() =>
        [.. Squad.Select(player => Slot(player).Add("energy", player.energy))];

    public static List<BackendData> Energies() =>
        [.. Squad.Select(player => new BackendData { ["networkID"] = player.networkID, ["energy"] = player.energy })];

    private static BackendData Slot(PlayerGameData player) =>
        new() { ["slotID"] = player.slotID, ["networkID"] = player.networkID };

    /// <summary>
    /// The ID is looked up directly in the country table, so it must exist there; no fallback code
    /// is given.
    /// </summary>
    private static string CountryCode(int countryID) => ResourcesData.Instance.countries.countryData[countryID].code2;
}
