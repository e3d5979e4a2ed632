/*
 * Builds the goods that turn up in hiding places, each from simple solids round the origin with
 * its front towards -z. Build picks a recipe by type and passes it a variety, which changes
 * colours, angles or a single detail so that goods lying together are not all alike. Suitcase
 * stands apart: it is the prop of the stowaway, whom Goods makes without calling Build. Labels and
 * signs lie slightly in front of the surface that carries them, so sizes and offsets have to be
 * changed together.
 */
namespace SirenStreet;

/// <summary>The meshes of the <see cref="Goods"/>.</summary>
internal static class GoodsMesh
{
    /// <summary>
    /// Goods takes its number modulo this, so a variety is 0, 1 or 2. The colour lists of the
    /// pills, the teddy and the pebbles need as many entries.
    /// </summary>
    public const int Varieties = 3;

    /// <summary>
    /// Turns a ring, which lies flat round the y axis, upright so that its hole faces -z.
    /// </summary>
    private static readonly Vector3 FacingViewer = new(90f, 0f, 0f);

    public static void Build(MeshBuilder b, (FoundItemType Type, int Variety) goods)
    {
        // Types without a recipe of their own become pebbles, so a new type still gives something
        // to find.
        Action<MeshBuilder, int> recipe = goods.Type switch
        {
            FoundItemType.Madde => Pills,
            FoundItemType.BottleWater => Water,
            FoundItemType.Money => Money,
            FoundItemType.Toy => Teddy,
            FoundItemType.Diamond => Diamond,
            FoundItemType.Mermi => Ammunition,
            FoundItemType.Sugar => Sugar,
            _ => Pebbles,
        };
        recipe(b, goods.Variety);
    }

    /// <summary>What the stowaway hides behind.</summary>
    public static void Suitcase(MeshBuilder b)
    {
        using MeshBuilder.Scope inFront = b.At(0.05f, -0.44f, -0.27f);
        b.Box(Vector3.Zero, new Vector3(0.7f, 0.34f, 0.16f), Palette.Wood, 0.05f);
        b.Ring(Vector3.Up * 0.16f, 0.07f, 0.018f, Palette.Leather, FacingViewer);
        // The case's front is at -0.08, and the stickers lie 0.003 before it.
        b.Panel(new Vector3(-0.05f, 0.08f, -0.083f), new Vector2(0.15f, 0.09f), Palette.Teal, new Vector3(0f, 0f, 12f));
        b.Panel(new Vector3(0.1f, 0.06f, -0.083f), new Vector2(0.1f), Palette.Gold, rounding: 0.05f);
        // The straps are larger than the case by 0.015 in height and depth, so they stand out by
        // half of that all round.
        foreach (int _ in b.BothSides())
            b.Box(Vector3.Right * 0.22f, new Vector3(0.055f, 0.355f, 0.175f), Palette.Leather, 0.02f);
    }

    private static void Pills(MeshBuilder b, int variety)
    {
        Color[] colours = [Palette.Red, Color.Hex(0xFF4FA3), Palette.Orange];
        b.Cylinder(Vector3.Down * 0.48f, Vector3.Up * 0.3f, 0.33f, Color.Hex(0xB45CFF).Glossy(1f), 0.08f);
        b.Cylinder(Vector3.Up * 0.28f, Vector3.Up * 0.46f, 0.3f, Color.White.Glossy());
        // The label is a wider cylinder, 0.34 against the jar's 0.33, and so wraps it without
        // touching.
        b.Cylinder(Vector3.Down * 0.28f, Vector3.Up * 0.2f, 0.34f, Color.Hex(0xC6F53C), 0f);

        // A skull and crossbones.
        using (b.At(0f, -0.02f, -0.335f))
        {
            b.Ellipsoid(Vector3.Up * 0.045f, new Vector3(0.15f, 0.13f, 0.04f), Palette.Ink);
            b.Box(Vector3.Down * 0.08f, new Vector3(0.15f, 0.11f, 0.06f), Palette.Ink);
            foreach (int _ in b.BothSides())
            {
                b.Ellipsoid(new Vector3(0.06f, 0.035f, -0.03f), new Vector3(0.042f, 0.046f, 0.02f), Color.White);
                // One bone slopes from side to side, and its mirror image completes the cross.
                b.Capsule(new Vector3(-0.16f, -0.1f, 0.03f), new Vector3(0.16f, -0.2f, 0.03f), 0.028f, Palette.Ink);
            }
        }

        foreach (int side in b.BothSides())
        {
            using MeshBuilder.Scope lying =
                b.At(new Vector3(0.27f, -0.37f, -0.36f), new Vector3(0f, -25f, 15f + 20f * side));
            // Adding 2 keeps the index from going negative. Variety 0 gives 1 for side -1 and 0
            // for side 1, so the two pills never share a colour.
            b.Capsule(Vector3.Zero, Vector3.Right * 0.1f, 0.085f, colours[(variety + side + 2) % Varieties].Glossy());
            b.Capsule(Vector3.Zero, Vector3.Left * 0.1f, 0.08f, Color.White.Glossy());
        }
    }

    private static void Water(MeshBuilder b, int variety)
    {
        // Pairs of radius and height from the base upwards. Starting at radius 0 closes the
        // bottom, the dip to 0.23 makes a groove, and the open neck at 0.4 is hidden by the cap,
        // which starts at 0.37.
        b.Lathe([new(0f, -0.5f), new(0.2f, -0.5f), new(0.25f, -0.44f), new(0.25f, -0.36f), new(0.23f, -0.33f),
            new(0.25f, -0.3f),
            new(0.25f, 0.12f), new(0.21f, 0.23f), new(0.1f, 0.34f), new(0.09f, 0.4f)], Color.Hex(0x8FDCFF).Glossy(1f));
        b.Cylinder(
            Vector3.Up * 0.37f, Vector3.Up * 0.5f, 0.115f, (variety == 1 ? Palette.Teal : Palette.PoliceBlue).Glossy());
        b.Cylinder(Vector3.Down * 0.26f, Vector3.Up * 0.08f, 0.26f, Color.White, 0f);
        using (b.At(0f, -0.1f, -0.25f))
        {
            // The drop's tip is both the first and the last point, which closes the outline there.
            b.Extrude(Outlines.Flowing([new(0f, 0.15f), new(0.09f, -0.02f), new(0.07f, -0.1f), new(0f, -0.125f),
                new(-0.07f, -0.1f), new(-0.09f, -0.02f), new Vector2(0f, 0.15f)]), 0.04f, Palette.PoliceBlue, 0f);
        }
    }

    private static void Money(MeshBuilder b, int variety)
    {
        Color green = Color.Hex(0x58B85C);
        for (int wad = 0; wad < 3; wad++)
        {
            using MeshBuilder.Scope fanned = b.At(
                new Vector3(0f, 0.2f - 0.2f * wad, 0.16f - 0.16f * wad),
                    new Vector3(12f, 0f, 14f - 11f * wad - 3f * variety));
            // Each wad lies 0.2 lower and 0.16 nearer than the one before. For variety 0 they are
            // turned by 14, 3 and -8 degrees, and each further variety takes off 3.
            b.Box(Vector3.Zero, new Vector3(0.9f, 0.46f, 0.14f), green.Darker(0.2f), 0.02f);
            b.Panel(Vector3.Back * 0.073f, new Vector2(0.8f, 0.36f), green.Lighter(0.35f), rounding: 0.06f);
            b.Box(Vector3.Zero, new Vector3(0.27f, 0.48f, 0.17f), Palette.Cream, 0.01f);
            foreach (int _ in b.BothSides())
            {
                using (b.At(0.27f, 0f, -0.076f))
                    b.Patch(Outlines.Circle(0.075f, 10), green.Darker(0.15f));
            }
        }

        using MeshBuilder.Scope band = b.At(new Vector3(0f, -0.2f, -0.16f), new Vector3(12f, 0f, -8f - 3f * variety));
        using MeshBuilder.Scope onTop = b.At(0f, 0f, -0.088f);
        // The sign is drawn in the pose of the front wad: for wad 2 the formulas above give the
        // same place, and 14 - 22 = -8 degrees. The two have to change together. Its origin is
        // 0.003 before the paper band, whose front is at -0.085.
        b.Tube(
            Outlines.Flowing([new(0.07f, 0.09f, 0f), new(0f, 0.12f, 0f), new(-0.07f, 0.06f, 0f), new(0.07f, -0.06f, 0f),
            new(0f, -0.12f, 0f), new Vector3(-0.07f, -0.09f, 0f)]), 0.022f, green.Darker(0.4f));
        b.Capsule(Vector3.Up * 0.17f, Vector3.Down * 0.17f, 0.014f, green.Darker(0.4f));
    }

    private static void Teddy(MeshBuilder b, int variety)
    {
        // The variety is used as an index directly, so a value outside 0 to 2 would throw.
        Color fur = ((Color[])[Color.Hex(0xB8733C), Palette.Pink, Color.Hex(0xF2C572)])[variety];
        Color pale = fur.Lighter(0.6f);
        b.Ellipsoid(Vector3.Down * 0.22f, new Vector3(0.24f, 0.26f, 0.21f), fur);
        // The belly reaches z -0.23 and the body only -0.21, so the pale patch shows through the
        // fur in front.
        b.Ellipsoid(new Vector3(0f, -0.24f, -0.12f), new Vector3(0.15f, 0.17f, 0.11f), pale);
        b.Ellipsoid(Vector3.Up * 0.2f, new Vector3(0.28f, 0.24f, 0.23f), fur);
        b.Ellipsoid(new Vector3(0f, 0.13f, -0.19f), new Vector3(0.115f, 0.09f, 0.08f), pale);
        b.Ellipsoid(new Vector3(0f, 0.165f, -0.265f), new Vector3(0.045f, 0.032f, 0.025f), Palette.Ink.Glossy());
        foreach (int _ in b.BothSides())
        {
            b.Ellipsoid(new Vector3(0.22f, 0.4f, 0f), new Vector3(0.1f, 0.1f, 0.06f), fur);
            b.Ellipsoid(new Vector3(0.225f, 0.405f, -0.04f), new Vector3(0.055f, 0.055f, 0.03f), pale);
            b.Ball(new Vector3(0.11f, 0.255f, -0.195f), 0.034f, Palette.Ink.Glossy(1f));
            b.Capsule(new Vector3(0.18f, -0.1f, -0.02f), new Vector3(0.34f, -0.16f, -0.1f), 0.08f, fur);
            b.Capsule(new Vector3(0.12f, -0.38f, -0.05f), new Vector3(0.23f, -0.39f, -0.2f), 0.1f, fur);
            b.Ellipsoid(new Vector3(0.245f, -0.39f, -0.28f), new Vector3(0.06f, 0.065f, 0.025f), pale);
            // A cone that widens from 0.02 in the middle to 0.065 outside; with its mirror image
            // it makes a bow tie.
            b.Cylinder(new Vector3(0f, -0.04f, -0.2f), new Vector3(0.14f, -0.04f, -0.19f), 0.02f, 0.065f,
                variety == 1 ? Palette.PoliceBlue : Palette.Red);
        }
    }

    private static void Diamond(MeshBuilder b, int variety)
    {
        const int Facets = 8;

        Color colour = variety == 2 ? Color.Hex(0xFF8FD0) : Palette.Diamond;
        using MeshBuilder.Scope tipped = b.At(Vector3.Up * 0.04f, new Vector3(-14f, 0f, 0f));
        for (int i = 0; i < Facets; i++)
        {
            // Stepping by 3 through 8 gives 0, 3, 6, 1, 4, 7, 2, 5 eighths, so neighbouring facets
            // differ clearly in brightness and the stone seems to sparkle.
            float shine = i * 3 % Facets / (float)Facets;
            // Each step draws four triangles: a slice of the flat top, two of the slope down to
            // the widest ring, and one from there to the point at the bottom. The top's corners
            // are half a step off the ring's, which makes the triangles of the slope interlock.
            Facet(Vector3.Up * 0.33f, Corner(i + 0.5f, 0.29f, 0.33f), Corner(i - 0.5f, 0.29f, 0.33f),
                colour.Lighter(0.75f));
            Facet(Corner(i, 0.5f, 0.1f), Corner(i - 0.5f, 0.29f, 0.33f), Corner(i + 0.5f, 0.29f, 0.33f),
                colour.Lighter(0.6f * shine));
            Facet(Corner(i, 0.5f, 0.1f), Corner(i + 0.5f, 0.29f, 0.33f), Corner(i + 1f, 0.5f, 0.1f),
                colour.Lighter(0.8f - 0.5f * shine));
            Facet(Corner(i, 0.5f, 0.1f), Corner(i + 1f, 0.5f, 0.1f), Vector3.Down * 0.48f,
                Color.Blend(colour.Lighter(0.3f), colour * Color.Hex(0x90B0F0), shine));
        }

        // A place on a ring of eight steps, with the angle in degrees: step 2 is 90 degrees and
        // lies at x = radius, z = 0.
        static Vector3 Corner(float step, float radius, float y) =>
            new(radius * Maths.Sin(360f * step / Facets), y, radius * Maths.Cos(360f * step / Facets));

        void Facet(Vector3 first, Vector3 second, Vector3 third, Color tint)
        {
            // All three corners get the same normal, which keeps the edges between facets hard.
            Vector3 normal = Vector3.Cross(second - first, third - first).Unit;
            // The stone surrounds the origin, so an outward normal points the same way as any
            // corner. The sign flips those that came out inwards, whatever the order of the
            // corners.
            normal *= MathF.Sign(Vector3.Dot(normal, first));
            var paint = new Paint(tint, Gloss: 1f, Glow: 0.6f);
            b.Triangle(b.Point(first, normal, paint), b.Point(second, normal, paint), b.Point(third, normal, paint));
        }
    }

    private static void Ammunition(MeshBuilder b, int variety)
    {
        Color olive = Color.Hex(0x66783A);
        b.Box(Vector3.Down * 0.3f, new Vector3(0.8f, 0.38f, 0.36f), olive, 0.04f);
        b.Panel(new Vector3(0f, -0.3f, -0.183f), new Vector2(0.68f, 0.18f), Palette.Gold);
        for (int stripe = -1; stripe <= 1; stripe++)
        {
            // Slanted bars 0.21 apart on the gold label, 0.003 before its surface.
            using (b.At(stripe * 0.21f, -0.3f, -0.186f))
                b.Patch([new(-0.1f, -0.09f), new(0f, -0.09f), new(0.1f, 0.09f), new(0f, 0.09f)], Palette.Ink);
            using MeshBuilder.Scope standing = b.At(stripe * 0.24f, stripe + 1 == variety ? 0f : -0.07f, 0f);
            // One cartridge stands 0.07 higher than the other two: the left one for variety 0, the
            // middle one for 1, the right one for 2.
            b.Lathe([new(0.105f, -0.15f), new(0.105f, 0.17f), new(0.085f, 0.22f), new(0f, 0.22f)], Palette.Brass);
            // The bullet begins with the radius and height of the case's shoulder, so the two meet
            // without a step.
            b.Lathe([new(0.085f, 0.22f), new(0.078f, 0.33f), new(0.045f, 0.44f), new(0f, 0.5f)],
                Color.Hex(0xE07A45).Glossy(1f));
        }
    }

    private static void Sugar(MeshBuilder b, int variety)
    {
        Color print = variety == 1 ? Palette.PoliceBlue : Palette.Pink;
        // The taper takes the depth from 0.4 to 0.3 at the top, so the front leans back 0.05 over
        // a height of 0.8, about 3.6 degrees. The teacup's scope is tilted by 3.5 to lie along it.
        b.Box(Vector3.Down * 0.08f, new Vector3(0.66f, 0.8f, 0.4f), Color.White, 0.08f, taper: new Vector2(1f, 0.75f));
        b.Box(Vector3.Up * 0.35f, new Vector3(0.68f, 0.16f, 0.14f), print, 0.04f, new Vector3(-20f, 0f, 0f));
        b.Box(Vector3.Down * 0.41f, new Vector3(0.675f, 0.14f, 0.41f), print, 0.06f);

        // A teacup on the packet, and lumps beside it.
        using (b.At(new Vector3(-0.02f, -0.03f, -0.178f), new Vector3(3.5f, 0f, 0f)))
        {
            b.Patch(Outlines.Rounded(
                [new(-0.18f, 0.07f), new(0.18f, 0.07f), new(0.12f, -0.17f), new(-0.12f, -0.17f)], 0.05f), print);
            // The cup's handle: half of the ring is hidden behind the cup's side or runs along it,
            // and the rest sticks out.
            b.Ring(new Vector3(0.18f, -0.03f, 0f), 0.06f, 0.018f, print, FacingViewer);
            b.Panel(Vector3.Down * 0.2f, new Vector2(0.42f, 0.035f), print, rounding: 0.015f);
            b.Panel(Vector3.Up * 0.17f, new Vector2(0.1f), Palette.Gold, new Vector3(0f, 0f, 25f), 0.02f);
        }

        b.Box(new Vector3(0.3f, -0.39f, -0.32f), new Vector3(0.19f), Color.White, 0.025f, new Vector3(0f, 30f, 0f));
        b.Box(new Vector3(0.07f, -0.39f, -0.35f), new Vector3(0.19f), Color.White, 0.025f, new Vector3(0f, -12f, 0f));
    }

    private static void Pebbles(MeshBuilder b, int variety)
    {
        Color[] colours = [Color.Hex(0xB4BFD4), Color.Hex(0xF3DFB8), Color.Hex(0xD9967A)];
        var radii = new Vector3(1f, 0.58f, 0.75f);
        // Seeding with the variety gives each its own specks, which stay the same from one build
        // to the next.
        var dice = new Dice(variety);
        for (int pebble = 0; pebble < 3; pebble++)
        {
            float size = 0.45f - 0.11f * pebble;
            // The heights come to -0.25, 0.065 and 0.33. The squared term shortens the steps as
            // the pebbles shrink from 0.45 to 0.34 and 0.23, so they keep resting on each other.
            var centre =
                new Vector3(0.04f * (pebble % 2), -0.25f + 0.34f * pebble - 0.025f * pebble * pebble, -0.05f * pebble);
            using MeshBuilder.Scope stacked =
                b.At(centre, new Vector3(0f, 0f, pebble % 2 == 0 ? -6f : 9f), new Vector3(size));
            // The variety shifts the order of the three colours, so no stack repeats one.
            Color colour = colours[(pebble + variety) % Varieties];
            using MeshBuilder.Scope shaded =
                b.Shaded((at, own) => own.Darker(Maths.Clamp01((centre.Y - at.Y) / size) * 0.8f));
            // The shading leaves all above the pebble's centre as it is and darkens what is below
            // in proportion to the depth. At the underside, about 0.58 of the size down, that is
            // roughly 0.46.
            b.Ellipsoid(Vector3.Zero, radii, colour.Glossy(0.5f));
            for (int speck = 0; speck < 7; speck++)
            {
                // Tilts the direction to the viewer between 5 degrees down and 45 up, and up to 60
                // to either side, so the specks land where they can be seen.
                Vector3 outwards = Quaternion.Euler(dice.Range(-5f, 45f), dice.Range(-60f, 60f), 0f) * Vector3.Back;
                // Multiplying by the radii moves the direction onto the pebble's surface, and 0.95
                // sinks the speck in a little so that only a bump shows.
                b.Ball(outwards * radii * 0.95f, dice.Range(0.06f, 0.1f), colour.Darker(0.3f));
            }
        }
    }
}
