namespace Kelparo.Game;

public sealed partial class TSTactic
{
    /// <summary>Steps between two cover lists of the host side.</summary>
    private const int CoverPeriod = 30;

    /// <summary>The invited side's period is this much longer.</summary>
    private const int CoverPeriodStagger = 15;

    private readonly PlayerBallCoverSorter playerBallCoverComparer = new();

    /// <summary>The side's footballers as seen from the ball a moment ago, by rising angle.</summary>
    public PlayerBallCover[] coverList { get; private set; } = [];

    /// <summary>The x of the deepest back-line slot, or of the halfway line when they are all beyond it.</summary>
    public Fixed tacticOffsideLine { get; private set; }

    /// <summary>The x of the deepest footballer other than the keeper.</summary>
    public Fixed offsideLine { get; private set; }

    public void UpdateCoverList()
    {
        int step = TSMatch.totalFrames;
        if (step > 1 && step % (CoverPeriod + team.teamID * CoverPeriodStagger) != 0)
        {
            return;
        }

        TSSoccerPlayer[] players = team.playersOnField;
        if (coverList.Length != players.Length)
        {
            coverList = new PlayerBallCover[players.Length];
        }

        for (int index = 0; index < players.Length; index++)
        {
            PlayerBallCover sight = PlayerBallCover.Sight(players[index].center, TSMatch.ball.center);
            coverList[index] = sight with
            {
                playerID = players[index].playerID,
                angleCover = PlayerBallCover.AngleBlockedFrom(sight.distance),
            };
        }

        playerBallCoverComparer.Sort(coverList);
    }

    public void GenerateOffsideLine()
    {
        offsideLine = -side * TSMatch.fieldPhysicSize.x;
        TSSoccerPlayer? keeper = GetFirstSlot(SlotTarget.Keeper).player;
        foreach (TSSoccerPlayer player in team.playersOnField)
        {
            if (player != keeper)
            {
                CheckoffsideLine(player.center.x);
            }
        }
    }

    public void CheckoffsideLine(Fixed x) => offsideLine = Deeper(offsideLine, x);

    private void GenerateTacticOffsideLine()
    {
        tacticOffsideLine = 0;
        foreach (TSTacticSlot slot in SlotsOf(SlotTarget.Back))
        {
            tacticOffsideLine = Deeper(tacticOffsideLine, slot.position.x);
        }
    }

    /// <summary>Of two x values, the one nearer the side's own goal.</summary>
    private Fixed Deeper(Fixed one, Fixed other) => side > 0 ? Fixed.Max(one, other) : Fixed.Min(one, other);
}
