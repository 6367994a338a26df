using System.Runtime.CompilerServices;

namespace Kelparo.Game;

// Where the footballer stands and faces. His own frame has x forward, y to his left and z down.
public sealed partial class TSSoccerPlayer
{
    private VectorInt2 _zoneID;

    public override Fixed radius => playerRadius;

    public override VectorInt2 zoneID { get => _zoneID; set => _zoneID = value; }

    public override FixedVector3 position3D => SimTransform.Position;

    public override ColliderEssence colliderEssence => ColliderEssence.Player;

    /// <summary>Setting it also shifts his running action, which goes on from where he was pushed to.</summary>
    public override FixedVector2 center
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => SimTransform.Position.XY;
        set
        {
            ballState.p0 += (value - center).OnGround();
            SimTransform.Position = value.WithZ(position3D.z);
        }
    }

    /// <summary>The way his body points, in degrees. He need not be running that way.</summary>
    public Fixed Facing
    {
        get => SimTransform.Yaw;
        set => SimTransform.Yaw = value;
    }

    public FixedVector2 FacingDirection => TSMathHelper.GetDirect(Facing);

    public bool isInTeamPenaltyZone => PenaltyBox.Contains(center, team.currentSide);

    public bool isInEnemyPenaltyZone => PenaltyBox.Contains(center, team.enemyTeam.currentSide);

    private Fixed AngleToBall => TSMathHelper.GetAngle(Ball.center - center);

    public FixedVector3 LocalToWorld(FixedVector3 localPoint) => LocalToWorldAt(Facing, localPoint);

    public FixedVector3 LocalToWorldAt(Fixed angle, FixedVector3 localPoint) => LocalToWorldAt(angle, position3D, localPoint);

    public FixedVector3 LocalToWorldAt(Fixed angle, FixedVector3 at, FixedVector3 localPoint) =>
        PitchSpace.FromLocal(TSMathHelper.GetDirect(angle), at, localPoint);

    public FixedVector2 LocalToWorldAt(Fixed angle, FixedVector2 at, FixedVector3 localPoint) =>
        LocalToWorldAt(angle, at.OnGround(), localPoint).XY;

    public FixedVector3 GetPositionToward(Fixed towardDst) => position3D + GetLocalPositionToward(towardDst);

    public FixedVector3 GetLocalPositionToward(Fixed towardDst) => (FacingDirection * towardDst).OnGround();

    /// <summary>Stands him on a spot for a set piece, facing his heading.</summary>
    public void SetForcePos(FixedVector2 pos)
    {
        center = pos;
        _speed = _movePower = Fixed.Zero;
        Facing = moveAngle;
        ShowStanding();
        StopAllBallAction();
    }
}
