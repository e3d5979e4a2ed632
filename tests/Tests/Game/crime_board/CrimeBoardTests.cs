using SirenStreet.Playtest;

namespace SirenStreet.Tests;

public sealed class CrimeBoardTests : PlayedTest
{
    private static CrimeBoardManager Board => CrimeBoardManager.instance;

    private static SceneObject CaseLevel => Board.caseLevels[(int)Board.CurrentCase];

    [Fact]
    public void ASolvedCaseIsClosedBehindTheBoardsWipeAndItsCardPinnedUp()
    {
        OpenBoard(diamonds: 5);
        List<int> steps = [];
        foreach (int step in (int[])[1, 0, 2])
            Board.transition.Get<Animator>().On($"{step}", () => steps.Add(step));
        StartCase();

        Director.ShowCrimeSuccessPanel(0f);
        Player.WaitUntil(() => steps.Count == 3 && !Board.IsBusy, "the card to be pinned up");
        Assert.Equal([1, 0, 2], steps);
        Assert.False(CaseLevel.Active || Board.caseLevels.Exists(level => level.Active));
        Assert.Equal((1, 4), (DataModel.CurrentCaseLevel.Value, DataModel.DiamondCount.Value));
        Assert.True(Sight.Shows(Board.crimeList[0].caseDatas[0].casePart.icon));
        Assert.Equal(Board.playButtonPosses[1], CrimeBoardHabit.PlayButton.Rect.AnchoredPosition);
        Assert.Equal(HomeLayoutManager.CrimeBoardPage, HomeLayoutManager.instance.SelectedButtonIndex);
    }

    [Fact]
    public void ALostCaseIsClosedKeepsItsPlaceAndIsPlayedAgainForNothing()
    {
        OpenBoard(diamonds: 1);
        StartCase();
        Director.ShowCrimeFailPanel(0f, null);
        Player.WaitUntil(() => Screens.Fail, "the fail panel");
        Assert.True(Sight.Shows(Board.crimeBoardPanel));
        Player.WaitUntil(() => Sight.CanPress(Director.failPanel.continueButton), "Continue");
        Player.Tap(Director.failPanel.continueButton);
        Player.WaitUntil(() => !Screens.Covered && MenuScreens.Pager, "the way back");
        Assert.False(Board.caseLevels.Exists(level => level.Active));

        MenuVisit.OpenPage(Player, HomeLayoutManager.CrimeBoardPage);
        Player.Tap(CrimeBoardHabit.PlayButton);
        Player.WaitUntil(() => CaseLevel.IsLive, "the case again");
        Assert.False(Sight.Shows(Board.popup));
        Assert.Equal((0, 0), (DataModel.CurrentCaseLevel.Value, DataModel.DiamondCount.Value));
        Assert.True(DataModel.CrimeBoardPayedCase[0]);
    }

    [Fact]
    public void AVideoTopsUpToThePriceAndThenAddsABonusThatGrowsWithEachVideo()
    {
        OpenBoard(diamonds: 0);
        Player.Tap(CrimeBoardHabit.PlayButton);
        Player.WaitUntil(() => Sight.Shows(Board.popup), "the popup");
        SceneObject video = Board.videoText.Object.FindAbove<ChunkyButton>()!.Object;
        foreach ((int label, int after) in (ReadOnlySpan<(int, int)>)[(1, 1), (3, 4), (4, 8)])
        {
            Assert.Equal($"+{label}", Board.videoText.Text);
            Player.Tap(video);
            Player.HabitOf<FilmHabit>().ClosesEarly = false;
            Player.PlayUntil(() => !App.IsModalOpen, "the film to end");
            Assert.Equal(after, DataModel.DiamondCount.Value);
        }

        Assert.Equal(3, DataModel.WatchedDiamondRewarded.Value);
        Player.Tap(Board.popUpButtons[0]);
        Player.WaitUntil(() => CaseLevel.IsLive, "the case");
        Assert.Equal(7, DataModel.DiamondCount.Value);
    }

    private void OpenBoard(int diamonds)
    {
        MenuVisit.SeedHome(levelsPassed: 6);
        DataModel.IsCaptainShowedCrimeboard.Value = true;
        DataModel.CrimeBoardUnlocked.Value = true;
        DataModel.DiamondCount.Value = diamonds;
        GameStart.Begin(TinyLevel.Catalogue);
        GoHome();
        MenuVisit.OpenPage(Player, HomeLayoutManager.CrimeBoardPage);
    }

    private void StartCase()
    {
        Player.Tap(CrimeBoardHabit.PlayButton);
        Player.WaitUntil(() => CaseLevel.IsLive && !Screens.Covered, "the case");
    }
}
