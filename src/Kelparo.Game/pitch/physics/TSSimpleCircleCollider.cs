using System.Runtime.CompilerServices;

namespace Kelparo.Game;

/// <summary>What the ball and the footballers share: a place in the zone grid, and the push-apart.</summary>
public abstract class TSSimpleCircleCollider : SimComponent, ISimpleCircleCollider
{
    private SimTransform? simTransform;

    public abstract FixedVector3 position3D { get; }

    public abstract FixedVector2 center { get; set; }

    public abstract ColliderEssence colliderEssence { get; }

    public abstract Fixed radius { get; }

    public abstract VectorInt2 zoneID { get; set; }

    /// <summary>The pose in the simulation.</summary>
    public SimTransform SimTransform
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => simTransform ?? Attach();
    }

    public string name => Name;

    public SceneObject gameObject => SceneObject;

    public abstract void OnCollide(ISimpleCircleCollider other, Fixed sqrCollideDst);

    public virtual void UpdatePhysic()
    {
        if (SceneObject.IsActive)
        {
            TSMatch.simplePhysics.AddToZone(this, position3D);
        }
    }

    public virtual void ProccessCollision(ISimpleCircleCollider other, Fixed shift, Fixed weightRelativeFactor) =>
        PushApart(this, other, shift, weightRelativeFactor);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private SimTransform Attach() => simTransform = SceneObject.Get<SimTransform>() ?? SceneObject.Add<SimTransform>();

    /// <summary>
    /// Parts two circles along the line of their centres; the first takes <paramref name="share"/> of the move.
    /// </summary>
    internal static void PushApart(ISimpleCircleCollider circle, ISimpleCircleCollider other, Fixed shift, Fixed share)
    {
        FixedVector2 away = (circle.center - other.center).Normalized;
        circle.center += away * shift * share;
        other.center += -away * shift * (1 - share);
    }
}
