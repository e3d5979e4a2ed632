/*
 * Models the carried things from simple solids, one recipe method for each kind. RecipeOf picks
 * the recipe for a FindItem, and XrayCabinScene.MakeItem turns it into a mesh for both the model
 * in the cabin and its picture. The recipes keep no state: each only adds shapes to the
 * MeshBuilder it is given, so they can run in any order and more than once. Shapes are sunk a
 * little into their neighbours or set just proud of them, so a change to one size usually means
 * moving the parts that touch it.
 */
using FindItem = SirenStreet.XrayKabinController.FindItem;

namespace SirenStreet;

/// <summary>
/// The things that passengers carry, at their real sizes in metres. Each faces +z with its middle at the origin,
/// so that its picture shows its best side.
/// </summary>
internal static class CabinItemModels
{
    private static readonly Paint Blade = new(Color.Hex(0xE3EAF7), Gloss: 1f, Glow: 0.2f);
    private static readonly Paint Shiny = Palette.Gold.Glossy(1f);

    /// <summary>
    /// The knife's recipe is borrowed from PoliceGear. Tabanca and Keles have no entry and would
    /// throw, so MakeItem deals with them before it calls this.
    /// </summary>
    public static Action<MeshBuilder> RecipeOf(FindItem item) => item switch
    {
        FindItem.Emzik => Pacifier,
        FindItem.HesapMakinesi => Calculator,
        FindItem.Hamburger => Burger,
        FindItem.Ruj => Lipstick,
        FindItem.Muz => Banana,
        FindItem.Pizza => Pizza,
        FindItem.Domates => Tomato,
        FindItem.Kupa => Mug,
        FindItem.Tren => ToyTrain,
        FindItem.Yuzuk => Ring,
        FindItem.Kilic => Sword,
        FindItem.Balta => Axe,
        FindItem.Bomba => Bomb,
        FindItem.Bicak => PoliceGear.Knife,
        FindItem.ElBombasi => Grenade,
        FindItem.Testere => Saw,
        _ => throw new ArgumentOutOfRangeException(nameof(item), item, "Guns come from the gun kit."),
    };

    private static void Pacifier(MeshBuilder b)
    {
        b.Ellipsoid(new(0f, 0f, 0.01f), new(0.035f, 0.025f, 0.008f), Palette.Pink.Glossy(0.6f));
        b.Capsule(new(0f, 0f, -0.005f), new(0f, 0f, -0.03f), 0.008f, 0.011f, Color.Hex(0xFFE3A8).Glossy());
        // A ring lies flat around the y axis unless turned, as Grenade's ridges do; the quarter
        // turn about x stands it up to face +z.
        b.Ring(new(0f, 0f, 0.022f), 0.018f, 0.004f, Palette.Diamond.Glossy(), new(90f, 0f, 0f));
    }

    private static void Calculator(MeshBuilder b)
    {
        b.Box(Vector3.Zero, new(0.09f, 0.14f, 0.014f), Palette.Slate.Glossy(0.3f), rounding: 0.008f);
        // The case is 0.014 deep, so its front is at z = 0.007; the screen sits half a millimetre
        // before it, or the two surfaces would coincide.
        b.Panel(new(0f, 0.045f, 0.0075f), new(0.07f, 0.03f), Color.Hex(0xB8E0A0).Glowing(0.3f), new(0f, 180f, 0f));
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 4; column++)
            {
                Color key = column == 3 ? Palette.Orange : Palette.Cream;
                // Keys 0.014 wide at a pitch of 0.02 leave gaps of 0.006. In depth each runs from
                // 0.0055 to 0.0105, so it is rooted in the case and stands 3.5 mm out of it.
                b.Box(new(-0.03f + column * 0.02f, 0.012f - row * 0.02f, 0.008f), new(0.014f, 0.014f, 0.005f), key,
                    rounding: 0.003f);
            }
        }
    }

    private static void Burger(MeshBuilder b)
    {
        b.Ellipsoid(new(0f, 0.02f, 0f), new(0.06f, 0.035f, 0.06f), Palette.Wood.Glossy(0.3f), coverage: 0.5f);
        // The three layers are stacked without gaps: each ends at the height where the next
        // begins, at -0.025 and -0.005.
        b.Cylinder(new(0f, -0.005f, 0f), new(0f, 0.01f, 0f), 0.062f, Palette.Green, rounding: 0.004f);
        b.Cylinder(new(0f, -0.025f, 0f), new(0f, -0.005f, 0f), 0.058f, Palette.Leather, rounding: 0.008f);
        b.Cylinder(new(0f, -0.045f, 0f), new(0f, -0.025f, 0f), 0.058f, Palette.Wood, rounding: 0.008f);
        // The seeds' centres lie within 3 mm of the domed surface, less than their radius of 4 mm,
        // so all three show without floating. A flatter or higher bun needs a new height here.
        foreach (float x in (float[])[-0.025f, 0.01f, 0.03f])
            b.Ball(new(x, 0.05f, 0.02f), 0.004f, Palette.Cream);
    }

    private static void Lipstick(MeshBuilder b)
    {
        b.Cylinder(new(0f, -0.04f, 0f), new(0f, 0.01f, 0f), 0.011f, Shiny, rounding: 0.002f);
        b.Cylinder(new(0f, 0.01f, 0f), new(0f, 0.03f, 0f), 0.009f, Palette.Red.Glossy());
        // The tip leans 4 mm towards the viewer and narrows from 0.008 to 0.005, which gives the
        // slanted end.
        b.Capsule(new(0f, 0.03f, 0f), new(0f, 0.04f, 0.004f), 0.008f, 0.005f, Palette.Red.Glossy());
    }

    private static void Banana(MeshBuilder b)
    {
        Vector3[] curve =
            [new(-0.1f, 0.03f, 0f), new(-0.05f, -0.01f, 0f), new(0f, -0.025f, 0f), new(0.05f, -0.01f, 0f),
                new(0.1f, 0.035f, 0f)];
        // The sine is 0 at both ends and 1 halfway, so the radius swells from 0.008 to 0.024 and
        // back. The stalk below starts at the curve's last point and must move with it.
        b.Tube(curve, along => 0.008f + 0.016f * MathF.Sin(along * MathF.PI), Palette.Gold.Glossy(0.4f));
        b.Cylinder(new(0.1f, 0.035f, 0f), new(0.112f, 0.05f, 0f), 0.005f, Palette.Leather);
    }

    private static void Pizza(MeshBuilder b)
    {
        b.Extrude([new(0f, -0.09f), new(0.07f, 0.07f), new(-0.07f, 0.07f)], 0.012f, Palette.Gold);
        b.Capsule(new(-0.075f, 0.075f, 0f), new(0.075f, 0.075f, 0f), 0.013f, Palette.Wood);
        // The slice is 0.012 thick, so its front face is at z = 0.006, where the toppings begin.
        foreach (Vector2 spot in (Vector2[])[new(0f, 0.035f), new(-0.03f, 0.0f), new(0.025f, -0.02f)])
            b.Cylinder(new(spot, 0.006f), new(spot, 0.01f), 0.012f, Palette.Red);
    }

    private static void Tomato(MeshBuilder b)
    {
        b.Ellipsoid(Vector3.Zero, new(0.04f, 0.034f, 0.04f), Palette.Red.Glossy(0.7f));
        // Five leaves at 72 degrees make a full circle. The same angle places a leaf and turns it,
        // so that its long side points outwards.
        for (int leaf = 0; leaf < 5; leaf++)
            b.Box(Piece.Around(leaf * 72f, 0.012f, 0.034f), new(0.01f, 0.003f, 0.022f), Palette.Green,
                angles: new(0f, leaf * 72f, 0f));
        b.Cylinder(new(0f, 0.032f, 0f), new(0f, 0.045f, 0f), 0.003f, Palette.Green);
    }

    private static void Mug(MeshBuilder b)
    {
        // The profile runs from the axis out along the base, up the outside, over the rim, down
        // the inside and back to the axis. That order gives the wall a thickness, 7 mm at the rim,
        // and the base 1 cm.
        b.Lathe([new(0f, -0.05f), new(0.042f, -0.05f), new(0.045f, 0.05f), new(0.038f, 0.05f), new(0.035f, -0.04f),
            new(0f, -0.04f)], Palette.PoliceBlue.Glossy(0.6f));
        b.Ring(new(0.047f, 0f, 0f), 0.025f, 0.007f, Palette.PoliceBlue.Glossy(0.6f), new(90f, 0f, 0f));
        b.Panel(new(0f, 0.005f, 0.044f), new(0.03f, 0.03f), Palette.Gold, new(0f, 180f, 0f));
    }

    private static void ToyTrain(MeshBuilder b)
    {
        b.Box(new(-0.03f, 0.01f, 0f), new(0.12f, 0.04f, 0.05f), Palette.Red.Glossy(0.4f));
        b.Cylinder(new(-0.03f, 0.02f, 0f), new(0.07f, 0.02f, 0f), 0.022f, Palette.Red.Glossy(0.4f));
        b.Box(new(-0.07f, 0.05f, 0f), new(0.05f, 0.05f, 0.055f), Palette.PoliceBlue.Glossy(0.4f));
        b.Cylinder(new(0.04f, 0.04f, 0f), new(0.04f, 0.07f, 0f), 0.008f, 0.012f, Palette.Charcoal);
        foreach (float x in (float[])[-0.07f, -0.03f, 0.03f])
        {
            // The coordinates are the same on both passes, so the change of side comes from the
            // builder and not from the loop variable. The wheels start at 0.024, 1 mm inside the
            // body's side at 0.025.
            foreach (int side in b.BothSides())
                b.Cylinder(new(x, -0.01f, 0.024f), new(x, -0.01f, 0.032f), 0.015f, Palette.Gold, rounding: 0.003f);
        }
    }

    private static void Ring(MeshBuilder b)
    {
        b.Ring(Vector3.Zero, 0.012f, 0.0028f, Shiny, new(90f, 0f, 0f));
        // The stone reaches down to 0.010 and the band's outer edge is at 0.0148, so the stone is
        // seated in the band.
        b.Ellipsoid(new(0f, 0.016f, 0f), new(0.006f), new Paint(Palette.Diamond, Gloss: 1f, Glow: 0.5f));
    }

    private static void Sword(MeshBuilder b)
    {
        // The origin is at the blade's foot, not halfway along: the blade rises to 0.68 and the
        // hilt's parts go down from 0.
        b.Extrude([new(-0.02f, 0f), new(0.02f, 0f), new(0.018f, 0.62f), new(0f, 0.68f), new(-0.018f, 0.62f)],
            0.008f, Blade);
        b.Box(new(0f, -0.01f, 0f), new(0.16f, 0.02f, 0.03f), Shiny);
        b.Capsule(new(0f, -0.02f, 0f), new(0f, -0.13f, 0f), 0.013f, Palette.Leather);
        b.Ball(new(0f, -0.14f, 0f), 0.018f, Shiny);
    }

    private static void Axe(MeshBuilder b)
    {
        b.Capsule(new(0f, -0.24f, 0f), new(0f, 0.22f, 0f), 0.016f, 0.02f, Palette.Wood);
        b.Extrude([new(0.01f, 0.12f), new(0.09f, 0.1f), new(0.14f, 0.06f), new(0.15f, 0.2f), new(0.09f, 0.19f),
            new(0.01f, 0.22f)], 0.02f, Blade);
        // Covers the joint, where the head's outline starts at x = 0.01, inside the handle.
        b.Box(new(0.004f, 0.17f, 0f), new(0.04f, 0.11f, 0.03f), Palette.Slate);
    }

    private static void Bomb(MeshBuilder b)
    {
        b.Ball(Vector3.Zero, 0.1f, Palette.Charcoal.Glossy(0.7f));
        b.Cylinder(new(0f, 0.085f, 0f), new(0f, 0.12f, 0f), 0.03f, Palette.Slate, rounding: 0.006f);
        b.Tube([new(0f, 0.12f, 0f), new(0.02f, 0.15f, 0f), new(0.05f, 0.16f, 0f)], 0.005f, Palette.Sand);
        // The spark is centred just past the fuse's last point and is wide enough to swallow its
        // end.
        b.Ball(new(0.055f, 0.162f, 0f), 0.012f, Palette.Orange.Glowing(1f));
        b.Ellipsoid(new(-0.04f, 0.045f, 0.06f), new(0.02f, 0.012f, 0.01f), Color.White.WithAlpha(0.6f));
    }

    private static void Grenade(MeshBuilder b)
    {
        b.Ellipsoid(Vector3.Zero, new(0.035f, 0.045f, 0.035f), Color.Hex(0x6F9A54).Glossy(0.3f));
        for (int ridge = -1; ridge <= 1; ridge++)
            b.Ring(new(0f, ridge * 0.02f, 0f), 0.034f - MathF.Abs(ridge) * 0.006f, 0.003f, Color.Hex(0x5A7F44));
        b.Cylinder(new(0f, 0.04f, 0f), new(0f, 0.058f, 0f), 0.013f, Palette.Slate);
        b.Box(new(0.018f, 0.035f, 0f), new(0.012f, 0.06f, 0.012f), Palette.Slate, angles: new(0f, 0f, -12f));
        b.Ring(new(-0.02f, 0.06f, 0f), 0.011f, 0.002f, Shiny, new(90f, 0f, 0f));
    }

    private static void Saw(MeshBuilder b)
    {
        // The points go round the blade in order: up the handle end, along the teeth, down the
        // tip, and straight back along the lower edge.
        var outline = new List<Vector2> { new(0f, 0f), new(0f, 0.1f) };
        for (int tooth = 0; tooth < 14; tooth++)
        {
            float x = 0.03f + tooth * 0.03f;
            // Each tooth is a notch and then a point 1 cm higher. Both drop 3 mm per tooth, so the
            // points fall from 0.1 to 0.061 at the last, x = 0.435, and the blade narrows to meet
            // the tip at 0.06.
            outline.Add(new(x, 0.09f - tooth * 0.003f));
            outline.Add(new(x + 0.015f, 0.1f - tooth * 0.003f));
        }

        outline.Add(new(0.47f, 0.06f));
        outline.Add(new(0.47f, 0.035f));
        b.Extrude(outline, 0.004f, Blade);
        // The builder's space is shifted only inside this block. The handle then ends at x = 0.01,
        // lapping 1 cm over the blade's root.
        using (b.At(new Vector3(-0.06f, 0.05f, 0f)))
        {
            b.Extrude([new(-0.07f, -0.06f), new(0.07f, -0.05f), new(0.07f, 0.07f), new(-0.05f, 0.08f)], 0.03f,
                Palette.Red.Glossy(0.4f));
        }
    }
}
