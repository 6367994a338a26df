namespace Kelparo.Engine;

/// <summary>An upright rectangle, from its smallest corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Size => new(Width, Height);
}
