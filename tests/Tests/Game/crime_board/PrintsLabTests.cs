/*
 * Plays the fingerprint case through a simulated player: first a wrong card, then the right one,
 * then the wait for the face screen. OpenCase seeds the save so that the board offers this case,
 * and pays for it by tapping Play. Marks and cards are compared by world position, since they hang
 * under different parents.
 */
using SirenStreet.Playtest;

namespace SirenStreet.Tests;

public sealed class PrintsLabTests : PlayedTest
{
    private static FingerPrintManager Prints => PrintsHabit.Level!.manager;

    // The cards lie on the bench, each on a canvas of its own; the marks are laid over them from elsewhere.
    [Fact]
    public void AWrongCardIsCrossedOutWhereItLiesAndTheRightOneLeadsToTheIdentikitScreen()
    {
        OpenCase();
        FingerPrintManager.FingerPrintType found = Prints.Stage.targetFingerType;
        // Which card is right is read from the stage instead of being assumed. Single also fails
        // if two cards carry the print that was found.
        int wrong = Enumerable.Range(0, Prints.Cards.Count).First(i => Prints.Cards[i].fingerType != found);
        int right = Enumerable.Range(0, Prints.Cards.Count).Single(i => Prints.Cards[i].fingerType == found);
        WrongCardMark miss = Prints.section1GameArea.Get<WrongCardMark>();

        Player.Tap(CardOf(wrong));
        Player.Wait(0.2f);
        Assert.True(Sight.Shows(miss.mark));
        AssertNear(CardOf(wrong).Position, miss.mark.Position);
        // The flash belongs to the right card and must not show after a miss.
        Assert.False(Sight.Shows(Prints.flashEffect2));

        Player.Tap(CardOf(right));
        Player.Wait(0.2f);
        AssertNear(CardOf(right).Position, Prints.flashEffect2.Position);
        Player.WaitUntil(() => Sight.Shows(Prints.section2GameArea) && !Sight.Shows(Prints.fingerTransition),
            "the face");
        Assert.All(Prints.paginations, row => Assert.True(Sight.CanPress(row), $"{row.Object.Name} is out of reach"));
        // A dot product above 0.99 allows the camera to be at most about 8 degrees off facing the
        // screen squarely.
        Assert.True(Vector3.Dot(Camera.Main!.Object.Forward, Prints.section2GameArea.Forward) > 0.99f);
    }

    /// <summary>
    /// The icon sits two levels below its card, so a change to that nesting must be followed here.
    /// </summary>
    private static SceneObject CardOf(int index) => Prints.chooseFingerIconImgs[index].Object.Parent!.Parent!;

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected} but found {actual}.");

    private void OpenCase()
    {
        MenuVisit.SeedHome(levelsPassed: 6);
        DataModel.IsCaptainShowedCrimeboard.Value = true;
        DataModel.CrimeBoardUnlocked.Value = true;
        DataModel.DiamondCount.Value = 20;
        // The case number is the kind's own value, which makes the board open the prints case
        // without playing those before it.
        DataModel.CurrentCaseLevel.Value = DataModel.CurrentCaseUILevel.Value = (int)CaseKind.Prints;
        GameStart.Begin(TinyLevel.Catalogue);
        GoHome();
        MenuVisit.OpenPage(Player, HomeLayoutManager.CrimeBoardPage);
        Player.Tap(CrimeBoardHabit.PlayButton);
        Player.WaitUntil(() => PrintsHabit.Level is { } level && Sight.Shows(level.manager.section1GameArea)
            && !Screens.Covered, "the cards");
    }
}
