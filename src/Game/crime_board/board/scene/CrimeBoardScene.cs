/*
 * Assembles the crime board and connects it to its manager. Build computes one set of pins that
 * all crimes share, makes a panel of cards for each crime, and adds the gift and the play buttons
 * over them on the pager's page. It then passes these parts, with those from BoardPopups, to a new
 * CrimeBoardManager, and Wire connects clicks and animation events to the manager's methods. The
 * manager is returned holding the popup screens, while the board itself stays on the page and
 * calls OnShow through the pager's event.
 */
namespace SirenStreet;

/// <summary>
/// Puts up the crime board on its page of the pager: the cork, one panel of case cards for each crime, the play
/// button by the open case, and the popup, the gifts and the wipe that go with it.
/// </summary>
public static class CrimeBoardScene
{
    private const float ColumnX = 235f;
    private const float FirstPinY = 575f;
    private const float PinStep = 235f;
    private const float PlayButtonDrop = 150f;
    private static readonly Vector2 PlayButtonSize = new(400f, 140f);
    private static readonly Vector2 GiftSpot = new(ColumnX, -560f);
    /// <summary>
    /// The list is 220 wide and scaled by 0.62, so about 136 across. Centred 172 from the gift, it
    /// starts about 104 out, clear of the icon, whose half width is 85.
    /// </summary>
    private const float GiftListX = 172f;
    private const float GiftListScale = 0.62f;
    private static readonly float GiftListHeight = Crime.MostGifts * 90f;

    public static CrimeBoardManager Build(HomeLayoutManager pager, RankManager ranks)
    {
        SceneObject page = pager.bottomItems[HomeLayoutManager.CrimeBoardPage].page;
        Counter diamonds = Ui.Counter(Icons.Diamond, 0, 260f).Centred(Anchor.Top, 330f, -70f);
        // Crimes share these pins and each case takes the one at its own index, so a crime with
        // more than Crime.MostCases cases would index past the end.
        Vector2[] pins = [.. Enumerable.Range(0, Crime.MostCases).Select(PinOf)];
        // One button for each crime, not for each case. All start at the centre, and the manager
        // gets a spot for each pin in playButtonPosses to place them by.
        ChunkyButton[] playButtons = [.. Crimes.All.Select(_ => PlayButton())];
        Crime[] crimes = [.. Crimes.All.Select((plan, i) => CrimePanel(plan, i, pins))];
        // Beside the gift at the end of the string, what the crime gives.
        Counter[] giftTiles = [.. Enumerable.Range(0, Crime.MostGifts).Select(_ => Ui.Counter(Icons.Coin, 0, 220f))];
        SceneObject gift = Ui.Group("Gift",
                Ui.Icon(Icons.Gift, 170f).Centred(0f, 0f).Rocking(),
                Ui.Column("Gift list", 8f, giftTiles).Sized(220f, GiftListHeight).Scaled(GiftListScale)
                    .Centred(GiftListX, 0f))
            .Sized(170f, 170f).Centred(GiftSpot.X, GiftSpot.Y);
        SceneObject panel = Ui.Group("Board",
            [
                .. crimes.Select(crime => crime.panel),
                gift,
                .. playButtons.Select(button => button.Object),
            ]).Stretched();
        page.Holding(new Image(BoardArt.CorkBoard) { BlocksPointer = true }.Named("Cork").Stretched(), panel,
            diamonds);

        BoardPopups popups = BoardPopups.Build();
        // Several arrays are matched by index. playButtons, playHints and crimeList follow the
        // order of Crimes.All, and playButtonPosses follows the pins. playButtonTexts has one
        // entry more than playButtons: its last is the label of the popup's Play button.
        // unlockSprites holds green, then grey.
        var board = new CrimeBoardManager
        {
            crimeList = crimes,
            rankManager = ranks,
            homeLayout = pager,
            diamondCount = diamonds.Label,
            popUpButtons = [popups.Unlock.Object, popups.Play.Object],
            playButtonPosses = [.. pins.Select(PlayButtonSpot)],
            playButtons = [.. playButtons.Select(button => button.Object)],
            playHints = [.. playButtons.Select(button => button.Object.GetBelow<HandHint>().Object)],
            playButtonTexts = [.. playButtons.Select(button => button.Label), popups.Play.Label],
            unlockSprites = [Theme.ButtonSprite(Theme.Green), Theme.ButtonSprite(Theme.Grey)],
            popupStory = popups.Story,
            popupCost = popups.Unlock.Label,
            popupTitle = popups.Frame.Ribbon.Label,
            unlockButton = popups.Unlock.Face,
            popup = popups.Frame.Object,
            reward = gift,
            crimeBoardPanel = panel,
            transition = popups.Wipe,
            crimeBoardFinished = popups.Finished,
            crimeBoardFinishedReward = popups.GiftBox,
            videoText = popups.Video.Label,
            giftTiles = popups.Gifts,
            boardGiftTiles = giftTiles,
        };
        Wire(board, popups, playButtons, panel);
        // The handler is added after the manager has its parts and its wiring, so the first
        // showing of the page finds a complete board.
        pager.bottomItems[HomeLayoutManager.CrimeBoardPage].onPageShowing += board.OnShow;
        return board.Holding(popups.Screen);
    }

    private static void Wire(CrimeBoardManager board, BoardPopups popups, ChunkyButton[] playButtons, SceneObject panel)
    {
        foreach (ChunkyButton button in playButtons)
            button.Clicking(board.OnCrimeBoardPlayButtonClick);
        popups.Unlock.Clicking(board.OnPopupUnlockButtonClick);
        popups.Play.Clicking(board.OnPopupPlayButtonClick);
        popups.Video.Clicking(board.OnVideoButtonClick);
        popups.Frame.Close.Clicking(board.OnPopupCloseButtonClick);
        popups.Next.Clicking(board.OnNextCrimeLevelButtonClick);
        popups.GiftBox.On(BoardPopups.Given, board.OpenCrimeBoardFinishedPanel);
        // The wipe's events go through this relay, which passes their number on. The names made
        // from 1, 0 and 2 must equal the event names in the wipe's clip. Each pass of the loop has
        // its own step, so each handler keeps its own number.
        var relay = new CrimeBoardTransition { manager = board };
        popups.Wipe.Add(relay);
        foreach (int step in (int[])[1, 0, 2])
            popups.WipeAnimator.On($"{step}", () => relay.OnTransitionEnd(step));
        panel.Named("Board");
    }

    /// <summary>
    /// Pins zigzag downwards: (-235, 575), (235, 340), (-235, 105) and so on. Cards in the same
    /// column are 470 apart and 300 tall, so they do not meet.
    /// </summary>
    private static Vector2 PinOf(int index) =>
        new(index % 2 == 0 ? -ColumnX : ColumnX, FirstPinY - PinStep * index);

    /// <summary>
    /// Puts the button in the other column, level with the card. For the first pin that is (235,
    /// 425), and at 140 tall the button spans 355 to 495. That fits between the summary note above,
    /// centred at 650, and the next card, whose top is at 354. Changing PinStep, the drop or the
    /// button's height upsets this fit.
    /// </summary>
    private static Vector2 PlayButtonSpot(Vector2 pin) => new(-pin.X, pin.Y - PlayButtonDrop);

    // With a hand on it until the first case is bought.
    private static ChunkyButton PlayButton() => Ui.Button("", Icons.Play, Theme.Yellow)
        .Sized(PlayButtonSize.X, PlayButtonSize.Y).Centred(0f, 0f).Pulsing(0.04f).Holding(Ui.Hand().Hidden());

    private static Crime CrimePanel(CrimePlan plan, int variant, Vector2[] pins)
    {
        // The cases are made into an array at once because they are used twice, in the panel and
        // in caseDatas. A lazy query would build a second set of cards that the manager could not
        // reach. Each string runs to the next pin, and the one from the last pin runs to the gift.
        CaseData[] cases = [.. plan.Cases.Select((casePlan, i) => new CaseData
        {
            cost = casePlan.Cost,
            storyLocalID = casePlan.Story,
            titleLocalID = CaseLook.Of(casePlan.Kind).Title,
            playButtonLocalID = CaseLook.Of(casePlan.Kind).PlayLabel,
            kind = casePlan.Kind,
            casePart = CaseCardScene.Build(casePlan, i, pins[i], i + 1 < pins.Length ? pins[i + 1] : GiftSpot,
                CluePictures.For(casePlan.Kind, variant)),
        })];
        // Room for five lines, which a summary takes in some languages.
        SceneObject note = Ui.Card(470f, 260f,
                Ui.Body(plan.Summary, 36f).Stretched(24f, 18f, 24f, 18f))
            .Named("Summary").Centred(ColumnX, 650f).Turned(0f, 0f, 3f).Object;
        // The cards are added last case first, so the first case's card comes last among the
        // panel's children. The array itself keeps its order for caseDatas.
        SceneObject panel = Ui.Group($"Crime {variant + 1}",
            [
                Ui.Ribbon(plan.Name, Theme.Red, 820f).Centred(Anchor.Top, -40f, -190f),
                note,
                .. cases.Reverse().Select(data => data.casePart.Object),
            ]).Stretched();
        return new Crime { nameLocalID = plan.Name, panel = panel, caseDatas = cases, gifts = plan.Gifts };
    }
}
