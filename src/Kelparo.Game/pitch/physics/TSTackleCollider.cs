namespace Kelparo.Game;

/// <summary>The sensor at the foot of a sliding footballer. It strips the ball and trips people up, but pushes nothing.</summary>
public sealed class TSTackleCollider : ISimpleCircleCollider
{
    /// <summary>Metres by which the line of the tackle reaches past the tackler's body and his foot.</summary>
    private static readonly Fixed LineOverhang = 0.15;

    public TSSoccerPlayer player = null!;

    public FixedVector2 center { get; set; }

    public VectorInt2 zoneID { get; set; }

    public Fixed radius => 0.3;

    public string name => "TSTackleCollider";

    public SceneObject? gameObject => null;

    public ColliderEssence colliderEssence => ColliderEssence.Tackle;

    public FixedVector3 position3D => player.position3D;

    /// <summary>The unit direction from the tackler's body to his foot.</summary>
    public FixedVector2 Direction => (center - player.center).Normalized;

    public void UpdatePhysic() => TSMatch.simplePhysics.AddToZone(this, center.OnGround());

    public void OnCollide(ISimpleCircleCollider other, Fixed sqrCollideDst)
    {
        if (other.colliderEssence == ColliderEssence.Ball)
        {
            TSMatch.ball.RemoveOwner(TSMatch.ballOwner, player);
        }
        else if (other is TSSoccerPlayer victim && victim != player && !victim.ActionInfo.isFallDownAction && IsInLine(victim))
        {
            victim.StartTackleBy(player);
        }
    }

    public void ProccessCollision(ISimpleCircleCollider other, Fixed shift, Fixed weightRelativeFactor)
    {
    }

    private bool IsInLine(TSSoccerPlayer victim)
    {
        FixedVector2 overhang = Direction * LineOverhang;
        return TSMathHelper.IsLineSegmentIntersectCircle(
            player.center - overhang, center + overhang, victim.center, victim.radius);
    }
}
