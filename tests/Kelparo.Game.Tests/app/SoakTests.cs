/*
 * Plays the game with random input for a given seed, length and language, then requires a report
 * without a fault, with the club choice visited and a way home found.
 */
namespace Kelparo.Game.Tests;

public sealed class SoakTests
{
    [Theory]
    [InlineData(1, 15, true, LocalizationController.English)]
    [InlineData(2, 15, true, LocalizationController.Arabic)]
    [InlineData(3, 4, false, LocalizationController.Arabic)]
    public void Random_input_meets_no_error_no_stall_and_no_dead_end(int seed, int minutes, bool isOffline, string language)
    {
        var report = Soak.Run(seed, minutes, isOffline, language);

        // The fault's own text becomes the failure message.
        Assert.True(report.Fault is null, report.Fault);
        Assert.Contains(nameof(PopUpSellectClub), report.Visits.Keys);
        Assert.True(report.WaysHome > 0);
    }
}
