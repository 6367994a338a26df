/*
 * Saves preferences under one host, damages or obstructs the file, and reads it back under a
 * second host on the same folder. Entries are judged one by one: what is intact survives, and the
 * rest falls back to the caller's default.
 */
namespace Kelparo.Engine.Tests;

public sealed class PrefsTests
{
    [Theory]
    [InlineData("none", 120, "صقور عمّان\n1")]
    [InlineData("flipped", -1, "صقور عمّان\n1")]
    [InlineData("truncated", 120, "")]
    [InlineData("emptied", -1, "")]
    public void WhatIsSoundIsKeptAndADamagedFileIsSetAside(string damage, int coins, string club)
    {
        using var first = new HeadlessHost();
        Prefs.SetInt("coin", 120);
        Prefs.SetString("club name", "صقور عمّان\n1");
        App.Stop();
        var path = Path.Combine(first.DataFolder, Prefs.FileName);
        var text = File.ReadAllText(path);
        File.WriteAllText(path, damage switch
        {
            "flipped" => text.Replace("coin 120", "coin 130"),
            "truncated" => text[..text.IndexOf('\n')],
            "emptied" => "",
            _ => text,
        });

        using var second = new HeadlessHost(dataFolder: first.DataFolder);

        Assert.Equal((coins, club), (Prefs.GetInt("coin", -1), Prefs.GetString("club name")));
        Assert.Equal(damage != "none", File.Exists(path + ".damaged"));
    }

    [Fact]
    public void AWriteThatFailedIsTriedAgainOnTheWayOut()
    {
        using var first = new HeadlessHost();
        first.ExpectError("Could not save the preferences");
        var obstacle = Directory.CreateDirectory(Path.Combine(first.DataFolder, Prefs.FileName + ".tmp"));
        Prefs.SetInt("coin", 120);
        // The save fails while the directory is in the way, but the error may be logged only once
        // over the three frames.
        first.RunFrames(3);
        obstacle.Delete();

        using var second = new HeadlessHost(dataFolder: first.DataFolder);

        Assert.Single(first.Errors);
        Assert.Equal(120, Prefs.GetInt("coin"));
    }
}
