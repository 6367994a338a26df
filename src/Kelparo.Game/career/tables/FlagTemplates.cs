namespace Kelparo.Game;

public sealed class FlagTemplates
{
    public FlagBase[] flagBases = [];

    /// <summary>The templates are ready as authored; there is nothing to prepare.</summary>
    public void Init()
    {
    }
}
