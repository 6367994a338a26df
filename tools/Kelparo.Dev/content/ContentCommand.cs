using System.CommandLine;

namespace Kelparo.Dev;

/// <summary>Regenerates the generated files under content/.</summary>
public static class ContentCommand
{
    private static readonly Dictionary<string, Action<string>> Generators = new()
    {
        ["world"] = WorldFiles.Write,
        ["sponsor"] = SponsorArt.Write,
        ["sound"] = SoundContent.Write,
        ["video"] = SponsorFilm.Write,
    };

    public static Command Create()
    {
        var parts = new Argument<string[]>("parts") { Description = "What to regenerate; everything by default." };
        parts.AcceptOnlyFromAmong([.. Generators.Keys]);

        var command = new Command("content", "Regenerates the generated files under content/.") { parts };
        command.SetAction(call =>
        {
            string[] chosen = call.GetValue(parts) is { Length: > 0 } named ? named : [.. Generators.Keys];
            Array.ForEach(chosen, part => Generators[part](SourceFolder()));
        });
        return command;
    }

    /// <summary>The content folder of the checkout that this tool was built in, not the copy beside the tool.</summary>
    private static string SourceFolder() => Path.Combine(Checkout.Root, "content");
}
