/*
 * Checks a backend reply, takes it into the transfer list, club and squad, and then saves. The
 * squad is tried only once the club has passed or is absent. Squad entries are first paired with
 * players and slots, and only when all have passed are they written into the players through
 * PlayerGameData.Update. A refusal is logged and skips the save.
 */
using Entry = System.Collections.Generic.Dictionary<string, object?>;

namespace Kelparo.Game;

public sealed partial class ClubManagment
{
    /// <summary>Applies the transfer list, the club and the squad of a backend reply, each when the reply has it.</summary>
    public void LoadTeamFromServer(Entry data)
    {
        // Emptied so that lookups during the load search the squad itself instead of records
        // cached earlier; Save fills it again.
        cachedPlayerData.Clear();
        if (data.GetObjects("transfers") is { } offers)
        {
            transferData.Clear();
            transferData.AddRange(offers.Select(offer => TransferOffers.Read(offer, this)).OfType<PlayerTransferData>());
        }

        // Keeps the batch that Save opens nested in this one, so its files are handed over only
        // when the method ends.
        using var together = SaveBatch.Begin();
        var isClubSound = data.GetObject("club") is not { } club || TryLoadClub(club);
        if (isClubSound && (data.GetObjects("characters") is not { } characters || TryLoadSquad(characters)))
        {
            Save();
        }
    }

    private static bool IsKnownCountry(Entry entry) =>
        !entry.ContainsKey("nationality") || World.countryByCode2.ContainsKey(entry.GetText("nationality") ?? "");

    private static bool Refuse(string reason)
    {
        Log.Error($"LoadTeamFromServer failed. {reason}");
        return false;
    }

    private bool TryLoadClub(Entry entry)
    {
        // A missing number becomes -1, which the tactic range and the enum check both refuse. A
        // strategyType of 3 is refused as well, since the enum ends at 2.
        var (localID, tacticID) = (entry.GetInt("localID") ?? -1, entry.GetInt("tacticID") ?? -1);
        var strategy = (StrategyType)(entry.GetInt("strategyType") ?? -1);
        if (World.clubs.Find(localID) is not { } row
            || tacticID < 0 || tacticID >= GameController.Instance.tactics.Length || !Enum.IsDefined(strategy))
        {
            return Refuse($"Club[{localID}] has an unknown id, tactic or strategy");
        }

        var club = ClubsDataHelper.Copy(row);
        club.country = CountryConverter.GetCountryFromCode2(entry.GetText("country") ?? "");
        club.clubname = entry.GetText("name") ?? club.clubname;
        (club.genericData.tacticID, club.genericData.strategyType) = (tacticID, strategy);
        clubData = new ClubGameData { data = club, networkID = entry.GetLong("_id") ?? 0 };
        Log.Info($"Club Loaded [{clubData}]");
        // Comparing with true also catches a missing season, so the campaign goes on only if the
        // current season's table lists this club.
        if (GameController.campaign.currentSeason?.tournamentTable.ContainsKey(localID) != true)
        {
            GameController.campaign.ClearAndInitCampaign();
        }

        return true;
    }

    /// <summary>Every entry is checked before anyone is touched, so a refused reply leaves the squad exactly as it was.</summary>
    private bool TryLoadSquad(List<Entry> characters)
    {
        // With 50 players and 12 entries there are 50 seats; with 60 entries there are 60. A seat
        // that no entry claims becomes null, so a player the reply leaves out drops from the
        // squad.
        var seats = new (PlayerGameData Player, Entry Entry)?[Math.Max(players.Length, characters.Count)];
        foreach (var entry in characters.Where(IsOurs))
        {
            var player = entry.ContainsKey("player_id") ? Newcomer(entry) : GetPlayer(entry.GetLong("_id") ?? 0);
            if (player is null && !entry.ContainsKey("player_id"))
            {
                Refuse($"NetworkId[{entry.GetLong("_id")}] not exist. Reload all data");
                MNetworkController.backend.GetCharsShort();
                return false;
            }

            // Without slot_id a player keeps his present slot, but a newcomer starts at -1 and
            // must bring one. Two entries for one slot refuse the whole squad.
            var slot = entry.GetInt("slot_id") ?? player?.slotID ?? -1;
            if (player is null || entry.GetInt("localID") < 0 || !IsKnownCountry(entry)
                || slot < 0 || slot >= seats.Length || seats[slot] is not null)
            {
                return Refuse($"NetworkId[{entry.GetLong("_id")}] has an unknown country, local id or slot");
            }

            seats[slot] = (player, entry);
        }

        // Update takes slot_id by the same rule as the check above, so each slotID ends up equal
        // to its index.
        players = Array.ConvertAll(seats, seat => seat is var (player, entry) ? Updated(player, entry) : null);
        return true;
    }

    private static bool IsOurs(Entry entry) => entry.ContainsKey("player_id")
        ? entry.GetText("player_id") == MNetworkController.serverController.userID
        : entry.ContainsKey("_id");

    /// <summary>A player from outside the tables keeps what the squad knows of him and the entry leaves out.</summary>
    private PlayerGameData? Newcomer(Entry entry)
    {
        if (entry.GetInt("localID") is not { } localID)
        {
            return null;
        }

        var known = GetPlayersDataByLocalID(localID);
        return new PlayerGameData { data = known is null ? new PlayersData() : PlayersDataHelper.Copy(known), slotID = -1 };
    }

    private static PlayerGameData Updated(PlayerGameData player, Entry entry)
    {
        player.Update(entry);
        // Must follow Update, which sets the nationality too and would overwrite this one; the
        // countryID stays as Update left it.
        if (entry.ContainsKey("player_id") && entry.GetText("nationality") is { } code)
        {
            player.data.nationality = CountryConverter.GetCountryFromCode2(code);
        }

        return player;
    }
}
