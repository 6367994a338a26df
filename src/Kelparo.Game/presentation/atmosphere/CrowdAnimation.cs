/*
 * Shows the textures in turn on the renderer's material, in an endless routine that starts when
 * the component is enabled and stops when it is disabled.
 */
namespace Kelparo.Game;

/// <summary>Turns the pages of the crowd's flip-book, on a material that all the stands share.</summary>
public sealed class CrowdAnimation : Component
{
    public Texture[] textures = [];
    public float fps;

    private Material material = null!;
    private int current;

    protected override void OnCreate()
    {
        material = SceneObject.Get<MeshRenderer>()!.Material;
        material.LaterTextures = textures;
    }

    protected override void OnEnable() => StartRoutine(TurnPages());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> TurnPages()
    {
        while (true)
        {
            // The remainder wraps the last page to 0, so textures must hold at least one entry.
            current = (current + 1) % textures.Length;
            material.SetTexture(Material.MainTextureName, textures[current]);
            // An fps of 4 holds each page for 0.25 seconds.
            yield return Wait.Seconds(1 / fps);
        }
    }
}
