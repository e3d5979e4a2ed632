/*
 * Builds the wanted board, its home page button and the capture card, then hands their parts to a
 * WantedPosterSystem, which fills and switches them. Posters and card share the WantedUIElems
 * shape, so the same code writes both; only posters have a claim button. A claim raises the saved
 * gold at once and sends coins flying, and the purse counts up when they finish. The card closes
 * itself through its animator.
 */
namespace SirenStreet;

/// <summary>The wanted board with its button on the home page, and the capture card that shows over a level.</summary>
public static class WantedScene
{
    /// <summary>
    /// Nine posters in three columns make three rows: 3 × 430 = 1290 high and 3 × 266 = 798 wide,
    /// before any gaps. With the grid starting 110 down, about 360 of the height is left for gaps
    /// and the hint at the bottom.
    /// </summary>
    private const float BoardHeight = 1760f;
    private const float PosterWidth = 266f;
    private const float PosterHeight = 430f;
    private const float ButtonSize = 170f;

    /// <summary>
    /// Names the animator state and is also what CloseOnStateExit watches, so the card is put away
    /// only while the two agree.
    /// </summary>
    private const string Shown = "Captured";
    private const string Gone = "Gone";
    /// <summary>
    /// The card's resting height, shared by its layout and its clip. The clip starts at -420 + 90 =
    /// -330, settles at -420, and drifts to -380 as it fades.
    /// </summary>
    private const float CardTop = -420f;
    private const float StampTilt = 8f;

    private static readonly Color Parchment = Color.Hex(0xF3E2B8);
    private static readonly Color Caught = Color.Hex(0xC9D8C2);

    public static WantedPosterSystem Build(SceneObject homePage)
    {
        // Filled in near the end of the method. The click lambdas read the variable when they run,
        // so they must not be called before then.
        WantedPosterSystem system = null!;
        WantedPerson[] people = WantedPeople.All;
        // Each lambda has its own i, so poster 4 claims person 4. The spread builds the array at
        // once, and the grid and the system then share the same nine posters instead of building
        // new ones.
        WantedUIElems[] posters = [.. people.Select((_, i) => Poster(() => system.OnClaimObject(i)))];
        Counter purse = Ui.Counter(Icons.Coin, width: 340f);
        UFOItem coins = Coins(purse);
        // The saved gold already includes the reward by now, so the purse counts up to the stored
        // total rather than adding an amount of its own.
        coins.onEndAction += () => purse.CountTo(DataModel.GoldCount);
        PopupFrame board = Ui.Popup(Texts.WantedBoard, BoardHeight, () => system.Button_ClosePanel(),
            purse.Centred(Anchor.Top, 0f, -40f),
            Ui.Grid("Posters", 3, new Vector2(PosterWidth, PosterHeight), posters.Select(poster => poster.holderItem))
                .Anchored(Anchor.Top, 0f, -110f),
            Ui.Body(Texts.CatchToClaim, 36f).Sized(840f, 90f).Anchored(Anchor.Bottom, 0f, 12f));
        SceneObject boardScreen = Ui.Screen("Wanted board", UiOrder.Popups, board, coins).Hidden().Object;

        WantedUIElems card = CardParts();
        SceneObject cardScreen = Ui.Screen("Capture", UiOrder.Radio + 10, card.holderItem).Hidden().Object;
        // Ignoring the time scale lets the card play out even when the game is slowed or paused.
        // When the clip ends the animator moves on to the empty Gone state, and leaving Shown is
        // what hides the screen.
        Animator animator = cardScreen.Add(new Animator { IgnoresTimeScale = true })
            .State(Shown, CardClip(), then: Gone).State(Gone, Clip.Empty);
        cardScreen.Add(new CloseOnStateExit { animator = animator, state = Shown });

        Image alert = Ui.AlertDot();
        ChunkyButton button = Ui.RoundButton(Icons.Wanted, Theme.Yellow, () => system.Button_OpenPanel(), ButtonSize)
            .Named("Wanted").Holding(Ui.Pill(Texts.WantedBoard, Palette.Navy, 210f).Centred(Anchor.Bottom, 0f, -20f),
                alert);
        // Starts hidden; the system keeps it as posterButton so that it can be shown later.
        homePage.Holding(button.Centred(Anchor.Right, -100f, 330f).Hidden());

        system = new WantedPosterSystem
        {
            wantedLocalizedID = Texts.WantedLabel,
            rewardLocalizedID = Texts.RewardLabel,
            holderPanel = boardScreen,
            itemHolders = [.. posters.Select(poster => poster.holderItem)],
            wantedPeoples = people,
            wantedUIElems = posters,
            popupItem = card,
            popupPanel = cardScreen,
            exclamationMark = alert.Object,
            goldUfo = coins,
            posterButton = button.Object,
        };
        // Sits on the purse, inside the hidden board, so the gold is read afresh whenever the
        // board opens.
        purse.Object.With(new PurseRefresh { purse = purse });
        system.Named("Wanted").Holding(boardScreen, cardScreen);
        return system;
    }

    /// <summary>
    /// Makes one poster with its texts and picture blank; the system's Fill and SetLabels write
    /// them. The claim action is fixed here, but the button shows only while a capture is waiting
    /// to be claimed.
    /// </summary>
    private static WantedUIElems Poster(Action claim)
    {
        ChunkyButton claimButton = Ui.Button(Texts.Claim, Theme.Green, claim).Sized(240f, 140f)
            .Anchored(Anchor.Bottom, 0f, 6f);
        claimButton.Label.Size = 54f;
        // The group below holds two labels, the stamp's and the claim button's, and SetLabels
        // looks for the stamp's through GetBelow. Keep the stamp ahead of the button.
        Image stamp = Stamp(210f);
        // Across the word WANTED, where it leaves the face to be seen.
        SceneObject captured = Ui.Group("Captured", stamp.Centred(Anchor.Top, 0f, -46f), claimButton);
        (Image picture, Label name) = (Ui.Icon(null, 164f), Ui.Body("", 36f));
        Label wanted = Ui.Label("", 46f, Palette.Red);
        (Label reward, Label money) = (Ui.Body("", 34f), Ui.Body("", 44f));
        Captions(wanted, reward);
        SceneObject holder = Ui.Group("Poster",
                new Image(Theme.CardSprite, Parchment).Named("Wanted back").Stretched(),
                new Image(Theme.CardSprite, Caught).Named("Caught back").Stretched().Hidden(),
                wanted.Sized(240f, 60f).Centred(Anchor.Top, 0f, -42f),
                Ui.Well(174f, 174f, picture.Centred(0f, 0f)).Centred(Anchor.Top, 0f, -158f),
                name.Sized(250f, 50f).Centred(Anchor.Top, 0f, -268f),
                reward.Sized(240f, 44f).Centred(Anchor.Bottom, 0f, 74f),
                Ui.Row("Money", 8f, Ui.Icon(Icons.Coin, 52f), money.Sized(110f, 56f)).Centred(Anchor.Bottom, 0f, 34f),
                captured.Hidden())
            .Sized(PosterWidth, PosterHeight);
        // The two backs are picked by position, so they must remain the first two children of the
        // holder, wanted before caught.
        return new WantedUIElems
        {
            holderItem = holder,
            holderWantedBG = holder.Children[0],
            holderCapturedBG = holder.Children[1],
            capturedObjectTextHolder = captured,
            wantedTextMP = wanted,
            rewardTextMP = reward,
            charImageHolder = picture,
            charNameTextMP = name,
            cashRewardTextMP = money,
            claimReferance = claimButton,
        };
    }

    // Over the level, near the top, and in nobody's way.
    private static WantedUIElems CardParts()
    {
        (Image picture, Label name) = (Ui.Icon(null, 230f), Ui.Body("", 48f));
        Label wanted = Ui.Label("", 56f, Palette.Red);
        (Label reward, Label money) = (Ui.Body("", 38f), Ui.Label("", 56f, Palette.Gold));
        // Shown from the start, unlike a poster's stamp, as the card appears only for a capture.
        Image stamp = Stamp(300f);
        Captions(wanted, reward);
        SceneObject holder = new Image(Theme.FrameSprite(Theme.Yellow)).Named("Capture card").Sized(900f, 340f)
            .Centred(Anchor.Top, 0f, CardTop).Holding(
                new Image(Theme.CardSprite, Parchment).Named("Wanted back").Stretched(24f),
                new Image(Theme.CardSprite, Caught).Named("Caught back").Stretched(24f).Hidden(),
                Ui.Well(250f, 250f, picture).Centred(Anchor.Left, 175f, 0f),
                wanted.Sized(520f, 70f).Centred(Anchor.TopLeft, 600f, -70f),
                name.Sized(520f, 60f).Centred(Anchor.TopLeft, 600f, -140f),
                reward.Sized(230f, 50f).Centred(Anchor.BottomLeft, 440f, 80f),
                Ui.Row("Money", 8f, Ui.Icon(Icons.Coin, 70f), money.Sized(170f, 70f))
                    .Centred(Anchor.BottomLeft, 680f, 80f),
                stamp.Centred(Anchor.TopLeft, 600f, -66f)).Object;
        // The claim button is left null, which the system allows for with null checks. The stamp
        // itself serves as the captured holder, with its label directly beneath it.
        return new WantedUIElems
        {
            holderItem = holder,
            holderWantedBG = holder.Children[0],
            holderCapturedBG = holder.Children[1],
            capturedObjectTextHolder = stamp.Object,
            wantedTextMP = wanted,
            rewardTextMP = reward,
            charImageHolder = picture,
            charNameTextMP = name,
            cashRewardTextMP = money,
        };
    }

    // Drops in, stays a moment over the level, and fades.
    private static Clip CardClip() => Clip.Once(4.4f)
        .Key(0f, Card(CardTop + 90f, 0f))
        .Key(0.35f, Card(CardTop, 1f), Ease.OutBack)
        .Key(4f, Card(CardTop, 1f), Ease.Linear)
        .Key(4.4f, Card(CardTop + 40f, 0f));

    /// <summary>
    /// Finds the card by the name given to it in CardParts; renaming one without the other would
    /// leave the clip without its target.
    /// </summary>
    private static Pose Card(float y, float alpha) =>
        Pose.Rest.Set("Capture card", UiDials.AnchoredY, y).Faded("Capture card", alpha);

    // WANTED and REWARD are a poster's captions, which may shrink further than running text to keep a long word whole.
    private static void Captions(params Label[] labels)
    {
        foreach (Label label in labels)
            label.MinSize = Theme.CaptionMinSize;
    }

    /// <summary>
    /// The words start blank and are written by SetLabels, which reaches them from the captured
    /// holder.
    /// </summary>
    private static Image Stamp(float width)
    {
        Label words = Ui.Label("", 44f).Stretched(16f, 4f, 16f, 0f);
        words.MinSize = Theme.CaptionMinSize;
        return new Image(Theme.PillSprite(Theme.Red, outlined: true)).Named("Stamp").Sized(width, 84f)
            .Turned(0f, 0f, StampTilt).Holding(words);
    }

    /// <summary>
    /// Builds the hidden flight of coins that ends at the purse. The system sets the amount and
    /// shows it on each claim, and the glow at the end point hangs under the purse's icon.
    /// </summary>
    private static UFOItem Coins(Counter purse)
    {
        Label amount = Ui.Label("", 72f).Centred(0f, -130f);
        SceneObject content = Ui.Group("Content", Ui.Glow(380f), Ui.Icon(Icons.Coin, 190f), amount).PoppingIn();
        return new UFOItem
        {
            content = content,
            showPos = Vector2.Zero,
            rewardTxt = amount,
            endPointParticle = Ui.Rays(260f, Color.White).Hidden().Under(purse.Icon).Object,
            endPointScaleObj = purse.Object,
            speed = 0.7f,
        }.Sized(190f).Holding(content).Hidden();
    }
}
