using System.Diagnostics;
using System.Text.Json;
using Xunit.Abstractions;

namespace Kelparo.Game.Tests;

/// <summary>Kills a real `./dev career`. Where a kill lands varies with the machine; what must hold does not.</summary>
public sealed class KillDrill(ITestOutputHelper output) : IDisposable
{
    private static readonly Aim[] Aims = [Aim.FullTime, Aim.SeasonEnd, Aim.Writing, Aim.StartUp, Aim.Anywhere, Aim.FullTime];

    /// <summary>How long each file waits to be flushed when the kill is aimed at the disk writer, in milliseconds.</summary>
    private const int SlowDisk = 25;

    private readonly SaveFolder folder = new();
    private readonly Random random = new(Drill.Seed);
    private readonly List<string> landings = [];

    /// <summary>How long the last start took, which stretches the aim to the pace of the machine.</summary>
    private TimeSpan startUp;

    /// <summary>Where the kill is aimed; <see cref="Aim.Writing"/> is full time on a slow disk, while the writer flushes.</summary>
    private enum Aim { FirstStart, StartUp, Anywhere, FullTime, SeasonEnd, Writing }

    private static Season Season => GameController.campaign.currentSeason!;

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatWasShownCountsExactlyOnceWhereverTheGameIsKilled(bool isOnline)
    {
        int rounds = Drill.Rounds ?? 3;
        Ledger? ledger = null;
        for (int round = 0; round < rounds; round++)
        {
            // A kill aimed at the start follows the last one directly, so that it falls on the recovery from it.
            Aim aim = Aims[round % Aims.Length];
            ledger = aim == Aim.StartUp ? ledger! : Restart(isOnline, ledger, toLastDay: aim == Aim.SeasonEnd);
            PlayUntilKilled(isOnline, aim, ledger);
        }

        Restart(isOnline, ledger, toLastDay: false);
        for (int round = 0; round < rounds / 4; round++)
        {
            folder.Restore([]);
            ledger = new Ledger(isOnline, new CareerLine(Campaign: 0, Day: 1, Played: 0, Points: 0, Coins: 100, Errors: 0), null);
            PlayUntilKilled(isOnline, Aim.FirstStart, ledger);
            Restart(isOnline, ledger, toLastDay: false);
        }

        output.WriteLine(Drill.Tally(landings));
    }

    /// <summary>The one moment that a kill by the clock is too coarse to be sure of.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstFrameAfterTheFinalWhistleHasTheResultOnTheDisk(bool isOnline)
    {
        Ledger ledger;
        Dictionary<string, byte[]> atTheWhistle = [];
        using (var game = Drill.Start(folder, isOnline))
        {
            var player = new CareerPlayer(game);
            ledger = new Ledger(isOnline, player.Standing(), null);
            WhistleWatcher.Watch(game, whistle => (ledger.Whistle, atTheWhistle) = (whistle, folder.Snapshot()));
            player.SkipMatch(3, 1);
        }

        folder.Restore(atTheWhistle);
        Restart(isOnline, Restart(isOnline, ledger, toLastDay: false), toLastDay: false);
    }

    private Ledger Restart(bool isOnline, Ledger? ledger, bool toLastDay)
    {
        using var game = Drill.Start(folder, isOnline);
        var messages = Drill.Messages(game);
        var player = new CareerPlayer(game);
        ledger?.Check(player.Standing());
        Assert.Equal(ledger?.Table ?? Table(), Table());
        Assert.True(Season.AddsUp(GameController.clubManagment.clubData!.data.genericData.localID));
        Assert.Empty(Drill.Unreadable(messages));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged*"));

        // A mixed season, so that the last match decides the place. The service must have seen its days too.
        int skipped = toLastDay ? Season.schedule.Count - 1 : 0;
        while (toLastDay && Season.schedule.Count > 1)
        {
            GameController.campaign.MoveToNextEnemy(random.Next(4), random.Next(2));
        }

        if (isOnline)
        {
            game.SettleSkippedDays(skipped);
        }

        return new Ledger(isOnline, player.Standing(), Table());

        static string Table() => WhistleLine.Describe(Season.tournamentTable.Values);
    }

    private void PlayUntilKilled(bool isOnline, Aim aim, Ledger ledger)
    {
        string tools = typeof(CareerCommand).Assembly.Location;
        string[] call = [tools, "career", "--matches", "99", "--whistles", "--data", folder.Path];
        call = aim == Aim.Writing ? [.. call, "--disk-lag", $"{SlowDisk}"] : call;
        var launch = new ProcessStartInfo("dotnet", isOnline ? call : [.. call, "--offline"]) { RedirectStandardOutput = true };
        using var career = Process.Start(launch)!;
        var killer = new Thread(delay =>
        {
            Thread.Sleep((TimeSpan)delay!);
            career.Kill();
        });

        try
        {
            string moment = Follow(career, ledger, reached =>
            {
                if (killer.ThreadState == System.Threading.ThreadState.Unstarted && DelayFrom(reached, aim) is { } delay)
                {
                    killer.Start(delay);
                }
            });
            career.WaitForExit();
            Assert.True(OperatingSystem.IsWindows() || career.ExitCode == 128 + 9, $"It ended by itself: {career.ExitCode}");
            landings.Add($"aimed at {aim}, fell in {moment}{Leftovers()}");
            killer.Join();
        }
        finally
        {
            career.Kill();
        }
    }

    /// <summary>Enters the career's lines in the ledger until there are no more.</summary>
    /// <returns>The last moment reached.</returns>
    private string Follow(Process career, Ledger ledger, Action<string> reach)
    {
        var clock = Stopwatch.StartNew();
        string moment = "start-up";
        reach(moment);
        while (career.StandardOutput.ReadLine() is { } line)
        {
            if (line.Contains("isShown"))
            {
                ledger.Whistle = JsonSerializer.Deserialize<WhistleLine>(line, JsonSerializerOptions.Web)!;
                moment = !ledger.Whistle.IsShown ? "the whistle's frame"
                    : ledger.Whistle.EndsSeason ? "season's end" : "full time";
            }
            else
            {
                ledger.Check(JsonSerializer.Deserialize<CareerLine>(line, JsonSerializerOptions.Web)!);
                (startUp, moment) = (moment == "start-up" ? clock.Elapsed : startUp, "play");
            }

            reach(moment);
        }

        return moment;
    }

    /// <summary>The saves come soon after the whistle, so short delays are made likelier there.</summary>
    private TimeSpan? DelayFrom(string moment, Aim aim) => (moment, aim) switch
    {
        ("start-up", Aim.StartUp) => startUp * random.NextDouble(),
        ("start-up", Aim.FirstStart) => startUp * (0.3 + random.NextDouble()),
        ("play", Aim.Anywhere) => startUp * 2 * random.NextDouble(),
        ("full time" or "season's end", Aim.FullTime or Aim.SeasonEnd) => startUp / 5 * Math.Pow(random.NextDouble(), 2),
        ("the whistle's frame" or "full time", Aim.Writing) => TimeSpan.FromMilliseconds(SlowDisk * 12 * random.NextDouble()),
        _ => null,
    };

    /// <summary>How far the saving had got.</summary>
    private string Leftovers()
    {
        string preferences = File.Exists(folder[Prefs.FileName]) ? File.ReadAllText(folder[Prefs.FileName]) : "";
        return (preferences.Contains("isResultOwed") ? ", not handed on" : preferences.Contains("coinOwed") ? ", unpaid" : "")
            + (preferences.Contains("isSendMatchData 1") ? ", unconfirmed" : "")
            + (folder.Snapshot().Keys.Any(file => file.Contains(".draft") || file.EndsWith(".tmp") || file.EndsWith("-journal"))
                ? ", mid-write"
                : "");
    }
}
