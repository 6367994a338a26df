/*
 * Runs headless frames and checks what the referee's whistle, the ground's shader and the crowd's
 * texture show at given moments. The first two tests stage a foul and follow the match into its
 * free kick; the crowd needs only a host.
 */
namespace Kelparo.Game.Tests;

public class AtmosphereTests
{
    private static AudioSource Whistle => Scenes.FindAll<TSReferee>().Single().myWhistleAudio;

    [Fact]
    public void TheRefereeWhistlesAFoulAtOnceAndItsFreeKickHalfASecondAfterItIsSet()
    {
        using var match = new StagedMatch();
        // A whistle still sounding would pass the next check at once, so it is waited out first.
        match.Game.RunUntil(() => !Whistle.IsPlaying);
        TSMatch.StartFoulkick(match.GiveBall(match.Ours, 0, 0));
        match.Game.RunUntil(() => Whistle.Position > 0, timeoutSeconds: 0.1f);

        match.RunUntil(GameState.Freekick);
        // Silence for 0.4 seconds and a whistle within the next 0.2 place it about half a second
        // after the free kick is set.
        match.Game.RunFor(0.4f);
        Assert.Equal(0, Whistle.Position);
        match.Game.RunUntil(() => Whistle.Position > 0, timeoutSeconds: 0.2f);
        Assert.Equal(CommentaryLine.DistantFreeKick, TSMatch.commentator.prevSoundID);
    }

    [Fact]
    public void TheGroundIsDrawnForACloseEyeOnlyAtSetPieces()
    {
        using var match = new StagedMatch();
        var grass = new MeshRenderer { Materials = [new Material(Shader.Lit)] };
        SceneObject.Build("Ground", null, root => root.Add(
            new Stadium { groundMaterials = [grass], gamePlayShader = [Shader.Ground], freekickShader = Shader.GroundCloseUp }));
        Assert.Equal(Shader.Ground, grass.Material.Shader);

        TSMatch.StartFoulkick(match.GiveBall(match.Ours, 0, 0));
        match.RunUntil(GameState.Freekick);
        Assert.Equal(Shader.GroundCloseUp, grass.Material.Shader);

        TSMatch.SetState(GameState.PlayState);
        match.Game.RunFrame();
        Assert.Equal(Shader.Ground, grass.Material.Shader);
    }

    [Fact]
    public void TheCrowdsPagesTurnAtTheirRateWhileItIsShown()
    {
        using var host = new HeadlessHost();
        var material = new Material(Shader.Cutout);
        Texture[] pages = [.. Enumerable.Range(0, 3).Select(_ => new Texture(1, 1, _ => { }))];
        var crowd = SceneObject.Build("Crowd", null, root =>
        {
            root.Add(new MeshRenderer { Materials = [material] });
            return root.Add(new CrowdAnimation { textures = pages, fps = 2 });
        });
        // The first page turn has already happened when the build returns.
        Assert.Same(pages[1], material.MainTexture);

        // At 2 pages a second, 1.2 seconds bring two turns: from page 1 to 2, then round to 0.
        host.RunFor(1.2f);
        Assert.Same(pages[0], material.MainTexture);

        crowd.SceneObject.SetActive(false);
        // This is longer than one page lasts, so a crowd still running would have turned.
        host.RunFor(0.6f);
        Assert.Same(pages[0], material.MainTexture);
    }
}
