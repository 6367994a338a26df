/*
 * Checks how texts are parsed, which language is chosen, and whether the shipped English and
 * Arabic files are complete. The first tests work on small made-up inputs, the later ones on the
 * real content folder and on the game's own source code. The chosen language comes from the
 * preferences or the system, so tests that need a particular one set it before they ask for a
 * text.
 */
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;

namespace Kelparo.Game.Tests;

public sealed partial class LocalizationTests
{
    /// <summary>
    /// The first equals sign parts key from text, and of two equal keys the first wins. A written
    /// \n becomes a line break, but a carriage return at the end stays in the text. Lines that
    /// start with two slashes, have no sign or have an empty text are passed over, while a single
    /// slash may begin a key. The whole dictionary is compared, so a skipped line may leave no
    /// entry.
    /// </summary>
    [Theory]
    [InlineData("key = one = two", "key", "one=two")]
    [InlineData("key=first\nkey = second", "key", "first")]
    [InlineData("/key = a\\nb", "/key", "a\nb")]
    [InlineData("key = text\r\n", "key", "text\r")]
    [InlineData("// key = comment\na=\nno sign\nk=v", "k", "v")]
    public void AFileGivesOneTextForEachKey(string file, string key, string text) =>
        Assert.Equal(new Dictionary<string, string> { [key] = text }, LocalizationController.Parse(file));

    /// <summary>
    /// A stored language without texts, such as Klingon, keeps its name but shows English. A system
    /// language without texts is replaced by English altogether.
    /// </summary>
    [Theory]
    [InlineData("English", null, "English", "Yes")]
    [InlineData("Arabic", null, "Arabic", "نعم")]
    [InlineData("French", null, "English", "Yes")]
    [InlineData("English", "Arabic", "Arabic", "نعم")]
    [InlineData("Arabic", "Klingon", "Klingon", "Yes")]
    public void TheStoredLanguageGoesBeforeTheSystemsAndEnglishIsTheLastResort(
        string system, string? stored, string language, string yes)
    {
        using var game = new HeadlessGame();
        var options = App.Options with { SystemLanguage = system };
        // The system language is among the options given at the start, so the app is started again
        // with the changed ones.
        App.Stop();
        App.Start(options);
        if (stored is not null)
        {
            Prefs.SetString(LocalizationController.LanguageKey, stored);
        }

        Assert.Equal((language, yes), (LocalizationController.Instance.SystemLang, new LocalText { Text = "Yes" }.Text));
        Assert.Equal(language == "Arabic", Canvas.RightToLeft);
    }

    /// <summary>
    /// The tag replaces the placeholder before the key is looked up: Sett{*} with "ings" finds
    /// Settings. A key that is nothing but the placeholder, or has it elsewhere, comes back
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("Sett{*}", "Settings")]
    [InlineData("NO_{*}", "NO_ings")]
    [InlineData("{*}", "{*}")]
    [InlineData("{*} last", "{*} last")]
    public void ATagCompletesOnlyAKeyThatEndsInThePlaceholder(string key, string text)
    {
        using var game = new HeadlessGame();
        Assert.Equal(text, LocalizationController.GetStr(key, "ings"));
    }

    [Fact]
    public void TextsBehindAWebAddressAreThereBeforeTheFirstFrame()
    {
        using var site = new LoopbackSite(context =>
            context.Response.WriteAsync(context.Request.Path == "/texts/Localization.data" ? "Yes = Aye" : ""));
        using var game = new HeadlessGame();

        // No frame is run between adding the controller and asking for a text, so the download has
        // to be finished within Add.
        new SceneObject("Texts").Add(new LocalizationController { localTextsFolder = $"{site.Address}texts" });

        Assert.Equal("Aye", LocalizationController.GetStr("Yes"));
    }

    [Fact]
    public void BothLanguagesHaveTheSameKeysAndEveryKeyThatTheCodeUses()
    {
        using var game = HeadlessGame.AtHome();
        Dictionary<string, string> english = Texts("English"), arabic = Texts("Arabic");
        var sources = Path.Combine(Checkout.Root, "src", "Kelparo.Game");
        // Gathers the keys by reading the source: KeyedCall finds the calls, Literal takes the
        // quoted keys out of them. Keys put together at run time cannot be found this way and are
        // added from the list below.
        var used = Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => KeyedCall().Matches(File.ReadAllText(file)))
            .SelectMany(call => Literal().Matches(call.Groups["keys"].Value))
            .Select(literal => literal.Groups[1].Value)
            .Concat(KeysMadeAtRunTime())
            .ToHashSet();

        // Guards the search itself: if the patterns stopped matching, the comparisons below could
        // pass with hardly any keys.
        Assert.Contains("LOW_ENERGY", used);
        // Joined into one text so that a failure names the missing keys.
        Assert.Equal("", string.Join(", ", used.Union(arabic.Keys).Except(english.Keys)));
        Assert.Equal("", string.Join(", ", english.Keys.Except(arabic.Keys)));
        // Finds entries left untranslated; texts without letters, such as numbers or signs, are
        // allowed.
        Assert.DoesNotContain(
            arabic, text => text.Value.Any(char.IsLetter) && !LocalizationController.HasArabicGlyphs(text.Value));
    }

    [Fact]
    public void InArabicEveryClubAndFootballerIsSpeltInArabicAndANameOfThePlayersOwnIsLeftAlone()
    {
        using var game = new HeadlessGame();
        Prefs.SetString(LocalizationController.LanguageKey, LocalizationController.Arabic);
        game.GoHome();
        var world = ResourcesData.Instance;
        var names = world.clubs.dataArray.Select(club => club.clubnameinthegame)
            .Concat(world.players.dataArray.SelectMany(player => new[] { player.player_nameingame, player.mainposition }));

        Assert.DoesNotContain(names, name => LocalizationController.Spell(name).Any(char.IsAsciiLetter));
        Assert.Contains("نسور عمّان", game.ShownTexts);
        // Names from the game's tables are spelt in Arabic, but the last three, which a player
        // might have typed, must come back exactly as they were.
        Assert.Equal(
            ["قلعة بورسعيد", "مهدي بن عياد", "Eagles", "Amman United", "Lions Eagles"],
            ((string[])["Port Said Citadel", "Mehdi Ben Ayed", "Eagles", "Amman United", "Lions Eagles"])
                .Select(LocalizationController.Spell));
    }

    /// <summary>
    /// Lists keys that come from data or enum names and so appear in no call as a literal. A new
    /// source of such keys has to be added here, or its missing texts go unnoticed. Needs a running
    /// game, as it reads the loaded resources.
    /// </summary>
    private static string[] KeysMadeAtRunTime() =>
    [
        .. Enum.GetNames<RoomState>(),
        .. ResourcesData.Instance.clubs.dataArray.Select(club => club.country),
        .. ResourcesData.Instance.leagues.dataArray.Select(league => league.leaguename),
        .. ResourcesData.Instance.commentartorsInfo.Select(voice => voice.name),
        .. PopUpPhoneEnter.Countries.Select(country => "COUNTRY_" + country),
        .. InAppPurchaseRequest.Errors.Values,
        .. Sponsors.All.Select(sponsor => sponsor.SloganKey),
    ];

    /// <summary>Throws on a key that stands twice, whose second text the game would silently pass over.</summary>
    private static Dictionary<string, string> Texts(string language) =>
        File.ReadLines(Path.Combine(App.ContentFolder, "Localizations", $"Localization_{language}.data"))
            .SelectMany(LocalizationController.Parse).ToDictionary();

    /// <summary>A call whose first argument is a key, or a choice between keys.</summary>
    [GeneratedRegex("""
        \b(GetStr|ShowMessage|Ask|Title|Heading|Caption|Body|Note|Paragraph|Field
        |(Primary|Secondary|Danger|Menu)Button|PrimaryFace)
        \((?<keys>([^"(),]*\?\s*"[^"{]*"\s*:\s*)*"[^"{]*")[,)]
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex KeyedCall();

    /// <summary>
    /// Takes every quoted text in the match, so a choice between two keys yields both.
    /// </summary>
    [GeneratedRegex("\"([^\"]+)\"")]
    private static partial Regex Literal();
}
