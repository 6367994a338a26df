namespace Kelparo.Game;

/// <summary>The scene of the long-lived managers. The splash screen loads it once, and its objects outlive it.</summary>
public static class InitScene
{
    /// <remarks>Components are created in the order they are added, and each of these leans on the ones before it.</remarks>
    public static void Build()
    {
        AddWorld(new SceneObject("World"));
        AddController(new SceneObject("Controller"));
        // LINK: OnlineTemplates.Network.Instantiate();
    }

    private static void AddWorld(SceneObject root)
    {
        var world = root.Add<ResourcesData>();
        world.countries = WorldTables.ReadCountries();
        world.leagues = WorldTables.ReadLeagues();
        world.clubs = WorldTables.ReadClubs();
        world.players = WorldTables.ReadPlayers();
    }

    private static void AddController(SceneObject root)
    {
        var controller = root.Add<GameController>();
        controller._clubManager = root.Add<ClubManagment>();
        controller.tactics = Formations.All();
        // LINK: controller.backendSettingsPrefab = OnlineTemplates.BackendSettings;
        // LINK: controller.isDebugForceOnlineMode = BackendClient.IsConfigured;

        var campaign = root.Add<Campaign>();
        campaign.campaignSlots = [new("League", campaign.BuildCampaign1), new("Cup", campaign.BuildCampaign2)];
    }
}
