/*
 * Drives the hidden cheat panel through the pointer and keyboard: quick taps open a password
 * prompt, the right password opens the panel, and its entries write to the saved data. The first
 * two tests work the lock itself, while the others go through Open to reach the panel and then
 * check what was stored.
 */
using SirenStreet.Art;
using SirenStreet.Playtest;
using SirenStreet.TarvoSDK;

namespace SirenStreet.Tests;

public sealed class CheatPanelTests : PlayedTest
{
    private const string Password = "doughnut";

    private static CheatLock Lock => CheatMoves.Lock;

    [Fact]
    public void EightQuickTapsAndThePasswordOpenItAndThenTwoTapsDo()
    {
        Player.Run.Settings[CheatPassword.Setting] = Password;
        Launch();
        Assert.True(Sight.IsClear(CheatLock.Spot.Centre));
        // The password is set in plain text, but the saved value must not contain it.
        Assert.DoesNotContain(Password, DataModel.CheatPassword.Value);

        // Two runs of seven make fourteen taps, yet the prompt stays shut: runs are not added
        // together, and one needs eight.
        Player.Knock(7);
        Player.Knock(7);
        Assert.False(Sight.Shows(Lock.passwordPanel));

        Player.Knock(8);
        Player.Type("bagel");
        Assert.Equal("•••••", Lock.passwordInput.Label!.Text);
        Player.Submit("");
        Assert.Equal("Password Wrong", Assert.Single(Toasts).Text);
        Assert.False(Sight.Shows(Lock.panel));

        Player.Submit(Password);
        Player.Tap(Lock.panel.Get<PopupFrame>().Close);
        // The password has been accepted once, so two taps now bring the panel back without asking
        // again.
        Player.Knock(2);
        Player.Tap(CheatMoves.Part("Go to fail"));
        Player.WaitUntil(() => Screens.Fail, "the fail panel");
    }

    [Fact]
    public void WithoutAPasswordItStaysShut()
    {
        Launch();
        Player.Knock(12);
        Assert.False(Sight.Shows(Lock.passwordPanel) || Sight.Shows(Lock.panel));
    }

    [Fact]
    public void EntriesAreStoredCappedOrRefused()
    {
        Open();
        Player.TurnTo("Purse");
        // The steps build on each other: -1 and 9999999999, which is beyond an int, leave the 250
        // entered before, while text that is no number stores 0.
        foreach ((string typed, int gold) in new[] { ("250", 250), ("-1", 250), ("9999999999", 250), ("abc", 0) })
        {
            Player.Enter("Gold", typed);
            Assert.Equal(gold, DataModel.GoldCount.Value);
        }

        Player.Enter("Tickets", "7");
        Assert.Equal((7, 7), (DataModel.OwnedSkipItCount.Value, MainPageManager.instance.ticket.Value));

        Player.TurnTo("Career");
        Player.Enter("Rank", "20");
        Player.Enter("Crime index", "2");
        // Out of range is treated differently by field: rank 20 was stored as 12, but this 5 is
        // refused with a toast and the earlier 2 stays.
        Player.Enter("Crime index", "5");
        Assert.Contains(Toasts, toast => toast.Text == "Crime index goes from 0 to 4");
        Player.Enter("Dog", $"{DogBreed.All.Length}");
        Assert.Equal(
            (12, 2, 0), (DataModel.RankIndex.Value, DataModel.CurrentCaseLevel.Value, DataModel.SelectedDog.Value));
        // Crime index 2 also marks the cases up to and including it as paid, which is indices 0 to
        // 2.
        Assert.Equal([true, true, true, false, false], DataModel.CrimeBoardPayedCase.Value);
    }

    [Fact]
    public void NoneUndoesAnyNumberOfLoops()
    {
        Open();
        // Spread into a new array, so that later changes to the live order cannot alter the
        // expected one.
        int[] order = [.. Levels.GetLevelOrder()];
        Player.Loop(CheatPanel.Levels.street_beat);
        Player.Loop(CheatPanel.Levels.pull_over);
        Assert.Equal([1], Levels.GetLevelOrder());
        // The second loop replaced the first, and one "none" must still bring back the order from
        // before both, not the first loop.
        Player.Loop(CheatPanel.Levels.none);
        Assert.Equal(order, Levels.GetLevelOrder());
    }

    [Fact]
    public void ClearingLeavesNothingThatIsSavedOnTheWayOut()
    {
        Open();
        App.Host.Preferences.Set("early", 1);
        Player.Tap(CheatMoves.Part("Clear saved data"));
        Assert.True(App.WantsToQuit);
        Assert.False(App.Host.Preferences.Has("early"));
        // Written after the clearing but before the quit is announced, which is when a late save
        // could put data back.
        App.Host.Preferences.Set("late", 1);
        App.NotifyQuit();
        Assert.False(App.Host.Preferences.Has("late"));
    }

    /// <summary>
    /// The password is set before the game starts, because without one no number of knocks brings
    /// up the prompt.
    /// </summary>
    private void Open()
    {
        CheatPassword.Set(Password);
        Launch();
        Player.Knock(8);
        Player.Submit(Password);
    }
}
