namespace Kelparo.Game;

/// <summary>A row of the player table. The fields bear the names of its columns.</summary>
public sealed class PlayersData
{
    public string player_nameingame = "";
    public int age;
    public string nationality = "";

    /// <summary>Metres.</summary>
    public float height;

    /// <summary>From 0 to 100; every match skill derives from it.</summary>
    public float overallranking;

    public float marketvalue;
    public string club = "";

    /// <summary>Only the first letter counts: G, D, M or F.</summary>
    public string mainposition = "";

    public int number;
    public PlayerGenericData genericData = new();

    public string Player_nameingame { get => player_nameingame; set => player_nameingame = value; }
    public int Age { get => age; set => age = value; }
    public string Nationality { get => nationality; set => nationality = value; }
    public float Height { get => height; set => height = value; }
    public float Overallranking { get => overallranking; set => overallranking = value; }
    public float Marketvalue { get => marketvalue; set => marketvalue = value; }
    public string Club { get => club; set => club = value; }
    public string Mainposition { get => mainposition; set => mainposition = value; }
    public int Number { get => number; set => number = value; }
    public PlayerGenericData PlayerGenericData { get => genericData; set => genericData = value; }
}
