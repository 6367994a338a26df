namespace Kelparo.Game.Tests;

/// <summary>A match in live play with nobody on the pitch and nobody giving orders, until a test brings someone on.</summary>
internal sealed class PracticePitch : IDisposable
{
    /// <summary>Every skill of a footballer who is brought on.</summary>
    private const int AverageSkill = 65;

    private readonly StagedMatch match = new();

    public PracticePitch()
    {
        foreach (TSTeam side in new[] { Ours, Theirs })
        {
            side.Enabled = false;
            foreach (TSSoccerPlayer player in side.playersOnField)
            {
                player.SetForcePos(new(side.currentSide * 58, 38));
                player.SetBallState(BallAction.None, Now, 0, 0, false);
                player.SceneObject.SetActive(false);
            }
        }

        Ball.RemoveOwner(TSMatch.ballOwner, null);
        Ball.SetForcePos(FixedVector2.Zero);
        Run(2);
    }

    public static TSBall Ball => TSMatch.ball;

    public static Fixed Now => TSMatch.totalTime;

    /// <summary>Attacks toward +x.</summary>
    public TSTeam Ours => match.Ours;

    public TSTeam Theirs => match.Theirs;

    public static void Run(double seconds)
    {
        for (Fixed end = Now + seconds; Now < end;)
        {
            Simulation.Step();
        }
    }

    /// <summary>Returns how many seconds it took.</summary>
    public static double RunUntil(Func<bool> condition, double within = 10)
    {
        Fixed start = Now;
        while (!condition())
        {
            Assert.True(Now - start < within, "It never happened.");
            Simulation.Step();
        }

        return (Now - start).ToDouble();
    }

    /// <summary>Sends the ball from one point so that it flies through another after a time.</summary>
    public static void Send(FixedVector3 from, FixedVector3 through, double seconds)
    {
        FixedVector3 velocity = (through - from) / seconds + new FixedVector3(0, 0, Ball.zForce * seconds / 2);

        // A force is not the velocity it gives: each of its parts is scaled by its own direction cosine.
        Fixed along = velocity.XY.Length, upward = Fixed.Abs(velocity.z);
        FixedVector3 force = (velocity.XY.Normalized * Fixed.Sqrt(along)).WithZ(Fixed.Sign(velocity.z) * Fixed.Sqrt(upward));
        Ball.SetForcePos(from.XY);
        Ball.AddHitPlane(TSHitPlane.Flight(from, Now, force * Fixed.Sqrt(along + upward)));
    }

    /// <summary>Brings on a fresh, average footballer as the one his side controls.</summary>
    public static TSSoccerPlayer BringOn(TSTeam side, double x, double y, double facing, int place = 9)
    {
        TSSoccerPlayer player = side.playersOnField[place];
        player.SceneObject.SetActive(true);
        player.baseData.energy = 100;
        player.playerStats.PAS = player.playerStats.POW = player.playerStats.CON = player.playerStats.GCS = AverageSkill;
        player.playerStats.ATT = player.playerStats.DOG = AverageSkill;
        player.SetBallState(BallAction.None, Now, facing, 0, false);
        player.SetForcePos(new(x, y));
        player.ballLoseTime = -10;
        side.SetActivePlayerID(player.playerID);
        return player;
    }

    public static TSSoccerPlayer GiveBall(TSSoccerPlayer player)
    {
        Ball.SetForcePos(player.GetPositionToward(0.45).XY);
        Ball.SetBallOwner(player);
        return player;
    }

    /// <summary>Kicks straight ahead, and returns the ball's course as it leaves him.</summary>
    public static TSHitPlane Kick(TSSoccerPlayer player, BallAction kick, double charge = FootballerTuning.FullCharge)
    {
        player.team.SetButtonsPressStatus(charge, charge, charge);
        Assert.True(player.SetBallState(kick, Now, player.Facing, 1, false));
        RunUntil(() => !player.isBallOwner, within: 2);
        player.SceneObject.SetActive(false);
        return Ball.trackingPlanes.First(segment => segment.forceAt.Length > 1);
    }

    public void Dispose() => match.Dispose();
}
