namespace Kelparo.Game;

/// <summary>One reward that the backend has granted or promises.</summary>
public record struct RewardServerData()
{
    public bool isRandom;
    public RewardServerDataType dataType;
    public string description = "";

    /// <summary>The product id of an item.</summary>
    public string stringValue = "";

    /// <summary>The amount of what can be counted.</summary>
    public int intValue;

    /// <summary>The last part of the product id: for a voice pack, its key.</summary>
    public readonly string ItemKey => stringValue[(stringValue.LastIndexOf('.') + 1)..];
}
