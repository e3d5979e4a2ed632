/*
 * Checks the limits at which a speed changes its dial colour, its fine and its travel time, with
 * cases on both sides of each limit.
 */
using SirenStreet.Levels.PullOver;

namespace SirenStreet.Tests;

public sealed class SpeedBandTests
{
    [Theory]
    [InlineData(59, false, "green")]
    [InlineData(60, true, "amber")]
    [InlineData(79, true, "amber")]
    [InlineData(80, true, "red")]
    public void TheDialColourAndTheFineChangeAtSixtyAndEighty(int speed, bool fined, string colour)
    {
        Assert.Equal(fined, SpeedBands.ShouldBeFined(speed));
        Color expected = colour switch { "green" => SpeedBands.Legal, "amber" => SpeedBands.Over, _ => SpeedBands.Far };
        Assert.Equal(expected, SpeedBands.ColourOf(speed));
    }

    /// <summary>
    /// The slower cases fit 550 / speed: 550 / 50 = 11 and 550 / 60 = 9.1667. At 80 that would be
    /// about 6.9, but the time does not drop below 8.5.
    /// </summary>
    [Theory]
    [InlineData(50, 11f)]
    [InlineData(60, 9.1667f)]
    [InlineData(80, 8.5f)]
    [InlineData(120, 8.5f)]
    public void FastCarsAreHeldToAPaceThatCanBeCaught(int speed, float seconds) =>
        Assert.Equal(seconds, SpeedBands.TripSeconds(speed), 1e-3f);
}
