/*
 * Checks the average and lowest frame rates recorded over a level by changing the length of a
 * picture between steps.
 */
namespace SirenStreet.Tests;

public sealed class FpsCounterTests : EngineTest
{
    private readonly FpsCounter counter;

    public FpsCounterTests() => counter = Spawn(new FpsCounter());

    /// <summary>
    /// The picture interval is static, so it is put back or later tests would run with this one's
    /// value.
    /// </summary>
    public override void Dispose()
    {
        Time.PictureInterval = Time.FrameLength;
        base.Dispose();
    }

    [Fact]
    public void ALevelOverBeforeTheFirstSampleReportsItsAverageAsTheLowest()
    {
        counter.StartFpsRecording();
        StepSeconds(0.3f);
        Assert.Equal((30f, 30f), counter.GetFpsValues());
    }

    [Fact]
    public void TheLowestIsThatOfTheRunningAverageAndReadingStopsTheRecording()
    {
        counter.StartFpsRecording();
        Time.PictureInterval = 1f / 60f;
        Step(40);
        Time.PictureInterval = 1f / 30f;
        Step(30);

        (float average, float lowest) = counter.GetFpsValues();
        // 45 is midway between 60 and 30. The lowest is 45 too, not 30, because it follows the
        // running average and not the rate of the moment.
        Assert.Equal(45f, average, 2);
        Assert.Equal(45f, lowest, 2);

        Time.PictureInterval = 1f / 10f;
        // Slow pictures after the reading must not pull the average down, since reading ended the
        // recording.
        Step(60);
        Assert.Equal(45f, counter.GetFpsValues().Average, 2);
    }
}
