namespace Kelparo.Game;

/// <summary>A crest template: a shape and a pattern that take any club's colours.</summary>
public readonly record struct FlagBase(string name, byte base_id, ITemplate<FlagBuilder> template);
