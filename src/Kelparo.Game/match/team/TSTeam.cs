namespace Kelparo.Game;

/// <summary>
/// One side of a match. It stands between the recorded input and the footballers: one of them follows the stick and
/// the buttons, and its <see cref="TSTeamAI"/> steers the rest.
/// </summary>
public sealed partial class TSTeam : SimComponent, IActor
{
    /// <summary>Simulated seconds that the AI leaves for everybody on the pitch to have started.</summary>
    private static readonly Fixed AIStartTime = 0.1;

    /// <summary>0 for the host, 1 for the invited side.</summary>
    public int teamID;

    /// <summary>The computer plays this side.</summary>
    public bool isAI;

    public int score;
    public readonly TeamAnalytic teamAnalytic = new();
    public Template<TSSoccerPlayer> soccerPlayerPrefab = null!;
    public Template<TSSoccerPlayer> soccerGoalKeperPlayerPrefab = null!;

    private TSInput input = null!;

    public TSTeamAI teamAI { get; set; } = null!;
    public TSTactic tactic => teamAI.tactic;
    public TSTeam enemyTeam => this == TSMatch.enemyTeam ? TSMatch.playerTeam : TSMatch.enemyTeam;

    /// <summary>+1 or −1: the sign of x at the goal that the side defends.</summary>
    public int currentSide { get; set; }

    /// <summary>The middle of the side's own goal line.</summary>
    public FixedVector2 center => new(currentSide * TSMatch.fieldBorderSize.x * Fixed.Half, 0);

    /// <summary>Straight at the other side's goal line.</summary>
    public Fixed forwardAngle => Heading.AwayFromEnd(currentSide);

    /// <summary>The side is ready for the next kick-off.</summary>
    public bool isIntroSkip { get; set; }

    private static TSBall ball => TSMatch.ball;

    public bool IsInOwnHalf(FixedVector2 point) => Fixed.Sign(point.x) == currentSide;

    /// <summary>Metres by which one point lies nearer than another to the goal line that the side attacks.</summary>
    public Fixed LeadOver(FixedVector2 point, FixedVector2 other) => currentSide > 0 ? other.x - point.x : point.x - other.x;

    protected override void OnCreate()
    {
        teamAI = SceneObject.Get<TSTeamAI>()!;
        input = SceneObject.Get<TSInput>()!;
    }

    protected override void OnStep()
    {
        UpdateBallControlMode();
        if (TSMatch.isActiveGameState)
        {
            SwitchIfBeaten();
        }

        TeamInput wish = ReadInput();
        OnAngleChange(wish.moveAngle);
        OnManageActionCheck(wish.manageAction.actionType);
        OnTeamUpdate();

        if (TSMatch.isChangePending)
        {
            ClearButtonsCachedData();
        }
        else if (TSMatch.isActiveGameState)
        {
            OnPlayerUpperKickPress(wish.upperKick);
            OnPlayerPassPress(wish.pass);
            OnPlayerShootPress(wish.shoot);
            OnActivePlayerActions();
        }
        else
        {
            OnPassiveGameState(wish.upperKick, wish.pass, wish.shoot);
        }

        if (TSMatch.totalTime > AIStartTime)
        {
            teamAI.UpdateAI();
        }
    }

    protected override StateHasher TrackState(StateHasher state)
    {
        state.Add(score);
        state.Add(_activePlayerID);
        state.Add(moveAngle);
        state.Add(movePower);
        return state;
    }
}
