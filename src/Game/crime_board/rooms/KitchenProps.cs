/*
 * Models the pizzeria kitchen's furniture and clutter from simple shapes. Each method hands
 * Piece.Of a static lambda that draws on a mesh builder, and returns the resulting Model; the
 * methods share nothing but the colours at the top. A static lambda can capture nothing, so a
 * size, lean or colour travels through Piece.Of as an argument. Inside a using block on b.At,
 * coordinates are relative to the given spot and turn. Many numbers repeat a neighbouring part's
 * edge, so moving one part usually means moving those that touch it.
 */
namespace SirenStreet;

/// <summary>The pizzeria's kitchen things. Each stands on the origin with its working side towards -z.</summary>
public static class KitchenProps
{
    private static readonly Color Brick = Color.Hex(0xC8573C);
    private static readonly Color Flour = Color.Hex(0xF4EEDF);
    private static readonly Color Sacking = Color.Hex(0xE2CFA2);
    private static readonly Color Dough = Color.Hex(0xF6DDB0);
    private static readonly Color Tomato = Color.Hex(0xE0402E);
    private static readonly Color Basil = Color.Hex(0x3E9C45);
    private static readonly Color FloorTile = Color.Hex(0x6E9078);
    private static readonly Color GroutColour = Color.Hex(0x4F6858);

    /// <summary>
    /// Small glazed tiles in two close greens, set in dark grout: a floor quiet enough for what lies on it, and dark
    /// enough for chalk to show. Centred on the origin.
    /// </summary>
    public static Model TiledFloor(float width, float depth) => Piece.Of(new Vector2(width, depth), static (b, size) =>
    {
        const float Tile = 0.5f, Grout = 0.025f;
        b.Floor(Vector3.Zero, size, GroutColour);
        var dice = new Dice(7);
        (int columns, int rows) = (Piece.Fit(size.X, Tile), Piece.Fit(size.Y, Tile));
        // The tile is stretched to fit a whole number of columns and rows, so tile plus grout
        // fills the floor exactly: 10 columns over a width of 5 give a pitch of 0.5 and tiles
        // 0.475 wide.
        var tile = new Vector2(size.X / columns - Grout, size.Y / rows - Grout);
        foreach ((int column, float x) in Piece.Row(columns, size.X).Index())
        {
            // Tiles lie 0.002 above the grout, as surfaces at one height would flicker. Even
            // squares darken by 0 to 0.03 and odd ones by 0.07 to 0.1, so the random part never
            // hides the chequer.
            foreach ((int row, float z) in Piece.Row(rows, size.Y).Index())
                b.Floor(new(x, 0.002f, z), tile,
                    FloorTile.Darker((column + row) % 2 * 0.07f + dice.Range(0f, 0.03f)).Glossy(0.35f));
        }
    }).Shadowless();

    /// <summary>A domed brick oven on a plinth, glowing inside. 1.7 wide, 2.3 tall.</summary>
    public static Model Oven() => Piece.Of(static b =>
    {
        b.Box(new(0f, 0.45f, 0f), new(1.7f, 0.9f, 1.3f), Brick.Darker(0.1f), 0.04f);
        // The plinth's front is at z = -0.65, so the mortar lines at -0.655 sit just proud of it
        // and are not swallowed by the brick.
        foreach (float y in Piece.Row(4, 0.8f))
            b.Panel(new(0f, 0.45f + y, -0.655f), new(1.62f, 0.025f), Palette.Cream.Darker(0.2f));
        // The slab's top is at 0.97, the height at which the dome and the oven mouth below are
        // set; raise all three together.
        b.Box(new(0f, 0.93f, -0.05f), new(1.8f, 0.08f, 1.4f), Palette.Concrete, 0.03f);
        b.Ellipsoid(new(0f, 0.97f, 0.05f), new(0.82f, 0.78f, 0.66f), Brick, coverage: 0.5f);
        // Inside this block the origin is the oven's mouth at slab height, so the ring's 0.18
        // means 1.15 above the ground.
        using (b.At(new Vector3(0f, 0.97f, -0.6f)))
        {
            b.Ring(new(0f, 0.18f, 0f), 0.36f, 0.07f, Brick.Lighter(0.15f));
            b.Panel(new(0f, 0.16f, 0.02f), new(0.62f, 0.34f), Palette.Charcoal, rounding: 0.16f);
            b.Ellipsoid(new(0f, 0.1f, -0.01f), new(0.24f, 0.08f, 0.03f), Palette.Orange.Glowing(), coverage: 1f);
            b.Ellipsoid(new(0.1f, 0.12f, -0.02f), new(0.1f, 0.1f, 0.02f), Palette.Gold.Glowing());
        }

        b.Cylinder(new(0.3f, 1.6f, 0.2f), new(0.3f, 2.4f, 0.2f), 0.16f, Brick.Darker(0.05f));
        // The peel leaning on the oven: this handle's upper end, (-0.1, 0.9, -0.9), runs in under
        // the blade drawn next, so the two must move as one.
        b.Rod(new(-0.5f, 0.1f, -0.66f), new(-0.1f, 0.9f, -0.9f), 0.025f, Palette.Wood);
        b.Box(new(-0.03f, 0.95f, -0.95f), new(0.32f, 0.02f, 0.3f), Palette.Wood.Lighter(0.2f), 0.02f,
            new(20f, 0f, 0f));
    });

    /// <summary>A steel worktop on legs, with a pizza half made, toppings in bowls and a tray of dough balls.</summary>
    public static Model Counter(float length = 2.4f) => Piece.Of(length, static (b, length) =>
    {
        const float Top = 0.9f;
        // The slab is 0.06 thick and centred 0.03 below Top, which makes Top the working surface
        // that the food stands on. The legs stop at Top - 0.06, its underside.
        b.Box(new(0f, Top - 0.03f, 0f), new(length, 0.06f, 0.8f), Palette.Steel, 0.02f);
        // The lower shelf's top comes to 0.22 + 0.015 = 0.235, where the tins below start.
        b.Block(new(0f, 0.22f, 0f), new(length - 0.1f, 0.03f, 0.7f), Palette.Steel, Faces.All);
        foreach (int _ in b.BothSides())
        {
            foreach (float z in Piece.Row(2, 0.66f))
                b.Rod(new(length / 2f - 0.07f, 0f, z), new(length / 2f - 0.07f, Top - 0.06f, z), 0.025f,
                    Palette.Steel);
        }

        foreach (float x in Piece.Row(3, length - 0.5f))
            b.Cylinder(new(x, 0.235f, 0.1f), new(x, 0.4f, 0.1f), 0.15f, Tomato.Darker(0.15f).Glossy());
        // The pizza is built up in layers: dough to 0.02, sauce to 0.025, toppings at 0.03. The
        // sauce is 0.04 smaller in radius than the dough, which leaves a crust showing.
        b.Cylinder(new(-length / 4f, Top, -0.05f), new(-length / 4f, Top + 0.02f, -0.05f), 0.3f, Dough);
        b.Cylinder(new(-length / 4f, Top + 0.02f, -0.05f), new(-length / 4f, Top + 0.025f, -0.05f), 0.26f,
            Tomato.Glossy(0.5f));
        // Six toppings at 20, 80 and so on to 320 degrees, cheese and basil by turns. They reach
        // 0.15 + 0.04 = 0.19 from the middle, inside the sauce's 0.26.
        foreach (int i in Enumerable.Range(0, 6))
            b.Disc(new Vector3(-length / 4f, Top + 0.03f, -0.05f) + Piece.Around(60f * i + 20f, 0.15f), 0.04f,
                i % 2 == 0 ? Palette.Cream : Basil, new(90f, 0f, 0f), 8);
        foreach ((int i, Color topping) in new[] { Tomato, Palette.Cream, Basil, Palette.Gold }.Index())
        {
            // The remainder of i picks the column and its half the row, giving a two by two block.
            // At the default length of 2.4 the bowls stand at x 0.35 and 0.65, z -0.15 and 0.15.
            Vector3 bowl = new(length / 4f - 0.25f + i % 2 * 0.3f, Top, -0.15f + i / 2 * 0.3f);
            b.Turn(bowl, 10, Color.White.Glossy(), (0.06f, 0f), (0.12f, 0.08f), (0.11f, 0.08f));
            b.Blob(bowl + Vector3.Up * 0.06f, new Vector3(0.09f, 0.035f, 0.09f), topping, 1);
        }

        b.Box(new(length / 2f - 0.3f, Top + 0.02f, 0.2f), new(0.44f, 0.04f, 0.3f), Palette.Steel, 0.01f);
        foreach (float x in Piece.Row(3, 0.3f))
            b.Blob(new(length / 2f - 0.3f + x, Top + 0.08f, 0.2f), new Vector3(0.06f, 0.045f, 0.06f), Dough, 1);
        // This pin has fixed x positions, while the pizza, bowls and tray shift with the length.
        b.Rod(new(0.05f, Top + 0.03f, 0.12f), new(0.45f, Top + 0.03f, 0.2f), 0.035f, Palette.Wood);
    });

    /// <summary>A fat sack of flour, printed with a wheat ear, tied at the neck. About 0.8 tall.</summary>
    public static Model FlourSack(float lean = 0f) => Piece.Of(lean, static (b, lean) =>
    {
        // The lean is a roll in degrees about the origin, so the sack tips over its foot and
        // label, tie and print tip with it.
        using (b.At(Vector3.Zero, new Vector3(0f, 0f, lean)))
        {
            // Pairs of radius and height from the foot up: widest at 0.34, drawn in to 0.07 at the
            // neck, flared to 0.13 above it, and closed by the last radius of 0.
            b.Turn(Vector3.Zero, 12, Sacking, (0.26f, 0f), (0.33f, 0.12f), (0.34f, 0.42f), (0.27f, 0.62f),
                (0.12f, 0.72f), (0.07f, 0.76f), (0.13f, 0.86f), (0f, 0.88f));
            b.Ring(new(0f, 0.75f, 0f), 0.08f, 0.025f, Palette.Red);
            // The label stands at 0.345, just clear of the sack's widest 0.34, and the wheat
            // strokes at 0.35 clear the label in turn. A fatter sack would bury both.
            b.Panel(new(0f, 0.38f, -0.345f), new(0.34f, 0.3f), Palette.Cream, rounding: 0.05f);
            b.Stroke(-0.35f, 0.025f, Palette.Gold.Darker(0.2f), (0f, 0.27f), (0f, 0.48f));
            foreach (float y in Piece.Row(3, 0.15f))
            {
                foreach (int side in b.BothSides())
                    b.Stroke(-0.35f, 0.02f, Palette.Gold.Darker(0.2f), (0f, 0.39f + y), (0.06f, 0.43f + y));
            }

            b.Blob(new(0f, 0.77f, 0f), new Vector3(0.14f, 0.03f, 0.14f), Flour, 1);
        }
    });

    /// <summary>A rail of copper pans on hooks, to hang on a wall.</summary>
    public static Model PanRail() => Piece.Of(static b =>
    {
        b.Rod(new(-0.9f, 0f, -0.1f), new(0.9f, 0f, -0.1f), 0.02f, Palette.Steel);
        // The bracket is written for +x alone and the loop over BothSides gives the other end its
        // own. It runs from the rail back to z = 0, the wall's plane.
        foreach (int side in b.BothSides())
            b.Rod(new(0.88f, 0f, -0.1f), new(0.88f, 0f, 0f), 0.015f, Palette.Steel);
        Paint copper = Color.Hex(0xD98A4E).Glossy(0.9f);
        foreach ((int i, float x) in Piece.Row(4, 1.5f).Index())
        {
            // Pans alternate between radius 0.15 and 0.2. Each centre hangs one radius below the
            // handle's end at -0.4, so the rim meets the handle at either size: centres at -0.55
            // and -0.6.
            float radius = 0.15f + i % 2 * 0.05f;
            b.Rod(new(x, 0f, -0.1f), new(x, -0.1f, -0.1f), 0.01f, Palette.Slate);
            b.Rod(new(x, -0.08f, -0.1f), new(x, -0.4f, -0.1f), 0.022f, Palette.Charcoal);
            b.Cylinder(new(x, -0.4f - radius, -0.08f), new(x, -0.4f - radius, -0.16f), radius, copper, 0.02f);
        }
    }).Shadowless();

    /// <summary>Shelves of tins, jars and oil, to hang on a wall.</summary>
    public static Model Pantry() => Piece.Of(static b =>
    {
        var dice = new Dice(4);
        foreach (float y in Piece.Row(2, 0.6f))
        {
            b.Box(new(0f, y, -0.15f), new(1.4f, 0.04f, 0.3f), Palette.Wood, 0.01f);
            // Rounding decides the last slot: six float steps of 0.2 from -0.6 end a hair under
            // 0.6, so the loop runs a seventh time and the row spans -0.6 to 0.6. Another step or
            // limit can gain or lose an item.
            for (float x = -0.6f; x < 0.6f; x += 0.2f)
            {
                // The label is picked before the choice of shape, even for a bottle that ignores
                // it, so every slot takes the same draws from the dice. Moving it into the branch
                // would change the items after it.
                Color label = dice.Pick((Color[])[Tomato, Palette.Gold, Basil, Palette.Cream]);
                if (dice.Range(0f, 1f) < 0.5f)
                    b.Cylinder(new(x, y + 0.02f, -0.15f), new(x, y + 0.2f, -0.15f), 0.07f, label.Glossy(), 0.01f);
                else
                    b.Turn(new(x, y + 0.02f, -0.15f), 8, Color.Hex(0xB6C94A).WithAlpha(0.9f).Glossy(), (0.05f, 0f),
                        (0.06f, 0.2f), (0.02f, 0.26f), (0.02f, 0.3f));
            }
        }
    });

    /// <summary>
    /// A back door, swung open on the night outside, in a wall 0.25 thick. Put it at the foot of a wall; the door
    /// gap is 1.1 wide and the yard beyond it lies at +z.
    /// </summary>
    public static Model BackDoor() => Piece.Of(static b =>
    {
        Color wall = Color.Hex(0xF4E3C3);
        // The side pieces reach inwards to x = -0.55 and 0.55, which leaves the 1.1 gap, and the
        // lintel starts at 2.3. Just the front and the faces towards the gap are built.
        b.Block(new(-0.95f, 1.8f, 0.12f), new(0.8f, 3.6f, 0.25f), wall, Faces.Front | Faces.Right);
        b.Block(new(0.95f, 1.8f, 0.12f), new(0.8f, 3.6f, 0.25f), wall, Faces.Front | Faces.Left);
        b.Block(new(0f, 2.95f, 0.12f), new(1.1f, 1.3f, 0.25f), wall, Faces.Front | Faces.Bottom);
        foreach (int side in b.BothSides())
            b.Box(new(0.6f, 1.15f, -0.01f), new(0.1f, 2.3f, 0.08f), Palette.Wood.Darker(0.2f), 0.02f);
        b.Box(new(0f, 2.34f, -0.01f), new(1.3f, 0.1f, 0.08f), Palette.Wood.Darker(0.2f), 0.02f);
        // The origin moves to the gap's left edge, so the 70 degree turn swings the door about its
        // hinge. The leaf starts at local x 0.02 and its top, 2.27, clears the lintel.
        using (b.At(new Vector3(-0.55f, 0f, 0f), new Vector3(0f, 70f, 0f)))
        {
            b.Box(new(0.55f, 1.14f, -0.03f), new(1.06f, 2.26f, 0.06f), Palette.Green.Darker(0.1f), 0.02f);
            b.Panel(new(0.55f, 1.7f, -0.065f), new(0.6f, 0.6f), Color.Hex(0xC4E6FA).Glowing(0.4f), rounding: 0.05f);
            b.Blob(new(0.95f, 1.08f, -0.1f), 0.05f, Palette.Brass);
        }

        // The yard: lamp-lit cobbles and a wall, far enough to be seen only through the door.
        b.Floor(new(0f, 0.005f, 1.6f), new(3f, 3f), Palette.Asphalt.Lighter(0.2f));
        b.Panel(new(0f, 1.6f, 3f), new(3f, 3.2f), Color.Hex(0x6A5C8C).Glowing(0.6f));
        b.Panel(new(0f, 3.4f, 3f), new(3f, 0.8f), Color.Hex(0x3E4A8C).Glowing());
    }).Shadowless();

    /// <summary>The pizzeria's delivery scooter, with a box on the back. Faces +x.</summary>
    public static Model Scooter() => Piece.Of(static b =>
    {
        Paint body = Palette.Red.Glossy();
        // Each wheel's centre is as high as its radius, 0.22, so the tyres touch the ground. The
        // hubs are 0.01 wider to each side, which lets them show.
        foreach (float x in (float[])[-0.5f, 0.55f])
        {
            b.Cylinder(new(x, 0.22f, -0.06f), new(x, 0.22f, 0.06f), 0.22f, Palette.Rubber, 0.05f);
            b.Cylinder(new(x, 0.22f, -0.07f), new(x, 0.22f, 0.07f), 0.1f, Palette.Steel);
        }

        b.Box(new(-0.35f, 0.5f, 0f), new(0.6f, 0.34f, 0.4f), body, 0.14f);
        b.Box(new(0.05f, 0.32f, 0f), new(0.5f, 0.08f, 0.3f), Palette.Charcoal, 0.03f);
        b.Box(new(0.45f, 0.62f, 0f), new(0.16f, 0.7f, 0.36f), body, 0.07f, new(0f, 0f, -15f));
        b.Rod(new(0.55f, 0.95f, 0f), new(0.55f, 1.05f, 0f), 0.03f, Palette.Steel);
        b.Rod(new(0.55f, 1.05f, -0.3f), new(0.55f, 1.05f, 0.3f), 0.02f, Palette.Charcoal);
        b.Blob(new(0.62f, 0.92f, 0f), new Vector3(0.05f, 0.06f, 0.08f), Palette.Cream.Glowing(0.6f), 1);
        b.Box(new(-0.35f, 0.71f, 0f), new(0.5f, 0.07f, 0.34f), Palette.Charcoal, 0.03f);
        b.Box(new(-0.6f, 0.95f, 0f), new(0.42f, 0.36f, 0.42f), Palette.Gold, 0.03f);
        // The box's side is at z = -0.21, so the badge stands 0.005 off it. It is on the -z side
        // alone.
        b.Panel(new(-0.6f, 0.97f, -0.215f), new(0.28f, 0.2f), Palette.Red, rounding: 0.08f);
    });

    /// <summary>
    /// A pizza dropped on the floor, sauce splashed out round it and a slice thrown clear, and the peel that carried
    /// it. About 1.1 long.
    /// </summary>
    public static Model DroppedPizza() => Piece.Of(static b =>
    {
        b.Floor(new(0.02f, 0.002f, 0.01f), new(0.66f, 0.6f), Tomato.Darker(0.1f).Glossy(0.6f), 15f, 0.28f);
        // The crust's outline ends at radius 0.235 and leaves the middle open. The sauce drawn
        // next fills it from the same radius, so the two values must stay equal.
        b.Turn(Vector3.Zero, 16, Dough.Darker(0.12f), (0.27f, 0f), (0.275f, 0.025f), (0.255f, 0.045f),
            (0.235f, 0.03f));
        b.Turn(new(0f, 0.028f, 0f), 16, Tomato.Glossy(0.5f), (0.235f, 0f), (0f, 0.002f));
        foreach (int i in Enumerable.Range(0, 7))
        {
            // Steps of 51 degrees bring seven toppings nearly round the circle, at radii 0.06,
            // 0.12 and 0.18 in turn. The furthest reach is 0.18 + 0.04 = 0.22, within the sauce.
            Vector3 spot = Piece.Around(51f * i + 10f, 0.06f + i % 3 * 0.06f, 0.03f);
            b.Disc(spot, i % 2 == 0 ? 0.04f : 0.03f, i % 2 == 0 ? Palette.Cream : Basil, new(90f, 0f, 0f), 8);
        }

        // Tipped by 90 degrees, the upright wedge lies flat. Its thickness of 0.022 is centred, so
        // lifting it by 0.011 rests it on the floor, and the sauce at -0.0115 ends up just above
        // its top face.
        using (b.At(new Vector3(0.34f, 0.011f, -0.2f), new Vector3(90f, 35f, 0f)))
        {
            b.Extrude([new(0f, 0f), new(0.22f, 0.07f), new(0.22f, -0.07f)], 0.022f, Dough);
            b.Shape(-0.0115f, Tomato.Glossy(0.5f), (0.03f, 0f), (0.19f, 0.05f), (0.19f, -0.05f));
            b.Disc(new(0.13f, 0.01f, -0.012f), 0.025f, Palette.Cream, default, 8);
        }

        using (b.At(new Vector3(-0.5f, 0f, 0.3f), new Vector3(0f, -30f, 0f)))
        {
            b.Box(new(0f, 0.012f, 0f), new(0.36f, 0.016f, 0.4f), Palette.Wood.Lighter(0.15f), 0.06f);
            // The shaft starts at 0.19, slightly inside the blade's edge at 0.2, so no gap shows.
            b.Cylinder(new(0f, 0.02f, 0.19f), new(0f, 0.02f, 0.72f), 0.022f, Palette.Wood);
        }
    });

    /// <summary>A paper bag of flour knocked on its side, the flour run out of its mouth in a drift along -x.</summary>
    public static Model SpiltFlour() => Piece.Of(static b =>
    {
        // The roll of 90 degrees points the bag's top along -x, where the flour lies. Half of its
        // 0.2 width is the lift of 0.1, so it rests on the floor.
        using (b.At(new Vector3(0.2f, 0.1f, 0f), new Vector3(0f, 0f, 90f)))
        {
            b.Box(Vector3.Zero, new(0.2f, 0.36f, 0.13f), Palette.Cream.Darker(0.06f), 0.02f);
            b.Panel(new(0f, -0.02f, -0.066f), new(0.2f, 0.12f), Palette.Red);
            b.Disc(new(0f, -0.02f, -0.068f), 0.045f, Palette.Cream, default, 10);
            // The dark mouth sits 0.001 beyond the bag's end at 0.18.
            b.Panel(new(0f, 0.181f, 0f), new(0.16f, 0.1f), Sacking.Darker(0.35f), new(-90f, 0f, 0f), 0.03f);
        }

        // The three patches overlap, so each is 0.001 higher than the last to stop them
        // flickering. They shrink with distance from the bag.
        b.Floor(new(-0.2f, 0.003f, 0f), new(0.46f, 0.34f), Flour, 8f, 0.16f);
        b.Floor(new(-0.5f, 0.004f, -0.05f), new(0.36f, 0.26f), Flour, -20f, 0.12f);
        b.Floor(new(-0.75f, 0.005f, 0.06f), new(0.18f, 0.14f), Flour, 40f, 0.06f);
        b.Blob(new(-0.12f, 0.01f, 0f), new Vector3(0.16f, 0.045f, 0.13f), Flour, 1);
        b.Blob(new(-0.42f, 0.008f, -0.05f), new Vector3(0.09f, 0.025f, 0.08f), Flour, 1);
    });

    /// <summary>A winner's rosette, to pin on a chest: its front faces -z.</summary>
    public static Model Rosette(Color colour) => Piece.Of(colour, static (b, colour) =>
    {
        foreach (int side in b.BothSides())
            b.Box(new(0.04f, -0.1f, 0f), new(0.05f, 0.16f, 0.01f), colour.Darker(0.1f), 0.005f, new(0f, 0f, 12f));
        // Back is -z, so the gold button starts at the disc's front face, 0.02 out, and stands
        // 0.008 proud.
        b.Cylinder(Vector3.Zero, Vector3.Back * 0.02f, 0.07f, colour, 0.008f);
        b.Cylinder(Vector3.Back * 0.02f, Vector3.Back * 0.028f, 0.04f, Palette.Gold.Glossy());
    });

    /// <summary>The heavy marble rolling pin, lying along x. 0.5 long.</summary>
    public static Model RollingPin() => Piece.Of(static b =>
    {
        // A separate mesh from WeaponProps.RollingPin, the one used in the weapon case; a change
        // to either leaves the other as it was.
        b.Cylinder(new(-0.16f, 0f, 0f), new(0.16f, 0f, 0f), 0.055f, Color.Hex(0xE8E4EE).Glossy(0.8f), 0.02f);
        foreach (float x in (float[])[-0.1f, 0.02f, 0.12f])
            b.Ring(new(x, 0f, 0f), 0.05f, 0.004f, Color.Hex(0x9EA2B2), new(0f, 0f, 90f));
        foreach (int side in b.BothSides())
        {
            // The neck starts at 0.16, the end of the marble, so a longer body needs the neck and
            // grip moved out too.
            b.Rod(new(0.16f, 0f, 0f), new(0.19f, 0f, 0f), 0.015f, Palette.Wood);
            b.Capsule(new(0.2f, 0f, 0f), new(0.26f, 0f, 0f), 0.026f, Palette.Wood.Glossy(0.4f));
        }
    });
}
