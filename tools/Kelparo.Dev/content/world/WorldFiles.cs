/*
 * Generates the whole world from one fixed seed and saves its countries, leagues, clubs and
 * players as four CSV tables. Write drives the work: a ColumnsOf overload turns each row into an
 * anonymous object, and WriteTable reads that object's properties by reflection. A property's name
 * thereby becomes the column's heading, so renaming or adding one changes the table's format.
 */
using System.Globalization;
using nietras.SeparatedValues;

namespace Kelparo.Dev;

/// <summary>Writes the generated world as the tables that <see cref="WorldTables"/> reads.</summary>
public static class WorldFiles
{
    /// <summary>Saved careers name clubs and players of this world; another seed strands them.</summary>
    private const int Seed = 1934;

    /// <summary>
    /// The generator's constructor draws everything, so the lists are complete before the first
    /// table is opened. Tables already in the folder are overwritten.
    /// </summary>
    public static void Write(string contentFolder)
    {
        var world = new WorldGenerator(Seed);
        string folder = Directory.CreateDirectory(Path.Combine(contentFolder, WorldTables.Folder)).FullName;

        WriteTable(folder, "countries", world.Countries, ColumnsOf);
        WriteTable(folder, "leagues", world.Leagues, ColumnsOf);
        WriteTable(folder, "clubs", world.Clubs, ColumnsOf);
        WriteTable(folder, "players", world.Players, ColumnsOf);
    }

    private static object ColumnsOf(CountryData country) => new
    {
        country.name,
        country.code2,
        country.countryID,
        country.overAllRating,
        clubsPerCountry = List(country.clubsPerCountry),
    };

    private static object ColumnsOf(LeaguesData league) => new
    {
        league.leaguename,
        league.country,
        teams = List(league.teams),
        league.duration,
        league.countryID,
    };

    /// <summary>
    /// Nested data is flattened, each column taking the last part of its path:
    /// genericData.FlagTemplateData.baseID is headed baseID.
    /// </summary>
    private static object ColumnsOf(ClubsData club) => new
    {
        club.clubname,
        club.clubnameinthegame,
        club.country,
        club.logo,
        club.colors,
        club.stadium,
        club.anthem,
        club.sponsors,
        club.datecreated,
        club.overallranking,
        club.genericData.localID,
        club.genericData.countryID,
        club.genericData.tacticID,
        club.genericData.FlagTemplateData.baseID,
        club.genericData.strategyType,
        players = List(club.genericData.players),
    };

    private static object ColumnsOf(PlayersData player) => new
    {
        player.player_nameingame,
        player.age,
        player.nationality,
        player.height,
        player.overallranking,
        player.marketvalue,
        player.club,
        player.mainposition,
        player.number,
        player.genericData.localID,
        player.genericData.countryID,
    };

    /// <param name="columns">Makes of a row an object whose properties are the table's columns.</param>
    private static void WriteTable<TRow>(string folder, string table, List<TRow> rows, Func<TRow, object> columns)
    {
        // Escape quotes a cell that holds a comma, a quote or a line break, which would otherwise
        // split the row.
        using var file = new StreamWriter(Path.Combine(folder, $"{table}.csv")) { NewLine = "\n" };
        using SepWriter writer = Sep.New(',').Writer(options => options with { Escape = true }).To(file);
        foreach (object values in rows.Select(columns))
        {
            using SepWriter.Row line = writer.NewRow();
            foreach (var column in values.GetType().GetProperties())
            {
                // The invariant culture writes a height as 1.83 where some locales would give
                // 1,83. A null becomes an empty cell, and an enum its name.
                line[column.Name].Set(Convert.ToString(column.GetValue(values), CultureInfo.InvariantCulture));
            }
        }
    }

    /// <summary>
    /// Entries are joined as they are, so none may contain the separator itself.
    /// </summary>
    private static string List<T>(IEnumerable<T> entries) => string.Join(WorldTables.ListSeparator, entries);
}
