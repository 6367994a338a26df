namespace Kelparo.Game;

/// <summary>One side of a match about to start, in the form in which the backend describes it.</summary>
/// <param name="Squad">Entries of "networkID", "localID" and "energy"; the first eleven start.</param>
/// <param name="Club">"localID" (−1 for the player's own club), "tacticID" and "strategyType".</param>
public sealed record MatchSide(string TeamID, IEnumerable<Dictionary<string, object?>> Squad, Dictionary<string, object?> Club);
