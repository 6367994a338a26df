namespace Kelparo.Engine;

/// <summary>The player's ears: sound is heard while any listener is enabled. Sounds have no position.</summary>
public sealed class AudioListener : Component
{
    private static int enabledCount;

    static AudioListener() => App.OnReset(() => enabledCount = 0);

    public static bool IsAnyEnabled => enabledCount > 0;

    protected override void OnEnable() => enabledCount++;

    protected override void OnDisable() => enabledCount--;
}
