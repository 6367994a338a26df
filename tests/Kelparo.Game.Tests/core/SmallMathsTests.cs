/*
 * Checks the geometry, angle and whole-number vector helpers at their edges, such as touching
 * ends, whole turns and a zero vector.
 */
namespace Kelparo.Game.Tests;

public class SmallMathsTests
{
    [Theory]
    [InlineData(1, -1, 1, 1, true)]
    [InlineData(2, 0, 2, 5, true)]
    [InlineData(3, -1, 3, 1, false)]
    [InlineData(1, 0, 3, 0, false)]
    public void SegmentsMeetWhenTheyCrossOrTouch(float fromX, float fromY, float toX, float toY, bool meet) =>
        Assert.Equal(meet, MathHelper.LineSegementsIntersect(new(0, 0), new(2, 0), new(fromX, fromY), new(toX, toY)));

    [Fact]
    public void WrappingSendsWholeNegativeTurnsToTheTopOfTheRange()
    {
        var curve = new FloatCurve((0, 0), (1, 350));

        // -360 becomes 360 rather than 0, while 725 loses two turns and becomes 5.
        Assert.Equal([270, 360, 5], new[] { -90f, -360, 725 }.Select(MathHelper.angleTo360Range));
        Assert.Equal([10, 5, 5], new[] { -10f, -5, 25 }.Select(value => MathHelper.Normalise(value, 0, 10)));
        Assert.Equal(270, MathHelper.atan2Deg360(-1, 0), 1e-3f);
        // 370 is 10 plus one turn, which lies 20 from the curve's last value of 350, where 10 lies
        // 340 away.
        Assert.Equal(370, MathHelper.NormilizeByCurve(10, ref curve));
    }

    [Theory]
    [InlineData(-5, 0, -1, 0)]
    [InlineData(3, 4, 0, 0)]
    [InlineData(0, 0, 0, 0)]
    public void NormalisingAWholeVectorTruncates(int x, int y, int unitX, int unitY)
    {
        // (3, 4) has length 5, so its parts of 0.6 and 0.8 both truncate to 0.
        var vector = new VectorInt2(x, y);
        vector.Normalize();

        Assert.Equal(new VectorInt2(unitX, unitY), vector);
    }
}
