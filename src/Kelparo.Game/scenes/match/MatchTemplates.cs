/*
 * Builds the match object and the sides that play in it. GameScene instantiates the match, which
 * carries templates for the ball and the computer's side, and hands the human side's template to
 * the simulation runner. Both sides come from one builder, where the isAI flag alone decides what
 * differs.
 */
namespace Kelparo.Game;

/// <summary>The referee and the two sides.</summary>
public static class MatchTemplates
{
    /// <summary>Metres.</summary>
    public static readonly FixedVector2 PitchSize = new(105, 68);

    /// <summary>Metres: depth and width.</summary>
    public static readonly FixedVector2 PenaltyBox = new(16.5, 40.32);

    public static Template<TSTeam> HumanSide { get; } = new("Team", root => BuildSide(root, isAI: false));

    public static Template<TSTeam> ComputerSide { get; } = new("Team_AI", root => BuildSide(root, isAI: true));

    public static Template<TSMatch> Match { get; } = new("Match", BuildMatch);

    private static TSMatch BuildMatch(SceneObject root)
    {
        var match = root.Add<TSMatch>();
        match._fieldBorderSize = PitchSize;
        match._fieldPenaltyZone = PenaltyBox;
        match.ballTemplate = PitchTemplates.Ball;
        match.teamTemplate = ComputerSide;
        MatchSound.Build(match);
        return match;
    }

    private static TSTeam BuildSide(SceneObject root, bool isAI)
    {
        var team = root.Add<TSTeam>();
        team.isAI = isAI;
        // Only the outfield template follows the flag; the goalkeeper's below is shared, so a
        // change to it reaches both sides.
        team.soccerPlayerPrefab = isAI ? PitchTemplates.ComputerFootballer : PitchTemplates.Footballer;
        team.soccerGoalKeperPlayerPrefab = PitchTemplates.Goalkeeper;
        root.Add<TSInput>();

        var ai = root.Add<TSTeamAI>();
        ai._team = team;
        root.Add<TSTactic>()._teamAI = ai;
        return team;
    }
}
