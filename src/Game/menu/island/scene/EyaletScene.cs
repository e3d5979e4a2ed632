/*
 * Builds the map screen as a tree of objects and hands its parts to an EyaletManager, along with
 * the drag limits and the close click. State makes one piece of land for each entry of Places,
 * styled by the theme of the same index. Build gathers them on a sea larger than the screen, puts
 * that in a drag area and returns the manager with its panel hidden.
 */
namespace SirenStreet;

/// <summary>The map of the six states, each with its city's name, and locks on those still to come.</summary>
public static class EyaletScene
{
    // How far the map may be dragged from its middle; its sea reaches past the screen's edges however far it goes.
    private const float DragX = 260f;
    private const float DragY = 200f;
    /// <summary>
    /// A margin of DragX on each side: with the map dragged 260 to the right, its left edge has
    /// come from 260 outside the screen to just the screen's edge.
    /// </summary>
    private const float MapWidth = Screen.Width + 2f * DragX;
    private const float MapHeight = Screen.Height + 2f * DragY;

    /// <summary>Where each state lies on the map, from its middle.</summary>
    private static readonly Vector2[] Places =
    [
        new(-300f, -480f), new(260f, -380f), new(-330f, -20f), new(300f, 60f), new(-200f, 430f), new(260f, 500f),
    ];

    public static EyaletManager Build()
    {
        // Made into an array at once, because the map and the manager must share the same objects;
        // a lazy query would run State again for each.
        Eyalet[] states = [.. Places.Select(State)];
        Image here = Ui.Icon(Icons.Pin, 150f).Hidden();
        Plaque title = Ui.Ribbon("", Color.White, 880f).Centred(Anchor.Top, 0f, -160f);
        ChunkyButton close = Ui.CloseButton();
        var drag = new PointerArea { DragAxis = null }.Named("Drag").Stretched();
        // State hands back the land only through its pin, so the pin's parent is what goes on the
        // map.
        SceneObject map = Ui.Group("Map", [Sea(), .. states.Select(state => state.pin.Parent!)])
            .Centred(0f, 0f).Sized(MapWidth, MapHeight);
        var manager = new EyaletManager
        {
            panel = new SceneObject("Panel"),
            eyalets = states,
            mapParentTra = map,
            dragArea = drag,
            hereBadgeTra = here.Object,
            eyaletTxt = title.Label,
            titleRibbon = title.Back,
            closeBtnObj = close.Object,
            minimumX = -DragX,
            maximumX = DragX,
            minimumY = -DragY,
            maximumY = DragY,
        };
        close.Clicking(manager.CloseEyaletButtonClick);
        manager.panel.Holding(Ui.Screen("Map", UiOrder.Home + 30,
            Ui.Backdrop(), drag.Holding(map), here, title, close.Centred(Anchor.TopRight, -80f, -190f)));
        return manager.Holding(manager.panel.Hidden());
    }

    private static Image Sea() => new Image(Theme.CardSprite, Color.Hex(0x6FC9F2)).Named("Sea").Stretched();

    private static Eyalet State(Vector2 at, int index)
    {
        // The index picks theme and name alike, so Places may not have more entries than
        // IslandThemes.All.
        IslandTheme theme = IslandThemes.All[index];
        Label name = Ui.Label(Texts.IslandName + index, 46f).Sized(420f, 70f).Centred(0f, -150f);
        SceneObject pin = Ui.Group("Pin").Sized(10f).Centred(0f, 120f);
        Image lockIcon = Ui.Icon(Icons.Lock, 130f).Centred(0f, 0f);
        Image land = new Image(Theme.RoundSprite(theme.Ground.Light)).Sized(360f, 260f)
            .Holding(Ui.Icon(Icons.Island, 180f).Centred(0f, 10f), lockIcon, name, pin);
        land.Centred(at.X, at.Y);
        return new Eyalet { eyaletName = name, lockObj = lockIcon.Object, pin = pin, titleColor = theme.TitleColour };
    }
}
