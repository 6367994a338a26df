/*
 * Queues two complete taps before any frame runs, then checks that each press and each release
 * gets a frame of its own, with the pointer where it was at that moment.
 */
namespace Kelparo.Engine.Tests;

public sealed class InputTests
{
    [Fact]
    public void TapsBetweenTwoFramesAreEachSeenWhereTheyHappened()
    {
        using var host = new HeadlessHost();
        foreach (var x in new[] { 10, 20 })
        {
            Input.FeedPointer(new Vector2(x, 0));
            Input.Feed(Key.Pointer, isDown: true);
            Input.Feed(Key.Pointer, isDown: false);
        }

        // Select is lazy: the four frames run only as the assertion walks the sequence.
        var seen = Enumerable.Range(0, 4).Select(_ =>
        {
            host.RunFrame();
            return (Input.Pointer.X, Input.IsHeld(Key.Pointer));
        });

        Assert.Equal([(10, true), (10, false), (20, true), (20, false)], seen);
    }
}
