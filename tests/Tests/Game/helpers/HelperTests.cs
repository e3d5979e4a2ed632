/*
 * Exercises the small helpers that much of the game leans on: the singleton base, vibration,
 * delays, tweens, the punch effect, ragdolls and the test for presses on the interface. Each test
 * spawns its objects into the engine and moves time by frames. The nested Manager serves as the
 * singleton under test and, elsewhere, as a plain component to own coroutines and tweens.
 */
using SirenStreet.LomarHelper;
using SirenStreet.TarvoSDK;
using Helper = SirenStreet.TarvoSDK.Helper;

namespace SirenStreet.Tests;

public sealed class HelperTests : EngineTest
{
    private static Haptics Haptics => App.Host.Haptics;

    [Fact]
    public void TheFirstSingletonToWakeHoldsThePlaceUntilItIsDestroyed()
    {
        Assert.Null(Manager.instance);
        // A hidden component does not wake, so it must not take the place that the next one gets.
        Spawn(new Manager().Hidden());
        Manager first = Spawn(new Manager());
        Manager second = Spawn(new Manager());
        first.Hide();
        Assert.Same(first, Manager.instance);

        first.Object.Destroy();
        Step();
        // Exists has to be read before instance: it reports the empty place, while reading
        // instance goes looking and finds the second manager.
        Assert.False(Manager.Exists);
        Assert.Same(second, Manager.instance);

        App.NotifyQuit();
        Assert.False(Manager.Exists);
    }

    [Fact]
    public void TheVibrationThrottleRearmsEvenWhenItsCallerIsSwitchedOff()
    {
        Manager caller = Spawn(new Manager());
        Helper.VibrateSeries(caller, VibrationType.Hard);
        caller.Hide();
        // After 17 frames the throttle still holds, so neither request below adds a pulse; the
        // single Step further down frees it, although the caller is hidden.
        Step(17);
        Helper.VibrateSeries(caller, VibrationType.Hard);
        Helper.Vibrate(VibrationType.MenuButton);
        Assert.Equal(1, Haptics.Total);

        Step();
        DataModel.IsVibrationOpen.Value = false;
        // With vibration off these requests must not use up the throttle either, or the Hard one
        // after them would be lost and the total would stay at 1.
        Helper.VibrateSeries(caller, VibrationType.Light);
        Helper.Vibrate(VibrationType.Light);
        DataModel.IsVibrationOpen.Value = true;
        Helper.VibrateSeries(caller, VibrationType.Hard);
        Assert.Equal((2, 2), (Haptics.Total, Haptics.Count(Haptics.Pulse.Heavy)));
    }

    [Fact]
    public void DelaysStartAtOnceAndNeverCompleteInsideTheCall()
    {
        List<string> calls = [];
        Manager owner = Spawn(new Manager());
        // The start callback runs inside this call. The end callback waits for a later frame even
        // with a delay of 0, so callers can finish their own setup first.
        owner.Run(MHelper.DelayedAction(0f, calls.Add, "start", calls.Add, "end"));
        Assert.Equal(["start"], calls);

        List<float> steps = [];
        owner.Run(TarvoSDK.Timer.RunAfter(1f, 0.5f, null, steps.Add, () => calls.Add("counted")));
        StepSeconds(1.4f);
        Assert.Equal(["start", "end"], calls);
        StepSeconds(0.2f);
        Assert.Equal([0.5f, 1f, 1.5f], steps);
        Assert.Equal("counted", calls[^1]);
    }

    [Fact]
    public void OnlyATweensLatestCallbackRunsAndStoppingDropsIt()
    {
        List<object?> calls = [];
        Manager owner = Spawn(new Manager());
        // Each SetCompleteWithParams replaces the one before, so only the 0.5 s callback runs, and
        // it receives the value given by SetCallbackParams.
        owner.TweenScale(2f, 0.1f)
            .SetCompleteWithParams(_ => calls.Add("replaced"), 0.2f, owner)
            .SetCompleteWithParams(calls.Add, 0.5f, owner)
            .SetCallbackParams("latest");
        owner.TweenPosition(Vector3.One, 1f).SetCompleteWithParams(calls.Add, 0.1f, owner).StopTarvoTween(owner);
        StepSeconds(1f);
        Assert.Equal(["latest"], calls);
        Assert.Equal(Vector3.Zero, owner.Object.Position);
    }

    [Fact]
    public void PunchingTwiceLeavesTheObjectAsItWas()
    {
        Manager owner = Spawn(new Manager());
        Animator star = Spawn(new Animator().Scaled(2f));
        for (int punch = 0; punch < 2; punch++)
        {
            // The second punch starts while the first still has the scale away from 2. Taking that
            // passing scale as the resting one would leave the star at the wrong size.
            TarvoTweenUtils.PunchObject(owner, star.Object);
            Step(2);
            Assert.NotEqual(new Vector3(2f), star.Object.LocalScale);
            Assert.False(star.Enabled);
        }

        StepSeconds(1.1f);
        Assert.True(star.Enabled);
        AssertNear(new Vector3(2f), star.Object.LocalScale);
        AssertNear(Vector3.Zero, star.Object.LocalEuler);
    }

    [Fact]
    public void ARagdollIsThrownUpAndForwardAndFreezesAgain()
    {
        var arm = new TwoBoneIk { Tip = new SceneObject("Hand"), Enabled = false };
        Body hips = new Body().With(arm);
        RagdollController figure = Spawn(new RagdollController().Holding(hips));
        figure.ResetRagdoll();
        // A hidden figure ignores the request, so its body stays kinematic until the figure is
        // shown and asked again.
        figure.Hide();
        figure.ChangeRagdoll(true);
        Assert.True(hips.IsKinematic);

        figure.Show();
        figure.ChangeRagdoll(true);
        Step(2);
        AssertNear(new Vector3(0f, 4.1f, 4.1f), hips.Velocity, 0.3f);
        Assert.Equal(0f, arm.Weight);

        // Freezing must stop the fall at once and give the arm its full weight back, so nine more
        // frames may not move the hips.
        figure.ChangeRagdoll(false);
        Vector3 frozenAt = hips.Object.Position;
        Step(9);
        Assert.Equal((frozenAt, 1f), (hips.Object.Position, arm.Weight));
    }

    [Fact]
    public void APressOnAButtonBelongsToTheInterfaceUntilTheNextPress()
    {
        Spawn(new Canvas().Holding(new Button().With(new Image()))).Object.GetBelow<Button>().Rect.Size = new(200f);
        Finger.Press(Screen.Centre);
        // Releasing far from the button does not change who owns the press; only the next press,
        // made in the empty corner, does.
        Finger.Release(Vector2.One);
        Step(4);
        Assert.False(Helper.EventCheck());

        Finger.Press(Vector2.One);
        Step();
        Assert.True(Helper.EventCheck());
    }

    private sealed class Manager : Singleton<Manager>;
}
