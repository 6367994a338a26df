/*
 * Checks the random surnames and the frame rate label, each inside a HeadlessHost.
 */
namespace Kelparo.Game.Tests;

public class SmallUtilitiesTests
{
    [Fact]
    public void AllFiveHundredSurnamesComeUp()
    {
        using var host = new HeadlessHost();
        var names = Enumerable.Range(0, 10_000).Select(_ => RandomNames.GetRandomName()).ToHashSet();

        Assert.Equal(500, names.Count);
        Assert.All(names, name => Assert.Matches("^[A-Z][a-z]{1,9}$", name));
    }

    [Fact]
    public void TheFrameRateIsShownAfterAQuarterOfASecond()
    {
        using var host = new HeadlessHost();
        var label = SceneObject.Build("Rate", null, root => root.Add<FPSText>().SceneObject.Add<Label>());

        // At 45 frames a second, 11 frames last 0.244 seconds, just short of the quarter, and the
        // twelfth brings it to 0.267.
        host.RunFrames(11);
        Assert.Empty(label.Text);
        host.RunFrame();
        Assert.Equal("FPS: 45.0", label.Text);
    }
}
