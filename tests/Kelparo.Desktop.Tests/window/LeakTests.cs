/*
 * Plays the same round of menus, match and way home twice, and requires equal counts of scene
 * objects, textures, meshes and buffers after both. The first round brings in what is loaded once
 * and kept, so that only later growth counts as a leak.
 */
namespace Kelparo.Desktop.Tests;

[Collection(nameof(VirtualScreen))]
public sealed class LeakTests
{
    [Fact]
    public void Another_round_of_the_menus_and_a_match_leaves_nothing_more_behind()
    {
        using var window = new GameWindow(640, 360, waitsForDisplay: false);
        using var game = HeadlessGame.WithClub();
        using var stock = new Stocktaker(game, window, framesPerPicture: 90);
        game.GoHome();

        var first = PlayRound(game, stock);
        var second = PlayRound(game, stock);

        // Two counts of zero would also be equal, and would prove nothing.
        Assert.True(first is { SceneObjects: > 0, Textures: > 0, Meshes: > 0 });
        Assert.Equal(
            (first.SceneObjects, first.Textures, first.Meshes, first.Buffers),
            (second.SceneObjects, second.Textures, second.Meshes, second.Buffers));
        // Ghosts may become fewer from one round to the next, but not more.
        Assert.InRange(second.Ghosts, 0, first.Ghosts);
    }

    private static Holdings PlayRound(HeadlessGame game, Stocktaker stock)
    {
        LeaksCommand.TourMenus(game);
        game.PlayNextMatch();
        game.SkipMatch(1, 0);
        WayHome.Walk(game);
        return stock.Count(GameController.campaign.currentSeason!.days - 1);
    }
}
