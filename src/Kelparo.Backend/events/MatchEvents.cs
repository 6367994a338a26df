using System.Security.Cryptography;

namespace Kelparo.Backend;

/// <summary>Matches against the computer, in which the account is always the host.</summary>
internal static class MatchEvents
{
    private const int MaxGoals = 99, MaxIdLength = 64, MaxLeague = 16;

    public static JsonObject KickOff(Visit visit, Fields attributes)
    {
        var career = visit.Career;
        var club = career.RequireClub();
        if (career.Squad.Count(player => player.IsStarter) < Career.StartingEleven)
        {
            throw new Refusal("SQUAD", "INCOMPLETE");
        }

        var enemy = Club.Read(attributes.Object("club"), id: 0);
        var match = career.Remember(new Match(RandomNumberGenerator.GetHexString(16, lowercase: true)));
        career.CompletedRewards.Clear();
        return new JsonObject
        {
            ["matchRoomID"] = match.RoomId,
            ["HostTeam"] = visit.Account.Id,
            ["InvitedTeam"] = $"computer-{enemy.LocalId}",
            ["HostStartSide"] = Random.Shared.Next(2) == 0 ? 1 : -1,
            ["HostClubData"] = club.ToMatchEntry(),
            ["InvitedClubData"] = enemy.ToMatchEntry(),
            ["HostTeamData"] = ScriptData.List(career.Squad.OrderBy(player => player.Slot), player => player.ToMatchEntry()),
            ["InvitedTeamData"] = ScriptData.List(attributes.List("enemy", Career.StartingEleven, Career.SquadSlots), EnemyEntry),
        };
    }

    /// <summary>
    /// Settles from the goals alone, since "winner" names the invited side after a draw. A repeat gets the goals of the
    /// first answer and is paid nothing more.
    /// </summary>
    public static ScriptData Settle(Visit visit, Fields attributes)
    {
        var career = visit.Career;
        var match = FindMatch(career, attributes.OptionalText("matchRoomID", MaxIdLength));
        if (!match.IsSettled)
        {
            var (own, enemy) = (attributes.Int("goals_host", max: MaxGoals), attributes.Int("goals_inv", max: MaxGoals));
            match = career.Remember(new Match(match.RoomId, IsSettled: true, own, enemy));
            Apply(visit, match, attributes);
        }

        return visit.Reply().Squad().Transfers().Rewards()
            .Add("goals_player", match.OwnGoals).Add("goals_enemy", match.EnemyGoals);
    }

    /// <summary>An account made to replace a lost one may bring along the result that its device still had to send.</summary>
    private static Match FindMatch(Career career, string roomId) => career.RecentMatches is [] && roomId != ""
        ? new Match(roomId)
        : career.RecentMatches.FindLast(match => roomId == "" || match.RoomId == roomId) ?? throw new Refusal("MATCH", "UNKNOWN");

    private static void Apply(Visit visit, Match match, Fields attributes)
    {
        var career = visit.Career;
        var season = attributes.Object("EndGameData");

        // Whoever walks off sees no end popup, and so is owed nothing.
        var isPlayedOut = attributes.OptionalText("forceQuitID", MaxIdLength) == "";
        var points = match.OwnGoals > match.EnemyGoals ? 3 : match.OwnGoals == match.EnemyGoals ? 1 : 0;
        visit.Leaderboard.AddPoints(visit.Account, isPlayedOut ? points : 0);
        career.Earn(isPlayedOut ? Economy.MatchCoins(match.OwnGoals, match.EnemyGoals) : 0);
        TireStartersAndRestTheBench(career, attributes.List("players", 0, Career.SquadSlots));
        career.MatchesThisSeason++;
        if (season.Flag("isSeasonEnd") && season.Int("league", max: MaxLeague) is var league
            && EndSeason(career, visit.Content.World, league))
        {
            career.RestoreEnergy();
            TransferEvents.OpenNewWindow(visit);
            if (isPlayedOut)
            {
                PayForSeason(career, league, season.Int("place"));
            }
        }
    }

    /// <summary>
    /// Whether the season that ends was played here: as many matches settled since the last one ended as the competition
    /// has match days, in a competition at most one above the last one played through. A season can end only once, and
    /// one that was not played here brings neither rest nor prizes.
    /// </summary>
    private static bool EndSeason(Career career, WorldTables world, int league)
    {
        var isPlayedHere = world.SeasonDays(league, career.RequireClub().LocalId) is { } days
            && career.MatchesThisSeason >= days
            && league <= career.LastSeasonPlayed + 1;
        career.MatchesThisSeason = 0;
        career.LastSeasonPlayed = isPlayedHere ? league : career.LastSeasonPlayed;
        return isPlayedHere;
    }

    private static void TireStartersAndRestTheBench(Career career, List<Fields> reported)
    {
        foreach (var entry in reported)
        {
            var energy = entry.Number("energy", 0, SquadPlayer.FullEnergy);
            if (career.FindPlayer(entry.Int("networkID")) is { IsStarter: true } starter)
            {
                starter.Energy = Math.Min(starter.Energy, energy);
            }
        }

        foreach (var rested in career.Squad.Where(player => !player.IsStarter))
        {
            rested.Energy = Math.Min(rested.Energy + Economy.BenchRecovery, SquadPlayer.FullEnergy);
        }
    }

    private static void PayForSeason(Career career, int league, int place)
    {
        career.Earn(Economy.SeasonEndCoins(league, place));
        career.Rewards.AddRange(Economy.PodiumPrizes(place));
    }

    private static JsonObject EnemyEntry(Fields entry) => new()
    {
        ["networkID"] = entry.Int("networkID"),
        ["localID"] = entry.Int("localID"),
        ["energy"] = entry.Number("energy", 0, SquadPlayer.FullEnergy),
    };
}
