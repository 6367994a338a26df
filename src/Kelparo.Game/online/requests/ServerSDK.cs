namespace Kelparo.Game;

/// <summary>Which server controller is in use.</summary>
public enum ServerSDK : byte
{
    Backend,
    Offline,
}
