using System.Runtime.CompilerServices;

namespace Kelparo.Game;

/// <summary>
/// One of the four invisible walls around the pitch; it puts a centre that has crossed it back on its line. Walls are
/// not in the zone grid: the ball and the footballers call them after moving.
/// </summary>
public sealed class Border : ISimpleCircleCollider
{
    public readonly FixedVector2 wallNormal;

    private readonly HitCallBack? _callBack;

    /// <param name="center">The middle of the wall; its side of the origin tells which wall this is.</param>
    /// <param name="wallNormal">The unit normal, pointing into the field.</param>
    public Border(FixedVector2 center, FixedVector2 wallNormal)
    {
        this.center = center;
        this.wallNormal = wallNormal;
        _callBack = center.x > 0 ? RightCallBack
            : center.x < 0 ? LeftCallBack
            : center.y > 0 ? UpCallBack
            : center.y < 0 ? DownCallBack
            : null;
    }

    public delegate void HitCallBack(ISimpleCircleCollider other);

    public FixedVector2 center { get; set; }

    public VectorInt2 zoneID { get; set; }

    public Fixed radius => 1;

    public string name => "WALL";

    public SceneObject? gameObject => null;

    public ColliderEssence colliderEssence => ColliderEssence.Border;

    public FixedVector3 position3D => center.OnGround();

    /// <summary>
    /// Lets the match's four walls push a circle back, in the same order and by the same sums as their callbacks, but
    /// called directly: the ball and every footballer come here each step. The up wall stands at negative y. Nearly always
    /// the circle is inside all four, which its centre tells at once; a wall pushes only a centre beyond its line.
    /// </summary>
    public static void KeepInside(TSSimpleCircleCollider circle)
    {
        FixedVector2 at = circle.center;
        if (at.x < TSMatch.leftBorder.center.x || at.x > TSMatch.rightBorder.center.x
            || at.y < TSMatch.upBorder.center.y || at.y > TSMatch.bottomBorder.center.y)
        {
            PushInside(circle, at);
        }
    }

    /// <summary>The walls in turn; the centre is read again only after a wall has moved it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void PushInside(TSSimpleCircleCollider circle, FixedVector2 at)
    {
        Border left = TSMatch.leftBorder, right = TSMatch.rightBorder, up = TSMatch.upBorder, bottom = TSMatch.bottomBorder;
        at = left.PushBack(circle, left.center.x - at.x, at);
        at = right.PushBack(circle, at.x - right.center.x, at);
        at = up.PushBack(circle, up.center.y - at.y, at);
        bottom.PushBack(circle, at.y - bottom.center.y, at);
    }

    public void UpdatePhysic()
    {
    }

    public void OnCollide(ISimpleCircleCollider other, Fixed sqrCollideDst) => _callBack?.Invoke(other);

    public void ProccessCollision(ISimpleCircleCollider other, Fixed shift, Fixed weightRelativeFactor) =>
        other.center += wallNormal * shift * (1 - weightRelativeFactor);

    public void LeftCallBack(ISimpleCircleCollider other) => PushBack(other, center.x - other.center.x);

    public void RightCallBack(ISimpleCircleCollider other) => PushBack(other, other.center.x - center.x);

    public void UpCallBack(ISimpleCircleCollider other) => PushBack(other, other.center.y - center.y);

    public void DownCallBack(ISimpleCircleCollider other) => PushBack(other, center.y - other.center.y);

    private void PushBack(ISimpleCircleCollider other, Fixed overshoot)
    {
        if (overshoot > Fixed.Zero)
        {
            ProccessCollision(other, overshoot, Fixed.Zero);
        }
    }

    /// <returns>Where the circle is afterwards.</returns>
    private FixedVector2 PushBack(TSSimpleCircleCollider circle, Fixed overshoot, FixedVector2 at)
    {
        if (overshoot <= Fixed.Zero)
        {
            return at;
        }

        ProccessCollision(circle, overshoot, Fixed.Zero);
        return circle.center;
    }
}
