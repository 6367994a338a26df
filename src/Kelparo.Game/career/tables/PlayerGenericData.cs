namespace Kelparo.Game;

/// <summary>What ties a player to the other tables at run time.</summary>
public sealed class PlayerGenericData
{
    /// <summary>The row in the player table; above it for a player made at run time, -1 for one the backend invented.</summary>
    public int localID;

    public Texture? avatar;
    public int countryID;

    public PlayerGenericData Copy() => (PlayerGenericData)MemberwiseClone();
}
