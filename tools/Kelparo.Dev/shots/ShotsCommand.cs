/*
 * Provides the command that stages each shot in a game of its own and saves what the window shows.
 * Shots are the methods that carry ShotAttribute, found by reflection, so a new one needs no
 * registration here. Create reads the options and passes them to Run, which goes through languages
 * and shots with one shared window; TakeAndSay turns a failure into a count, and Take does the
 * staging, drawing and saving. Shots run one after another, since the screen, input and
 * preferences are static state.
 */
using System.CommandLine;
using System.Globalization;
using System.Reflection;
using Kelparo.Desktop;

namespace Kelparo.Dev;

/// <summary>Photographs every scene, screen and popup in the real window, in both languages.</summary>
public static class ShotsCommand
{
    /// <summary>Texts and pictures are painted sharp only after they have stood still for a few drawn frames.</summary>
    private const int FramesBeforeShot = 6;

    /// <summary>
    /// The keys are both the codes that --language accepts and the names of the folders; the values
    /// are what the game's language preference is set to.
    /// </summary>
    private static readonly Dictionary<string, string> Languages = new()
    {
        ["en"] = LocalizationController.English,
        ["ar"] = LocalizationController.Arabic,
    };

    /// <summary>
    /// Method names must be unique across all the classes with shots, since a second one of the
    /// same name makes ToDictionary throw before any picture is taken. CreateDelegate likewise
    /// throws for a method that is not static, void and taking just a HeadlessGame.
    /// </summary>
    private static readonly Dictionary<string, Action<HeadlessGame>> Shots = ShotMethods
        .ToDictionary(method => method.Name, method => method.CreateDelegate<Action<HeadlessGame>>());

    /// <summary>The shots that are taken at other window sizes too, and those sizes.</summary>
    private static readonly Dictionary<string, (int Width, int Height)[]> OtherSizes = ShotMethods.ToDictionary(
        method => method.Name,
        method => method.GetCustomAttribute<ShotAttribute>()!.AlsoAt.Select(size => size.Split('x'))
            .Select(size => (int.Parse(size[0], CultureInfo.InvariantCulture), int.Parse(size[1], CultureInfo.InvariantCulture)))
            .ToArray());

    /// <summary>
    /// A property and not a field, so the dictionaries above can use it in their initialisers
    /// although it is declared after them.
    /// </summary>
    private static IEnumerable<MethodInfo> ShotMethods => typeof(ShotsCommand).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(ShotAttribute)));

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Receives en/NAME.png and ar/NAME.png." };
        var only = new Option<string[]>("--only")
        {
            Description = "Only these shots.",
            HelpName = "NAME",
            AllowMultipleArgumentsPerToken = true,
        };
        var language = new Option<string>("--language") { Description = "Only this language." };
        var size = new Option<(int Width, int Height)>("--size")
        {
            Description = "The window's size; 1280x720 unless given.",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        language.AcceptOnlyFromAmong([.. Languages.Keys]);
        // Unknown names are turned down while the command line is parsed, so Run can look up each
        // name without checking it.
        only.Validators.Add(result =>
        {
            if (result.Tokens.FirstOrDefault(name => !Shots.ContainsKey(name.Value)) is { } unknown)
            {
                result.AddError($"There is no shot '{unknown.Value}'; there are {string.Join(", ", Shots.Keys)}.");
            }
        });

        var command = new Command("shots", "Pictures of every scene, screen and popup.") { folder, only, language, size };
        // An option that was not given falls back to everything: all shots, both languages. A
        // missing size comes back as (0, 0), which the test on Width turns into null.
        command.SetAction(result => Run(
            result.GetRequiredValue(folder).FullName,
            result.GetValue(only) is { Length: > 0 } names ? names : [.. Shots.Keys],
            result.GetValue(language) is { } code ? [code] : [.. Languages.Keys],
            result.GetValue(size) is { Width: > 0 } given ? given : null));
        return command;
    }

    private static (int, int) ParseSize(System.CommandLine.Parsing.ArgumentResult result)
    {
        // The text must split into exactly two whole numbers within the limits: 1024x768 passes,
        // while 1024, 1024x768x2 and 640x300 end in the error below.
        if (result.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out var width) && int.TryParse(down, out var height)
            && width is >= 640 and <= 7680 && height is >= 360 and <= 4320)
        {
            return (width, height);
        }

        result.AddError("--size takes a window size from 640x360 up, such as 1024x768.");
        return default;
    }

    /// <param name="size">Null for the usual size, and the other sizes of the shots that have them.</param>
    private static int Run(string folder, string[] names, string[] languageCodes, (int Width, int Height)? size)
    {
        // Without a size, the window opens at the default one, and the second loop adds the other
        // sizes.
        var (width, height) = size ?? ((int)Screen.DefaultSize.X, (int)Screen.DefaultSize.Y);
        using var window = new GameWindow(width, height);
        var failures = 0;
        foreach (var (code, name) in languageCodes.SelectMany(code => names.Select(name => (code, name))))
        {
            failures += TakeAndSay(window, name, code, Path.Combine(folder, code, $"{name}.png"));
        }

        // These come after all the ordinary pictures because Resize is not undone: mixed into the
        // first loop, they would leave later shots at the wrong size. With no options, Game adds
        // three pictures for each language, such as en/Game-1024x768.png. A size that was asked
        // for leaves this loop empty.
        foreach (var (code, name, other) in languageCodes.SelectMany(code => names.SelectMany(name =>
            (size is null ? OtherSizes[name] : []).Select(other => (code, name, other)))))
        {
            window.Resize(other.Width, other.Height);
            failures += TakeAndSay(window, name, code, Path.Combine(folder, code, $"{name}-{other.Width}x{other.Height}.png"));
        }

        // One failure is enough for exit code 1, though the other pictures are still taken.
        return failures == 0 ? 0 : 1;
    }

    /// <returns>The number of failures.</returns>
    private static int TakeAndSay(GameWindow window, string name, string code, string path)
    {
        // The catch is wide on purpose: a stage may fail in any way, and the remaining shots
        // should still run. The name of a finished picture goes to standard output and a failure
        // to standard error.
        try
        {
            Take(window, Shots[name], Languages[code], path);
            Console.WriteLine(path);
            return 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{code}/{name} failed: {exception}");
            return 1;
        }
    }

    private static void Take(GameWindow window, Action<HeadlessGame> stage, string language, string path)
    {
        // Each picture gets a new game, disposed of on the way out even if the stage throws. The
        // language and the screen size are set before the stage runs, because stages build their
        // screens from them; PoseSheet, for one, divides up Screen.Size.
        using var game = new HeadlessGame();
        Prefs.SetString(LocalizationController.LanguageKey, language);
        (Screen.Size, Stage.IsWatched) = (window.Size, true);
        stage(game);

        // The pointer leaves the picture, unless it is holding something.
        if (!Input.IsHeld(Key.Pointer))
        {
            Input.FeedPointer(-Vector2.One);
        }

        // Each turn both runs and draws a frame, since it is drawn frames that count toward
        // sharpness; running the game alone would not do.
        for (var frame = 0; frame < FramesBeforeShot; frame++)
        {
            game.RunFrame();
            window.Draw();
        }

        // Creates the language's folder on first use and does nothing if it exists.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        window.SaveScreenshot(path);
    }
}
