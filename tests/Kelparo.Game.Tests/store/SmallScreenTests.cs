/*
 * Plays a sponsor's video pop-up, a partner's film panel and the crash list through a headless
 * game that starts at home. Each test shows its screen, clicks buttons by their labels, lets game
 * time pass and then reads the screen's state. Addresses handed to the browser end up in the
 * shared list as schemes only, so a test can tell which kinds of link were followed, and in what
 * order.
 */
namespace Kelparo.Game.Tests;

public sealed class SmallScreenTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtHome();
    private readonly List<string> opened = [];

    public SmallScreenTests() => Browser.Opening += address => opened.Add(address.Scheme);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, "https://sponsor.example/", 1)]
    [InlineData(false, "file:///etc/passwd", 0)]
    public void TheSponsorsVideoStaysUntilItEndsOrFailsAndLeadsOnlyToTheWeb(bool isClip, string page, int linksOpened)
    {
        var clip = File.ReadAllBytes(Path.Join(App.ContentFolder, "videos", AdTemplates.Film + ".zip"));
        // Cut to its first 999 bytes, the clip cannot play, which gives the failing case without a
        // second file.
        using var site = new LoopbackSite(context => context.Response.Body.WriteAsync(isClip ? clip : clip[..999]).AsTask());
        var popUp = PopUpManager.Show<PopUpVideoAds>();

        popUp.RunVideo(site.Address.AbsoluteUri, page);
        // The pop-up must refuse to close while the video has neither ended nor failed.
        Assert.False(popUp.Close());
        game.RunUntil(() => popUp.moveToPanel.IsActive);
        game.Click("Visit");
        game.Click("Close");

        // The file page leaves the count at 0 although Visit was clicked.
        Assert.Equal((isClip, linksOpened, false), (popUp.videoTexture.Texture is not null, opened.Count, popUp.isActive));
    }

    [Fact]
    public void ThePartnersFilmPausesPictureAndSoundTogether()
    {
        var panel = SmallScreens.PartnerPanel.Instantiate();
        game.Click("Video");
        game.RunFor(1);

        game.Click("Video");
        // Taken just after the pausing click, so nine seconds later the same texture must still be
        // showing.
        var still = panel.image.Texture;
        game.RunFor(9);

        Assert.Equal(
            (still, true, false),
            (panel.image.Texture, panel.playIcon.IsActive, panel.SceneObject.Get<AudioSource>()!.IsPlaying));
        game.Click("Video");
        game.RunUntil(() => game.LogLines.Contains("Done Playing Video"), timeoutSeconds: 3.5f);
        game.Click("Visit");
        PopUpManager.Show<PopUpVersionCheck>();
        game.Click("Update");
        // Visit gives https and Update gives market, in the order of the clicks.
        Assert.Equal(["https", "market"], opened);
    }

    [Fact]
    public void ACrashIsListedUntilItIsRemoved()
    {
        game.ExpectError("floodlights");
        CrashReport.Store(new InvalidOperationException("floodlights"));
        SmallScreens.CrashList.Instantiate();
        Assert.True(game.Shows("Crash reports:"));

        game.Click("Remove");

        Assert.False(game.Shows("Crash reports:"));
        Assert.Empty(CrashReport.ReadAll());
    }
}
