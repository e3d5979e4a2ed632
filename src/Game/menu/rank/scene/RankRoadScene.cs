/*
 * Assembles the rank road popup and ties it to the RankManager that supplies its data. Build makes
 * one row per rank, stores each row on its rank and the scroll view on the manager, then returns a
 * controller holding the hidden screen. Row lays out a single entry and hands its parts to a
 * RankRoadItem, and Gift makes the coin and diamond blocks. Names and gift amounts are left empty
 * here.
 */
namespace SirenStreet;

/// <summary>The rank road: every rank from the top down to cadet, each with its badge and its gifts.</summary>
public static class RankRoadScene
{
    private const float RowHeight = 190f;

    public static RoadMapUIController Build(RankManager ranks)
    {
        RankRoadItem[] rows = [.. ranks.rankData.Select(Row)];
        // Rows are still in rank order here, which is what lets Zip pair them. The link lasts only
        // if rankData returns these same objects on later reads.
        foreach ((RankManager.RankData rank, RankRoadItem row) in ranks.rankData.Zip(rows))
            rank.item = row;

        // Only the displayed order is reversed, so the highest rank comes first while the rows
        // array still matches the rank indexes.
        ScrollView road = Ui.List(860f, 1180f, rows.Reverse().Select(row => row.Object)).Centred(0f, -40f);
        ranks.road = road;
        // The popup's close action needs the controller and the controller needs the popup. The
        // lambda captures the variable, not its value, so it sees the controller assigned below;
        // it must not run before that.
        RoadMapUIController controller = null!;
        PopupFrame popup = Ui.Popup(Texts.RankRoad, 1500f, () => controller.OnButtonClose(), road);
        controller = new RoadMapUIController { panel = popup.Object, rankManager = ranks };
        return controller.Named("Rank road").Holding(Ui.Screen("Rank road", UiOrder.Popups, popup.Hidden()));
    }

    private static RankRoadItem Row(RankManager.RankData rank, int index)
    {
        Image back = new Image(Theme.CardSprite).Stretched();
        Image icon = Ui.Icon(rank.icon, 150f).Centred(Anchor.Left, 95f, 0f);
        Label name = Ui.Label("", 48f).Sized(230f, 104f).Centred(Anchor.Left, 300f, 20f);
        name.MinSize = Theme.CaptionMinSize;
        // Ranks count from zero in code but from one on screen.
        Label number = Ui.Body($"{index + 1}", 40f).Sized(80f, 50f).Centred(Anchor.Left, 190f, -58f);
        SceneObject you = Ui.Pill(Texts.You, Theme.Green, 150f).Centred(Anchor.TopLeft, 90f, -2f).Object;
        SceneObject locked = Ui.Icon(Icons.Lock, 70f).Centred(Anchor.Left, 150f, -45f).Object;
        SceneObject outline = new Image(Theme.FrameSprite(Palette.Gold)).Stretched(-6f).Object;
        (SceneObject gold, Label goldText) = Gift(Icons.Coin, 0f);
        (SceneObject diamonds, Label diamondText) = Gift(Icons.Diamond, -135f);
        // The name ends where the gifts begin: a skin's well stands clear of it, and of the diamonds beside it.
        Image skin = Ui.Icon(null, 120f);
        SceneObject skinItem = Ui.Group("Skin", new Image(Theme.WellSprite).Stretched(), skin).Sized(130f)
            .Centred(Anchor.Right, -350f, -10f);
        // The skin's group serves as both skinItem and giftBox, so hiding or moving it through one
        // field affects the other.
        var row = new RankRoadItem
        {
            backFrameImg = back,
            rankNameTxt = name,
            rankImg = icon,
            youObj = you,
            totalLockObj = locked,
            outline = outline,
            goldItem = gold,
            diamondItem = diamonds,
            skinItem = skinItem,
            goldTxt = goldText,
            diamondTxt = diamondText,
            skinImg = skin,
            giftBox = skinItem,
        };
        return row.Named($"Rank {index + 1}").Sized(840f, RowHeight)
            .Holding(outline, back, icon, name, number, you, locked, gold, diamonds, skinItem);
    }

    /// <summary>
    /// The x shift is added to a base of -80 from the right edge: coins sit at -80 and diamonds at
    /// -215. The skin at -350 continues the same step of 135.
    /// </summary>
    private static (SceneObject Item, Label Amount) Gift(Sprite icon, float x)
    {
        Label amount = Ui.Label("", 40f).Sized(150f, 56f).Centred(Anchor.Bottom, 0f, 20f);
        SceneObject item = Ui.Group("Gift", Ui.Icon(icon, 96f).Centred(0f, 22f), amount).Sized(150f, 160f)
            .Centred(Anchor.Right, -80f + x, 0f);
        return (item, amount);
    }
}
