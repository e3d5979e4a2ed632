/*
 * Models the things found in a search from a few primitive shapes and gives each its name. Make
 * and NameOf both go from a Contraband value, one to a shape recipe and the other to a text
 * number, and nothing is kept between calls. The two switches have to be extended together, since
 * a kind missing from either falls through to the necklace. Sizes are small, mostly under 0.2, and
 * the recipes rely on slight overlaps and overhangs so that parts join and thin layers stay
 * visible.
 */
namespace SirenStreet.Beatwalk;

/// <summary>What turns up in pockets, each small enough to hide at a hip and plain to see when held up.</summary>
internal static class PocketThings
{
    /// <summary>
    /// The static lambda can't capture, so the kind travels through Piece.Of as an argument and
    /// picks the recipe that then fills the builder.
    /// </summary>
    public static Model Make(Contraband kind) => Piece.Of(kind, static (b, kind) => Recipe(kind)(b));

    /// <summary>
    /// Returns the number of a text, not the words. The last arm serves the stolen necklace and any
    /// value not listed.
    /// </summary>
    public static int NameOf(Contraband kind) => kind switch
    {
        Contraband.Sandwich => Texts.CheeseSandwich,
        Contraband.RubberDuck => Texts.RubberDuck,
        Contraband.LibraryBook => Texts.LibraryBook,
        Contraband.Marbles => Texts.Marbles,
        Contraband.StolenWallet => Texts.StolenWallet,
        Contraband.SprayPaint => Texts.SprayPaint,
        Contraband.FakeWatches => Texts.FakeWatches,
        Contraband.LockPicks => Texts.LockPicks,
        Contraband.PocketKnife => Texts.PocketKnife,
        _ => Texts.StolenNecklace,
    };

    /// <summary>
    /// Keep the arms in step with NameOf, or a thing will be shown under another's name. The knife
    /// borrows its recipe from the police gear.
    /// </summary>
    private static Action<MeshBuilder> Recipe(Contraband kind) => kind switch
    {
        Contraband.Sandwich => Sandwich,
        Contraband.RubberDuck => Duck,
        Contraband.LibraryBook => Book,
        Contraband.Marbles => Marbles,
        Contraband.StolenWallet => Wallet,
        Contraband.SprayPaint => Spray,
        Contraband.FakeWatches => Watches,
        Contraband.LockPicks => Picks,
        Contraband.PocketKnife => PoliceGear.Knife,
        _ => Necklace,
    };

    /// <summary>
    /// The fillings are wider than the bread, 0.15 and 0.155 against 0.14, so that they show at the
    /// rim. Without the overhang the stack would look like plain bread from above.
    /// </summary>
    private static void Sandwich(MeshBuilder b)
    {
        b.Box(new Vector3(0f, 0f, 0f), new Vector3(0.14f, 0.03f, 0.12f), Palette.Sand, 0.012f);
        b.Box(new Vector3(0f, 0.024f, 0f), new Vector3(0.15f, 0.014f, 0.13f), Palette.Gold, 0.005f);
        b.Box(new Vector3(0f, 0.034f, 0f), new Vector3(0.155f, 0.01f, 0.135f), Palette.Green, 0.004f);
        b.Box(new Vector3(0f, 0.055f, 0f), new Vector3(0.14f, 0.03f, 0.12f), Palette.Sand, 0.012f);
    }

    private static void Duck(MeshBuilder b)
    {
        b.Ellipsoid(Vector3.Zero, new Vector3(0.06f, 0.045f, 0.075f), Palette.Gold);
        b.Ball(new Vector3(0f, 0.06f, 0.04f), 0.038f, Palette.Gold);
        b.Ellipsoid(new Vector3(0f, 0.055f, 0.08f), new Vector3(0.02f, 0.008f, 0.022f), Palette.Orange);
        // The body gives one eye at positive x, and the builder mirrors it for the other side. The
        // eye's centre lies about 0.036 from the middle of the head, whose radius is 0.038, so
        // most of the eye's front stands out.
        foreach (int _ in b.BothSides())
            b.Ball(new Vector3(0.022f, 0.072f, 0.066f), 0.008f, Palette.Ink);
    }

    private static void Book(MeshBuilder b)
    {
        b.Box(Vector3.Zero, new Vector3(0.13f, 0.17f, 0.035f), Palette.PoliceBlue, 0.006f);
        // The pages are shifted by 0.004, so their right edge is at 0.0665 against the cover's
        // 0.065 and shows as paper. On the left they stay inside, like a spine.
        b.Box(new Vector3(0.004f, 0f, 0f), new Vector3(0.125f, 0.16f, 0.03f), Palette.Cream, 0.004f);
        b.Box(new Vector3(0f, 0.03f, 0.019f), new Vector3(0.08f, 0.03f, 0.002f), Palette.Gold, 0.001f);
    }

    private static void Marbles(MeshBuilder b)
    {
        b.Ellipsoid(Vector3.Zero, new Vector3(0.07f, 0.06f, 0.07f), Palette.Purple);
        b.Cylinder(new Vector3(0f, 0.05f, 0f), new Vector3(0f, 0.09f, 0f), 0.02f, 0.035f, Palette.Purple);
        // The neck widens from 0.02 to 0.035, and at this height it is about 0.024, so the ring
        // sits on it like a tie.
        b.Ring(new Vector3(0f, 0.06f, 0f), 0.024f, 0.006f, Palette.Gold);
        b.Ball(new Vector3(0.05f, 0.04f, 0.05f), 0.018f, Palette.Diamond);
    }

    private static void Wallet(MeshBuilder b)
    {
        b.Box(Vector3.Zero, new Vector3(0.12f, 0.09f, 0.025f), Palette.Leather, 0.01f);
        // The note reaches up to 0.065 while the wallet ends at 0.045, so 0.02 of it peeps out. It
        // is thinner than the wallet, which hides the rest.
        b.Box(new Vector3(0.03f, 0.05f, 0f), new Vector3(0.06f, 0.03f, 0.018f), Palette.Green, 0.003f);
        b.Ball(new Vector3(0.05f, 0f, 0.014f), 0.008f, Palette.Gold);
    }

    private static void Spray(MeshBuilder b)
    {
        b.Cylinder(Vector3.Zero, new Vector3(0f, 0.17f, 0f), 0.033f, Palette.Red, 0.01f);
        b.Cylinder(new Vector3(0f, 0.17f, 0f), new Vector3(0f, 0.2f, 0f), 0.026f, 0.016f, Palette.Slate);
        b.Box(new Vector3(0f, 0.21f, 0f), new Vector3(0.02f, 0.02f, 0.02f), Palette.Cream, 0.005f);
        // The band's radius is 0.001 larger than the can's. At equal radii the two surfaces would
        // coincide and flicker.
        b.Cylinder(new Vector3(0f, 0.06f, 0f), new Vector3(0f, 0.11f, 0f), 0.034f, Palette.Gold);
    }

    private static void Watches(MeshBuilder b)
    {
        for (int i = 0; i < 3; i++)
        {
            // The watches stand at x -0.05, 0 and 0.05, each 0.015 higher than the last. The
            // straps have a radius of 0.035, so neighbours overlap and read as one bunch.
            Vector3 at = new(0.05f * (i - 1), 0.015f * i, 0f);
            b.Ring(at, 0.035f, 0.008f, Palette.Leather, new Vector3(90f, 0f, 0f));
            b.Cylinder(at + new Vector3(0f, 0f, -0.008f), at + new Vector3(0f, 0f, 0.01f), 0.022f, Palette.Gold);
            // The pale dial starts where the gold case ends and is narrower, which leaves a gold
            // rim around it.
            b.Cylinder(at + new Vector3(0f, 0f, 0.01f), at + new Vector3(0f, 0f, 0.012f), 0.017f, Palette.Cream);
        }
    }

    private static void Picks(MeshBuilder b)
    {
        b.Ring(Vector3.Zero, 0.035f, 0.006f, Palette.Slate, new Vector3(90f, 0f, 0f));
        for (int i = 0; i < 4; i++)
        {
            // The angles are -40, -14, 12 and 38 degrees from straight down, a nearly even fan.
            float angle = -40f + 26f * i;
            Vector3 way = Quaternion.Euler(0f, 0f, angle) * Vector3.Down;
            // Each pick starts at 0.035, the radius of the ring, so it appears to hang from it.
            b.Capsule(way * 0.035f, way * 0.13f, 0.005f, Palette.Slate);
        }
    }

    private static void Necklace(MeshBuilder b)
    {
        b.Ring(Vector3.Zero, 0.06f, 0.007f, Palette.Gold, new Vector3(90f, 0f, 0f));
        // The pendant reaches from about -0.098 up to -0.042 and so crosses the ring's lowest
        // point at -0.06, which keeps it attached.
        b.Ellipsoid(new Vector3(0f, -0.07f, 0f), new Vector3(0.022f, 0.028f, 0.012f), Palette.Diamond.Glowing(0.3f));
    }
}
