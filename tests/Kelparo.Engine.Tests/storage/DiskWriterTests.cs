/*
 * Checks DiskWriter's queue: work is done in the order it was handed over, even across different
 * files, failures are reported on the main thread during a frame, and stopping the app drains the
 * queue. WaitFor blocks until the work for a path is finished, which is what makes the direct file
 * reads afterwards valid.
 */
namespace Kelparo.Engine.Tests;

public sealed class DiskWriterTests
{
    [Fact]
    public void WorkLandsInTheOrderHandedOverAcrossFilesAndAReadSeesTheLastWrite()
    {
        using var host = new HeadlessHost();
        var (first, second) = (Path.Combine(host.DataFolder, "first"), Path.Combine(host.DataFolder, "second"));
        List<byte> seenBeforeSecond = [];
        // The counter is static, so only its change during this test means anything.
        int flushesOnMainThread = SafeFile.WritesOnMainThread;

        for (byte round = 0; round < 40; round++)
        {
            DiskWriter.Write(first, [round, round]);
            // This work is filed under the second path but reads the first, so it sees the current
            // round only if order holds between files.
            DiskWriter.Run([second], () => seenBeforeSecond.Add(File.ReadAllBytes(first)[0]), _ => { });
            DiskWriter.Write(second, [round]);
        }

        DiskWriter.WaitFor(second);
        Assert.Equal([39], File.ReadAllBytes(second));
        DiskWriter.WaitFor(first);
        Assert.Equal([39, 39], File.ReadAllBytes(first));
        Assert.Equal(Enumerable.Range(0, 40).Select(round => (byte)round), seenBeforeSecond);
        Assert.Equal(flushesOnMainThread, SafeFile.WritesOnMainThread);
        Assert.Empty(Directory.GetFiles(host.DataFolder, "*.tmp"));
    }

    [Fact]
    public void ARefusalIsHeardOnTheMainThreadAndWhatWasHandedOverAfterItWaitsUntilThen()
    {
        using var host = new HeadlessHost();
        var (refused, later) = (Path.Combine(host.DataFolder, "refused"), Path.Combine(host.DataFolder, "later"));
        // A directory with the temporary file's name makes the write fail, because DiskWriter
        // writes there first.
        var obstacle = Directory.CreateDirectory(refused + ".tmp");
        List<string> heard = [], toldOf = [];
        SafeFile.WriteFailed += toldOf.Add;

        DiskWriter.Write(refused, [1], failed: _ => heard.Add($"refused {App.IsMainThread}"));
        DiskWriter.Write(later, [2], failed: _ => heard.Add($"later {App.IsMainThread}"));
        host.RunFrame();

        // Nothing obstructs the second write, yet it fails as well, since it was queued behind a
        // refusal that had not been reported yet. WriteFailed names only the path that was really
        // refused.
        Assert.Equal(["refused True", "later True"], heard);
        Assert.Equal([refused], toldOf);
        Assert.False(File.Exists(later));

        obstacle.Delete();
        DiskWriter.Write(later, [3]);
        // Once the failures have been delivered, the queue accepts work again.
        DiskWriter.WaitFor(later);
        Assert.Equal([3], File.ReadAllBytes(later));
    }

    [Fact]
    public void QuittingWaitsForEverythingHandedOver()
    {
        var host = new HeadlessHost(dataFolder: Directory.CreateTempSubdirectory("kelparo-").FullName);
        var path = Path.Combine(host.DataFolder, "big");
        // Keeps the queue busy for 200 ms, so the megabyte is still waiting when App.Stop is
        // called.
        DiskWriter.Run([path], () => Thread.Sleep(200), _ => { });
        DiskWriter.Write(path, new byte[1 << 20]);
        App.Stop();

        Assert.Equal(1 << 20, new FileInfo(path).Length);
        host.Dispose();
        Directory.Delete(host.DataFolder, recursive: true);
    }
}
