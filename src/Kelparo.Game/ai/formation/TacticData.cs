namespace Kelparo.Game;

/// <summary>An authored formation: eleven slots, the keeper's first. A match plays on copies of the slots.</summary>
public readonly record struct TacticData(string name, TSTacticSlot[] slots);
