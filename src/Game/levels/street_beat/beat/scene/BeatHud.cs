/*
 * Builds the controls of the beat's screen and arranges them once, in the constructor, then offers
 * them as get-only properties. The property initialisers make the buttons, meters and labels
 * before the constructor body runs, so the body can place them into rows and cards under one Root.
 * No click is handled here: StreetBeatScene hands the parts to the controllers and attaches the
 * handlers. The car flag changes what hangs under Root, not what exists, so wiring code can reach
 * the same properties in both modes.
 */
namespace SirenStreet.Beatwalk;

/// <summary>The screen of the beat: aim, card, questioning, decisions, offers and the chase's dodge arrows.</summary>
internal sealed class BeatHud
{
    /// <summary>
    /// Passed on to the panels as remainingSeconds, next to the countdown pill that takes the place
    /// of a refusal button on the Remaining card.
    /// </summary>
    public const int RemainingSeconds = 8;

    /// <param name="isCarTicket">Decides about parked cars: ticket and tow instead of talk and arrest.</param>
    public BeatHud(bool isCarTicket)
    {
        // Cross and dial share one centred holder, so moving Marker moves both. The dial starts
        // hidden while the cross stays on.
        Marker = new SceneObject("Aim", Cross, AimBar).Centred(0f, 0f);
        AimBar.Object.Hide();
        // Both rows have three places, which is why their buttons come from Small. The delays of
        // 0, 0.05 and 0.1 make them pop in from first to last.
        Decisions = isCarTicket
            ? Ui.BottomRow("Decisions", LetGo.PoppingIn(), Ticket.PoppingIn(0.05f),
                Tow.Holding(TowBadge).PoppingIn(0.1f))
            : Ui.BottomRow("Decisions", LetGo.PoppingIn(), Talk.PoppingIn(0.05f), Arrest.PoppingIn(0.1f));
        // Two buttons share this row, so they keep the full size that Ui.Button gives them.
        FoundDecisions = Ui.BottomRow("After the search", FoundLetGo.PoppingIn(), FoundArrest.PoppingIn(0.06f));
        // The column follows the order of ReplyButtons, and the click handlers pass that same
        // index, 0 or 1, to the dialogue.
        Replies = Ui.Column("Replies", 24f, ReplyButtons.Select(button => button.PoppingIn()))
            .Anchored(Anchor.Bottom, 0f, 60f);
        // Replies sits inside Dialogue but is also a property of its own, because the dialogue
        // controller takes the whole group and the reply column as separate holders.
        Dialogue = Ui.Group("Questioning", Line.Object.Centred(0f, 330f), Replies);
        // The bar is 64 tall and starts 26 above the card's lower edge, so it ends at 90. The
        // name's lower margin of 100 keeps it clear of the bar.
        Pockets = Ui.Card(900f, 210f,
            Ui.Icon(Icons.Magnifier, 130f).Anchored(Anchor.Left, 30f, 30f),
            PocketName.Stretched(190f, 100f, 30f, 16f),
            PocketBar.Object.Anchored(Anchor.Bottom, 80f, 26f))
            .Centred(Anchor.Bottom, 0f, 190f).Object;
        Card = IdCard();
        // Vip and Remaining are laid out by the same helper at the same spot, so they would cover
        // each other if shown together. They differ in the right-hand slot: a refusal button here,
        // a countdown in the next.
        Vip = Offer(Texts.VipAsk, VipWatch, VipBadge, NoThanks.Object);
        Remaining = Offer(Texts.ResistAsk, RemainingWatch, RemainingBadge, Countdown.Object);
        DodgeArrows = new SceneObject("Dodge lesson", DodgeLeft, DodgeRight, DodgeUp);
        Bribe = Ui.Card(940f, 420f,
            Ui.Icon(Icons.Cash, 150f).Anchored(Anchor.TopLeft, 30f, -30f),
            Ui.Body(Texts.BribeOffer, 54f).Stretched(200f, 200f, 40f, 30f),
            TakeIt.Anchored(Anchor.BottomLeft, 40f, 36f),
            NoWay.Anchored(Anchor.BottomRight, -40f, 36f))
            .Centred(Anchor.Bottom, 0f, 300f).PoppingIn().Object;
        CarCard = CarCardPanel();
        // The car card and the bribe are built in both modes, which keeps their properties
        // non-null, but they join the screen only for the ticket street.
        SceneObject[] cars = isCarTicket ? [CarCard.Object, Bribe] : [];
        Root = Ui.Screen("Street beat", UiOrder.Level,
            [Marker, Card.Object, .. cars, Dialogue, Pockets, Decisions, FoundDecisions, Vip, Remaining,
                DodgeArrows, SearchHint, WalkHint]).Object;
        // Hidden in both modes, even when it is not under Root.
        Bribe.Hide();
        Pockets.Hide();
    }

    public SceneObject Root { get; }
    public SceneObject Marker { get; }
    public SceneObject Decisions { get; }
    public SceneObject FoundDecisions { get; }
    public SceneObject Dialogue { get; }
    public SceneObject Replies { get; }
    public SceneObject Pockets { get; }
    public IDCartController Card { get; }
    public SceneObject Vip { get; }
    public SceneObject Remaining { get; }
    public SceneObject DodgeArrows { get; }
    public SceneObject Bribe { get; }
    public CarTicket.CarUIIDCard CarCard { get; }

    public ChunkyButton Ticket { get; } = Small(Texts.Ticket, Icons.TicketSlip, Theme.Yellow);
    public ChunkyButton Tow { get; } = Small(Texts.Tow, Icons.TowTruck, Theme.Red);
    public VideoBadge TowBadge { get; } = Ui.VideoBadge();
    public ChunkyButton TakeIt { get; } = Ui.Button(Texts.TakeBribe, Icons.Cash, Theme.Yellow).Sized(420f, 150f);
    public ChunkyButton NoWay { get; } = Ui.Button(Texts.NoWay, Icons.Cross, Theme.Red).Sized(420f, 150f);

    public Image Cross { get; } = Ui.Icon(Icons.Target, 190f);
    public Meter AimBar { get; } = Ui.Dial(Theme.Yellow, 210f, Icons.Eye);
    public Meter PocketBar { get; } = Ui.Bar(Theme.Green, 740f, 64f);
    public Label PocketName { get; } = Ui.Label("", 60f);
    public SpeechBubble Line { get; } = Ui.Bubble("", 900f);

    public ChunkyButton LetGo { get; } = Small(Texts.LetGo, Icons.ThumbUp, Theme.Green);
    public ChunkyButton Talk { get; } = Small(Texts.Talk, Icons.Speech, Theme.Blue);
    public ChunkyButton Arrest { get; } = Small(Texts.Arrest, Icons.Cuffs, Theme.Red);
    public ChunkyButton FoundLetGo { get; } = Ui.Button(Texts.LetGo, Icons.ThumbUp, Theme.Green);
    public ChunkyButton FoundArrest { get; } = Ui.Button(Texts.Arrest, Icons.Cuffs, Theme.Red);

    /// <summary>
    /// Blank buttons whose words, icons and colours are supplied later through the dialogue
    /// controller. Two is also the number of click handlers attached in StreetBeatScene, so a third
    /// reply needs a third handler.
    /// </summary>
    public ChunkyButton[] ReplyButtons { get; } =
        [Ui.Button("", Icons.Speech, Theme.Blue).Sized(960f, 150f), Ui.Button("", Icons.Speech,
            Theme.Blue).Sized(960f, 150f)];

    public ChunkyButton VipWatch { get; } = Ui.Button(Texts.Watch, Icons.Video, Theme.Green).Sized(420f, 150f);
    public VideoBadge VipBadge { get; } = Ui.VideoBadge();
    public ChunkyButton RemainingWatch { get; } = Ui.Button(Texts.Watch, Icons.Video, Theme.Green).Sized(420f, 150f);
    public VideoBadge RemainingBadge { get; } = Ui.VideoBadge();
    public CountdownManager Countdown { get; } = CountdownPill.Build();

    public ChunkyButton NoThanks { get; } = Ui.Button(Texts.SpecialNoThanks, Icons.Cross, Theme.Red).Sized(420f, 150f);

    public SceneObject WalkHint { get; } = Ui.Hint(Gesture.Sideways, Texts.DragToAim).Object;
    /// <summary>
    /// The hint sits 860 above the bottom edge, well over the pocket card, which starts from 190.
    /// </summary>
    public SceneObject SearchHint { get; } = Ui.Hint(Gesture.Rub(Vector2.UnitY, 260f), Texts.DragToSearch)
        .Centred(Anchor.Bottom, 0f, 860f).Object;

    /// <summary>
    /// The three arrows share one place on the screen and differ in swipe direction, so they are
    /// meant to be shown one at a time.
    /// </summary>
    public SceneObject DodgeLeft { get; } = Dodge(-Vector2.UnitX);
    public SceneObject DodgeRight { get; } = Dodge(Vector2.UnitX);
    public SceneObject DodgeUp { get; } = Dodge(Vector2.UnitY);

    /// <summary>Icons of the replies, by what they lead to.</summary>
    public static Sprite[] ReplyIcons => [Icons.Speech, Icons.ThumbUp, Icons.Cuffs, Icons.Magnifier];

    /// <summary>
    /// Runs parallel to ReplyIcons: index 2, for example, pairs the cuffs with red. Add or reorder
    /// entries in both lists together.
    /// </summary>
    public static Color[] ReplyColours => [Theme.Blue, Theme.Green, Theme.Red, Theme.Yellow];

    // Three share the bottom row, so their words have little room: one line that shrinks reads better than
    // "LET" above "GO" beside a full-size "TALK", until the line would be too small to read. The icon keeps to a
    // square as tall as the face, which leaves a long single word the rest.
    private static ChunkyButton Small(Words words, Sprite icon, Color color)
    {
        ChunkyButton button = Ui.Button(words, icon, color).Sized(330f, 160f);
        // The icon hangs on the left edge from 24 to 122, which is 98 wide. With 42 below and 20
        // above, a 160 tall button leaves 98 of height too, hence the square.
        button.Icon.Spanning(Anchor.BottomLeft, Anchor.TopLeft, new Margins(24f, 42f, -122f, 20f));
        // The words start at 132, 10 past the icon, and end 20 before the right edge, which leaves
        // 178 of the 330.
        button.Label.Stretched(132f, 34f, 20f, 12f);
        (button.Label.Wraps, button.Label.WrapsWhenCramped) = (false, true);
        return button;
    }

    private static SceneObject Dodge(Vector2 way) =>
        Ui.Hint(Gesture.Swipe(way), Texts.SwipeToDodge).Centred(Anchor.Bottom, 0f, 700f).Object;

    /// <summary>
    /// The right-hand slot takes any scene object, so a button or a countdown fits. Two 420 wide
    /// buttons with 40 at either side use 920 of the 940. They reach 36 + 150 = 186 up, and the
    /// text starts at 200.
    /// </summary>
    private static SceneObject Offer(int words, ChunkyButton watch, VideoBadge badge, SceneObject other) =>
        Ui.Card(940f, 420f,
            Ui.Body(words, 56f).Stretched(40f, 200f, 40f, 30f),
            watch.Holding(badge).Anchored(Anchor.BottomLeft, 40f, 36f),
            other.Anchored(Anchor.BottomRight, -40f, 36f))
            .Centred(Anchor.Bottom, 0f, 300f).PoppingIn().Object;

    /// <summary>
    /// Builds the parked car's card: picture and number plate on the left, three text strips on the
    /// right.
    /// </summary>
    private static CarTicket.CarUIIDCard CarCardPanel()
    {
        Image back = Ui.Card(980f, 360f);
        // Strips and lines are made into arrays at once because they are used twice, by the
        // controller and by the column below. A lazy query would create a second set, and the
        // controller would then change objects that are not on the screen.
        Image[] strips = [.. Enumerable.Range(0, 3).Select(_ => Ui.Card(600f, 84f))];
        Label[] lines = [.. Enumerable.Range(0, 3).Select(_ => Ui.Body("", 44f))];
        var card = new CarTicket.CarUIIDCard
        {
            carImg = Ui.Icon(null, 280f),
            licenceText = Ui.Body("", 54f),
            carInfoTexts = lines,
            carInfoImages = strips,
            redTextColors = [Palette.Red.Lighter(0.65f)],
            greenTextColors = [Palette.Green.Lighter(0.65f)],
            idCardHolder = back.Object,
        };
        // Strip i holds line i, so a colour and a text set at the same index land on the same row.
        // Three strips of 84 with two gaps of 14 take 280 of the 360 height.
        back.Holding(
            Ui.Well(300f, 230f, card.carImg).Anchored(Anchor.TopLeft, 20f, -20f),
            Ui.Plate(Color.White, 300f, 80f, card.licenceText.Stretched()).Anchored(Anchor.BottomLeft, 20f, 20f),
            Ui.Column("Lines", 14f, strips.Select((strip, i) => strip.Holding(lines[i].Stretched(20f, 8f, 20f, 8f))))
                .Anchored(Anchor.Right, -24f, 0f))
            .Centred(Anchor.Top, 0f, -340f).PoppingIn();
        // The controller goes onto the card's own object, so its Object is the panel that the
        // constructor puts under Root.
        return back.Object.Add(card);
    }

    /// <summary>
    /// Builds the passer-by's card. The two marks occupy the same corner, so the controller is
    /// expected to show one of them at a time.
    /// </summary>
    private static IDCartController IdCard()
    {
        Image back = Ui.Card(980f, 330f);
        // The name is ink on cream like the rest: an ink outline around ink letters only smears them.
        Label[] lines = [Ui.Body("", 62f), Ui.Body("", 48f), Ui.Body("", 48f)];
        lines[0].Color = Palette.Navy;
        var card = new IDCartController
        {
            idCardHolder = back.Object,
            npcProfileImage = Ui.Icon(null, 270f),
            crimeText_1 = lines[0],
            crimeText_2 = lines[1],
            crimeText_3 = lines[2],
            idCardOverlay = back,
            criminalMark = Ui.Icon(Icons.Warning, 110f).Anchored(Anchor.TopRight, -24f, -24f).Object,
            innocentMark = Ui.Icon(Icons.Tick, 110f).Anchored(Anchor.TopRight, -24f, -24f).Object,
        };
        // The picture ends at 20 + 290 = 310 and the text starts at 330. The name's right margin
        // of 140 clears the mark, which reaches 24 + 110 = 134 in from the edge; the lower lines
        // lie beneath the mark and run on to 30.
        back.Holding(
            Ui.Well(290f, 290f, card.npcProfileImage).Anchored(Anchor.Left, 20f, 0f),
            // The name heads the card, beside the guilt mark, and the two record lines sit below it.
            lines[0].Stretched(330f, 220f, 140f, 16f),
            lines[1].Stretched(330f, 118f, 30f, 112f),
            lines[2].Stretched(330f, 20f, 30f, 210f),
            card.criminalMark, card.innocentMark).Centred(Anchor.Top, 0f, -330f).PoppingIn();
        return back.Object.Add(card);
    }
}
