/*
 * Lays out the icons in pages of 28, each cell holding one icon at two sizes above its name. The
 * cells are a lazy sequence, so they are made a page at a time as the loop asks for them.
 */
using SirenStreet.Art;

namespace SirenStreet.Playtest;

/// <summary>Every icon, large and at its smallest, on a light ground and on a dark one.</summary>
public sealed class IconsSheet : GallerySheet
{
    private const int Across = 4;
    private const int ToAPage = 28;

    public override string Name => "icons";

    public override (int Width, int Height) TileSize => (540, 960);

    public override int Columns => 4;

    public override void Fill(Studio studio)
    {
        // Reflection picks up a new icon with no change here, but a public property of Icons that
        // isn't a static Sprite would make this throw.
        IEnumerable<ISceneNode> cells = typeof(Icons).GetProperties().Select(icon => new SceneObject(icon.Name,
            Ui.Icon((Sprite)icon.GetValue(null)!, 190f).Centred(-24f, 20f),
            Ui.Icon((Sprite)icon.GetValue(null)!, 64f).Centred(96f, -44f),
            Ui.Label(icon.Name, 34f).Centred(0f, -104f)));
        foreach ((int number, ISceneNode[] page) in cells.Chunk(ToAPage).Index())
        {
            studio.Stage(Ui.Screen("Icons", UiOrder.Home,
                new Image(number % 2 == 0 ? Palette.Cream : Theme.Blue).Stretched(),
                Ui.Grid("Page", Across, new Vector2(236f, 240f), page)));
            studio.Shoot($"page {number + 1}");
        }
    }
}
