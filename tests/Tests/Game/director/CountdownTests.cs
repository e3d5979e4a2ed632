/*
 * Runs the countdown pill on its own in the engine, stepping time by hand and reading its text,
 * colour and end event.
 */
namespace SirenStreet.Tests;

public sealed class CountdownTests : EngineTest
{
    private readonly CountdownManager countdown;

    public CountdownTests() => countdown = Spawn(CountdownPill.Build());

    [Fact]
    public void MinutesAndHoursRollOverAndHidingStopsIt()
    {
        // The start is chosen so that the first wait crosses a full minute and the second a full
        // hour.
        countdown.SetTime(1, 1, 30);
        countdown.StartCountdown();
        StepSeconds(30.5f);
        Assert.Equal("01:00:59", countdown.timeTxt.Text);
        StepSeconds(59f);
        Assert.Equal("00:59:59", countdown.timeTxt.Text);

        countdown.Hide();
        // Showing the pill again does not restart it: three more seconds leave the text unchanged.
        countdown.Show();
        StepSeconds(3f);
        Assert.Equal("00:59:59", countdown.timeTxt.Text);
    }

    /// <summary>
    /// Zero and negative times must end as a normal countdown does. Four seconds outlast the
    /// longest case, so a repeated event would be counted.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    [InlineData(-5)]
    public void TheEndIsToldOnce(int seconds)
    {
        int ends = 0;
        countdown.onTimeComplete += () => ends++;
        countdown.SetTime(0, 0, seconds);
        countdown.StartCountdown();
        StepSeconds(4f);
        Assert.Equal((1, "Ended!", countdown.endColor), (ends, countdown.timeTxt.Text, countdown.backImg.Color));
    }
}
