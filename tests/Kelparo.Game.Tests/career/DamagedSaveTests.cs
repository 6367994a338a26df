/*
 * Damages or interrupts the save files of a career and checks that the next start still gives a
 * playable one. The constructor saves a healthy career; each test takes a snapshot of its folder,
 * puts back an altered version and starts a new game on it. AssertPlayable holds what must be true
 * whatever was lost. The interrupted save rests on a protocol of drafts, which count only once the
 * preferences file carries their save number.
 */
namespace Kelparo.Game.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    private const int OwnClub = 12;

    private static readonly string[] SeasonFiles = ["campaign.sp", "league.sp", "campaign_tournTable.sp"];

    private readonly SaveFolder folder = new();

    /// <summary>A career on its third day, with a substitute in the line-up.</summary>
    public DamagedSaveTests()
    {
        using var game = HeadlessGame.WithClub(dataFolder: folder.Path, club: OwnClub);
        Club.SwitchPlayers(Club.players[5]!, Club.players[14]!);
        // A 1-0 win and a 0-0 draw take the career from day one to day three with 4 points, the
        // numbers expected further down.
        GameController.campaign.MoveToNextEnemy(1, 0);
        GameController.campaign.MoveToNextEnemy(0, 0);
    }

    private static ClubManagment Club => GameController.clubManagment;

    private static Season Season => GameController.campaign.currentSeason!;

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Losing the table file sends the season back to day one, while the other files leave it on
    /// day three. Only the loss of Players.sp undoes the substitution.
    /// </summary>
    [Theory]
    [InlineData("campaign.sp", 3, true)]
    [InlineData("campaign_tournTable.sp", 1, true)]
    [InlineData("league.sp", 3, true)]
    [InlineData("ClubData.sp", 3, true)]
    [InlineData("Players.sp", 3, false)]
    public void ALostFileIsKeptAndReportedOnceAndCostsOnlyWhatItHeld(string file, int day, bool keepsLineUp)
    {
        var sound = folder.Snapshot();
        // The file is tried cut to half its length, empty and missing. Even a missing file must
        // leave an empty ".damaged" copy, hence the fallback to an empty array below.
        foreach (byte[]? remains in (byte[]?[])[sound[file][..(sound[file].Length / 2)], [], null])
        {
            folder.Restore(sound);
            folder.Replace(file, remains);
            using (var game = HeadlessGame.WithWorld(dataFolder: folder.Path))
            {
                Assert.Equal(remains ?? [], File.ReadAllBytes(folder[file + ".damaged"]));
                Assert.Contains(file, SafeFile.TakeUnreadable());
                AssertPlayable();
                Assert.Equal((day, "Egypt League"), (Season.days, Season.seasonName));
                // The club's own list still has the substitute at index 14, so finding his id in
                // slot 5 means the swap was kept.
                int substitute = Club.clubData!.data.genericData.players[14];
                Assert.Equal(keepsLineUp, Club.players[5]!.data.genericData.localID == substitute);
            }

            using var nextStart = HeadlessGame.WithWorld(dataFolder: folder.Path);
            Assert.Empty(SafeFile.TakeUnreadable());
        }
    }

    [Fact]
    public void FlippedBitsNeverLeaveAnUnplayableCareer()
    {
        // The fixed seed makes a failing flip repeatable.
        var random = new Random(3);
        var sound = folder.Snapshot();
        foreach (string file in (string[])[.. SeasonFiles, "ClubData.sp", "Players.sp"])
        {
            for (int attempt = 0; attempt < 12; attempt++)
            {
                byte[] bytes = [.. sound[file]];
                // Flips one bit in roughly the last third: in a file of 300 bytes the offset from
                // the end runs from 1 to 99, so indexes 201 to 299.
                bytes[^random.Next(1, bytes.Length / 3)] ^= (byte)(1 << random.Next(8));
                folder.Restore(new(sound) { [file] = bytes });

                using var game = HeadlessGame.WithWorld(dataFolder: folder.Path, expectedError: "Scheduled Club Not Found");
                AssertPlayable();
            }
        }
    }

    [Fact]
    public void AKillAtAnyStepOfASaveLeavesTheOldDayOrTheNew()
    {
        var before = folder.Snapshot();
        long number;
        using (HeadlessGame.WithWorld(dataFolder: folder.Path))
        {
            GameController.campaign.MoveToNextEnemy(4, 0);
            number = Prefs.GetLong("SaveNumber");
            DiskWriter.WaitForAll();
            // The preferences are copied once the disk writer is idle but before the game closes,
            // so they hold the new save number as it stood at that moment.
            File.Copy(folder[Prefs.FileName], folder["decided"]);
        }

        var after = folder.Snapshot();
        var disk = new Dictionary<string, byte[]>(before);
        foreach (string file in SeasonFiles)
        {
            // Drafts appear one by one while the preferences are still the old ones, so each
            // restart must ignore them and stay on day three.
            disk[$"{file}.draft{number}"] = after[file];
            AssertRestartsOnDay(3, points: 4);
        }

        // The new preferences decide the save. From here the 4-0 win counts, giving day four and 4
        // + 3 = 7 points, whether a file is still a draft or already in place.
        disk[Prefs.FileName] = after["decided"];
        foreach (string file in SeasonFiles)
        {
            AssertRestartsOnDay(4, points: 7);
            disk.Remove($"{file}.draft{number}", out byte[]? draft);
            disk[file] = draft!;
        }

        void AssertRestartsOnDay(int day, int points)
        {
            folder.Restore(disk);
            using var game = HeadlessGame.WithWorld(dataFolder: folder.Path);
            Assert.Equal((day, points), (Season.days, Season.tournamentTable[OwnClub].score));
            Assert.Empty(SafeFile.TakeUnreadable());
            // Startup must clear the folder of drafts, both those it used and those it dropped.
            Assert.Empty(Directory.GetFiles(folder.Path, "*.draft*"));
        }
    }

    private static void AssertPlayable()
    {
        Assert.Equal(OwnClub, Club.clubData!.data.genericData.localID);
        Assert.DoesNotContain(null, Club.players[..11]);
        Assert.True(Season.AddsUp(OwnClub));
    }
}
