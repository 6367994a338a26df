namespace Kelparo.Dev;

/// <summary>Where a career stands when the home screen is ready.</summary>
/// <param name="Campaign">0 for the league, 1 for the cup.</param>
/// <param name="Played">Matches in the own row of the table, as are the <paramref name="Points"/>.</param>
/// <param name="Errors">Error lines logged since the game was started.</param>
public sealed record CareerLine(int Campaign, int Day, int Played, int Points, int Coins, int Errors);
