namespace Kelparo.Engine;

/// <summary>A value that runs through keys, which stand in order of time.</summary>
public readonly record struct FloatCurve(params (float Time, float Value)[] Keys);
