/*
 * Plays the choice offered when a suspect gets away at the end of a level: a plain chase, or a
 * tank or helicopter that costs a video unless a free use is held. Tests launch a tiny level, end
 * it with its run-off or drive-off button, and tap an option. The level's record of the calls it
 * heard shows whether it was closed or kept for the chase.
 */
using SirenStreet.Playtest;
using SirenStreet.TarvoSDK;

namespace SirenStreet.Tests;

public sealed class ChaseChoiceTests : PlayedTest
{
    private static EndGameSelection Choice => Director.endGameSelection;

    [Fact]
    public void ASuspectOnFootIsChasedInsideTheLevel()
    {
        TinyLevel level = Launch();
        EndWith(level.RunOffButton);
        Assert.Equal("RUN", Choice.plainText.Text);
        Player.Tap(Choice.buttons[EndGameSelection.PlainChase]);
        Assert.False(Screens.Wipe || Screens.ChaseChoice);
        // No "close" is heard: a chase on foot goes on inside the level that is already loaded, so
        // there is no wipe either.
        Assert.Equal(["init", "foot chase"], level.Heard);
    }

    [Fact]
    public void AFreeUseIsSpentInPlaceOfAVideo()
    {
        TinyLevel level = Launch();
        Director.SetButtonState(DailyReward.RewardType.Tank, true);
        EndWith(level.DriveOffButton);
        Assert.Equal((false, true), (Sight.Shows(Choice.tank.videoIcon), Sight.Shows(Choice.heli.videoIcon)));

        Player.Tap(Choice.tank);
        // The tap opens no film, and the free use is gone afterwards, so it pays for one chase
        // only.
        Assert.False(App.IsModalOpen || DataModel.VideoButtonFreeStates[4]);
        Assert.Equal("Tank chase", NextLevel().Object.Name);
        Assert.Equal(["init", "close"], level.Heard);
    }

    /// <summary>
    /// Levels passed count from zero and the badge from one: a lock set to 5 still holds with 4
    /// passed and reads "Lvl.6", and opens with 5 passed. A disabled lock does not hold even at 4.
    /// </summary>
    [Theory]
    [InlineData(true, 4, true)]
    [InlineData(true, 5, false)]
    [InlineData(false, 4, false)]
    public void ALockHoldsUntilItsLevel(bool enabled, int levelsPassed, bool locked)
    {
        TinyLevel level = Launch(levelsPassed);
        Director.VideoButtonStates = [new(GameManager.VID_HELI, enabled, leveltoActive: 5)];
        EndWith(level.DriveOffButton);
        Player.Tap(Choice.heli);
        Assert.Equal((locked, !locked), (Sight.Shows(Choice.heli.lockBadge), App.IsModalOpen));
        Assert.Equal(locked ? "Lvl.6" : "", Choice.heli.lockBadge.Label.Text);
    }

    [Fact]
    public void AChaseCostsAWholeVideoAndCanBeReplayedWithItsRadio()
    {
        TinyLevel level = Launch();
        EndWith(level.DriveOffButton);
        Player.Tap(Choice.heli);
        WatchFilm(toTheEnd: false);
        // A film closed early brings the player back to the choice with nothing started, so the
        // same button can be tried again.
        Assert.True(Screens.ChaseChoice);
        Player.Tap(Choice.heli);
        WatchFilm(toTheEnd: true);

        TinyLevel chase = NextLevel();
        Assert.Equal("Helicopter chase", chase.Object.Name);
        EndWith(chase.LoseButton);
        Player.Tap(Director.failPanel.replayButton);
        Assert.Same(chase, NextLevel());
        Assert.True(Sight.Shows(Director.policeRadio) && !Screens.MainPage);
        Assert.Equal(["init", "close"], level.Heard);

        EndWith(chase.LoseButton);
        GoHome();
        // The chase was played twice and lost twice, yet the career and the race count each move
        // by one.
        Assert.Equal((1, 1), (DataModel.CurrentLevel.Value, RaceEventDataModel.CheckCurrentCount.Value));
    }
}
