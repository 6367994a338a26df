/*
 * Tests how commentator packs are downloaded, kept, released and refused. Most tests go through
 * Load, which asks the GameController for a voice and runs frames until a pack is set; the last
 * two drive LoadAssets directly. Damaged packs are made from the real Arabic one by Repack and
 * FlipABit, which write into a content folder inside the test's own Folder, so the shipped pack is
 * only read. A pack that fails must leave the default voice active and nothing stored that would
 * block a later try.
 */
using System.IO.Compression;
using Kelparo.Backend;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Kelparo.Game.Tests;

public sealed class VoicePackTests : OnlineTest
{
    [Fact]
    public void A_pack_is_downloaded_once_and_is_there_in_the_next_run_without_the_service()
    {
        using (var game = HeadlessGame.Online(dataFolder: Folder))
        {
            string[] voices = ["Arabic", "Orsiba", "Default", "Arabic"];
            // Select is lazy, so the packs load one after another while Equal compares them. The
            // four loads may leave two misses in the log, which means that asking for Arabic again
            // fetches nothing.
            Assert.Equal(voices, voices.Select(name => Load(game, name.ToLowerInvariant())));
            Assert.Equal(2, game.LogLines.Count(line => line.StartsWith("loadedBundles NOT ContainsKey")));
        }

        // No service runs here, so the pack has to come from what the first run left in Folder.
        using var offline = HeadlessGame.WithWorld(dataFolder: Folder);
        Assert.Equal("Arabic", Load(offline, "arabic"));
        Assert.Equal(CommentatorsPack.ClipCount, GameController.Instance.commentatorPack!.clips.Length);
    }

    [Fact]
    public void A_downloaded_pack_is_let_go_of_once_another_is_active()
    {
        using var game = HeadlessGame.Online(dataFolder: Folder);
        // Several visits, because a hold on the pack that is taken at each one and released just
        // once would show only after a repeat.
        for (var visit = 0; visit < 3; visit++)
        {
            Load(game, "arabic");

            // What the store's tile of the selected pack does when it is drawn.
            GameController.Instance.SetSelectedCommentor(GameController.Instance.CheckSelectedCommentor());
            game.RunFrame();
        }

        Load(game, "orsiba");
        game.RunFrame();

        // Inactive objects count as well, otherwise a pack that was merely hidden would pass as
        // released.
        var alive = Scenes.FindAll<CommentatorsPack>(includeInactive: true).Select(pack => pack.commentatorName);
        Assert.Equal(["Default", "Orsiba"], alive.Order());
    }

    [Fact]
    public async Task A_bad_pack_says_why_gives_way_to_the_default_and_can_be_tried_again()
    {
        var pack = Path.Combine(Directory.CreateDirectory(PathOf("content/voicepacks")).FullName, "arabic.zip");
        // The service serves this test's own content folder, where there is no arabic.zip yet.
        await using var service = await BackendServer.StartAsync(new BackendOptions(PathOf("service"), PathOf("content")));
        using var game = new HeadlessGame();
        BackendClient.Configure(service.Address);
        game.LogIn(club: null);
        (Action Spoil, string Reason)[] faults =
        [
            (() => { }, "shortCode : NOT_FOUND"),
            (() => File.WriteAllText(pack, "no zip"), "Central Directory"),
            (() => Repack(pack, "../evil.ogg", [1]), "outside itself"),
            (() => Repack(pack, "bomb", new byte[ContentBundle.MaxBytes]), "too large"),
            (() => FlipABit(pack), "damaged"),
            (() => Repack(pack, "007.ogg", [1, 2, 3]), "Ogg"),
            (() => Repack(pack, "manifest.json", EmptyManifest("CommentatorsAsset_Arabic")), "0 clips"),
            (() => Repack(pack, "manifest.json", EmptyManifest("Other")), "no commentator"),
        ];

        // The first fault changes nothing and relies on the file being absent, so it must stay
        // first. The others each write the whole file anew, so no fault carries over into the
        // next. The bomb is a run of zeros that packs small but reaches the size limit when
        // unpacked.
        foreach (var (spoil, reason) in faults)
        {
            spoil();
            // Opened before the load, because the failure is reported in the popup that is already
            // showing.
            var popUp = PopUpManager.ShowLoading();
            Assert.Equal("Default", Load(game, "arabic"));
            Assert.True(popUp.isError);
            Assert.Matches($"^commentator error: .*{reason}", popUp.text.Text);
            // A stored url would mark the pack as downloaded and keep the next round from fetching
            // it.
            Assert.False(Prefs.Has("arabic_url"));
        }

        // An extra empty file does no harm: the same key that failed eight times now loads,
        // without a restart of the game.
        Repack(pack, "spare", []);
        Assert.Equal("Arabic", Load(game, "arabic"));
    }

    [Theory]
    [InlineData(LocalizationController.English, true)]
    [InlineData(LocalizationController.Arabic, false)]
    public void A_failed_pack_stops_the_ring_and_gives_the_bare_report_only_in_English(string language, bool isReportShown)
    {
        using var game = new HeadlessGame();
        // Set before the home screen is built, so its texts and the later error use this language.
        Prefs.SetString(LocalizationController.LanguageKey, language);
        game.GoHome();

        var popUp = PopUpManager.ShowLoading();
        game.RunFor(0.5f);
        // The ring has to be seen turning first, or its absence after the error would prove
        // nothing.
        Assert.True(popUp.loadingBar.SceneObject.IsActive);
        LoadAssets.ShowError("CONNECTION : OFFLINE");
        game.RunFor(0.5f);

        Assert.True(game.Shows("VOICE_UNAVAILABLE"));
        Assert.Equal(isReportShown, game.ShownTexts.Any(text => text.Contains("CONNECTION : OFFLINE")));
        Assert.False(popUp.loadingBar.SceneObject.IsActive);
    }

    [Fact]
    public void The_plain_and_the_typed_load_hand_over_the_main_asset()
    {
        using var game = HeadlessGame.Online(dataFolder: Folder, club: null);
        var (loader, url) = (new SceneObject("Loader").Add<LoadAssets>(), $"{BackendClient.Address}files/orsiba");
        List<object?> assets = [];

        loader.LoadAssetSimple((asset, _) => assets.Add(asset), url, "", "orsiba", 1);
        // Waiting for each answer before the next load keeps the list in the order of the calls.
        game.RunUntil(() => assets.Count == 1);
        loader.LoadAssetSimple<CommentatorsPack>((asset, _) => assets.Add(asset), url, "", "orsiba", 1);
        game.RunUntil(() => assets.Count == 2);

        // The plain load hands over the scene object itself, the typed one the component on it.
        Assert.Equal("CommentatorsAsset_Orsiba", Assert.IsType<SceneObject>(assets[0]).Name);
        Assert.Equal("Orsiba", Assert.IsType<CommentatorsPack>(assets[1]).commentatorName);
    }

    [Fact]
    public async Task The_load_by_manifest_puts_a_listed_asset_into_the_scene()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        await using var site = builder.Build();
        // Port 0 lets the system choose a free one. The real address is in Urls only after
        // StartAsync, so it is read further down.
        site.Urls.Add("http://127.0.0.1:0");
        site.MapGet("/manifest.json", () => """{"orsiba": 3}""");
        site.MapGet("/orsiba.zip", () => Results.File(Path.Combine(App.ContentFolder, "voicepacks", "orsiba.zip")));
        await site.StartAsync();
        using var game = new HeadlessGame();

        // No callback is given, so the log line is the sign that the load is done.
        new SceneObject("Loader").Add<LoadAssets>().LoadAsset(null, site.Urls.First(), "CommentatorsAsset_Orsiba", "orsiba");
        game.RunUntil(() => game.LogLines.Any(line => line.Contains("loaded successfully")));

        Assert.Equal("Orsiba", Scenes.Find<CommentatorsPack>()?.commentatorName);
    }

    private static string Load(HeadlessGame game, string key)
    {
        GameController.Instance.LoadCommentator(key);
        // The wait ends at the first pack it sees, so the former one must be cleared or replaced
        // by the time LoadCommentator returns; otherwise its name would be returned.
        game.RunUntil(() => GameController.Instance.commentatorPack is not null);
        return GameController.Instance.commentatorPack!.commentatorName;
    }

    /// <summary>
    /// With the expected asset name the empty clip list is what fails; with another name the
    /// commentator is not found in the first place.
    /// </summary>
    private static byte[] EmptyManifest(string asset) =>
        System.Text.Encoding.UTF8.GetBytes($$"""{"asset": "{{asset}}", "commentatorName": "Arabic", "clips": []}""");

    /// <summary>The real Arabic pack with a fault deep inside a clip, where only the checksum can tell.</summary>
    private static void FlipABit(string pack)
    {
        var zip = File.ReadAllBytes(Path.Combine(App.ContentFolder, "voicepacks", "arabic.zip"));
        // Flips the lowest bit of one byte in the copy in memory; the length and all other bytes
        // stay as they were.
        zip[zip.Length / 2] ^= 1;
        File.WriteAllBytes(pack, zip);
    }

    /// <summary>The real Arabic pack with one file added or replaced.</summary>
    private static void Repack(string pack, string file, byte[] content)
    {
        File.Copy(Path.Combine(App.ContentFolder, "voicepacks", "arabic.zip"), pack, overwrite: true);
        using var zip = ZipFile.Open(pack, ZipArchiveMode.Update);
        // A zip may hold two entries of one name, so the old one has to go before the new one is
        // created.
        zip.GetEntry(file)?.Delete();
        // Declared after the archive and so closed before it, which is needed because the archive
        // is written out when it is disposed.
        using var entry = zip.CreateEntry(file).Open();
        entry.Write(content);
    }
}
