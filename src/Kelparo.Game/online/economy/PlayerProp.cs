namespace Kelparo.Game;

[Serializable]
public struct PlayerProp()
{
    /// <summary>A squad of this many players cannot buy another.</summary>
    public int max_free_char_slots = 40;
}
