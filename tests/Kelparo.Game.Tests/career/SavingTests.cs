/*
 * Plays one match from kick-off to the home screen and checks that saving it writes nothing on the
 * main thread, yet is complete by then. The same folder is then reopened to show that the standing
 * really reached the disk.
 */
namespace Kelparo.Game.Tests;

public sealed class SavingTests : IDisposable
{
    private readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>The files of a full time are flushed by the disk writer while frames go on, and all of them land.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoFrameFlushesAFileFromKickOffToTheNextHomeScreen(bool isOnline)
    {
        CareerLine after;
        using (var game = Drill.Start(folder, isOnline))
        {
            var player = new CareerPlayer(game);
            var before = player.Standing();
            int flushes = SafeFile.WritesOnMainThread;
            long saved = Prefs.GetLong("SaveNumber");

            player.SkipMatch(2, 1);

            // The counter must not move although the save number below rises, so the writing
            // happened on another thread.
            Assert.Equal(flushes, SafeFile.WritesOnMainThread);
            Assert.True(Prefs.GetLong("SaveNumber") > saved);
            Assert.False(DiskWriter.IsBusy || SaveBatch.IsLanding || SaveBatch.IsOverdue);
            after = player.Standing();
            Assert.Equal((before.Day + 1, before.Points + 3), (after.Day, after.Points));
        }

        using var again = Drill.Start(folder, isOnline);
        Assert.Equal(after, new CareerPlayer(again).Standing());
    }
}
