namespace Kelparo.Game;

public sealed partial class ClubManagment
{
    private const int BestSkill = 100;

    /// <summary>Each skill at a rating of 0 and of 100, in the order the jitter is drawn.</summary>
    private static readonly Dictionary<char, (int Worst, int Best)[]> SkillRanges = new()
    {
        // ATT, CON, DOG, GCS, PAS, POW, SPD, VIT, ACCEL
        ['G'] = [(5, 40), (20, 100), (5, 40), (0, 100), (5, 70), (5, 70), (70, 100), (20, 50), (0, 100)],
        ['D'] = [(0, 100), (0, 100), (30, 60), (5, 30), (30, 70), (30, 60), (30, 70), (40, 100), (0, 70)],
        ['M'] = [(20, 80), (0, 100), (30, 90), (5, 30), (0, 100), (30, 80), (40, 85), (30, 100), (0, 80)],
        ['F'] = [(20, 60), (0, 100), (0, 100), (5, 30), (0, 90), (0, 100), (0, 100), (40, 100), (0, 100)],
    };

    /// <summary>Match skills from rating and position, a point up or down in a way that never changes for one player.</summary>
    public static PlayerStats GetStats(PlayersData? playerData)
    {
        if (playerData is null)
        {
            return default;
        }

        Fixed rating = Fixed.FromFloat(playerData.overallranking);
        Fixed talent = Fixed.Clamp(rating, 0, BestSkill) / BestSkill;
        (int Worst, int Best)[]? ranges = SkillRanges.GetValueOrDefault(playerData.mainposition.FirstOrDefault());
        var jitter = new PseodoRnd(playerData.genericData.localID);
        int column = 0;

        Fixed NextSkill()
        {
            (int worst, int best) = ranges?[column++] ?? default;
            return Fixed.Clamp(Fixed.Lerp(worst, best, talent) + jitter.Next(-1, 2), 0, BestSkill);
        }

        return new PlayerStats
        {
            overallRating = rating,
            ATT = NextSkill(),
            CON = NextSkill(),
            DOG = NextSkill(),
            GCS = NextSkill(),
            PAS = NextSkill(),
            POW = NextSkill(),
            SPD = NextSkill(),
            VIT = NextSkill(),
            ACCEL = NextSkill(),
        };
    }
}
