namespace Kelparo.Game;

/// <summary>The strategy that every side starts with.</summary>
public sealed class TSBaseStrategy : TSStrategy;
