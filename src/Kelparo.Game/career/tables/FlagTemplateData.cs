namespace Kelparo.Game;

[Serializable]
public record struct FlagTemplateData
{
    /// <summary>Index of the crest's template in <see cref="FlagTemplates.flagBases"/>.</summary>
    public byte baseID;
}
