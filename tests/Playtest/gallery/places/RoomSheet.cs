/*
 * Shoots one furnished office with three floorings, wall colours and viewpoints. The local Shoot
 * has Office build the room anew for each picture, then stages, aims and lights it.
 */
namespace SirenStreet.Playtest;

public sealed class RoomSheet : GallerySheet
{
    public override string Name => "room";

    public override (int Width, int Height) TileSize => (540, 960);

    public override int Columns => 3;

    public override void Fill(Studio studio)
    {
        Shoot(Flooring.Planks, null, new Vector3(-0.9f, 2.4f, -3.4f), new Vector3(0.5f, 1.2f, 2f));
        Shoot(Flooring.Tiles, Palette.PoliceBlue, new Vector3(2f, 2.3f, -2.8f), new Vector3(-2.6f, 1.1f, 1.6f));
        Shoot(Flooring.Carpet, Palette.Pink, new Vector3(2.2f, 2f, 2.8f), new Vector3(0f, 0.8f, 0.6f));

        void Shoot(Flooring flooring, Color? wall, Vector3 from, Vector3 at)
        {
            // The room brings its own floor, so the studio's is left out.
            studio.Stage(Office(flooring, wall), floor: false);
            studio.Aim(from, at, 60f);
            studio.Camera.Lighting = Daylight.Indoors;
            studio.Shoot(flooring.ToString());
        }
    }

    /// <summary>
    /// The room is 6 by 7 around the origin, so its walls are at x = -3 and 3 and z = -3.5 and 3.5;
    /// whatever hangs on a wall uses those numbers and must move if the size changes. Things on the
    /// desk are placed in the desk's space, which is turned by 180: the mug's x of 0.6 becomes 0.5
    /// - 0.6 = -0.1 in the room. MergeStatic comes last, to take in all the furniture.
    /// </summary>
    private static SceneObject Office(Flooring flooring, Color? wall) => Rooms.Room(6f, 7f, flooring, wall).Holding(
        Rooms.Window().At(0.6f, 0f, 3.5f),
        Rooms.Door().At(-3f, 0f, -1.8f).Turned(-90f),
        Rooms.Rug().At(0.3f, 0f, 0.2f),
        Furniture.Desk().At(0.5f, 0f, 1.3f).Turned(180f)
            .Holding(new SceneObject("Desk top").At(0f, Furniture.DeskHeight, 0f).Holding(
            Clutter.Computer().At(-0.45f, 0f, 0f),
            Clutter.DeskLamp().At(0.78f, 0f, 0.25f).Turned(50f),
            Clutter.Papers().At(0.25f, 0f, -0.15f),
            Clutter.Mug().At(0.6f, 0f, -0.2f),
            Clutter.Doughnuts().At(0.3f, 0f, 0.28f).Turned(170f))),
        Furniture.OfficeChair().At(0.5f, 0f, 2.3f),
        Furniture.Chair().At(0f, 0f, 0f).Turned(200f),
        Furniture.Shelves().At(-1.5f, 0f, 3.25f),
        Furniture.FilingCabinet().At(2.5f, 0f, 3.1f).Holding(Clutter.Books().At(0f, 1.4f, 0f)),
        Furniture.Sofa().At(-2.45f, 0f, 1.2f).Turned(-90f),
        Furniture.FloorLamp().At(-2.6f, 0f, 2.7f),
        Furniture.PottedPlant().At(-2.4f, 0f, -0.4f),
        Furniture.PottedPlant(1).At(-0.5f, 0f, 3f),
        Furniture.WaterCooler().At(1.85f, 0f, 3.2f),
        Clutter.WasteBasket().At(1.7f, 0f, 1.1f),
        Clutter.Picture().At(-3f, 2f, 1.8f).Turned(-90f),
        Clutter.NoticeBoard().At(-3f, 2f, 0.3f).Turned(-90f),
        Clutter.WallClock().At(2.4f, 2.5f, 3.5f)).MergeStatic();
}
