namespace Kelparo.Game;

/// <summary>Draws the ground cheaply in open play, and with more care at set pieces, when the camera may come close.</summary>
public sealed class Stadium : Component
{
    public MeshRenderer[] groundMaterials = [];

    /// <summary>One for each renderer, in the same order.</summary>
    public List<Shader> gamePlayShader = [];

    public Shader freekickShader;

    private bool isGamePlayShaders = true;

    protected override void OnCreate() => UseShaders(isOpenPlay: true);

    protected override void OnFrame()
    {
        var isOpenPlay = TSMatch.IsNull
            || TSMatch.gameState is GameState.StartGame or GameState.StartCenter or GameState.PlayState;
        if (isOpenPlay != isGamePlayShaders)
        {
            UseShaders(isOpenPlay);
        }
    }

    protected override void OnDestroy() => UseShaders(isOpenPlay: false);

    private void UseShaders(bool isOpenPlay)
    {
        isGamePlayShaders = isOpenPlay;
        for (var index = 0; index < groundMaterials.Length; index++)
        {
            groundMaterials[index].Material.Shader = isOpenPlay ? gamePlayShader[index] : freekickShader;
        }
    }
}
