/*
 * Plays a border day on which the driver fights back, and lets his knives land. TakeUpTheBaton
 * brings the player to the start of the fight; after that the tests mostly wait instead of play,
 * so each knife hits. They then look at the camera's shake, at which level's counter a lost fight
 * moves, and at whether a second tool can be taken up in the middle of it.
 */
using SirenStreet.Playtest;
using static SirenStreet.FailPanelManager;

namespace SirenStreet.Tests;

public sealed class KnifeFightTests : PlayedTest
{
    // A day at the border on which the driver has something harmful and fights back.
    private const int ResistingDay = 2;

    [Fact]
    public void ALandedKnifeShakesTheViewGentlyForAMoment()
    {
        ResisterHitManager counter = TakeUpTheBaton().hitManager;
        Camera camera = BorderUI.instance.cam;
        // Taken before a knife lands, since the shake is measured as the distance from here.
        Vector3 rest = camera.Object.Position;
        Player.WaitUntil(() => counter.HitCount == 1, "a knife to land");

        float[] offsets = new float[36];
        for (int frame = 0; frame < offsets.Length; frame++)
        {
            Player.Wait(0f);
            offsets[frame] = Vector3.Distance(camera.Object.Position, rest);
        }

        Assert.InRange(offsets.Max(), 0.01f, 0.03f);
        // Between 14 and 19 of the 36 frames may be off the resting place, so the shake has to die
        // out well inside the window.
        Assert.InRange(offsets.Count(offset => offset > 1e-4f), 14, 19);
    }

    /// <summary>
    /// Continue moves the border counter for true and the cabin counter for false. With null it
    /// moves neither, and a replay leaves both alone.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1, 0)]
    [InlineData(false, false, 0, 1)]
    [InlineData(null, false, 0, 0)]
    [InlineData(true, true, 0, 0)]
    public void FiveKnivesLoseAndOnlyContinueCountsTheLossForItsOwnLevel(
        bool? isBorderCheck, bool replay, int borderDays, int cabinDays)
    {
        ResisterHitManager counter = TakeUpTheBaton().hitManager;
        counter.isBorderCheck = isBorderCheck;
        Player.WaitUntil(() => Screens.Fail, "the fail panel", seconds: 20f);
        Player.Wait(1f);
        Assert.Equal(5, counter.HitCount);
        int[] headlines = NewsStories.All[FailNewsTitle.Injury].Headlines;
        // The story holds its headlines as text numbers, so they are localized before the
        // comparison with the panel's title.
        Assert.Contains(Director.failPanel.newTitle.Text, headlines.Select(Localizator.Localize));

        Player.Tap(replay ? Director.failPanel.replayButton : Director.failPanel.continueButton);
        (int border, int cabin) counters = (DataModel.BorderCheckNumber.Value, DataModel.XrayKabinNumber.Value);
        // Both counters are compared, so a loss booked on the wrong level fails too. The border
        // counter starts from the day played, so 2 becomes 3.
        Assert.Equal((ResistingDay + borderDays, cabinDays), counters);
    }

    [Fact]
    public void ASecondToolTakesNothingOnceOneIsInHand()
    {
        BatonManager baton = TakeUpTheBaton();
        FightTray tray = BorderUI.instance.fight;
        Player.WaitUntil(() => baton.hitManager.HitCount == 1, "a knife to land");

        // A free taser is taken up at once, with no film in between, so a late take-up shows straight away.
        Director.SetButtonState(DailyReward.RewardType.Tazer, true);
        tray.OnTazerGunClick();
        // The baton is pressed again as well. The hit count must stay at 1, which shows that the
        // fight was not begun anew.
        tray.OnBatonClick();

        Assert.False(tray.tazerManager.IsInitialised);
        Assert.False(tray.tazerManager.Object.Active);
        Assert.True(baton.IsInitialised);
        Assert.Equal(1, baton.hitManager.HitCount);
    }

    // The player takes the free tool and then does nothing with it.
    private BatonManager TakeUpTheBaton()
    {
        DataModel.BorderCheckNumber.Value = ResistingDay;
        GameStart.Begin();
        Player.PlayUntil(() => BorderCheckController.Exists && BorderUI.instance.fight.batonManager.IsInitialised,
            "the baton in hand");
        return BorderUI.instance.fight.batonManager;
    }
}
