/*
 * Plays the captain's spoken lines and the home page's spotlight tutorials in the running game.
 * The captain tests start a level or send lines directly, then use Hear to wait for a whole line
 * and compare it. The spotlight tests put a button of their own on the home page, light it through
 * MainPageTutorials, and check what can be pressed, what follows the press and where the caption
 * lands. The captain, the typewriter and the page's in-use flag are shared instances, so the order
 * of calls within a test matters.
 */
using SirenStreet.Art;
using SirenStreet.Playtest;
using SirenStreet.TarvoSDK;

namespace SirenStreet.Tests;

public sealed class GuideTests : PlayedTest
{
    private static readonly Vector2 FarFromBubble = new(540f, 1500f);

    private static CaptainController Captain => CaptainController.instance;

    private static Typewriter Typewriter => Captain.captainReferences.typewriter;

    [Fact]
    public void ALevelIsIntroducedOnceLineByLineAndADoubleTapLosesNoLine()
    {
        // With the flags all false the first level still has its introduction to give.
        DataModel.IsCaptainShowedLevels.Value = new bool[13];
        GameStart.Begin(TinyLevel.Catalogue);
        Player.PlayUntil(() => Screens.Captain && !Screens.Covered, "the captain");
        Hear(Texts.IntroBorder);
        // The line is whole, so the first tap moves on. The second lands just as the next line
        // starts and must not drop it, though a lone tap on a half-typed line does.
        Player.Hammer(FarFromBubble, 2);
        Hear(Texts.IntroBorderSearch);
        Player.Tap(FarFromBubble);
        Player.Wait(0.5f);

        // Neither level brings the captain in, yet level 9 is still marked as introduced, and the
        // running level stays open to presses.
        Captain.LoadCaptainCaptainFromLevel(2);
        Captain.LoadCaptainCaptainFromLevel(9);
        Assert.False(Captain.captainInUse);
        Assert.True(DataModel.IsCaptainShowedLevels.Value[9]);
        Assert.True(Sight.CanPress(TinyLevel.Running!.WinButton));
    }

    // He is asked in while the wipe from the home page covers the level; the first uncovered picture must show him
    // yet to speak, not halfway through his line.
    [Fact]
    public void ALevelsIntroductionWaitsForTheWipeToClear()
    {
        Home();
        // Home leaves the career at level 3 to get past its tutorials. Progress and flags are
        // reset only afterwards, so that Play opens the first level with its introduction still
        // due.
        DataModel.IsCaptainShowedLevels.Value = new bool[13];
        DataModel.CurrentLevel.Value = 0;
        Player.Tap(MainPageManager.instance.playButton);
        bool cameInBehindTheWipe = false;
        Player.PlayUntil(() =>
        {
            // Sampled on each check and kept with |=, so that a single picture of him behind the
            // wipe is remembered until the end.
            cameInBehindTheWipe |= Screens.Wipe && Sight.Shows(Captain.captainReferences.captainSprite);
            return Screens.Level && !Screens.Covered;
        }, "the level uncovered");
        Assert.False(cameInBehindTheWipe);
        Assert.True(Screens.Captain);
        Assert.Equal(0, Typewriter.messageBox.Revealed);
        Hear(Texts.IntroBorder);
    }

    [Fact]
    public void ATapDropsAHalfTypedLineAndOneSentAsHeLeavesIsNotLost()
    {
        Launch();
        Captain.SendCaptainMessage(Texts.IntroPullOver, CaptainPose.Angry);
        Captain.SendCaptainMessage(Texts.IntroCarTicket, CaptainPose.Angry);
        // The tap has to fall while the first line is still being typed; it then drops that line
        // and the queued one follows.
        Player.WaitUntil(() => Typewriter.IsTyping, "typing");
        Player.Tap(FarFromBubble);
        Hear(Texts.IntroCarTicket);

        Player.Tap(FarFromBubble);
        // Sent right after the tap that dismisses him, with no wait between, so it arrives while
        // he is leaving and must still be spoken.
        Captain.SendCaptainMessage(Texts.IntroXRayCabin, CaptainPose.Angry);
        Hear(Texts.IntroXRayCabin);
    }

    [Fact]
    public void LinesBreakByCountAndByMeasureWhereThereAreNoSpaces()
    {
        Assert.Equal("one two\nthree\nfour", Typewriter.Wrap("one two three four", 11));

        Launch();
        // Fifty-six characters without a space give the wrap by words nowhere to break, so the
        // lines have to be broken by measured width. More than two lines without overflow shows
        // that they were.
        Typewriter.Load(string.Concat(Enumerable.Repeat("止まりなさい。", 8)));
        Assert.True(Typewriter.messageBox is { Overflows: false, LineCount: > 2 });
    }

    [Fact]
    public void TheSpotlightAdmitsOnlyItsButtonAndSparesTheLineThatItsPressSends()
    {
        int presses = 0;
        ChunkyButton button = Spotlit(TutorialTypes.RoadMap, () =>
        {
            // Only the first press ends the tutorial and sends the line. Later presses just add to
            // the count, so the second tap below cannot send it again.
            if (presses++ > 0)
                return;

            Captain.SkipCaptainWhenTutorial();
            Captain.SendCaptainMessage(Texts.IntroPullOver, CaptainPose.Pointing, useBackground: false);
        });
        Assert.True(HomeLayoutManager.PopupIsOpen);
        Assert.False(Sight.CanPress(MainPageManager.instance.playButton));

        Player.Tap(button);
        // The press must free the page as well as hide the spotlight: popup state and in-use flag
        // are both cleared before the new line is heard.
        Assert.False(Screens.Tutorial || HomeLayoutManager.PopupIsOpen || MainPageOrganizator.instance.mainpageInUse);
        Hear(Texts.IntroPullOver);
        Player.Tap(button);
        Assert.True(Captain.captainInUse);
    }

    [Fact]
    public void TheCrimeBoardsSecondLineFollowsThePress()
    {
        Player.Tap(Spotlit(TutorialTypes.CrimeBoard));
        Hear(Texts.TutorialFirstCase);
        Assert.True(DataModel.IsCaptainShowedCrimeboard);
    }

    [Fact]
    public void ASpotlightNeverTrapsThePlayerOnAHiddenButton()
    {
        // The target goes away while it is lit. The tutorial has to let go by itself, or the
        // player would be left with nothing to press.
        Spotlit(TutorialTypes.Bomb).Hide();
        Player.Wait(0.5f);
        Assert.True(Screens.Home);

        // Here the target is hidden before the tutorial is asked for. The flag is set as a caller
        // would set it, and must be cleared at once, as no time passes before the check.
        MainPageOrganizator.instance.mainpageInUse = true;
        MainPageTutorials.instance.ShowTutorial(TutorialTypes.Bomb);
        Assert.False(Screens.Tutorial || MainPageOrganizator.instance.mainpageInUse);
    }

    // A bar across the top, and round buttons in the corners and at the edges, as the home page has them.
    [Theory]
    [InlineData(0.5f, 1f, 640f, 110f)]
    [InlineData(1f, 0f, 150f, 150f)]
    [InlineData(0f, 1f, 150f, 150f)]
    [InlineData(1f, 0.5f, 150f, 150f)]
    [InlineData(0f, 0f, 150f, 150f)]
    [InlineData(0.5f, 0f, 300f, 150f)]
    public void TheCaptionStaysOnScreenAndClearOfTheHole(float x, float y, float width, float height)
    {
        Launch();
        GoHome();
        foreach (TutorialTarget own in App.Game.Root.AllBelow<TutorialTarget>())
            own.Object.Hide();
        Vector2 place = new(x, y);
        // The offset pushes the button inwards from its anchor: 40 at 0, nothing at 0.5 and -40 at
        // 1. A corner button thus keeps a margin on both axes.
        ChunkyButton button = Ui.Button(Texts.Ok, Theme.Blue).SpotlitIn(TutorialTypes.Quests).Sized(width, height)
            .Anchored(place, 40f * (1f - 2f * place.X), 40f * (1f - 2f * place.Y));
        Ui.Screen("Button", UiOrder.Popups, button).Under(App.Game.Root);
        Player.Wait(0.1f);
        MainPageOrganizator.instance.mainpageInUse = true;
        MainPageTutorials.instance.ShowTutorial(TutorialTypes.Quests);
        Player.Wait(0.5f);

        TutorialFocuser focuser = TutorialFocuser.instance;
        Rectangle caption = focuser._infoTxt.ScreenArea;
        Rectangle hole = focuser._unmask.ScreenArea;
        Assert.True(caption.Min.X >= 0f && caption.Min.Y >= 0f
            && caption.Max.X <= Screen.Width && caption.Max.Y <= Screen.Height, $"the caption {caption} off screen");
        // Two rectangles are apart as soon as one lies wholly to one side of the other on either
        // axis, so one true comparison is enough.
        Assert.True(caption.Max.X <= hole.Min.X || caption.Min.X >= hole.Max.X
            || caption.Max.Y <= hole.Min.Y || caption.Min.Y >= hole.Max.Y, $"the caption {caption} over {hole}");
    }

    [Fact]
    public void A_side_buttons_caption_is_lit_with_it_and_the_words_go_beside_it()
    {
        Launch();
        GoHome();
        foreach (TutorialTarget own in App.Game.Root.AllBelow<TutorialTarget>())
            own.Object.Hide();
        Plaque name = Ui.Pill(Texts.Ok, Palette.Navy, 200f).Centred(Anchor.Bottom, 0f, -20f);
        // The plaque is both a child of the button and named in SpotlitIn, which makes the hole
        // take it in along with the button.
        ChunkyButton button = Ui.RoundButton(Icons.Star, Theme.Blue).Holding(name).SpotlitIn(TutorialTypes.Quests, name)
            .Centred(Anchor.Left, 110f, 200f);
        Ui.Screen("Button", UiOrder.Popups, button).Under(App.Game.Root);
        Player.Wait(0.1f);
        MainPageOrganizator.instance.mainpageInUse = true;
        MainPageTutorials.instance.ShowTutorial(TutorialTypes.Quests);
        Player.Wait(0.5f);

        TutorialFocuser focuser = TutorialFocuser.instance;
        Rectangle hole = focuser._unmask.ScreenArea, pill = name.ScreenArea.Inside(1f);
        Rectangle caption = focuser._infoTxt.ScreenArea;
        // Two opposite corners inside the hole mean that the whole pill is inside. The left one is
        // held at the screen's edge, so any part hanging off screen does not count.
        Assert.True(hole.Contains(new Vector2(MathF.Max(pill.Min.X, 0f), pill.Min.Y)) && hole.Contains(pill.Max),
            $"the caption {pill} outside the hole {hole}");
        Assert.True(caption.Min.X >= hole.Max.X, $"the words {caption} not beside the hole {hole}");
    }

    /// <summary>
    /// The continue mark stands for a line typed to its end, so comparing sooner would read a
    /// partial text. The typewriter puts in line breaks of its own, which are turned back into
    /// spaces before the comparison.
    /// </summary>
    private void Hear(int text)
    {
        Player.WaitUntil(() => Sight.Shows(Typewriter.continueMark), "a whole line");
        Assert.Equal(Localizator.Localize(text), Typewriter.messageBox.Text.Replace('\n', ' '));
    }

    /// <summary>
    /// Brings the game to the home page, adds a button as the spotlight's target and lights it. The
    /// flag is set before ShowTutorial, as that call expects the page to be taken and releases it
    /// when it finds no target. The closing second lets the spotlight settle, so callers may tap at
    /// once.
    /// </summary>
    private ChunkyButton Spotlit(TutorialTypes type, Action? onClick = null)
    {
        Launch();
        GoHome();

        // The home page's own button of this kind is put away, so that the spotlight finds this one.
        foreach (TutorialTarget own in App.Game.Root.AllBelow<TutorialTarget>().Where(target => target.type == type))
            own.Object.Hide();
        ChunkyButton button = Ui.RoundButton(Icons.Star, Theme.Blue, onClick).SpotlitIn(type).Centred(0f, 600f);
        Ui.Screen("Button", UiOrder.Popups, button).Under(App.Game.Root);
        MainPageOrganizator.instance.mainpageInUse = true;
        MainPageTutorials.instance.ShowTutorial(type);
        Player.Wait(1f);
        return button;
    }
}
