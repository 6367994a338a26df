namespace Kelparo.Game;

/// <summary>A row of the club table. The fields bear the names of its columns.</summary>
public sealed class ClubsData
{
    /// <summary>The key of the look-ups and of stored schedules.</summary>
    public string clubname = "";

    public string clubnameinthegame = "";
    public string country = "";
    public string logo = "";

    /// <summary>Up to four colour names with slashes between them, the shirt's first.</summary>
    public string colors = "";

    public string stadium = "";
    public string anthem = "";
    public string sponsors = "";
    public int datecreated;
    public ClubsGenericData genericData = new();

    /// <summary>From 0 to 100; decides simulated results and who enters the cup.</summary>
    public float overallranking;

    public string Clubname { get => clubname; set => clubname = value; }
    public string Clubnameinthegame { get => clubnameinthegame; set => clubnameinthegame = value; }
    public string Country { get => country; set => country = value; }
    public string Logo { get => logo; set => logo = value; }
    public string Colors { get => colors; set => colors = value; }
    public string Stadium { get => stadium; set => stadium = value; }
    public string Anthem { get => anthem; set => anthem = value; }
    public string Sponsors { get => sponsors; set => sponsors = value; }
    public int Datecreated { get => datecreated; set => datecreated = value; }
    public ClubsGenericData ClubsGenericData { get => genericData; set => genericData = value; }
    public float Overallranking { get => overallranking; set => overallranking = value; }
}
