/*
 * Feeds a pacer ten seconds of evenly spaced pictures and sums the updates due: 60 a second
 * normally, but at 6 pictures a second only five per picture.
 */
using SirenStreet.Desktop;

namespace SirenStreet.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(144, 600)]
    [InlineData(60, 600)]
    [InlineData(25, 600)]
    [InlineData(6, 300)]
    public void TenSecondsMakeSixHundredUpdatesUnlessTheMachineCannotKeepUp(int picturesPerSecond, int updates)
    {
        var pacer = new FramePacer();
        int made = Enumerable.Range(0, 10 * picturesPerSecond)
            .Sum(_ => pacer.UpdatesDue(TimeSpan.FromSeconds(1.0 / picturesPerSecond)));

        Assert.Equal(updates, made);
    }
}
