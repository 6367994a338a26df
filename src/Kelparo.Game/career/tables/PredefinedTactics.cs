namespace Kelparo.Game;

/// <summary>A shelf of formations kept on a scene object; matches use those of the game controller.</summary>
public sealed class PredefinedTactics : Component
{
    public TacticInfo[] tactics = [];

    public readonly record struct TacticInfo(string name, TSTacticSlot[] slots);
}
