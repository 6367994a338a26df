namespace Kelparo.Game;

/// <summary>
/// A goal: two posts, the crossbar, the goal line between them and a box of nets behind. It is not in the zone grid:
/// the ball asks it about each of its moves.
/// </summary>
/// <param name="boxCenter">The x of the goal line.</param>
/// <param name="boxSize">The depth of the nets, half the width of the mouth, and the height of the crossbar.</param>
/// <param name="gateLineRadius">The radius of the posts and the crossbar.</param>
public sealed partial class Gate(Fixed boxCenter, FixedVector3 boxSize, Fixed gateLineRadius) : ISimpleCircleCollider
{
    public readonly Fixed boxCenter = boxCenter;
    public readonly FixedVector3 boxSize = boxSize;

    public Fixed gateLineRadius { get; set; } = gateLineRadius;

    public FixedVector2 center { get; set; }

    public VectorInt2 zoneID { get; set; }

    public Fixed radius => 1;

    public string name => "GATE";

    public SceneObject? gameObject => null;

    public ColliderEssence colliderEssence => ColliderEssence.Gate;

    public FixedVector3 position3D => center.OnGround();

    private Fixed Depth => boxSize.x;

    private Fixed HalfWidth => boxSize.y;

    private Fixed BarHeight => boxSize.z;

    public void UpdatePhysic()
    {
    }

    public void OnCollide(ISimpleCircleCollider other, Fixed sqrCollideDst)
    {
    }

    public void ProccessCollision(ISimpleCircleCollider other, Fixed shift, Fixed weightRelativeFactor) =>
        TSSimpleCircleCollider.PushApart(this, other, shift, weightRelativeFactor);

    /// <summary>Checks the ball's move from <paramref name="prev"/>; true when the goal gave it a new course.</summary>
    /// <param name="isGoalOnly">The ball is carried: it can score, but does not rebound off the frame.</param>
    public bool OnCollide(TSBall ball, FixedVector3 prev, Fixed radius, bool isGoalOnly)
    {
        // After a goal the ball is shown held in the net, and nothing knocks it about or sounds there until the kick-off.
        FixedVector3 position = ball.position3D;
        if (Fixed.Sign(position.x) != Fixed.Sign(boxCenter) || TSMatch.gameState == GameState.GoalCelebration)
        {
            return false;
        }

        Fixed contactRadius = gateLineRadius + radius;
        Fixed height = -position.z;
        Fixed offCentre = Fixed.Abs(position.y);
        bool crossedRoof = Crossed(BarHeight, -prev.z, height);
        bool crossedSide = Crossed(HalfWidth, Fixed.Abs(prev.y), offCentre);
        if ((!crossedRoof && height > BarHeight + contactRadius) || (!crossedSide && offCentre > HalfWidth + contactRadius))
        {
            return false;
        }

        Fixed ballDistance = Fixed.Abs(position.x);
        Fixed lineDistance = Fixed.Abs(boxCenter);
        bool isAtLine = Fixed.Abs(boxCenter - position.x) < contactRadius || Crossed(boxCenter, prev.x, position.x);
        if (isAtLine)
        {
            if (!isGoalOnly && TryReboundOffFrame(ball, prev, radius))
            {
                return true;
            }

            if (TSMatch.gameState != GameState.PlayState)
            {
                return false;
            }

            if (ballDistance > lineDistance && Fixed.Abs(prev.x) <= lineDistance)
            {
                TSMatch.AddGoal();
            }
        }

        return (isAtLine || !isGoalOnly)
            && OnGateSideHitCheck(ballDistance, lineDistance, ball, position, crossedRoof, crossedSide, prev);
    }

    private static bool Crossed(Fixed plane, Fixed from, Fixed to) =>
        (to >= plane && from <= plane) || (to <= plane && from >= plane);
}
