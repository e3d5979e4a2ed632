/*
 * Checks when routines resume and what ends them, counting in frames of a 60th of a second. A live
 * camera owns each routine, and xUnit builds a new instance for each case, so fired starts out
 * false.
 */
namespace SirenStreet.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Camera owner = new();
    private bool fired;

    public RoutineTests() => Spawn(owner);

    [Theory]
    [InlineData(0f, 1f, 1)]
    [InlineData(1f, 1f, 60)]
    [InlineData(1f, 0.5f, 120)]
    public void AWaitLastsItsGameTime(float seconds, float timeScale, int frames)
    {
        Time.Scale = timeScale;
        owner.After(seconds, () => fired = true);

        // Checking one frame early and then on the frame pins the wait exactly. Even a wait of
        // zero takes one step.
        Step(frames - 1);
        Assert.False(fired);
        Step();
        Assert.True(fired);
    }

    [Theory]
    [InlineData("stopped", false)]
    [InlineData("switched off and on", false)]
    [InlineData("destroyed", false)]
    [InlineData("disabled", true)]
    public void ARoutineEndsWithItsObject(string fate, bool survives)
    {
        Routine routine = owner.After(0.1f, () => fired = true);
        Action befall = fate switch
        {
            "stopped" => routine.Stop,
            "switched off and on" => () => owner.Hidden().Show(),
            "destroyed" => owner.Object.Destroy,
            _ => () => owner.Enabled = false,
        };

        befall();
        StepSeconds(1f);
        Assert.Equal(survives, fired);
    }

    [Fact]
    public void TheFirstStepRunsAtOnceAndAConditionIsWatched()
    {
        int steps = 0;
        owner.Run(Count());
        Assert.Equal(1, steps);

        Step(5);
        fired = true;
        // Setting the flag resumes nothing by itself, as the condition is looked at during a step.
        Assert.Equal(1, steps);
        Step();
        Assert.Equal(2, steps);

        IEnumerator<Wait> Count()
        {
            steps++;
            yield return Wait.Until(() => fired);
            steps++;
        }
    }
}
