using System.Runtime.Serialization;

namespace Kelparo.Game;

/// <summary>The economy: built-in defaults, then the copy in the preferences, then whatever the backend says.</summary>
[Serializable]
public struct ServerProp()
{
    private const string PreferenceKey = "ServerProp";

    public int CoinsPerGoal = 2;
    public int CoinsForWin = 10;
    public int CoinsForDrawn = 5;
    public int CoinsForLose = 2;
    public int CoinsFromStadium = 5;

    /// <summary>Energy, out of 100, that a metre's run costs before stamina is taken into account.</summary>
    public Fixed EnergyPerMeter = 0.0084;

    /// <summary>The real minutes that the ninety last.</summary>
    public Fixed MatchDuration = 4;

    public int VideoReward = 30;

    /// <summary>Coins at a season's end, by place.</summary>
    public int SeasonP1, SeasonP2, SeasonP3, SeasonP4;

    public int SocialReward = 30;

    /// <summary>What a match played to its end earns: for the result, the goals and the gate.</summary>
    public readonly int CoinsForMatch(int ownGoals, int enemyGoals) =>
        (ownGoals > enemyGoals ? CoinsForWin : ownGoals == enemyGoals ? CoinsForDrawn : CoinsForLose)
        + ownGoals * CoinsPerGoal + CoinsFromStadium;

    /// <summary>A copy that cannot be read is passed over: the next login brings a new one.</summary>
    public void Load()
    {
        try
        {
            if (Convert.FromBase64String(Prefs.GetString(PreferenceKey)) is { Length: > 0 } stored)
            {
                SaveFileData.Convert(ref this, stored);
            }
        }
        catch (Exception exception) when (exception is FormatException or SerializationException)
        {
            Log.Warning($"The stored economy settings could not be read: {exception.Message}");
        }
    }

    public void Save() => Prefs.SetString(PreferenceKey, Convert.ToBase64String(SaveFileData.Convert(ref this)));

    /// <summary>Takes over the backend's property "GameProp". A setting that it lacks stays as it is.</summary>
    public void Apply(BackendData property)
    {
        CoinsPerGoal = property.GetInt("CoinsPerGoal") ?? CoinsPerGoal;
        CoinsForWin = property.GetInt("CoinsForWin") ?? CoinsForWin;
        CoinsForDrawn = property.GetInt("CoinsForDrawn") ?? CoinsForDrawn;
        CoinsForLose = property.GetInt("ConsForLose") ?? CoinsForLose;
        CoinsFromStadium = property.GetInt("CoinsFromStadium") ?? CoinsFromStadium;
        EnergyPerMeter = property.GetFloat("EnergyPerMeter") is { } energy ? Fixed.FromFloat(energy) : EnergyPerMeter;
        MatchDuration = property.GetInt("MatchDuration") is int minutes and > 0 ? minutes : MatchDuration;
        VideoReward = property.GetInt("VideoReward") ?? VideoReward;
        SocialReward = property.GetInt("SocialReward") ?? SocialReward;
        SeasonP1 = property.GetInt("SeasonP1") ?? SeasonP1;
        SeasonP2 = property.GetInt("SeasonP2") ?? SeasonP2;
        SeasonP3 = property.GetInt("SeasonP3") ?? SeasonP3;
        SeasonP4 = property.GetInt("SeasonP4") ?? SeasonP4;
    }
}
