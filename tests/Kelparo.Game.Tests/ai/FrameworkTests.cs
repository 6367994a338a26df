/*
 * Checks the small building blocks under the AI by exact results: the ordered map, the scoring
 * curves, the sorter of covers and the swing of a run out of an opponent's cover. None of them
 * needs a staged match.
 */
namespace Kelparo.Game.Tests;

public class FrameworkTests
{
    [Fact]
    public void ANewcomerTakesTheMostRecentlyVacatedPlace()
    {
        string[] names = [.. "abcdefghijklmnopq".Select(letter => $"{letter}")];
        var map = new OrderedMap<string, int>();
        Array.ForEach(names[..14], name => map.Set(name, 1));
        map.Remove(names[3]);
        map.Remove(names[1]);
        map.Set(names[0], 2);
        // Places are refilled last vacated first: d goes, then b, so o takes b's place, p takes
        // d's and q, with no gap left, joins the end. Setting a again changes its value but not
        // its place.
        Array.ForEach(names[14..], name => map.Set(name, 3));

        string order = "";
        foreach ((string name, int value) in map)
        {
            order += value == 1 ? name : $"{name}{value}";
        }

        Assert.Equal("a2o3cp3efghijklmnq3", order);
        Assert.Equal(0, map.Get(names[1]));
    }

    /// <summary>
    /// A row holds a curve, its score for 3 and its score for 3 with a half: SubstractFunction(1)
    /// gives 3 - 1 = 2, then 2.5.
    /// </summary>
    public static TheoryData<IFunction, double, double> Curves => new()
    {
        { new StepFunction(3), 0, 1 },
        { new LinearFunction(), 3, 3.5 },
        { new SubstractFunction(1), 2, 2.5 },
        { new DivideFunction(2), 1.5, 6 },
        { new PowFunction(0), 3, 3 },
        { new PowFunction(2), 81, 10.125 },
        { new SlotFunction(), 3, 2 },
        { new SlotTargetFunction(5), 3, 5 },
    };

    [Theory]
    [MemberData(nameof(Curves))]
    public void CurvesScoreThreeAloneAndWithAHalf(IFunction curve, double alone, double withHalf) =>
        Assert.Equal<(Fixed, Fixed)>((alone, withHalf), (curve.GetValue(3), curve.GetValue(3, Fixed.Half)));

    [Fact]
    public void CoversSortByExactAngleAndThenKeepTheirOrder()
    {
        // The equal 10.6s at 1 and 3 must stay in that order, while 10 must go before them
        // although it differs by less than a degree.
        double[] angles = [11.2, 10.6, 10, 10.6, 0.1];
        PlayerBallCover[] covers = [.. angles.Select((angle, index) => new PlayerBallCover(index, default, angle, 0, 0))];
        new PlayerBallCoverSorter().Sort(covers);
        Assert.Equal([4, 2, 1, 3, 0], covers.Select(cover => cover.playerID));
    }

    /// <summary>
    /// A covered run turns 30 degrees away from the opponent's line and wraps at 360: 355 lies 5
    /// degrees past 350, so it goes up to 385, which is 25.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 8, 32)]
    [InlineData(358, 0, 8, 328)]
    [InlineData(355, 350, 8, 25)]
    [InlineData(9.8, 0, 8, 9.8)] // His cover has narrowed by the time it reaches the point.
    [InlineData(2, 0, 11, 2)] // He stands beyond the point.
    public void ARunSwingsOutOfAnOpponentsCoverToTheNearerSide(double angle, int hisAngle, int hisDistance, double expected)
    {
        (Fixed distance, Fixed daylight) = (10, 20);
        var opponent = new PlayerBallCover(1, default, hisAngle, hisDistance, angleCover: 10);

        Fixed swung = TSAttackTarget.FixPlayerBallCover(opponent, angle, magDir: 1, ref distance, ref daylight);

        Assert.Equal((Fixed)expected, swung);
        // Distance and daylight are passed by reference and change only when the run is swung.
        Assert.Equal<(Fixed, Fixed)>(expected == angle ? (10, 20) : (11, 24), (distance, daylight));
    }
}
