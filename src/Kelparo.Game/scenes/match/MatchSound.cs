namespace Kelparo.Game;

/// <summary>What is heard at a match, apart from the ball.</summary>
public static class MatchSound
{
    /// <summary>Seconds on the ball that are worth a remark. With less, the one line for it comes every half minute.</summary>
    private const float LongSpell = 12;

    public static readonly Template<CrowdReaction> Crowd = new("CrowdReaction", root => root.Add(new CrowdReaction
    {
        samples = CrowdPassages.All,
        crowdClip = Sounds.CrowdReactions!,
        mixer = Sounds.Effects,

        // The bed starts silent, and so fades in with the scene.
        crowdConstant = root.Add(
            new AudioSource { Clip = Sounds.CrowdBed, Group = Sounds.Effects, Volume = 0, Loop = true, PlayOnEnable = true }),
    }));

    public static void Build(TSMatch match)
    {
        var root = match.SceneObject;
        root.Add<AudioListener>();
        match._crowdReaction = Crowd.Instantiate(root.Transform);
        match._commentator = root.Add(new Commentator { commentator = root.AddSound(), team_ball_controll_thrh_5 = LongSpell });
        root.Add(new TSReferee { myWhistleAudio = root.AddSound(Sounds.Whistle) });
    }
}
