namespace Kelparo.Engine;

/// <summary>An upright rectangle, from its smallest corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height);
