/*
 * Checks how SaveFileData treats the file on disk when a record is missing, null, unstorable or
 * damaged. Each test gets its own HeadlessHost, whose data folder holds the file, and disposes of
 * it afterwards.
 */
using System.Runtime.Serialization;

namespace Kelparo.Game.Tests;

public sealed class SaveFileDataTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private static string SavePath => Path.Combine(App.DataFolder, "Server.data.sp");

    public void Dispose() => host.Dispose();

    [Fact]
    public void AMissingFileIsCreatedEmptyAndCountsAsNoSave()
    {
        var row = new SampleSave.Row { score = 5 };
        SaveFileData.Load(ref row, "Server.data");

        // An empty file has no record in it, so the caller's value stays as it was.
        Assert.Equal(5, row.score);
        Assert.Empty(File.ReadAllBytes(SavePath));
        Assert.False(SaveFileData.IsExist("Server.data"));
    }

    [Fact]
    public void ASaveSurvivesAnAbsentRecordAndAFailedWrite()
    {
        SampleSave? saved = SampleSave.Filled(), loaded = null;
        var unstorable = new List<IDisposable> { host };

        SaveFileData.Save(ref saved, "Server.data");
        // Saving null must leave the earlier file alone, as must the failed save after it. The
        // load below therefore still finds the first record.
        SaveFileData.Save(ref loaded, "Server.data");
        Assert.Throws<NotSupportedException>(() => SaveFileData.Save(ref unstorable, "Server.data"));
        SaveFileData.Load(ref loaded, "Server.data");

        Assert.Equal(saved.ToString(), loaded?.ToString());
        Assert.Equal(SaveFileData.Convert(ref saved), File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void ADamagedFileLeavesTheTargetUnchanged()
    {
        var row = new SampleSave.Row { score = 5 };
        // Only the last byte is cut off, so nearly the whole record is readable before the error.
        // The score must still be 5, not 9.
        File.WriteAllBytes(SavePath, RecordSerializer.ToBytes(new SampleSave.Row { score = 9 })[..^1]);

        Assert.Throws<SerializationException>(() => SaveFileData.Load(ref row, "Server.data"));
        Assert.Equal(5, row.score);
    }
}
