namespace Kelparo.Game;

/// <summary>A side's way of playing. All sides play alike, so it holds nothing.</summary>
public abstract class TSStrategy;
