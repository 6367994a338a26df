namespace Kelparo.Game;

/// <summary>
/// Works out one hit: when the footballer can meet the ball, how he runs there, and with what he strikes it.
/// It lives on the stack for the length of one <see cref="TSPlayerBallControll.HitBall"/>.
/// </summary>
internal ref partial struct HitPlanner
{
    /// <summary>Seconds in which a dribbler or a tackler reaches his new speed.</summary>
    private static readonly Fixed SpeedChangeTime = 0.5;

    /// <summary>The weakest acceleration that still counts as one.</summary>
    private static readonly Fixed GentleAcceleration = 0.1;

    /// <summary>Square metres within which a dribbler has the ball close enough to choose his own pace.</summary>
    private static readonly Fixed CloseControlSqrDistance = 0.65;

    /// <summary>Square metres within which a run that overshoots still leaves him at the ball.</summary>
    private static readonly Fixed OvershootSqrDistance = 0.16;

    private readonly TSPlayerBallControll control;
    private readonly TSSoccerPlayer player;
    private readonly TSBall ball;
    private readonly ref readonly BallActionInfo rules;
    private readonly Fixed now;

    /// <summary>Seconds until the hit under way lets go of the footballer.</summary>
    private readonly Fixed releaseWait;

    private TSPlayerBallState run;
    private FixedVector3 force;

    /// <summary>Where the run will have taken him at the contact.</summary>
    private FixedVector3 plannedPosition;

    /// <summary>Metres ahead of the body at which the foot meets the ball.</summary>
    private Fixed contactOffset;

    /// <summary>Seconds from the start of the movement to the contact.</summary>
    private Fixed actionTime;

    /// <summary>Seconds he waits for the ball after the run.</summary>
    private Fixed waitAfterRun;

    private Fixed contactTime;

    public HitPlanner(TSPlayerBallControll control, Fixed now, FixedVector3 force, BallAction action)
    {
        this.control = control;
        this.now = now;
        this.force = force;
        player = control.player;
        ball = TSMatch.ball;
        rules = ref TSPlayerBallState.GetInfo(action);
        actionTime = rules.actionTime;
        waitAfterRun = rules.tailPrefixTime;

        Fixed underWay = control.ballControllHitInfo.GetTime(now);
        if (control.isHitBallTowardAction && underWay > 0)
        {
            Fixed wholeHit = control.ballControllHitInfo.hitBallDuration * TSPlayerBallControll.hitBallReleaseFactor;
            releaseWait = Fixed.Max(wholeHit - underWay, Fixed.Zero);
        }

        run = new TSPlayerBallState
        {
            t0 = now,
            moveDuration = TSPlayerBallControll.hitBallMaxDuration / 2,
            a = player.acceleration + 2 * player.playerStats.ACCEL / 100,
            ballAction = action,
            v0 = player.speed,
            v1 = player.baseSpeed,
            p0 = player.position3D,
        };
    }

    public readonly TSPlayerBallState Run => run;

    /// <summary>The run gets the footballer to the ball.</summary>
    public bool IsReachable { get; private set; }

    public void PlanRun()
    {
        ChooseTargetSpeed();
        FindMeetingPoint();
        if (!rules.ignoreBallZPos && run.ballPos.z < control.shootHeadLocalPos.z)
        {
            GetUnderAirBall();
        }

        TimeContact();
        run.ballPos = ball.GetBallPositionAt(contactTime);
        if (!player.isBallOwner && BallWouldRunIntoBody())
        {
            MeetBallInFront();
        }

        AccelerateTowardTargetSpeed();
        if (run.ballAction != BallAction.StandWith && run.specialBallActionStatus == SpecialBallActionStatus.None)
        {
            LeaveTimeForTheSwing();
        }
    }

    private void TimeContact() => contactTime = now + run.moveDuration + waitAfterRun;

    private void ChooseTargetSpeed()
    {
        run.GenerateSmartAcceleration(player.acceleration, player.baseSpeed);
        if (rules.isStop)
        {
            if (run.ballAction != BallAction.StandWith || IsBallAtFeet())
            {
                SlowDownForKick();
            }
        }
        else if (rules.isBoostSpeed)
        {
            ChangeSpeedTo(Fixed.Min(player.speed + rules.boostSpeedValue, player.baseSpeed + rules.boostSpeedLim));
        }
        else if (player.isBallOwner)
        {
            ChangeSpeedTo(DribblingSpeed());
        }

        if (Fixed.Abs(run.a) <= GentleAcceleration)
        {
            run.a = Fixed.Zero;
        }
    }

    private readonly bool IsBallAtFeet() =>
        FixedVector2.DistanceSquared(ball.center, player.LocalToWorld(new FixedVector3(0.3, 0, 0)).XY) <= 1;

    private void SlowDownForKick()
    {
        run.a = rules.stopVelocity - run.v0;
        if (rules.actionTime < 0.3)
        {
            run.GenerateSmartAcceleration(player.acceleration, player.baseSpeed);
        }

        run.v1 = rules.stopVelocity;
        run.specialBallActionStatus = SpecialBallActionStatus.StopAfterMove;
    }

    /// <summary>The better his control, the less the ball slows him.</summary>
    private readonly Fixed DribblingSpeed()
    {
        Fixed effort = FixedVector2.DistanceSquared(ball.center, player.center) < CloseControlSqrDistance ? player.movePower : 1;
        return player.baseSpeed * Fixed.Lerp(0.78, 0.95, Fixed.Clamp01((player.playerStats.CON - 40) / 60 * effort));
    }

    private void ChangeSpeedTo(Fixed speed)
    {
        run.v1 = speed;
        run.a = TSMathHelper.LinearVelocityAccelByTime(run.v0, speed, SpeedChangeTime);
    }

    private void AccelerateTowardTargetSpeed()
    {
        if (run.a > 0 && run.v0 > run.v1)
        {
            run.a = -GentleAcceleration;
        }
        else if (run.a < 0 && run.v0 < run.v1)
        {
            run.a = GentleAcceleration;
        }
    }

    /// <summary>A run shorter than the swing goes on if that keeps him near the ball; otherwise he pulls up.</summary>
    private void LeaveTimeForTheSwing()
    {
        Fixed swing = releaseWait + actionTime;
        if (swing <= run.moveDuration)
        {
            return;
        }

        plannedPosition = run.PositionAt(now + swing);
        if (PitchSpace.GroundDistanceSquared(plannedPosition, run.ballPos) < OvershootSqrDistance)
        {
            run.moveDuration = swing;
        }
        else
        {
            run.specialBallActionStatus = SpecialBallActionStatus.StopAfterMove;
        }
    }

    /// <summary>Points a run along a direction; a sharp turn costs speed.</summary>
    private readonly void Turn(ref TSPlayerBallState candidate, FixedVector2 direction) =>
        Turn(ref candidate, direction, TSMathHelper.GetAngle(direction));

    private readonly void Turn(ref TSPlayerBallState candidate, FixedVector2 direction, Fixed angle)
    {
        candidate.HeadAlong(direction, angle);
        candidate.v0 = player.speed * candidate.GetRotationFactorPower2(player.Facing);
    }
}
