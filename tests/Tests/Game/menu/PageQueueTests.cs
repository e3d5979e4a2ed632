/*
 * Checks the order in which the home page works through requests for popups, tutorials, the island
 * and rank-ups. Tests send requests to the one MainPageOrganizator, let play run, and look at the
 * screen and at what is left in mainQueue and popupQueue. An entry holds back those behind it
 * until it ends, and IsBusy is false again once none is left. Sending alone does not show anything
 * at once, so tests wait before they look.
 */
using SirenStreet.Playtest;

namespace SirenStreet.Tests;

public sealed class PageQueueTests : PlayedTest
{
    private static MainPageOrganizator Queue => MainPageOrganizator.instance;

    [Fact]
    public void EntriesComeOneAtATimeAndThoseWithNothingToShowEndAtOnce()
    {
        Home();
        // Neither popup has anything to show here. The first ends by itself and lets the tutorial
        // through; the second must still be queued while the tutorial is up, and ends by itself
        // after the tap.
        Queue.SendPopupRequest(PopupType.Duskrider);
        Queue.SendTutorialRequest(TutorialTypes.RoadMap);
        Queue.SendPopupRequest(PopupType.Robot);
        Player.Wait(0.2f);
        Assert.True(Screens.Tutorial);
        Assert.Equal([PopupType.Robot], Queue.popupQueue);

        Player.Tap(TutorialFocuser.instance.Focused!);
        Player.Wait(0.2f);
        Assert.False(Queue.IsBusy);
        Assert.Empty(Queue.mainQueue);
    }

    [Fact]
    public void ATutorialWaitsForTheHomePageAndNothingOvertakesIt()
    {
        Home();
        Player.Tap(HomeLayoutManager.instance._layoutButtonItems[HomeLayoutManager.InventoryPage]);
        // Sent while the inventory is open, the tutorial cannot start. The popup behind it could
        // not be shown earlier either, and it goes on waiting even once the tutorial is up.
        Queue.SendTutorialRequest(TutorialTypes.RoadMap);
        Queue.SendPopupRequest(PopupType.UnlockNewCharacter);
        Player.Wait(1f);
        Assert.False(Screens.Tutorial || Sight.Shows(App.Game.Root.GetBelow<VideoSkinPopUpUI>().mainPopup));
        Assert.Equal([PopupType.UnlockNewCharacter], Queue.popupQueue);

        Player.Tap(HomeLayoutManager.instance._layoutButtonItems[HomeLayoutManager.HomePage]);
        Player.WaitUntil(() => Screens.Tutorial, "the tutorial");
        Assert.Equal([PopupType.UnlockNewCharacter], Queue.popupQueue);
    }

    [Fact]
    public void ATutorialWaitsBehindAnOpenLadderAndLetsTheIslandOfALevelsPanelGoFirst()
    {
        Home();
        ShooterUIManager.instance.OnShooterBtnClick();
        // The open ladder holds the tutorial back. When it shuts, the tutorial must point at the
        // bomb's own button.
        Queue.SendTutorialRequest(TutorialTypes.Bomb);
        Player.Wait(0.5f);
        Assert.False(Screens.Tutorial);
        ShooterUIManager.instance.OnCloseBtnClick();
        Player.WaitUntil(() => Screens.Tutorial, "the tutorial once the ladder is shut");
        Assert.Same(BombUIManager.instance.mainBtn!.Button, TutorialFocuser.instance.Focused);
        Player.Tap(TutorialFocuser.instance.Focused!);
        GoHome();

        // Asked for under a level's panel, which waits for its island to close.
        EndWith(NextLevel().WinButton);
        // The request is made while the level's success panel is still up, yet the island that
        // follows the panel has to pour first.
        Queue.SendTutorialRequest(TutorialTypes.Swat);
        Player.Hammer(Director.successPanel.nextButton);
        Player.WaitUntil(() => MenuScreens.Pouring, "the island before the tutorial");
        Assert.False(Screens.Tutorial);
        GoHome();
    }

    [Fact]
    public void ATutorialWaitsBehindAPopupThatThePlayerOpened()
    {
        Home();
        // The profile is opened by its button's handler and not by a queue entry, so the queue has
        // to notice it without having started it.
        MainPageManager.instance.OnAvatarButtonClick();
        Queue.SendTutorialRequest(TutorialTypes.RoadMap);
        Player.Wait(0.5f);
        Assert.False(Screens.Tutorial);

        App.Game.Root.GetBelow<AvatarManager>().OnCloseButtonClick();
        Player.WaitUntil(() => Screens.Tutorial, "the tutorial once the profile is shut");
        Player.Tap(TutorialFocuser.instance.Focused!);
    }

    [Fact]
    public void AnIslandWithNoBadgesEndsItsEntry()
    {
        Home();
        // With no new badges the island has nothing to pour, so its entry must end by itself or
        // the rank-up behind it would never begin.
        IslandManager.instance.NewComingAmount = 0;
        Queue.SendIslandOpenRequest();
        Queue.SendRankUpRequest();
        Queue.SendRankUpRequest();
        Player.WaitUntil(() => RankUpManager.instance.inRankUp, "the rank-up after the island");
        Assert.Equal(IslandManager.ShowState.PassiveMainScene, IslandManager.instance.MyState);

        // Two rank-ups were asked for, yet one press of Continue must leave the queue idle.
        RankUpManager.instance.OnContinueButtonClicked();
        Player.Wait(0.5f);
        Assert.False(Queue.IsBusy || RankUpManager.instance.inRankUp);
    }

    [Fact]
    public void TheShootersHandOverDropsEveryRequest()
    {
        Home();
        // With this flag set, requests are refused as they are sent, so the queue is empty
        // straight away and no wait is needed.
        DataModel.IsOperationTutorialPass.Value = true;
        Queue.SendRankUpRequest();
        Queue.SendTutorialRequest(TutorialTypes.Play);
        Assert.Empty(Queue.mainQueue);
        Assert.False(Queue.IsBusy);
    }

    [Fact]
    public void EachReturnShowsTheHomePageOnce()
    {
        Home();
        int shows = 0;
        // Counting starts after Home() has shown the page, so only the two returns count: one
        // after a win, one after a loss. A page shown twice on one return would bring the count
        // above 2.
        HomeLayoutManager.instance.bottomItems[HomeLayoutManager.HomePage].onPageShowing += () => shows++;
        foreach (bool win in (bool[])[true, false])
        {
            TinyLevel level = NextLevel();
            EndWith(win ? level.WinButton : level.LoseButton);
            GoHome();
        }

        Assert.Equal(2, shows);
    }
}
