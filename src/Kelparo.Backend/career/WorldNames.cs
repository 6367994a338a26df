namespace Kelparo.Backend;

/// <summary>
/// The first names that the game's own footballers go by, by country code: the scout gives them to the players he finds, so
/// that they sound of their country without being the names of the squad they would join.
/// </summary>
internal sealed class WorldNames
{
    private readonly Dictionary<string, string[]> byCountry;

    private WorldNames(Dictionary<string, string[]> byCountry) => this.byCountry = byCountry;

    public static WorldNames None { get; } = new([]);

    public IReadOnlyList<string> Of(string countryCode) => byCountry.GetValueOrDefault(countryCode) ?? [];

    /// <summary>From the game's tables of countries and players; none when they are missing or not as written.</summary>
    public static WorldNames Read(string contentFolder, Action<string> logError)
    {
        try
        {
            var countries = Rows(Path.Combine(contentFolder, "data", "countries.csv"));
            var players = Rows(Path.Combine(contentFolder, "data", "players.csv"));
            if (countries.Count == 0 || players.Count == 0)
            {
                return None;
            }

            var codes = countries.ToDictionary(country => country["countryID"], country => country["code2"]);
            return new(players
                .Where(player => codes.ContainsKey(player["countryID"]))
                .GroupBy(player => codes[player["countryID"]], player => player["player_nameingame"].Split(' ')[0])
                .ToDictionary(country => country.Key, country => country.Where(name => name.Length > 0).Distinct().ToArray()));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or KeyNotFoundException)
        {
            logError($"The scout has no names of the world: {error.Message}");
            return None;
        }
    }

    /// <summary>The rows of a table under its header, by column name; no rows when there is no file.</summary>
    private static List<Dictionary<string, string>> Rows(string path)
    {
        if (!File.Exists(path))
        {
            return [];
        }

        var lines = File.ReadAllLines(path);
        var header = Fields(lines[0]);
        return [.. lines.Skip(1).Where(line => line.Length > 0).Select(Fields).Select(values =>
            header.Zip(values).ToDictionary(column => column.First, column => column.Second))];
    }

    /// <summary>Comma-separated values, where a value in double quotes may hold commas and doubled quotes.</summary>
    private static List<string> Fields(string line)
    {
        List<string> fields = [];
        var field = new System.Text.StringBuilder();
        var isQuoted = false;
        for (var at = 0; at < line.Length; at++)
        {
            switch (line[at])
            {
                case '"' when isQuoted && at + 1 < line.Length && line[at + 1] == '"':
                    field.Append('"');
                    at++;
                    break;
                case '"':
                    isQuoted = !isQuoted;
                    break;
                case ',' when !isQuoted:
                    fields.Add(field.ToString());
                    field.Clear();
                    break;
                default:
                    field.Append(line[at]);
                    break;
            }
        }

        fields.Add(field.ToString());
        return fields;
    }
}
