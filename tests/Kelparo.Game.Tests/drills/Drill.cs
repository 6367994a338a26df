namespace Kelparo.Game.Tests;

/// <summary>What the drills share. They are short by default; KELPARO_DRILL=100 has each go a hundred rounds.</summary>
internal static class Drill
{
    public static int? Rounds => Setting("KELPARO_DRILL");

    public static int Seed => Setting("KELPARO_DRILL_SEED") ?? 1;

    /// <summary>A start of the game as `./dev career` makes it, up to the splash.</summary>
    public static HeadlessGame Start(SaveFolder folder, bool isOnline)
    {
        var game = new HeadlessGame(dataFolder: folder.Path);
        if (isOnline)
        {
            game.StartService();
        }

        return game;
    }

    /// <summary>Collects, from now on, the text of every message that the player is shown.</summary>
    public static HashSet<string> Messages(HeadlessGame game)
    {
        HashSet<string> texts = [];
        game.BeforeFrame += () => texts.UnionWith(game.OpenMessages);
        return texts;
    }

    /// <summary>What the messages say could not be read.</summary>
    public static string[] Unreadable(IEnumerable<string> messages) =>
    [
        .. messages.Where(text => text.StartsWith(LocalizationController.GetStr("SAVE_DAMAGED"), StringComparison.Ordinal))
            .SelectMany(text => text.Split('\n')[^1].Split(", ")),
    ];

    public static string Tally(IEnumerable<string> outcomes) =>
        string.Join('\n', outcomes.CountBy(outcome => outcome).Select(count => $"{count.Key}: {count.Value}").Order());

    private static int? Setting(string name) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out int value) ? value : null;
}
