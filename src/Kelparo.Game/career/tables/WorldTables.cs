/*
 * Turns the CSV files of the content folder into typed rows. Each public method names a table and
 * passes a function that builds one row; Read opens the file and runs that function over it, and
 * ReadSheet puts the resulting array into a sheet. The arrays keep the order of the file, and
 * Sheet.Find uses a local id as an array index, as countryID is for countries, so row n, counted
 * from zero, must carry id n. A missing column or a cell that does not parse throws, and no table
 * is returned.
 */
using nietras.SeparatedValues;

namespace Kelparo.Game;

/// <summary>Reads the tables under content/data.</summary>
public static class WorldTables
{
    public const string Folder = "data";

    /// <summary>Parts the entries of a list within one cell.</summary>
    public const char ListSeparator = '|';

    public static Countries ReadCountries() => new()
    {
        countryData = Read("countries", row => new CountryData
        {
            name = row["name"].ToString(),
            code2 = row["code2"].ToString(),
            countryID = row["countryID"].Parse<int>(),
            overAllRating = row["overAllRating"].Parse<float>(),
            flag = CountryFlags.Of(row["code2"].ToString()),
            clubsPerCountry = [.. List(row["clubsPerCountry"])],
        }),
    };

    public static Leagues ReadLeagues() => ReadSheet<Leagues, LeaguesData>("leagues", row => new LeaguesData
    {
        leaguename = row["leaguename"].ToString(),
        country = row["country"].ToString(),
        teams = List(row["teams"]),
        duration = row["duration"].ToString(),
        countryID = row["countryID"].Parse<int>(),
    });

    /// <summary>
    /// The strategy type must be spelt exactly as in its enumeration, and baseID must fit a byte,
    /// from 0 to 255; anything else throws.
    /// </summary>
    public static Clubs ReadClubs() => ReadSheet<Clubs, ClubsData>("clubs", row => new ClubsData
    {
        clubname = row["clubname"].ToString(),
        clubnameinthegame = row["clubnameinthegame"].ToString(),
        country = row["country"].ToString(),
        logo = row["logo"].ToString(),
        colors = row["colors"].ToString(),
        stadium = row["stadium"].ToString(),
        anthem = row["anthem"].ToString(),
        sponsors = row["sponsors"].ToString(),
        datecreated = row["datecreated"].Parse<int>(),
        overallranking = row["overallranking"].Parse<float>(),
        genericData = new ClubsGenericData
        {
            localID = row["localID"].Parse<int>(),
            countryID = row["countryID"].Parse<int>(),
            tacticID = row["tacticID"].Parse<int>(),
            FlagTemplateData = new FlagTemplateData { baseID = row["baseID"].Parse<byte>() },
            strategyType = Enum.Parse<StrategyType>(row["strategyType"].Span),
            players = [.. List(row["players"]).Select(int.Parse)],
        },
    });

    public static Players ReadPlayers() => ReadSheet<Players, PlayersData>("players", row => new PlayersData
    {
        player_nameingame = row["player_nameingame"].ToString(),
        age = row["age"].Parse<int>(),
        nationality = row["nationality"].ToString(),
        height = row["height"].Parse<float>(),
        overallranking = row["overallranking"].Parse<float>(),
        marketvalue = row["marketvalue"].Parse<float>(),
        club = row["club"].ToString(),
        mainposition = row["mainposition"].ToString(),
        number = row["number"].Parse<int>(),
        genericData = new PlayerGenericData
        {
            localID = row["localID"].Parse<int>(),
            avatar = Portraits.Of(row["localID"].Parse<int>(), row["mainposition"].ToString()),
            countryID = row["countryID"].Parse<int>(),
        },
    });

    private static TSheet ReadSheet<TSheet, TRow>(string table, SepReader.RowFunc<TRow> parse)
        where TSheet : Sheet<TRow>, new() =>
        new() { SheetName = Folder, WorksheetName = table, dataArray = Read(table, parse) };

    /// <summary>
    /// Columns are found by the names in the header row, so their order in the file is free.
    /// Unescaping strips the quotes from a quoted cell, which may thus hold a comma.
    /// </summary>
    private static TRow[] Read<TRow>(string table, SepReader.RowFunc<TRow> parse)
    {
        using SepReader reader = Sep.New(',').Reader(options => options with { Unescape = true })
            .FromFile(Path.Combine(App.ContentFolder, Folder, $"{table}.csv"));
        // The rows are parsed lazily, so they are all collected here, before the reader is
        // disposed on return.
        return [.. reader.Enumerate(parse)];
    }

    /// <summary>
    /// Empty entries are dropped, so "3||17" gives 3 and 17, and an empty cell gives an empty
    /// array. Hence int.Parse on the squad ids meets no empty text.
    /// </summary>
    private static string[] List(SepReader.Col cell) =>
        cell.ToString().Split(ListSeparator, StringSplitOptions.RemoveEmptyEntries);
}
