/*
 * Drives the widgets as a player would, by taps and drags at screen positions, and steps frames
 * between input and check so that layout and animation can run. Callbacks write to a local counter
 * or list, which shows both how often and in what order they fired.
 */
using SirenStreet.Art;

namespace SirenStreet.Tests;

public sealed class WidgetTests : UiTest
{
    [Fact]
    public void AButtonIsPressedThroughHintsAndBadgesAndSpringsBack()
    {
        int clicks = 0;
        // The hand, the badge and the hint all lie over the button's centre, where the press
        // lands, so any of them catching the pointer would lose the click.
        ChunkyButton button = Ui.Button("Go", Icons.Play, Theme.Green, () => clicks++).Under(Page)
            .Holding(Ui.Hand(), Ui.VideoBadge().Centred(0f, 0f));
        Ui.Hint(Gesture.Sideways, "Drag").Centred(0f, 0f).Under(Page);

        // A drag of no distance without release is a press held down, which lets the squeezed face
        // be measured before LetGo.
        Drag(Screen.Centre, Vector2.Zero, release: false);
        Assert.True(button.Face.Object.LocalScale.Y < 0.95f);
        LetGo();
        StepSeconds(1f);
        Assert.Equal((1, Vector3.One), (clicks, button.Face.Object.LocalScale));

        button.SetAvailable(false);
        Tap(Screen.Centre);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void APopupKeepsThePointerFromWhatIsBeneathIt()
    {
        var pressed = new List<string>();
        ChunkyButton beneath = Ui.Button("Play", Theme.Green, () => pressed.Add("beneath"));
        Ui.BottomRow("Row", beneath).Under(Page);
        PopupFrame popup = Ui.Popup("Offer", 800f, () => pressed.Add("close"));
        Spawn(Ui.Screen("Offer", UiOrder.Popups, popup));
        StepSeconds(0.5f);

        // This tap must leave no entry, as the popup covers the button. The same tap after Hide
        // gives the second entry.
        Tap(beneath.ScreenCentre);
        Tap(popup.Close.ScreenCentre);
        popup.Hide();
        Tap(beneath.ScreenCentre);

        Assert.Equal(["close", "beneath"], pressed);
    }

    [Fact]
    public void TabsReportEachChangeOnce()
    {
        var chosen = new List<int>();
        Tabs tabs = Ui.Tabs(chosen.Add, ("Daily", null), ("Weekly", null), ("VIP", null)).Under(Page);
        Step();

        // The first tab is already chosen, so tapping 0 reports nothing, and the second tap on 2
        // is a repeat. Only 2 and 1 remain.
        foreach (int tab in new[] { 0, 2, 2, 1 })
            Tap(tabs.Buttons[tab].ScreenCentre);

        Assert.Equal([2, 1], chosen);
    }

    [Fact]
    public void ACounterRunsToItsAmountEvenWhenHiddenOnTheWay()
    {
        Counter counter = Ui.Counter(Icons.Coin, 100).Under(Page);
        counter.CountTo(900);
        Step(10);
        Assert.InRange(int.Parse(counter.Label.Text), 101, 899);

        // The new target interrupts the first run. Hiding three frames later must jump to the
        // final amount and undo any swelling of the icon.
        counter.CountTo(1250);
        Step(3);
        counter.Hide();
        Assert.Equal(("1,250", Vector3.One), (counter.Label.Text, counter.Icon.Object.LocalScale));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(50)]
    public void FlourishesLeaveThePoseAsTheyFoundIt(int framesShown)
    {
        var place = new Vector3(40f, -70f, 0f);
        Image icon = Ui.Icon(Icons.Gift).At(place).Scaled(2f).PoppingIn().Pulsing().Bobbing().Spinning().Under(Page);

        // Repeated showings expose a drift that builds up when a flourish takes its own altered
        // pose for the resting one.
        for (int showing = 0; showing < 3; showing++)
        {
            icon.Show();
            Step(framesShown);
            Assert.NotEqual(new Vector3(2f), icon.Object.LocalScale);
            icon.Hide();
        }

        Assert.Equal((place, new Vector3(2f), Quaternion.Identity),
            (icon.Object.LocalPosition, icon.Object.LocalScale, icon.Object.LocalRotation));
    }

    [Fact]
    public void ALivelyScreenAllocatesNothing()
    {
        Page.Holding(Ui.Hint(Gesture.Hold, "Hold"), Ui.Rays(), Ui.Toggle(), Ui.Bubble("Hello"), Ui.Counter(Icons.Coin),
            Ui.BottomRow("Row", Ui.Button("Go", Icons.Play, Theme.Green).Pulsing().Holding(Ui.AlertDot())));
        // This second lets first-time work allocate before the count starts.
        StepSeconds(1f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        StepSeconds(1f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
