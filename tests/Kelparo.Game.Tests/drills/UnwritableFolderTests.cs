/*
 * Checks how the game copes when a file cannot be written, by putting a directory under the exact
 * name that file needs. The tests drive a headless game over a temporary folder. The save test
 * also takes snapshots of that folder while the obstacle stands and after it is gone. StandingWith
 * restores a snapshot into the second folder and reads the career back through a new game, so the
 * files are judged by what a restart would make of them.
 */
using Kelparo.Desktop;

namespace Kelparo.Game.Tests;

/// <summary>A folder that stands where a file has to go stops a write whoever runs the tests, root included.</summary>
public sealed class UnwritableFolderTests : IDisposable
{
    private readonly SaveFolder folder = new(), copy = new();

    public void Dispose()
    {
        folder.Dispose();
        copy.Dispose();
    }

    [Fact]
    public void TheGameRefusesToStartInAFolderThatTakesNoFile()
    {
        Directory.CreateDirectory(folder["kelparo.lock.tmp"]);
        var refusal = Assert.Throws<LaunchException>(() => DataFolder.Claim(folder.Path));
        Assert.StartsWith("Cannot write to the data folder", refusal.Message);
    }

    [Theory]
    [InlineData("the deciding preferences")]
    [InlineData("one draft")]
    public void ARefusedSaveIsToldOfLeavesTheOldCareerWholeAndIsMadeUpForLater(string refused)
    {
        CareerLine before, after;
        Dictionary<string, byte[]> whileRefusing, afterwards;
        using (var game = Drill.Start(folder, isOnline: false))
        {
            game.ExpectError("Could not save");
            var messages = Drill.Messages(game);
            var player = new CareerPlayer(game);
            before = player.Standing();
            // The next draft carries the current SaveNumber plus one, so a number of 4 means that
            // league.sp.draft5.tmp is blocked. The name must be worked out before the match is
            // skipped, because it depends on that number.
            string file = refused == "one draft" ? $"league.sp.draft{Prefs.GetLong("SaveNumber") + 1}" : Prefs.FileName;
            var obstacle = Directory.CreateDirectory(folder[file + ".tmp"]);

            player.SkipMatch(2, 0);
            Assert.Contains(LocalizationController.GetStr("SAVE_FAILED"), messages);
            (after, whileRefusing) = (player.Standing() with { Errors = 0 }, folder.Snapshot());

            obstacle.Delete();
            // No further match is played here: running frames alone must bring the overdue save
            // about.
            game.RunUntil(() => !SaveBatch.IsOverdue);
            afterwards = folder.Snapshot();
        }

        // The whistle's note needs only the preferences, and brings the result back when they could be written.
        Assert.Equal(refused == "one draft" ? after : before, StandingWith(whileRefusing));
        Assert.Equal(after, StandingWith(afterwards));
    }

    [Fact]
    public void ADatabaseThatCannotBeWrittenIsToldOfAsWell()
    {
        using var game = Drill.Start(folder, isOnline: true);
        game.FailsOnError = false;
        var player = new CareerPlayer(game);
        var obstacle = Directory.CreateDirectory(folder["backend.db-journal"]);

        game.Click("Play");
        game.RunUntil(() => game.Shows("SAVE_FAILED"));

        obstacle.Delete();
        player.ReachHome();
        player.SkipMatch(1, 0);
        Assert.Equal(2, player.Standing().Day);
    }

    /// <summary>
    /// A snapshot that loads but makes the game report something unreadable fails here, even if the
    /// standing looks right.
    /// </summary>
    private CareerLine StandingWith(Dictionary<string, byte[]> files)
    {
        copy.Restore(files);
        using var game = Drill.Start(copy, isOnline: false);
        var messages = Drill.Messages(game);
        var standing = new CareerPlayer(game).Standing();
        Assert.Empty(Drill.Unreadable(messages));
        return standing;
    }
}
