namespace Kelparo.Game;

/// <summary>A wider circle around the ball, by which footballers notice it before they touch it. It pushes nothing.</summary>
public sealed class TSBallTriggerArea(ISimpleCircleCollider parent, Fixed radius) : ISimpleCircleCollider
{
    public readonly ISimpleCircleCollider parent = parent;

    public Fixed radius { get; set; } = radius;

    public string name => parent.name;

    public VectorInt2 zoneID
    {
        get => parent.zoneID;
        set { }
    }

    public FixedVector2 center
    {
        get => parent.center;
        set { }
    }

    public FixedVector3 position3D => center.OnGround();

    public ColliderEssence colliderEssence => ColliderEssence.BallTrigger;

    public SceneObject? gameObject => parent.gameObject;

    /// <summary>Does nothing: the ball files its trigger circle together with itself.</summary>
    public void UpdatePhysic()
    {
    }

    public void OnCollide(ISimpleCircleCollider other, Fixed sqrCollideDst)
    {
        if (other.colliderEssence == ColliderEssence.Player)
        {
            other.OnCollide(this, sqrCollideDst);
        }
    }

    public void ProccessCollision(ISimpleCircleCollider other, Fixed shift, Fixed weightRelativeFactor)
    {
    }
}
