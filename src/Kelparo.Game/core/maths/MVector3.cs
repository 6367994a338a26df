/*
 * Carries three floats in a serializable struct and converts implicitly both ways with Vector3,
 * component by component, so assignments need no cast.
 */
namespace MUtils;

/// <summary>A float triple for saved records.</summary>
[Serializable]
public struct MVector3(float x, float y, float z)
{
    public float x = x;
    public float y = y;
    public float z = z;

    public static implicit operator Vector3(MVector3 vector) => new(vector.x, vector.y, vector.z);

    public static implicit operator MVector3(Vector3 vector) => new(vector.X, vector.Y, vector.Z);
}
