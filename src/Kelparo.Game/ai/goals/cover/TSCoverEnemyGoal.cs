namespace Kelparo.Game;

/// <summary>A place for covering the other side's goal. It does nothing, and no side carries it.</summary>
public sealed class TSCoverEnemyGoal : Component;
