namespace Kelparo.Game;

/// <summary>Makes every footballer of the side watch the ball.</summary>
public sealed class TSBallGoal : BaseBehaviourGoal
{
    public TSBallGoal(TSTeam team) : base(team) => baseFunction = new LinearFunction();

    public override void UpdateTargets()
    {
        foreach ((IBehaviourTarget target, _) in targetsList)
        {
            targetsList.Set(target, 0.1 + 0.9 * (1 - ProgressUpfield()));
            if (target.agentCount < team.playersOnField.Length)
            {
                foreach (TSSoccerPlayer player in team.playersOnField)
                {
                    player.AddFocus(this, target);
                }
            }
        }
    }

    public override string ToString() => "BallGoal";

    /// <summary>0 with the ball on the side's own goal line, 1 on the other.</summary>
    private Fixed ProgressUpfield()
    {
        Fixed fromLeft = Fixed.Half + TSMatch.ball.center.x / TSMatch.fieldBorderSize.x;
        return team.currentSide > 0 ? 1 - fromLeft : fromLeft;
    }
}
