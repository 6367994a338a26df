/*
 * Plays a career once, snapshots its folder, and for each damaged file restarts the game and
 * compares what it knows with the facts noted before. A loss is allowed only where AtStake names
 * it, and the player has to be told of it. Survive then plays one more match to show that the
 * career goes on. Faults are gathered and asserted together at the end, so that one bad file does
 * not hide the others.
 */
using Xunit.Abstractions;

namespace Kelparo.Game.Tests;

/// <summary>Damages each file of a career in turn, and starts the game on what is left.</summary>
public sealed class DamageDrill(ITestOutputHelper output) : IDisposable
{
    private const string Database = "backend.db";

    /// <summary>The files that hold nothing of the career, or nothing that is read again once a result is confirmed.</summary>
    private static readonly string[] Dispensable = [Log.FileName, "lastMatchAnalytic.sp", "sponsorSplash.png"];

    private readonly SaveFolder folder = new();
    /// <summary>
    /// All damage is drawn from this one generator, so the order in which files are visited decides
    /// which positions they get. That is why the test sorts the names.
    /// </summary>
    private readonly Random random = new(Drill.Seed);

    private static ClubManagment Club => GameController.clubManagment;

    private static ClubsData OwnClub => Club.clubData!.data;

    private static Season Season => GameController.campaign.currentSeason!;

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADamagedFileIsNamedAndKeptAndCostsNoMoreThanItHeld(bool isOnline)
    {
        var facts = BeginCareer(isOnline);
        // BeginCareer has closed its game by now, so nothing is still writing to the folder.
        var sound = folder.Snapshot();
        List<string> outcomes = [], faults = [];
        foreach (var (index, file) in sound.Keys.Where(name => sound[name].Length > 0).Order().Index())
        {
            var damages = Damages(sound[file]);
            // The first file is emptied offline and flipped online, and the second is deleted
            // offline and truncated online.
            if (Drill.Rounds is null)
            {
                // The short form takes the four kinds in turn, and a file meets another in each mode.
                damages = damages.Skip((index + (isOnline ? 2 : 0)) % 4).Take(1);
            }

            foreach (var (damage, remains) in damages)
            {
                // The previous round played a match and may have replaced files, so each one has
                // to start from the sound folder.
                folder.Restore(sound);
                folder.Replace(file, remains);
                // A failed assertion becomes an entry in faults. The outcome keeps only the first
                // word of the damage, so that the tally groups flips together, whereas a fault
                // keeps the exact position to repeat it by.
                var fault = Record.Exception(() =>
                    outcomes.Add($"{file}, {damage.Split(' ')[0]}: {Survive(isOnline, file, facts)}"));
                faults.AddRange(fault is null ? [] : [$"{file}, {damage}: {fault.Message}"]);
            }
        }

        output.WriteLine(Drill.Tally(outcomes));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>What only this file holds.</summary>
    private static string[] AtStake(string file, bool isOnline) => file switch
    {
        "campaign_tournTable.sp" => ["season"],
        "Players.sp" when !isOnline => ["squad"],
        "ClubData.sp" when !isOnline => ["tactic"],
        Prefs.FileName when !isOnline => ["coins"],
        Database or ProtectedStore.KeyFileName or "account.secret" => ["account"],
        _ => [],
    };

    /// <summary>
    /// Everything is turned into text while the game is alive, so the facts can be compared after
    /// it has been disposed of and another started.
    /// </summary>
    private static Dictionary<string, string> Facts(HeadlessGame game, bool isOnline) => new()
    {
        ["club"] = $"{OwnClub.genericData.localID} {OwnClub.clubnameinthegame} {OwnClub.colors}",
        ["competition"] = $"{GameController.campaign.CampaigID} {Season.seasonName}",
        ["season"] = $"{Season.days} {string.Join(' ', Season.schedule.Select(club => club.clubname))} "
            + WhistleLine.Describe(Season.tournamentTable.Values),
        ["tactic"] = $"{OwnClub.genericData.tacticID}",
        ["squad"] =
            string.Concat(Club.Squad.Select(man => $"{man.slotID} {man.data.player_nameingame} {man.data.overallranking} ")),
        ["coins"] = $"{MNetworkController.backend.coins}",
        ["account"] = isOnline ? $"{MNetworkController.backend.userID} {LeaderboardPoints(game)}" : "",
    };

    private static string LeaderboardPoints(HeadlessGame game)
    {
        string? points = null;
        new EventRequest("GetLeaderboardExtend").Set("isSocial", 1).Send(reply => points = string.Concat(
            reply.ScriptData!.GetObjects("players")!.Select(row => row.GetText("country") + row.GetInt("score"))));
        // The reply arrives while frames run, so the game has to be driven until it is there.
        game.RunUntil(() => points is not null);
        return points!;
    }

    /// <summary>Promoted to the cup and on its second day, with a tactic and a line-up of the player's own.</summary>
    private Dictionary<string, string> BeginCareer(bool isOnline)
    {
        using var game = Drill.Start(folder, isOnline);
        var player = new CareerPlayer(game);
        game.SkipDays(left: 1, 5, 0);
        player.SkipMatch(5, 0);
        player.SkipMatch(2, 1);
        // The line-up and tactic are moved off their starting values, since a game that fell back
        // to those would otherwise look unharmed. The remainder keeps the tactic within the list.
        Club.SwitchPlayers(Club.players[5]!, Club.players[14]!);
        OwnClub.genericData.tacticID = (OwnClub.genericData.tacticID + 1) % GameController.Instance.tactics.Length;
        if (isOnline)
        {
            // Online, the loss of ClubData.sp may not cost the tactic, so the service must have
            // received it before the game closes.
            MNetworkController.backend.SendNewTactic();
            game.WaitForBackend();
        }

        return Facts(game, isOnline);
    }

    private IEnumerable<(string Name, byte[]? Remains)> Damages(byte[] sound)
    {
        // The short form picks by position, so these two, the first flip and the first truncation
        // must stay in this order. Null means that the file is removed, which differs from leaving
        // it empty.
        yield return ("emptied", []);
        yield return ("deleted", null);

        // Most of a database is blank, and a flip there proves nothing.
        int[] written = [.. Enumerable.Range(0, sound.Length).Where(at => sound[Math.Max(0, at - 8)..(at + 1)].Max() > 0)];
        for (int round = 0; round < (Drill.Rounds ?? 1); round++)
        {
            (int position, int bit) = (written[random.Next(written.Length)], random.Next(8));
            byte[] flipped = [.. sound];
            flipped[position] ^= (byte)(1 << bit);
            yield return ($"flipped at {position}.{bit}", flipped);
            // Truncations come with every fifth flip, starting at the first: a hundred rounds give
            // 100 flips and 20 truncations.
            if (round % 5 == 0)
            {
                int length = random.Next(1, sound.Length);
                yield return ($"truncated to {length}", sound[..length]);
            }
        }
    }

    /// <returns>What the player was told and what it cost.</returns>
    private string Survive(bool isOnline, string file, Dictionary<string, string> before)
    {
        // Read before the game starts, because the start may move or rewrite the damaged file.
        byte[] remains = File.Exists(folder[file]) ? File.ReadAllBytes(folder[file]) : [];
        using var game = Drill.Start(folder, isOnline);
        // Messages are gathered only from this call on, so it has to come before CareerPlayer
        // takes the game further.
        var messages = Drill.Messages(game);
        var player = new CareerPlayer(game);
        string[] told = Drill.Unreadable(messages);
        // Pairs are compared by key and value, so a fact that has changed counts as lost just like
        // one that is gone.
        string[] lost = [.. Facts(game, isOnline).Except(before).Select(fact => fact.Key)];

        Assert.Empty(lost.Except(AtStake(file, isOnline)));
        // Silence is accepted only when no fact was lost and the file is the database, dispensable
        // or a cache.
        if (lost.Length > 0 || !(file == Database || Dispensable.Contains(file) || file.StartsWith("cache")))
        {
            // A file that is gone, or a database that merely no longer knows the password, shows only as a lost account.
            Assert.Contains(told, name => name == file || (name == "account" && lost.Contains("account")));
        }

        // A file reported as unreadable must survive byte for byte under a .damaged name. One that
        // was emptied or deleted leaves nothing to keep.
        if (told.Contains(file) && remains is not [])
        {
            Assert.Contains(remains, Directory.GetFiles(folder.Path, file + ".damaged*").Select(File.ReadAllBytes));
        }

        var home = player.Standing();
        player.SkipMatch(1, 0);
        // One match is played per day, so after the match of day 2 it is day 3 with 2 played. The
        // 1-0 win adds 3 points.
        var won = home with { Day = home.Day + 1, Played = home.Day, Points = home.Points + 3, Coins = home.Coins + 17 };
        Assert.Equal(won, player.Standing());
        return $"told [{string.Join(' ', told)}], lost [{string.Join(' ', lost)}]";
    }
}
