/*
 * Plays a career from the outside, through CareerPlayer on a HeadlessGame, and compares the
 * player's standing before and after matches.
 */
namespace Kelparo.Game.Tests;

public sealed class CareerJourneyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayerPlaysAMatchComesHomeAndFindsEverythingThereTomorrow(bool isOnline)
    {
        using var today = new HeadlessGame();
        var player = Start(today, isOnline);
        var before = player.Standing();

        player.PlayMatch(pilotSeed: 1);

        var after = player.Standing();
        Assert.Equal((1, 0, 2, 1), (before.Day, before.Played, after.Day, after.Played));
        Assert.True(after.Coins > before.Coins);
        Assert.True(today.Shows("Day 2"));

        // The first game is not disposed yet, so the progress must have been saved by the match
        // itself, not on closing.
        using var tomorrow = new HeadlessGame(dataFolder: today.DataFolder);
        Assert.Equal(after, Start(tomorrow, isOnline).Standing());
    }

    [Fact]
    public void ALeaderIsPromotedToTheCupAndItsFinalLeadsOnToANewSeason()
    {
        using var game = new HeadlessGame();
        var player = new CareerPlayer(game);

        foreach (var nextCampaign in new[] { 1, 0 })
        {
            // Wins the fixtures 5-0 without playing until one is left; playing that one moves the
            // career from campaign 0 to 1, and the second time back to 0.
            while (GameController.campaign.currentSeason!.schedule.Count > 1)
            {
                GameController.campaign.MoveToNextEnemy(playerGoals: 5, enemyGoals: 0);
            }

            player.PlayMatch(pilotSeed: 1);
            Assert.Equal((nextCampaign, 1), (player.Standing().Campaign, player.Standing().Day));
        }
    }

    private static CareerPlayer Start(HeadlessGame game, bool isOnline)
    {
        if (isOnline)
        {
            // The service has to run before the CareerPlayer is made.
            game.StartService();
        }

        return new CareerPlayer(game);
    }
}
