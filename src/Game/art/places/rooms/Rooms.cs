/*
 * Builds a room's shell of floor, walls and ceiling, and the window, door and rug that dress it.
 * Room only places finished models; the models get their meshes from static lambdas given to
 * Piece.Of, which can capture nothing, so each size, colour or choice a mesh depends on has to
 * travel in the first argument. Floor hands over to Planks, Tiles or Carpet, and the last two
 * share the chequered grid in Squares with Ceiling. Fronts look towards -z, and layers on one
 * surface are kept a few millimetres apart so that they don't fall in the same plane.
 */
namespace SirenStreet.Art;

/// <summary>
/// Floors and walls. A wall is seen only from its front and casts no shadow, so a camera may stand outside the room.
/// Whatever hangs on a wall has its back at z = 0, like the wall's face.
/// </summary>
public static class Rooms
{
    public const float Height = 3.6f;

    private static readonly Color Plaster = Color.Hex(0xFBE9C8);

    /// <summary>A floor, four walls and a ceiling around the origin.</summary>
    public static SceneObject Room(
        float width, float depth, Flooring flooring = Flooring.Planks, Color? wall = null, float height = Height) =>
        new SceneObject(nameof(Room)).Holding(
            Floor(width, depth, flooring),
            Wall(width, wall, height).At(0f, 0f, depth / 2f),
            Wall(width, wall, height).At(0f, 0f, -depth / 2f).Turned(180f),
            Wall(depth, wall, height).At(width / 2f, 0f, 0f).Turned(90f),
            Wall(depth, wall, height).At(-width / 2f, 0f, 0f).Turned(-90f),
            Ceiling(width, depth).At(0f, height, 0f));

    /// <summary>
    /// The default colour depends on the flooring, so a null colour is passed on as it is and
    /// settled only inside the branch that draws.
    /// </summary>
    public static Model Floor(float width, float depth, Flooring flooring, Color? colour = null) =>
        Piece.Of((size: new Vector2(width, depth), flooring, colour), static (b, floor) =>
        {
            // Any value other than Planks or Tiles ends up as carpet, so a new kind of flooring
            // needs its own branch here.
            if (floor.flooring == Flooring.Planks)
                Planks(b, floor.size, floor.colour ?? Color.Hex(0xDDA56C));
            else if (floor.flooring == Flooring.Tiles)
                Tiles(b, floor.size, floor.colour ?? Color.Hex(0xA9CDE8));
            else
                Carpet(b, floor.size, floor.colour ?? Color.Hex(0x6F82C8));
        }).Shadowless();

    /// <summary>
    /// Striped paper over panelling in <paramref name="colour"/>, with skirting, a rail and a cornice.
    /// </summary>
    public static Model Wall(float length, Color? colour = null, float height = Height) =>
        Piece.Of((length, height, colour: colour ?? Color.Hex(0x5FB8B0)), static (b, wall) =>
        {
            // Paper fills the wall from here to the top and panelling from here to the floor. At
            // the usual height of 3.6 the paper is centred at 2.325 and is 2.55 tall. A wall has
            // to be higher than this, or the paper's height drops to nothing or below.
            const float Rail = 1.05f;
            Color paper = wall.colour.Lighter(0.66f);
            // The count comes first and the width is the length divided by it, so whole stripes
            // cover the wall from end to end.
            int stripes = Piece.Fit(wall.length, 0.4f);
            foreach ((int i, float x) in Piece.Row(stripes, wall.length).Index())
                b.Panel(new(x, (Rail + wall.height) / 2f, 0f), new(wall.length / stripes, wall.height - Rail),
                    paper.Lighter(i % 2 * 0.25f).Glowing(0.4f));

            b.Panel(new(0f, Rail / 2f, 0f), new(wall.length, Rail), wall.colour.Glowing(0.25f));
            // The raised panels reach from 0.31 to 0.89, clear of the skirting below and the rail
            // above, and sit slightly forward of the panelling behind them.
            foreach (float x in Piece.Row(Piece.Fit(wall.length, 0.9f), wall.length))
                b.Panel(new(x, 0.6f, -0.006f), new(0.66f, 0.58f), wall.colour.Darker(0.08f).Glowing(0.25f));
            // Skirting, rail and cornice, each as a middle height and a thickness. Only the
            // cornice lies above Rail, so it alone shows its underside; the rail is exactly at
            // Rail, fails the test and shows its top like the skirting.
            foreach ((float y, float tall) in new[] { (0.08f, 0.16f), (Rail, 0.08f), (wall.height - 0.08f, 0.16f) })
                b.Block(new(0f, y, -0.02f), new(wall.length, tall, 0.04f), Palette.Cream.Glowing(0.4f),
                    y > Rail ? Faces.Front | Faces.Bottom : Faces.Front | Faces.Top);
        }).Shadowless();

    /// <summary>Faces down, with panels of light.</summary>
    public static Model Ceiling(float width, float depth) => Piece.Of(new Vector2(width, depth), static (b, size) =>
    {
        var down = new Vector3(-90f, 0f, 0f);
        // The tiles lie at height 0 in the model, and Room lifts the whole ceiling into place.
        Squares(size, 1.2f,
            (middle, tile, isOdd) => b.Panel(middle, tile, Plaster.Lighter(isOdd ? 0.45f : 0.6f).Glowing(0.7f), down));
        // The lamps have a wider grid of their own, counted separately for each direction, and
        // hang 0.02 below the tiles.
        foreach (float x in Piece.Row(Piece.Fit(size.X, 3.5f), size.X))
        {
            foreach (float z in Piece.Row(Piece.Fit(size.Y, 3.5f), size.Y))
                b.Panel(new(x, -0.02f, z), new(1.3f, 0.6f), Color.White.Glowing(), down, 0.1f);
        }
    }).Shadowless();

    /// <summary>
    /// Curtains and a view of the town. Put it at the foot of a wall: its sill is 1.2 above the origin.
    /// </summary>
    public static Model Window(bool night = false, Color? curtains = null) =>
        Piece.Of((night, curtains: curtains ?? Color.Hex(0xF2705E)), static (b, window) =>
        {
            Lighting sky = window.night ? Daylight.Night : Daylight.Day;
            // The pane runs from 1.25 to 2.75, so its upper corners take the zenith colour and its
            // lower ones the horizon. The shading ends with this one panel, which leaves the disc
            // and the towers their own colours.
            using (b.Shaded((point, _) => point.Y > 2f ? sky.Zenith : sky.Horizon))
                b.Panel(new(0f, 2f, -0.01f), new(1.6f, 1.5f), Color.White.Glowing());
            b.Disc(new(0.35f, 2.42f, -0.015f), 0.14f, Streets.Lamplight);
            foreach ((int i, float x) in Piece.Row(6, 1.6f).Index())
            {
                // Multiplication and remainder run from left to right, so i * 3 % 5 gives 0, 3, 1,
                // 4, 2, 0 and heights of 0.25, 0.58, 0.36, 0.69, 0.47 and 0.25: an uneven skyline
                // without any dice. Adding half the height below keeps each foot on the pane's
                // lower edge.
                float height = 0.25f + i * 3 % 5 * 0.11f;
                Color tower = Color.Blend(sky.Horizon, Palette.Navy, 0.25f + i % 2 * 0.14f);
                b.Panel(new(x, 1.25f + height / 2f, -0.015f), new(0.267f, height), tower.Glowing());
            }

            // Three shares of 2.4 have their middles at -0.8, 0 and 0.8, which are the pane's two
            // edges and its centre.
            foreach (float x in Piece.Row(3, 2.4f))
                b.Block(new(x, 2f, -0.03f), new(0.07f, 1.5f, 0.06f), Palette.Cream, Faces.OnWall);
            b.Block(new(0f, 2.76f, -0.035f), new(1.7f, 0.08f, 0.07f), Palette.Cream, Faces.OnWall);
            b.Box(new(0f, 1.22f, -0.09f), new(1.85f, 0.08f, 0.2f), Palette.Cream);
            b.Rod(new(-1.2f, 2.92f, -0.12f), new(1.2f, 2.92f, -0.12f), 0.025f, Palette.Brass);
            foreach (int _ in b.BothSides())
            {
                // A fold is two rods meeting at the tie, both 0.05 thick there. Folds are 0.17
                // apart at the top, 0.05 at the tie and 0.1 at the hem, which makes the cloth look
                // gathered.
                for (int fold = 0; fold < 3; fold++)
                {
                    Vector3 tie = new(1.08f - fold * 0.05f, 1.75f, -0.12f);
                    Color cloth = window.curtains.Lighter(fold % 2 * 0.12f);
                    b.Rod(new(1.06f - fold * 0.17f, 2.95f, -0.12f), tie, 0.1f, cloth, 0.05f);
                    b.Rod(tie, new(1.1f - fold * 0.1f, 1.12f, -0.12f), 0.05f, cloth, 0.075f);
                }
            }
        }).Shadowless();

    public static Model Door(Color? colour = null) => Piece.Of(colour ?? Palette.Wood, static (b, colour) =>
    {
        b.Block(new(0f, 1.2f, -0.03f), new(1.36f, 2.4f, 0.06f), Palette.Cream, Faces.OnWall);
        // The leaf reaches 0.03 further forward than its frame, to -0.09, and the two panels at
        // -0.095 lie just in front of that.
        b.Box(new(0f, 1.14f, -0.06f), new(1.1f, 2.26f, 0.06f), colour);
        b.Panel(new(0f, 1.65f, -0.095f), new(0.72f, 0.75f), Color.Hex(0xC4E6FA).Glowing(0.4f), rounding: 0.06f);
        b.Panel(new(0f, 0.58f, -0.095f), new(0.72f, 0.68f), colour.Darker(0.12f), rounding: 0.04f);
        b.Blob(new(0.42f, 1.08f, -0.14f), 0.055f, Palette.Brass);
    }).Shadowless();

    public static Model Rug(float width = 3f, float depth = 2f, Color? colour = null) =>
        Piece.Of((size: new Vector2(width, depth), colour: colour ?? Color.Hex(0xE0565E)), static (b, rug) =>
        {
            // Each layer is 0.002 higher and 0.22 smaller than the last, leaving a border of 0.11
            // all round. A rug of 3 by 2 gets layers of 3 by 2, 2.78 by 1.78 and 2.56 by 1.56, so
            // both sides must be longer than 0.44.
            foreach ((int i, Color band) in new[] { rug.colour, Palette.Cream, rug.colour.Darker(0.1f) }.Index())
                b.Floor(Vector3.Up * (0.008f + 0.002f * i), rug.size - new Vector2(0.22f * i), band,
                    rounding: 0.3f - 0.1f * i);
            foreach (float x in Piece.Row(3, rug.size.X - 0.7f))
                b.Floor(new(x, 0.015f, 0f), new(MathF.Min(rug.size.X, rug.size.Y) * 0.2f), Palette.Gold, 45f);
        }).Shadowless();

    private static void Tiles(MeshBuilder b, Vector2 size, Color colour) => Squares(size, 0.9f, (middle, tile, isOdd) =>
        b.Floor(middle, tile, isOdd ? colour : Color.Blend(colour, Palette.Cream, 0.8f)));

    private static void Carpet(MeshBuilder b, Vector2 size, Color colour) => Squares(size, 1f, (middle, tile, isOdd) =>
    {
        b.Floor(middle, tile, colour.Darker(isOdd ? 0.035f : 0f));
        b.Floor(middle + Vector3.Up * 0.004f, new(0.16f), colour.Lighter(0.25f), 45f);
    });

    /// <summary>
    /// Calls lay once per tile with its middle, its size and whether it is odd in the chequer. The
    /// Y of size is the depth along z. Tiles stretch to fill the area, so they needn't be square: 5
    /// by 3 in four columns and three rows gives tiles of 1.25 by 1.
    /// </summary>
    private static void Squares(Vector2 size, float side, Action<Vector3, Vector2, bool> lay)
    {
        (int columns, int rows) = (Piece.Fit(size.X, side), Piece.Fit(size.Y, side));
        foreach ((int column, float x) in Piece.Row(columns, size.X).Index())
        {
            foreach ((int row, float z) in Piece.Row(rows, size.Y).Index())
                lay(new Vector3(x, 0f, z), size / new Vector2(columns, rows), (row + column) % 2 == 1);
        }
    }

    private static void Planks(MeshBuilder b, Vector2 size, Color colour)
    {
        // The seed is fixed, so a floor of a given size gets the same boards each time. Drawing in
        // another order, or once more, changes the look of them all.
        var dice = new Dice(1);
        int rows = Piece.Fit(size.X, 0.32f);
        foreach ((int row, float x) in Piece.Row(rows, size.X).Index())
        {
            // Boards run along z, and start moves on only at the foot of the loop. Min cuts the
            // last board at the edge, which also ends the loop: at a depth of 4, draws of 1.5 and
            // 2.6 give boards from -2 to -0.5 and from -0.5 to 2.
            for (float start = -size.Y / 2f; start < size.Y / 2f;)
            {
                float end = MathF.Min(start + dice.Range(1f, 2.6f), size.Y / 2f);
                Color plank = colour.Darker(row % 2 * 0.04f + dice.Range(0f, 0.08f));
                b.Floor(new(x, 0f, (start + end) / 2f), new(size.X / rows, end - start), plank);
                start = end;
            }
        }
    }
}
