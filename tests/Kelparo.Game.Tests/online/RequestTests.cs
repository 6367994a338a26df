/*
 * Pins the edges of the client's requests: the JSON a request becomes, who hears of it without a
 * service, how a reply's reward is applied, and what the offline controller refuses. The coin test
 * runs the game twice over the same folder, because only a second start shows what reached the
 * disk.
 */
namespace Kelparo.Game.Tests;

public sealed class RequestTests : OnlineTest
{
    [Fact]
    public void An_integer_travels_as_text_on_the_event_and_as_a_number_inside_an_object()
    {
        var request = new MServerBackendRequest()
            .Add("goals", 2).Add("data", new BackendData { ["place"] = 3 }).Add("ids", new List<long> { 4 });

        Assert.Equal("""{"goals":"2","data":{"place":3},"ids":[4]}""", request.request.Attributes.ToJson());
    }

    [Fact]
    public void With_the_switch_off_coins_are_kept_and_only_the_error_aware_callbacks_hear_of_a_request()
    {
        List<string> heard = [];
        using (var game = HeadlessGame.WithWorld(dataFolder: Folder))
        {
            // This callback takes the errors and gets one error with empty data, while the typed
            // one below stays silent, so the list ends with a single entry.
            Backend.CreateRequest().Execute((errors, data) => heard.Add($"{errors?.Count} error, {data.Count} fields"));
            Backend.CreateRequest().Execute((MServerBackendRequest _) => heard.Add("typed"));
            // A fresh folder starts with 100 coins, so the next run must read 119.
            Backend.AddOfflineCoins(19);
            game.RunFrames(2);
        }

        using var next = HeadlessGame.WithWorld(dataFolder: Folder);
        Assert.Equal(["1 error, 0 fields"], heard);
        Assert.Equal((119, 4, false), (Backend.coins, Backend.Economy().MatchDuration.ToInt(), Backend.isConnected));
    }

    [Fact]
    public void A_random_voice_is_one_not_owned_yet()
    {
        using var game = HeadlessGame.WithWorld();

        var reply = BackendData.FromJson("""{"userCompletedReward": [{"type": "commentator", "value": "random"}]}""")!;
        // The reply names no voice, only "random"; the client has to pick one and store its key.
        Backend.SetUpPlayerData(reply.ConvertToRaw());

        Assert.Equal("orsiba", Prefs.GetString(GameController.CommentatorKey));
    }

    [Fact]
    public void The_offline_controller_is_always_connected_and_never_answers()
    {
        using var game = new HeadlessGame();
        var network = new SceneObject("Network");
        var server = network.Add<MOfflineServerController>();
        network.Add<MNetworkController>();
        var request = server.CreateRequest().RequestName("Init").Add("field", 1);

        request.Execute((_, _) => Assert.Fail("Answered"));
        game.RunFrames(5);

        Assert.Equal((true, ServerSDK.Offline), (server.isConnected, server.serverSDK));
        // The request already holds "field", and a second Add under that name throws instead of
        // overwriting.
        Assert.Throws<ArgumentException>(() => request.Add("field", 2));
        Assert.Throws<NotImplementedException>(() => server.coins);
    }
}
