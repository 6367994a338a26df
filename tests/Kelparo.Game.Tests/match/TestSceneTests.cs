/*
 * Starts matches from templates placed in a scene instead of through the menus: once with a
 * simulation that must take up the footballers already there, and once with a harness that steps a
 * lone footballer itself. Both share one game with a club, built for each test and disposed after
 * it.
 */
using static Kelparo.Game.Tests.StagedMatch;

namespace Kelparo.Game.Tests;

/// <summary>The match in a developer's scene, with no room to say who plays.</summary>
public sealed class TestSceneTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.WithClub();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheHumansSideAdoptsTheFootballersThatStandInTheScene()
    {
        TSSoccerPlayer[] standing = [PitchTemplates.Footballer.Instantiate(), PitchTemplates.Footballer.Instantiate()];
        MatchTemplates.Match.Instantiate();
        // The footballers already stand in the scene when the runner is added, and the human
        // side's is the only player template, so the other team stays empty.
        new SceneObject("Simulation").Add<SimulationRunner>().PlayerTemplates.Add(MatchTemplates.HumanSide);

        game.RunFor(12);

        Assert.Equal(standing, TSMatch.HostTeam.playersOnField);
        // Slots go out in the order the footballers were made, from 10 downward.
        Assert.Equal([10, 9], standing.Select(player => player.slotID));
        Assert.Empty(TSMatch.InvitedTeam.playersOnField);
    }

    [Fact]
    public void OneFootballerCanBeSteppedByTheFrameWithNoSimulation()
    {
        TSMatch match = MatchTemplates.Match.Instantiate();
        TSSoccerPlayer player = PitchTemplates.Footballer.Instantiate();
        SceneObject.Build("Harness", null, root => root.Add<TestPlayerInput>().match = match);

        game.RunFor(1);

        Assert.False(Simulation.Exists);
        // With no simulation, match and ball each keep their own clock, and both must advance with
        // real time.
        AssertNear(1, TSMatch.totalTime, within: 0.05);
        AssertNear(1, TSMatch.ball.totalTime, within: 0.05);
        AssertNear(0, 2, player.center);
    }
}
