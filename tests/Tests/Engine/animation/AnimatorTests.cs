/*
 * Drives one animator over a rig of an arm and a head and checks the poses, states and events that
 * come out. The constructor spawns the rig anew for each test, with an empty "idle" and a "raise"
 * state; a test adds what it needs, steps the app and reads the transforms. Only the sampling
 * tests bypass the states and pose the arm directly at a given time.
 */
namespace SirenStreet.Tests;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// A shift is added to the rest position, so the arm, resting at 1, comes to 3.
    /// </summary>
    private static readonly Clip Raise = Clip.Still(Pose.Rest.Shift("Arm", 0, 2, 0));
    private static readonly Clip Nod = Clip.Still(Pose.Rest.Turn("Head", 40, 0, 0));

    private readonly SceneObject arm = new SceneObject("Arm").At(0, 1, 0);
    private readonly SceneObject head = new("Head");
    private readonly Animator animator = new Animator().State("idle", Clip.Empty).State("raise", Raise);
    private readonly List<string> events = [];

    public AnimatorTests() => Spawn(animator.Holding(arm, head));

    [Fact]
    public void ChannelsOfOtherStatesReturnToRestAndTheRestAreLeftAlone()
    {
        animator.Play("raise");
        Step();
        Assert.Equal(3f, arm.LocalPosition.Y);

        // No clip here drives the arm's rotation, so this turn made by hand must survive the whole
        // fade.
        arm.Turned(30f);
        animator.State("nod", Nod).CrossFade("nod", 1f);
        StepSeconds(0.5f);
        // Halfway through the fade the arm is between 3 and its rest at 1, and the head halfway to
        // 40 degrees.
        Assert.Equal(2f, arm.LocalPosition.Y, 1e-3f);
        Assert.Equal(20f, head.LocalEuler.X, 0.1f);
        StepSeconds(0.6f);
        Assert.Equal((1f, 30f, false), (arm.LocalPosition.Y, arm.LocalEuler.Y, animator.IsInTransition()));
    }

    [Fact]
    public void ALoopFlowsThroughItsKeysAndItsSeam()
    {
        // The four keys lie a quarter of a second apart on a sine of one turn per second. The
        // times run from 0.9 to 2.1 and so cross the seam at 1 and again at 2.
        Clip sway = Clip.Loop(1f, [.. new[] { 0f, 1f, 0f, -1f }.Select(x => Pose.Rest.Move("Arm", x, 0, 0))]);
        for (float time = 0.9f; time < 2.1f; time += 0.02f)
        {
            animator.Sample(sway, time);
            Assert.Equal(Maths.Sin(360f * time), arm.LocalPosition.X, 0.12f);
        }
    }

    // Equal tracks are baked once for all clips, so clips that differ in nothing but an ease, a value or
    // repeating must still move differently, while a copy with a cue moves as its original does.
    [Fact]
    public void OnlyClipsThatMoveAlikeShareTheirMotion()
    {
        Clip Rising(Clip clip, float middle = 1f, Ease? ease = null) => clip.Key(0f, Pose.Rest.Move("Arm", 0, 0, 0))
            .Key(0.5f, Pose.Rest.Move("Arm", 0, middle, 0), ease).Key(1f, Pose.Rest.Move("Arm", 0, 2, 0));

        Clip plain = Rising(Clip.Once(1f));
        Clip[] clips =
        [
            plain, plain.Event(0.5f, "Top"), Rising(Clip.Once(1f)), Rising(Clip.Once(1f), ease: Ease.OutQuad),
            Rising(Clip.Once(1f), middle: 1.2f), Rising(Clip.Loop(1f)),
        ];
        float[] heights = [.. clips.Select(clip => HeightAt(clip, 0.25f))];

        Assert.Equal(heights[0], heights[1]);
        Assert.Equal(heights[0], heights[2]);
        // Skipping two leaves one of the three that move alike, plus the ones with another ease,
        // another middle and a loop: four motions, four heights.
        Assert.Equal(4, heights.Skip(2).Distinct().Count());
    }

    [Theory]
    [InlineData(false, 0f, 1f, "start middle end")]
    [InlineData(false, 0.25f, 1f, "middle end")]
    [InlineData(false, 1f, 1f, "start middle end")]
    [InlineData(true, 0f, 1f, "start middle end start middle end start")]
    [InlineData(true, 1f, 1f, "start middle end start middle end start")]
    [InlineData(true, 0.5f, 0.5f, "middle end start middle")]
    public void EventsFireOncePerPass(bool loops, float from, float speed, string expected)
    {
        // The events are added out of order, so the expected text also shows that they fire by
        // time.
        Clip clip = (loops ? Clip.Loop(1f) : Clip.Once(1f)).Event(1f, "end").Event(0f, "start").Event(0.5f, "middle");
        foreach (string name in new[] { "start", "middle", "end" })
            animator.On(name, () => events.Add(name));

        animator.State("wipe", clip, speed: speed).Play("wipe", 0, from);
        // The steps go just past two seconds to catch events at exactly 2. At half speed from 0.5
        // the clip runs to about 1.55: middle at 0.5, end and start at the seam, middle at 1.5.
        StepSeconds(2.1f);
        Assert.Equal(expected, string.Join(' ', events));
    }

    [Fact]
    public void ATriggerIsUsedUpAndTheStateHandsOverAtItsEnd()
    {
        animator.State("hit", Clip.Once(0.5f), then: "idle")
            .Transition(Animator.AnyState, "hit", When.Fired("Hit") & When.Equal("Kind", 2))
            .OnLeaving("hit", () => events.Add("left"));
        // Kind is not 2 yet, so the animator stays idle, but the trigger remains set: once Kind
        // fits, the state changes without a second Fire.
        animator.Fire("Hit");
        Step(5);
        Assert.Equal("idle", animator.CurrentState());

        animator.Set("Kind", 2);
        StepSeconds(0.4f);
        // At 0.4 of the clip's 0.5 seconds "hit" still plays, and entering it has used up the
        // trigger.
        Assert.Equal(("hit", false), (animator.CurrentState(), animator.IsSet("Hit")));
        StepSeconds(1f);
        Assert.Equal("idle", animator.CurrentState());
        Assert.Equal(["left"], events);
    }

    [Fact]
    public void DisablingFreezesAndSwitchingOffResets()
    {
        animator.Toggle("up", off: "idle", on: "raise", fade: 1f).Set("up", true);
        Step();
        animator.Enabled = false;
        // A disabled animator must neither overwrite this height nor lose its state.
        arm.At(0, 9, 0);
        Step();
        Assert.Equal((9f, "raise"), (arm.LocalPosition.Y, animator.CurrentState()));

        // Hiding, unlike disabling, clears the parameters and goes back to "idle", so the arm
        // returns to its rest at 1.
        animator.Hide();
        animator.Show();
        animator.Enabled = true;
        Step();
        Assert.Equal((1f, false), (arm.LocalPosition.Y, animator.IsSet("up")));

        animator.Hide();
        // A value set while hidden must hold after showing. One step is enough to reach 3 despite
        // the fade of a second, as the state is entered outright.
        animator.Set("up", true);
        animator.Show();
        Step();
        Assert.Equal(3f, arm.LocalPosition.Y);
    }

    [Fact]
    public void AnEventThatHidesTheObjectLeavesItReadyToPlayAgain()
    {
        // The clip switches the head off and back on only at its end, the very moment its event
        // hides the whole object. The second round proves that being hidden from within its own
        // event leaves the animator able to start over.
        Clip flash = Clip.Once(0.2f, Pose.Rest.Switch("Head", false), Pose.Rest).Event(0.2f, "Hide");
        animator.State("idle", flash).On("Hide", animator.Hide);
        for (int round = 0; round < 2; round++)
        {
            animator.Show();
            StepSeconds(0.15f);
            Assert.Equal((true, false), (animator.Object.Active, head.Active));
            StepSeconds(0.1f);
            Assert.False(animator.Object.Active);
        }
    }

    [Fact]
    public void ALayerOverridesOnlyWhatItsClipDrives()
    {
        // The nod is never played by name: a layer starts in its first state. At half weight it
        // turns the head by 20 of its 40 degrees, and the arm keeps the full pose of the layer
        // below.
        animator.State("nod", Nod, layer: 1).Play("raise");
        animator.SetLayerWeight(1, 0.5f);
        Step();
        Assert.Equal(3f, arm.LocalPosition.Y);
        Assert.Equal(20f, head.LocalEuler.X, 0.1f);
    }

    [Fact]
    public void UnknownNamesAreErrors()
    {
        // Both calls must return normally, as the errors are reported and not thrown.
        animator.Play("fly");
        animator.Fire("Boom");
        ExpectError("no state \"fly\"");
        ExpectError("no parameter \"Boom\"");
    }

    [Fact]
    public void FramesDoNotAllocate()
    {
        animator.State("idle", Clip.Spin("Head", new Vector3(0, 360, 0), 0.5f).Event(0f, "Round"))
            .Transition("idle", "raise", fade: 0.2f).Transition("raise", "idle", fade: 0.2f).Trigger("Never", "raise")
            .With(new AimConstraint { Bone = head, Sources = [arm] });
        arm.TweenScale(2f, 0.3f).Forever();
        arm.PunchRotation(Vector3.One, 0.3f).Forever();
        // These two seconds let the states, fades and tweens run through once, so that what is
        // allocated on first use is not counted below.
        StepSeconds(2f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        StepSeconds(2f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private float HeightAt(Clip clip, float seconds)
    {
        // Poses the rig at that time directly, without a state or a step of the app.
        animator.Sample(clip, seconds);
        return arm.LocalPosition.Y;
    }
}
