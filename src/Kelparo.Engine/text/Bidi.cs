using System.Text;

namespace Kelparo.Engine;

/// <summary>
/// Orders a line that mixes Arabic with Latin names and numbers. It follows the Unicode rules for text without explicit
/// embeddings, except that a figure such as "4-3-3", "+30" or "75%" always stays in one piece.
/// </summary>
public static class Bidi
{
    private enum Kind
    {
        Neutral,
        LeftToRight,
        RightToLeft,
        Figure,
    }

    /// <summary>A stretch of one direction.</summary>
    public readonly record struct Run(string Text, bool IsRightToLeft);

    public static bool IsRightToLeft(int codePoint) =>
        codePoint is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC);

    /// <summary>A paragraph runs the way of its first letter.</summary>
    public static bool StartsRightToLeft(string text) =>
        text.Select(KindOf).FirstOrDefault(IsLetter) == Kind.RightToLeft;

    /// <summary>The line's runs as they stand from left to right; each keeps its characters in reading order.</summary>
    public static List<Run> Order(string line, bool rightToLeft)
    {
        var levels = Levels(Classify(line), rightToLeft ? Kind.RightToLeft : Kind.LeftToRight);
        var runs = new List<(string Text, int Level)>();
        for (int start = 0, end; start < line.Length; start = end)
        {
            end = EndOfStretch(start, line.Length, at => levels[at] == levels[start]);
            runs.Add((line[start..end], levels[start]));
        }

        for (int start = 0, end; start < runs.Count; start = end + 1)
        {
            end = EndOfStretch(start, runs.Count, at => runs[at].Level > 0);
            runs.Reverse(start, end - start);
        }

        return runs.ConvertAll(run => new Run(run.Text, run.Level == 1));
    }

    private static Kind KindOf(char character) =>
        char.IsDigit(character) ? Kind.Figure
        : IsRightToLeft(character) ? Kind.RightToLeft
        : char.IsLetter(character) || !Rune.IsValid(character) ? Kind.LeftToRight
        : Kind.Neutral;

    private static bool IsLetter(Kind kind) => kind is Kind.LeftToRight or Kind.RightToLeft;

    private static Kind[] Classify(string line)
    {
        var kinds = line.Select(KindOf).ToArray();
        for (var at = 0; at < line.Length; at++)
        {
            var followsDigit = at > 0 && char.IsDigit(line[at - 1]);
            var leadsDigit = at + 1 < line.Length && char.IsDigit(line[at + 1]);
            var joinsDigits = followsDigit && leadsDigit && "-:.,/".Contains(line[at]);
            if (joinsDigits || (leadsDigit && "+$#".Contains(line[at])) || (followsDigit && line[at] == '%'))
            {
                kinds[at] = Kind.Figure;
            }
            else if (line[at] == ')' && line.LastIndexOf('(', at) is >= 0 and var opening && IsAmongLatin(kinds, opening, at))
            {
                kinds[at] = Kind.LeftToRight;
            }
        }

        return kinds;
    }

    /// <summary>Brackets that follow a Latin word and hold no Arabic close on its side.</summary>
    private static bool IsAmongLatin(Kind[] kinds, int opening, int closing) =>
        kinds[..opening].LastOrDefault(IsLetter) == Kind.LeftToRight && !kinds[opening..closing].Contains(Kind.RightToLeft);

    /// <summary>0 runs left to right, 1 right to left, and 2 left to right inside 1.</summary>
    private static int[] Levels(Kind[] kinds, Kind paragraph)
    {
        // A figure belongs to the words before it.
        var sides = new Kind[kinds.Length];
        var lastLetter = paragraph;
        for (var at = 0; at < kinds.Length; at++)
        {
            lastLetter = IsLetter(kinds[at]) ? kinds[at] : lastLetter;
            sides[at] = kinds[at] == Kind.Neutral ? Kind.Neutral : lastLetter;
        }

        // Blanks and punctuation go with their neighbours when those agree, else with the paragraph.
        for (int start = 0, end; start < sides.Length; start = end + 1)
        {
            end = EndOfStretch(start, sides.Length, at => sides[at] == Kind.Neutral);
            var before = start > 0 ? sides[start - 1] : paragraph;
            var after = end < sides.Length ? sides[end] : paragraph;
            sides.AsSpan(start..end).Fill(before == after ? before : paragraph);
        }

        var latinLevel = paragraph == Kind.RightToLeft ? 2 : 0;
        return [.. sides.Select((side, at) => side == Kind.LeftToRight ? latinLevel : kinds[at] == Kind.Figure ? 2 : 1)];
    }

    private static int EndOfStretch(int start, int limit, Func<int, bool> belongs)
    {
        while (start < limit && belongs(start))
        {
            start++;
        }

        return start;
    }
}
