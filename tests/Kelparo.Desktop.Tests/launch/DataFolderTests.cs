/*
 * Checks which folder DataFolder.Within picks for online and offline play, with and without a
 * career already saved at the top of the chosen folder.
 */
namespace Kelparo.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly string chosen = Directory.CreateTempSubdirectory("kelparo-").FullName;

    public void Dispose() => Directory.Delete(chosen, recursive: true);

    /// <param name="earlierCareer">A career that both modes shared at the top of the folder: with an account, or without.</param>
    [Theory]
    [InlineData(null, false, "online")]
    [InlineData(null, true, "offline")]
    [InlineData(true, false, "")]
    [InlineData(true, true, "offline")]
    [InlineData(false, false, "online")]
    [InlineData(false, true, "")]
    public void EachModeHasAFolderOfItsOwnAndACareerThatBothSharedStaysWithItsMode(
        bool? earlierCareer, bool isOffline, string expected)
    {
        // The host saves the preference into the chosen folder and is disposed of at the end of
        // the block, before the folder is examined.
        if (earlierCareer is { } hasAccount)
        {
            using var earlier = new HeadlessHost(dataFolder: chosen);
            Prefs.SetInt(MServerBackendLogInRequest.WasRegisteredKey, hasAccount ? 1 : 0);
            Prefs.Save();
        }

        Assert.Equal(Path.Combine(chosen, expected), DataFolder.Within(chosen, isOffline));
        // Once the other mode's folder exists, the answer must still be the same: a career with an
        // account stays at the top for online play even with "offline" beside it.
        Directory.CreateDirectory(DataFolder.Within(chosen, !isOffline));
        Assert.Equal(Path.Combine(chosen, expected), DataFolder.Within(chosen, isOffline));
    }
}
