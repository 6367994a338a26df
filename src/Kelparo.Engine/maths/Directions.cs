namespace Kelparo.Engine;

public static class Directions
{
    private const float ShortestVector = 0.00001f;

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero for a vector too short to point anywhere.</summary>
        public Vector2 Direction => vector.Length() is > ShortestVector and var length ? vector / length : Vector2.Zero;
    }
}
