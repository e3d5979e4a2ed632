/*
 * Runs tweens on one box and checks the values they reach, the order of their callbacks and how
 * they end. Times are chosen so that each check falls at a known fraction of a tween, where the
 * value can be worked out by hand. Callbacks made by Call add their names to a shared list.
 */
namespace SirenStreet.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly SceneObject box = new("Box");
    private readonly List<string> calls = [];

    public TweenTests() => Spawn(box);

    [Fact]
    public void ReadsItsStartAfterTheDelayAndEasesOutByDefault()
    {
        box.TweenPosition(new Vector3(8, 0, 0), 1f).Delayed(0.5f).AtStart(Call("start")).Then(Call("end"));
        StepSeconds(0.25f);
        // Moved during the delay, so the tween must start from 4 and not from 0. Hiding the box
        // does not stop it.
        box.At(4, 0, 0).Hide();
        Assert.Empty(calls);

        StepSeconds(0.75f);
        // Half way through, the default ease gives 1 - 0.5² = 0.75, and 4 + 0.75 * 4 = 7.
        AssertNear(new Vector3(7, 0, 0), box.Position);
        StepSeconds(0.5f);
        Assert.Equal(new Vector3(8, 0, 0), box.Position);
        Assert.Equal(["start", "end"], calls);
    }

    [Fact]
    public void OnlyCompletingRunsTheCallbackAndOnlyOnce()
    {
        SceneObject doomed = Spawn(new SceneObject("Doomed"));
        doomed.TweenScale(2f, 0.5f).Then(Call("destroyed"));
        // Destroying the target, like killing the tween, ends it without its callback.
        doomed.Destroy();
        Tween killed = box.TweenScale(3f, 1f).Then(Call("killed"));
        box.KillTweens();
        Tween completed = box.TweenPosition(Axis.Y, 5f, 1f).Delayed(1f).Then(Call("completed"));
        // Completing works even during the delay and jumps straight to the end value.
        box.CompleteTweens();

        // Both tweens are already over, so these calls must change nothing.
        killed.Complete();
        completed.Complete();
        StepSeconds(3f);
        Assert.Equal(["completed"], calls);
        Assert.Equal((Vector3.One, 5f), (box.LocalScale, box.Position.Y));
    }

    [Theory]
    [InlineData(Repeat.FromStart, 1.5f, 3f)]
    [InlineData(Repeat.BackAndForth, 2.5f, 1f)]
    [InlineData(Repeat.Onwards, 3.5f, 5f)]
    public void LoopsARelativeMove(Repeat how, float inSecondPass, float atEnd)
    {
        box.At(1, 0, 0).TweenPosition(Axis.X, 2f, 1f).Relative().Eased(Ease.Linear).Looped(2, how);
        // A quarter into the second pass, a move from 1 to 3 stands at 1.5 if it starts again, at
        // 2.5 on its way back, or at 3.5 if it carries on from 3.
        StepSeconds(1.25f);
        Assert.Equal(inSecondPass, box.Position.X, 1e-3f);
        StepSeconds(1f);
        Assert.Equal(atEnd, box.Position.X, 1e-3f);
    }

    [Theory]
    [InlineData(350f, 30f, true, 10f)]
    [InlineData(350f, 30f, false, 190f)]
    [InlineData(0f, 540f, false, 270f)]
    public void TurnsTheShortWayUnlessToldOtherwise(float from, float to, bool shortWay, float halfway)
    {
        box.Turned(from).TweenEuler(new Vector3(0, to, 0), 1f, shortWay).Eased(Ease.Linear);
        StepSeconds(0.5f);
        // From 350 to 30 the short way is 40 degrees up, passing 370, or 10. Taken as plain
        // numbers it is 320 down, passing 190.
        Assert.Equal(halfway, box.Euler.Y, 0.01f);
    }

    [Fact]
    public void SequenceKeepsItsOrderOnEveryPass()
    {
        // Alongside starts with the tween before it, so the shorter one finishes first. A pass
        // lasts 0.5 + 0.5 = 1 second.
        new Sequence().Call(Call("go"))
            .Next(box.TweenPosition(Axis.X, 1f, 0.5f).Relative().Then(Call("moved")))
            .Alongside(box.TweenScale(2f, 0.25f).Then(Call("grown")))
            .Pause(0.5f).Call(Call("rested"))
            .Looped(2).Then(Call("end"));
        StepSeconds(0.75f);
        Assert.Equal(["go", "grown", "moved"], calls);
        StepSeconds(1.25f);
        Assert.Equal("go grown moved rested go grown moved rested end", string.Join(' ', calls));
        // The relative move reads its start anew on each pass, so two passes add up to 2.
        Assert.Equal(2f, box.Position.X);
    }

    [Fact]
    public void WobblesLeaveNoTraceWhenOverlappedOrKilled()
    {
        var home = new Vector3(1, 2, 3);
        box.At(home).ShakePosition(0.5f, 0.3f).Then(Call("first"));
        Tween punch = box.PunchScale(1f, 1f);
        Step(5);
        Assert.True(Vector3.Distance(home, box.Position) > 0.1f && box.LocalScale.X > 1.5f);

        // The box is off its place when this shake begins. The shake must still bring it back to
        // home, not to where it found it.
        box.ShakePosition(0.5f, 0.3f);
        punch.Kill();
        StepSeconds(0.5f);
        // The comparison is exact: a wobble that is killed must put back its offset just as one
        // that finishes does.
        Assert.Equal((home, Vector3.One), (box.Position, box.LocalScale));
        Assert.Equal(["first"], calls);
    }

    [Fact]
    public void EachTweenKeepsToItsOwnClock()
    {
        int physicsSteps = 0;
        // A call outside a physics step would add 99, so a total of 50 proves both the count and
        // the place.
        Tween.After(1f, Call("physics")).InPhysicsStep().EachStep(() => physicsSteps += Time.InPhysicsStep ? 1 : 99);
        Tween.After(0.5f, Call("unscaled")).Unscaled();
        Time.Scale = 0f;
        // With time stopped, only the unscaled tween moves on.
        StepSeconds(2f);
        Assert.Equal(["unscaled"], calls);

        Time.Scale = 1f;
        StepSeconds(1.1f);
        Assert.Equal(50, physicsSteps);
    }

    [Fact]
    public void NoEaseJumps()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            for (int i = 0; i < 10_000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1e4f) - ease.At(i / 1e4f)) < 0.015f, $"{ease} jumps at {i}.");
        }
    }

    private Action Call(string name) => () => calls.Add(name);
}
