namespace Kelparo.Game;

/// <summary>The rows of one table under content/data.</summary>
public abstract class Sheet<TRow>
{
    public string SheetName = "";
    public string WorksheetName = "";
    public TRow[] dataArray = [];

    /// <summary>The row with that local id, or null when the id lies outside the table.</summary>
    public TRow? Find(int localID) => localID >= 0 && localID < dataArray.Length ? dataArray[localID] : default;
}

public sealed class Clubs : Sheet<ClubsData>;

public sealed class Players : Sheet<PlayersData>;

public sealed class Leagues : Sheet<LeaguesData>;
