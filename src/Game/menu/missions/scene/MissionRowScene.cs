/*
 * Builds the widgets of one ladder row and hands them to a MissionRow through its fields. Fill
 * creates everything blank, stores the references, then attaches the widgets to the row's own
 * object; Price makes the two purchase needs, which differ only in icon and name. MissionsScene
 * calls Fill once per row, with the ladder the row reports to.
 */
namespace SirenStreet;

/// <summary>One line of a ladder: a card with a stripe, the mission's number and need, and its buttons.</summary>
public static class MissionRowScene
{
    private const float Width = 840f;
    private const float Height = 270f;
    private const float NeedIcon = 100f;

    /// <summary>Cream and hollow by turns, so that the rows read apart.</summary>
    public static readonly Sprite[] Backs = [Theme.CardSprite, Theme.WellSprite];

    /// <summary>
    /// Returns the same row it was given, so the caller can create the row type it wants and pass
    /// it straight in. Nothing is hidden here: the rank, gold and diamond needs, the overlays and
    /// both play buttons are all still active on return.
    /// </summary>
    public static MissionRow Fill(MissionRow row, IMissionMenu ladder)
    {
        var back = new Image(Backs[0]);
        Image stripe = new Image(Theme.PillSprite(Color.White)).Named("Stripe").Along(Anchor.Left, 34f, 22f, 26f);
        // The text spans 80 to 500 from the left edge, as 290 is its centre and 420 its width. The
        // play buttons start at 840 - 340 = 500, so a wider number would run under them.
        Label number = Ui.Body("", 60f, Anchor.Left).Sized(420f, 80f).Centred(Anchor.TopLeft, 290f, -70f);

        Image rankIcon = Ui.Icon(null, NeedIcon);
        Label rankName = Ui.Body("", 44f, Anchor.Left).Sized(300f, 90f).Centred(Anchor.Left, 270f, 0f);
        (SceneObject gold, Label goldAmount) = Price(Icons.Coin);
        (SceneObject diamonds, Label diamondAmount) = Price(Icons.Diamond);
        SceneObject need = Ui.Group("Need",
                Ui.Group("Rank", rankIcon.Centred(Anchor.Left, 60f, 0f), rankName),
                gold,
                diamonds)
            .Sized(420f, 110f).Centred(Anchor.BottomLeft, 290f, 75f);
        // Taken by position, so the rank group must stay the first child passed to the need group
        // above.
        SceneObject rank = need.Children[0];

        SceneObject shade = new Image(Theme.CardSprite, Palette.Ink.WithAlpha(0.28f)).Named("Waiting").Stretched()
            .Object;
        SceneObject done = Ui.Group("Completed",
            new Image(Theme.CardSprite, Palette.Green.WithAlpha(0.35f)).Stretched(),
            Ui.Icon(Icons.Tick, 130f).Centred(Anchor.Right, -130f, 20f),
            Ui.Label(Texts.MissionCompleted, 46f).Sized(300f, 60f).Centred(Anchor.Right, -130f, -70f));

        ChunkyButton play = Ui.Button(Texts.PlayMission, Icons.Play, Theme.Green, row.OnPlayBtnClick)
            .Sized(320f, 160f).Centred(Anchor.Right, -180f, 0f);
        // Shares the place and size of the plain play button, so only one of the two should be
        // visible at a time.
        ChunkyButton video = Ui.Button(Texts.PlayMission, Theme.Yellow, row.OnPlayVidBtnClick)
            .Sized(320f, 160f).Centred(Anchor.Right, -180f, 0f).Holding(Ui.VideoBadge());

        row.missionTxt = number;
        row.playBtnObj = play;
        row.playVidBtnObj = video;
        row.passivePanelObj = shade;
        row.completePanelObj = done;
        row.seritImg = stripe;
        row.rankImg = rankIcon;
        row.rankTxt = rankName;
        row.backImg = back;
        (row.GoldObj, row.DiamondObj, row.RankObj) = (gold, diamonds, rank);
        (row.goldTxt, row.diamondTxt) = (goldAmount, diamondAmount);
        row.manager = ladder;
        row.With(back).Named("Row").Sized(Width, Height).Holding(stripe, number, need, shade, done, play, video);
        return row;
    }

    private static (SceneObject Price, Label Amount) Price(Sprite icon)
    {
        Label amount = Ui.Label("", 60f).Sized(260f, 90f).Centred(Anchor.Left, 250f, 0f);
        amount.Align = Anchor.Left;
        // The sprite decides the group's name: the coin gives "Gold", and any other icon gives
        // "Diamonds".
        SceneObject price = Ui.Group(icon == Icons.Coin ? "Gold" : "Diamonds",
            Ui.Icon(icon, NeedIcon).Centred(Anchor.Left, 60f, 0f), amount);
        return (price, amount);
    }
}
