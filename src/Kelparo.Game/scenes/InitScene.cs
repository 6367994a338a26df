namespace Kelparo.Game;

/// <summary>The scene of the long-lived managers. The splash screen loads it once, and its objects outlive it.</summary>
public static class InitScene
{
    /// <remarks>Components are created in the order they are added, and each of these leans on the ones before it.</remarks>
    public static void Build()
    {
        PopUpTemplates.Manager.Instantiate();
        new SceneObject("Connectivity").Add<PlayerConnectedToInternetVerifier>();
        AddWorld(new SceneObject("World"));
        AddController(new SceneObject("Controller"));
        OnlineTemplates.Network.Instantiate();
        new SceneObject("Last match").Add<FinalWhistle>();
    }

    private static void AddWorld(SceneObject root)
    {
        var world = root.Add<ResourcesData>();
        world.countries = WorldTables.ReadCountries();
        world.leagues = WorldTables.ReadLeagues();
        world.clubs = WorldTables.ReadClubs();
        world.players = WorldTables.ReadPlayers();
        world.flagTemplates = ClubCards.CrestTemplates();

        // The store keeps its first tile out of sight, so the voice that can only be won comes first.
        world.commentartorsInfo =
        [
            new("Orsiba", "orsiba", "GB", commentatorID: 0),
            new(CommentatorsPack.DefaultName, "default", "GB", commentatorID: 1),
            new("Arabic", "arabic", "JO", commentatorID: 2),
        ];
    }

    private static void AddController(SceneObject root)
    {
        var controller = root.Add<GameController>();
        controller._clubManager = root.Add<ClubManagment>();
        controller.tactics = Formations.All();
        controller.noImageTexture = CountryFlags.Blank;
        controller.backendSettingsPrefab = OnlineTemplates.BackendSettings;
        controller.isDebugForceOnlineMode = BackendClient.IsConfigured;
        AddVoices(controller);

        var campaign = root.Add<Campaign>();
        campaign.campaignSlots = [new("League", campaign.BuildCampaign1), new("Cup", campaign.BuildCampaign2)];
    }

    private static void AddVoices(GameController controller)
    {
        controller.SceneObject.Add<AudioListener>();
        controller.audioMixer = Sounds.Mixer;
        controller.clickSource = Sounds.Click;
        controller.soundSource = controller.SceneObject.AddChild("Effects").AddSound();
        controller.musicSource = controller.SceneObject.AddChild("Music").Add(
            new AudioSource { Clip = Sounds.MenuTheme, Group = Sounds.Music, Loop = true, PlayOnEnable = true });

        controller.defaultCommentator = CommentatorsPack.CreateDefault(controller.Transform);
        controller.CommentatorList = [controller.defaultCommentator];
        controller.freeCommentators = ["arabic"];
    }
}
