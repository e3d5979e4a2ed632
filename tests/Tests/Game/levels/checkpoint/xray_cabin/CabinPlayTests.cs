/*
 * Plays the scanner cabin from a chosen level and checks what carries over from one passenger to
 * the next. Enter sets the level and starts the game, and MenSira, counted from 0, tells whose
 * turn it is. One test follows the camera through a fight and back, the other presses a verdict
 * many times over.
 */
using SirenStreet.Playtest;

namespace SirenStreet.Tests;

public sealed class CabinPlayTests : PlayedTest
{
    /// <summary>
    /// CurrentLevel holds a position in BuiltInOrder, not a slot, so Enter looks up where this slot
    /// stands.
    /// </summary>
    private const int CabinSlot = 5;

    private static XrayKabinController Level => XrayKabinController.instance;

    [Fact]
    public void AfterAFightTheScannerLooksAtTheNextPassengerAsBefore()
    {
        // In the first level the second passenger carries a knife, and uses it.
        Enter(level: 0);
        Player.PlayUntil(() => Level.kabinUI.fight.batonManager.IsInitialised, "the baton in hand");
        Camera camera = Level.levelCam;
        // The fight must really have turned the camera, or the comparison at the end would prove
        // nothing.
        Assert.NotEqual(Level.menManager.camRayRot, camera.Object.LocalEuler);

        Player.PlayUntil(() => Level.menManager.MenSira == 2, "the third passenger", seconds: 30f);
        Player.Wait(1.2f);
        Assert.Equal(Level.menManager.camRayPos, camera.Object.LocalPosition);
        Assert.Equal(Level.menManager.camRayRot, camera.Object.LocalEuler);
    }

    [Fact]
    public void HammeringAVerdictCountsItOnce()
    {
        // The first passenger of the second level carries a pacifier and a ring, so arresting her is wrong.
        Enter(level: 1);
        Player.PlayUntil(() => Sight.Shows(Level.kabinUI.ilkKararBtns) && !Screens.Captain, "the first decision");
        Player.Hammer(Sight.ButtonSaying(Texts.Arrest, Level.kabinUI.ilkKararBtns)!);
        Player.Wait(1f);

        // The turn starts at 0, so a verdict counted twice would have skipped the second
        // passenger.
        Assert.Equal(1, Level.menManager.MenSira);
        Assert.Equal(0.7f, Level.GameSuccessPercentage, 1e-4f);
    }

    private void Enter(int level)
    {
        DataModel.XrayKabinNumber.Value = level;
        DataModel.CurrentLevel.Value = LevelManager.BuiltInOrder.ToList().IndexOf(CabinSlot);
        GameStart.Begin();
        Player.PlayUntil(() => Screens.TopLevel<XrayKabinController>() is not null && !Screens.Covered, "the cabin");
    }
}
