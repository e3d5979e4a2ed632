/*
 * Plays the crime board from the menu through a simulated player: OpenBoard seeds the save and
 * walks to the page, StartCase pays and waits for the level, and the test then ends the case
 * through the Director. Results are read from the saved values in DataModel and from what is
 * visible on screen. Since the transitions take time, each stage waits for its condition before
 * the next tap.
 */
using SirenStreet.Playtest;

namespace SirenStreet.Tests;

public sealed class CrimeBoardTests : PlayedTest
{
    private static CrimeBoardManager Board => CrimeBoardManager.instance;

    /// <summary>
    /// Looked up afresh on each use, so it follows CurrentCase when a solved case moves the board
    /// on.
    /// </summary>
    private static SceneObject CaseLevel => Board.caseLevels[(int)Board.CurrentCase];

    [Fact]
    public void ASolvedCaseIsClosedBehindTheBoardsWipeAndItsCardPinnedUp()
    {
        OpenBoard(diamonds: 5);
        List<int> steps = [];
        // Listeners go on before the case starts, so the order in which the wipe's events fire is
        // recorded from the beginning.
        foreach (int step in (int[])[1, 0, 2])
            Board.transition.Get<Animator>().On($"{step}", () => steps.Add(step));
        StartCase();

        Director.ShowCrimeSuccessPanel(0f);
        Player.WaitUntil(() => steps.Count == 3 && !Board.IsBusy, "the card to be pinned up");
        Assert.Equal([1, 0, 2], steps);
        Assert.False(CaseLevel.Active || Board.caseLevels.Exists(level => level.Active));
        // Starting the case cost one of the 5 diamonds, and solving it moved the case from 0 to 1.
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
        // The only diamond went on the first try, so a second charge would bring up the popup. The
        // paid mark for case 0 lets the replay start at once.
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
        // Each pair is the gain on the label and the total after it: 0 + 1 = 1, then 1 + 3 = 4,
        // then 4 + 4 = 8. The first video only covers the price.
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
        // Of the 8 diamonds, 1 pays for the case.
        Assert.Equal(7, DataModel.DiamondCount.Value);
    }

    [Fact]
    public void TheLastCaseGivesTheCrimesGiftsAndTheBoardThenListsTheNextCrimes()
    {
        // All but one case are solved beforehand, so this success finishes the crime.
        OpenBoard(diamonds: 5, solved: Crime.MostCases - 1);
        StartCase();
        Director.ShowCrimeSuccessPanel(0f);
        Player.WaitUntil(() => Sight.Shows(Board.crimeBoardFinished), "the crime-finished panel");

        Assert.Equal(GiftsOf(Crimes.All[0]), Listed(Board.giftTiles));
        // The board behind the panel already lists the second crime's gifts while the panel still
        // shows the first's.
        Assert.Equal(GiftsOf(Crimes.All[1]), Listed(Board.boardGiftTiles));
        Player.Tap(Sight.ButtonSaying(Texts.NextCrime, Board.crimeBoardFinished)!);
        Player.WaitUntil(() => !Sight.Shows(Board.crimeBoardFinished), "the next crime");
        Assert.True(Sight.Shows(Board.crimeList[1].panel));
        Assert.Equal(GiftsOf(Crimes.All[1]), Listed(Board.boardGiftTiles));
    }

    private static List<(Sprite, int)> GiftsOf(CrimePlan crime) =>
        [.. crime.Gifts.Select(gift => (GiftIcons.Of(gift.type), gift.rewardAmount))];

    /// <summary>
    /// Hidden tiles are left out, so a crime with fewer gifts than there are tiles still compares
    /// equal.
    /// </summary>
    private static List<(Sprite, int)> Listed(Counter[] tiles) =>
        [.. tiles.Where(Sight.Shows).Select(tile => (tile.Icon.Sprite!, tile.Value))];

    private void OpenBoard(int diamonds, int solved = 0)
    {
        // The save is seeded before the game begins, so the start and the home page already find
        // these values.
        MenuVisit.SeedHome(levelsPassed: 6);
        DataModel.CurrentCaseLevel.Value = DataModel.CurrentCaseUILevel.Value = solved;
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
