/*
 * Plays the layout whose last passer-by runs away and checks the chase that follows. Enter starts
 * the beat, and the player goes on until the officer's onRun is set, which marks the change from
 * walk to chase. The tests then look at what must end with the chase, namely the running state and
 * the music, and at which drags count as a dodge. Player habits decide how the chase is played.
 */
using SirenStreet.Beatwalk;
using SirenStreet.Playtest;

namespace SirenStreet.Tests;

public sealed class FootChaseTests : PlayedTest
{
    private const int StreetSlot = 0;

    // The layout whose last passer-by bolts when arrested.
    private const int RunnerLayout = 1;

    private static CharController Cop => CharController.Instance;

    private static bool ChaseTunePlays
    {
        get
        {
            // Gathers the sounds of the three chase tunes, then looks for a playing source that
            // holds one of them, so other music or effects do not count.
            Sound[] tunes = [.. SoundManager.instance.Sounds
                .Where(item => item.soundName is WhichSound.Chase1 or WhichSound.Chase2 or WhichSound.Chase3)
                .Select(item => item.sound)];
            return Sight.All<AudioSource>(SoundManager.instance)
                .Any(source => source.IsPlaying && tunes.Contains(source.Sound));
        }
    }

    [Fact]
    public void ABeatThatComesRoundAfterAChaseByTankStartsAsAWalk()
    {
        Enter();
        Player.PlayUntil(() => Screens.ChaseChoice, "the chase choice");
        // The officer must be running here, or finding him walking after the reload would prove
        // nothing.
        Assert.True(Cop.onRun);

        Director.SetButtonState(DailyReward.RewardType.Tank, true);
        Player.HabitOf<ChaseChoiceHabit>().Chase = EndGameSelection.TankChase;
        Player.PlayUntil(() => Levels.catchLevels.Any(level => level.IsLive) && !Screens.Covered, "the tank chase");

        // However the tank chase goes, the beat comes round again later, and its officer walks.
        Levels.UnloadLevel();
        DataModel.OwnedSkipItCount.Value = 2;
        Levels.LoadLevel();
        // Both the running state and the swipe input belong to the chase, so neither may survive
        // into the new walk.
        Assert.False(Cop.onRun);
        Assert.False(Cop.swipeDetector.isActive);
        Player.PlayUntil(() => Screens.Success, "the walk to its end");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheChaseTuneStopsWhenTheSuspectGetsAwayAndWhenTheLevelCloses(bool getsAway)
    {
        Enter();
        // Limits the bad play to the chase, so that the player still gets through the walk before
        // it.
        Player.HabitOf<StreetBeatHabit>().OnlyChasesBadly = true;
        Player.Badly = true;
        Player.PlayUntil(() => Cop.onRun && Cop.isActive, "the chase on foot");
        Player.Wait(0.5f);
        // Makes sure that the tune had started, since silence at the end would otherwise pass by
        // itself.
        Assert.True(ChaseTunePlays);

        if (getsAway)
        {
            Player.PlayUntil(() => Cop.isJumped, "the leap at the end of the chase");
            // The leap must come from enough missed dodges, which means that the suspect got away
            // and was not caught.
            Assert.True(Cop.dodgeFailCounter >= CharController.DodgesToEscape);
        }
        else
        {
            Levels.UnloadLevel();
        }

        Player.Wait(0.2f);
        Assert.False(ChaseTunePlays);
    }

    [Fact]
    public void OnlyADragThatGoesSomewhereIsASwipe()
    {
        Enter();
        Player.PlayUntil(() => Cop.onRun && Cop.isActive, "the chase on foot");
        CharCatherController runner = Cop.currentCharCatherController;
        Vector2 from = Screen.Centre + new Vector2(0f, -300f);

        // (pixels to the right, at a finger's top speed; whether it is a dodge to the right)
        (float Pixels, bool Dodges)[] drags = [(6f, false), (30f, false), (320f, true)];
        // The real swipe comes last. Earlier, its direction could still be standing when a short
        // drag is checked.
        foreach ((float pixels, bool dodges) in drags)
        {
            Player.Wait(0.6f);
            Player.Drag(from, from + new Vector2(pixels, 0f), speed: Player.TopSpeed);
            // The runner's slot reads down when no dodge was made, so 6 and 30 pixels leave it
            // there and 320 turn it to the right.
            Assert.Equal(dodges ? SwiperDir.right : SwiperDir.down, runner.LastSlottedDir);
        }
    }

    private void Enter()
    {
        // The layout has to be in place before the game begins, since the beat opens on it.
        DataModel.StreetCopLevelData.Value = RunnerLayout;
        DataModel.StreetCopTutorialData.Value = true;
        DataModel.CurrentLevel.Value = LevelManager.BuiltInOrder.ToList().IndexOf(StreetSlot);
        GameStart.Begin();
        Player.PlayUntil(() => Screens.TopLevel<StreetCop_GameManager>() is not null && !Screens.Covered, "the beat");
    }
}
