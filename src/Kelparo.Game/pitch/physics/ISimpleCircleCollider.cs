namespace Kelparo.Game;

/// <summary>A body of the match, as the circle it covers on the pitch plane.</summary>
public interface ISimpleCircleCollider
{
    Fixed radius { get; }

    string name { get; }

    /// <summary>The zone the circle was last filed into.</summary>
    VectorInt2 zoneID { get; set; }

    FixedVector2 center { get; set; }

    FixedVector3 position3D { get; }

    ColliderEssence colliderEssence { get; }

    /// <summary>The world files a registered circle only while this is active.</summary>
    SceneObject? gameObject { get; }

    /// <summary>Files the circle into the grid for this step.</summary>
    void UpdatePhysic();

    /// <summary>Another circle overlaps this one. Only one circle of a pair is told.</summary>
    void OnCollide(ISimpleCircleCollider other, Fixed sqrCollideDst);

    /// <summary>Parts the two circles by <paramref name="shift"/>; a factor of 1 moves only this one, 0 only the other.</summary>
    void ProccessCollision(ISimpleCircleCollider other, Fixed shift, Fixed weightRelativeFactor);
}
