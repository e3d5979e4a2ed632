/*
 * Checks that a button group opens and closes with an animation and that the latest call wins.
 * Activate and DeActivate only start the change, so the tests step time before they read the
 * settled state.
 */
using SirenStreet.Levels.PullOver;

namespace SirenStreet.Tests;

public sealed class ButtonGroupTests : EngineTest
{
    [Fact]
    public void TheFirstPressThatPutsTheGroupAwayKillsItsButtonsAtOnce()
    {
        (ButtonGroup group, Button button) = Make();
        group.Activate();
        StepSeconds(0.3f);
        Assert.True(group.IsOpen);

        group.DeActivate();
        // No time has passed yet: the button must be dead before the closing animation has run, or
        // a second press could get through while the row is still visible.
        Assert.False(button.Interactable);
        Assert.True(group.Object.Active);
        StepSeconds(0.3f);
        Assert.False(group.Object.Active);

        // Putting away what is away already changes nothing, and showing it again brings it back live.
        group.DeActivate();
        group.Activate();
        StepSeconds(0.3f);
        Assert.True(group.IsOpen);
        AssertNear(Vector3.One, group.Object.LocalScale);
    }

    [Fact]
    public void ShowingItWhileItGoesAwayKeepsItShown()
    {
        (ButtonGroup group, _) = Make();
        group.Activate();
        StepSeconds(0.3f);
        group.DeActivate();
        Step(3);
        group.Activate();
        // Longer than closing takes, so a hide left over from the interrupted DeActivate would
        // show up here.
        StepSeconds(0.5f);
        Assert.True(group.IsOpen);
        AssertNear(Vector3.One, group.Object.LocalScale);
    }

    private static (ButtonGroup, Button) Make()
    {
        ChunkyButton chunky = Ui.Button("Go", Theme.Green);
        ButtonGroup group = Ui.BottomRow("Row", chunky).Add(new ButtonGroup { buttons = [chunky.Button] });
        group.Hide();
        Spawn(Ui.Screen("Test", UiOrder.Level, group));
        return (group, chunky.Button);
    }
}
