namespace Kelparo.Game;

/// <summary>Puts the ground together.</summary>
public static class StadiumModel
{
    private const float CrowdPagesPerSecond = 6;

    /// <returns>The stands on the camera's side of the pitch, which are left out until a set piece looks their way.</returns>
    public static SceneObject Build(SceneObject stadium)
    {
        var grass = Turf.Build(stadium);
        Markings.Build(stadium);
        Goals.Build(stadium);
        Hoardings.Build(stadium);

        var crowd = new Material(Shader.Cutout) { MainTexture = CrowdTexture.Pages[0] };
        var (stands, nearStands) = (stadium.AddChild("Stands"), stadium.AddChild("NearStands"));
        foreach (var stand in Enumerable.Range(0, Stand.Count).Select(side => new Stand(side)))
        {
            stand.Build(stand.IsNear ? nearStands : stands, crowd);
        }

        Sky.Build(stadium);

        // Set pieces and celebrations keep the grass filtered as in open play. Blending between its mipmaps for them made those
        // frames a quarter slower, the slowest of a match, and changed the close-up pictures by at most two levels in 255 in
        // all but two pixels in a thousand or fewer.
        stadium.Add(new Stadium { groundMaterials = [grass], gamePlayShader = [Shader.Ground], freekickShader = Shader.Ground });
        stands.GetInChildren<MeshRenderer>()!.SceneObject.Add(
            new CrowdAnimation { textures = CrowdTexture.Pages, fps = CrowdPagesPerSecond });
        return nearStands;
    }
}
