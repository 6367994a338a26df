namespace Kelparo.Game;

// The force of a pass, a lofted kick and a shot.
public sealed partial class TSSoccerPlayer
{
    /// <summary>Degrees within which a pass is bent onto a team-mate.</summary>
    private const int PassAssistAngle = 30;

    /// <summary>Each kick's force at full charge, and its upward share.</summary>
    public Fixed upperKickTotalBallForce = 1.7, upperKickHeightBallForce = 1.7;
    public Fixed passKickTotalBallForce = 1.7, passKickHeightBallForce = 1.7;
    public Fixed shootKickTotalBallForce = 1.7, shootickHeightBallForce = 1.7;

    /// <summary>Seconds for which a button must be held for a full charge.</summary>
    public Fixed actionLoadMaxDuration = 1;

    /// <summary>The shortest (x) and the longest (y) kick of each kind, in metres.</summary>
    public FixedVector2 passDistance = new(5, 24), longDistance = new(15, 44);

    private FixedVector3 KickForce(in Order order) => order.Action switch
    {
        BallAction.KickUpper => WithSkillAndSpread(LoftedForce(order.Direction), playerStats.PAS),
        BallAction.KickPass => WithSkillAndSpread(PassForce(order.Direction), playerStats.PAS),
        _ => WithSkillAndSpread(ShotForce(order.Direction), playerStats.POW),
    };

    private FixedVector3 LoftedForce(FixedVector2 direction)
    {
        Fixed heldFor = team.upperKickEndTime;
        Fixed lift = Fixed.Lerp(upperKickHeightBallForce, 0.9 * upperKickHeightBallForce, heldFor / actionLoadMaxDuration);
        return AssistPass(direction, heldFor, PassType.Long).WithZ(-lift) * Strength(0.4, heldFor) * upperKickTotalBallForce;
    }

    private FixedVector3 PassForce(FixedVector2 direction)
    {
        Fixed heldFor = team.passKickEndTime;
        FixedVector3 aim = AssistPass(direction, heldFor, PassType.Pass).WithZ(-passKickHeightBallForce);
        return aim * Strength(0.4, heldFor) * passKickTotalBallForce;
    }

    private FixedVector3 ShotForce(FixedVector2 direction)
    {
        Fixed strength = Strength(0.6, team.shootKickEndTime);
        FixedVector2 drive = AssistShot(direction) * Fixed.Max(0.8, strength);
        return drive.WithZ(-shootickHeightBallForce * strength) * shootKickTotalBallForce;
    }

    /// <summary>From <paramref name="tap"/> for the shortest press up to 1 for a full charge.</summary>
    private Fixed Strength(Fixed tap, Fixed heldFor) => Fixed.Clamp01(Fixed.Lerp(tap, 1, heldFor / actionLoadMaxDuration));

    /// <summary>The assist only aims; the strength always follows the button.</summary>
    private FixedVector2 AssistPass(FixedVector2 direction, Fixed heldFor, PassType type)
    {
        if (TSMatch.gameState == GameState.PlayState)
        {
            // The assist reads how far the pass goes from the share of a full charge, not from seconds.
            team.FixPassVector(this, direction, heldFor / actionLoadMaxDuration, type, PassAssistAngle, out direction, out _);
        }

        return direction;
    }

    /// <summary>In the other side's half, a shot aimed wide is pulled toward the goal; more so with good control.</summary>
    private FixedVector2 AssistShot(FixedVector2 direction)
    {
        FixedVector2 goal = team.enemyTeam.center;
        if (Fixed.Sign(goal.x) != Fixed.Sign(center.x))
        {
            return direction;
        }

        FixedVector2 toGoal = (goal - center).Normalized;
        var toPost = new FixedVector2(0, TSMatch.fieldGateSize.y / 2);
        Fixed aim = FixedVector2.Dot(direction, toGoal);
        bool isWide = aim > -0.2 && aim < 0.9
            && aim < FixedVector2.Dot(toGoal, (goal + toPost - center).Normalized)
            && aim < FixedVector2.Dot(toGoal, (goal - toPost - center).Normalized);
        return isWide ? (direction + toGoal * SyncRandom.Range(0.75 * playerStats.CON / 100, Fixed.One)).Normalized : direction;
    }

    /// <summary>Skill adds pace; a tired footballer sprays the ball about, and the more so the less skill he has.</summary>
    private FixedVector3 WithSkillAndSpread(FixedVector3 force, Fixed skill)
    {
        Fixed pace = Fixed.Lerp(0.7, 1.3, skill / 100);
        Fixed clumsiness = 1 - skill / 100;
        Fixed tiredness = (100 - baseData.energy) * 2 / 100;
        force.x = force.x * pace + SyncRandom.Range(-clumsiness, clumsiness) * tiredness;
        force.y = force.y * pace + SyncRandom.Range(-clumsiness, clumsiness) * tiredness;
        return force;
    }
}
