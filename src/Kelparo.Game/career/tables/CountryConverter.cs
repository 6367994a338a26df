namespace Kelparo.Game;

/// <summary>Converts between country codes and English country names.</summary>
public static partial class CountryConverter
{
    /// <summary>Name to code, in table order.</summary>
    public static IReadOnlyDictionary<string, string> Country { get; } =
        Pairs().ToDictionary(pair => pair.Name, pair => pair.Code);

    /// <summary>Code to name.</summary>
    public static IReadOnlyDictionary<string, string> CountryReverse { get; } = Pairs().ToDictionary();

    /// <summary>The English name, or empty text for a code that is not listed.</summary>
    public static string GetCountryFromCode2(string code) => CountryReverse.GetValueOrDefault(code, "");

    /// <summary>The code of the listed name most like the given one, which may be misspelt or cut short.</summary>
    public static string GetCode2(string name)
    {
        string bestCode = "";
        int bestScore = 0;
        foreach ((string candidate, string code) in Country)
        {
            int score = MatchScore(name, candidate);
            if (score <= bestScore)
            {
                continue;
            }

            (bestScore, bestCode) = (score, code);
            if (candidate == name)
            {
                break;
            }
        }

        return bestCode;
    }

    /// <summary>Letters in common when each word takes its best match among the candidate's words, in their order.</summary>
    private static int MatchScore(string name, string candidate)
    {
        string[] candidateWords = Words(candidate);
        int lastMatched = -1;
        int score = 0;
        foreach (string word in Words(name))
        {
            int best = 0;
            for (int index = lastMatched + 1; index < candidateWords.Length; index++)
            {
                int common = BestOverlap(word, candidateWords[index]);
                if (common > best)
                {
                    (best, lastMatched) = (common, index);
                }
            }

            score += best;
        }

        return score;
    }

    private static int BestOverlap(string word, string candidateWord) =>
        Enumerable.Range(0, Math.Max(0, candidateWord.Length - 2))
            .Select(offset => word.Zip(candidateWord[offset..]).Count(letters => letters.First == letters.Second))
            .DefaultIfEmpty()
            .Max();

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static IEnumerable<(string Code, string Name)> Pairs() =>
        Table.Split(';', StringSplitOptions.TrimEntries).Select(entry => entry.Split(' ', 2)).Select(pair => (pair[0], pair[1]));
}
