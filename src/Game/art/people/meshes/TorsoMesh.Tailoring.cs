/*
 * Cuts the top's details out of panels and decals laid a few thousandths above the body. Tailor
 * runs after Cloth has covered the body and before Equip, within the same bone chain. Large pieces
 * such as jacket fronts, bibs, hoods and ties are made at either level of detail, while prints,
 * collars, pockets and buttons wait for a fine mesh. Strips are measured in degrees round the
 * body, but sewn and pinned outlines in front-view x and y.
 */
namespace SirenStreet.Art;

// The cut of the clothes: necklines, prints, jackets, aprons.
internal sealed partial class TorsoMesh
{
    /// <summary>
    /// The last three points are the first three negated, so the average that Decal fans out from
    /// is exactly zero. The shape is drawn about zero and must be moved to the chest, unlike the
    /// flap and pouch below, which are already in place.
    /// </summary>
    private static readonly Vector2[] Lightning =
    [
        new(0.03f, 0.085f), new(-0.05f, -0.012f), new(-0.008f, -0.014f),
        new(-0.03f, -0.085f), new(0.05f, 0.012f), new(0.008f, 0.014f),
    ];

    private static readonly Vector2[] PocketFlap =
        [new(0.058f, 1.115f), new(0.058f, 1.092f), new(0.098f, 1.078f), new(0.138f, 1.092f), new(0.138f, 1.115f)];

    /// <summary>
    /// The points at x = 0 lie on straight edges. They are there so that the decal touches the
    /// curved belly in the middle too, not just at the corners.
    /// </summary>
    private static readonly Vector2[] Pouch =
        [new(-0.1f, 0.89f), new(0f, 0.89f), new(0.1f, 0.89f), new(0.065f, 0.99f), new(0f, 0.99f), new(-0.065f, 0.99f)];

    private void Tailor()
    {
        if (outfit.Has(Wear.Jacket))
            Jacket();
        // Over a skirt the bib stops at the waist, because Skirt lays the rest of the apron on its
        // own surface. Otherwise it runs on down to 0.77.
        if (outfit.Has(Wear.Apron))
            Bib(outfit.Trim, outfit.Legwear == Legwear.Skirt ? WaistLine : 0.77f);
        if (outfit.Has(Wear.Dungarees))
            Bib(outfit.Bottom, WaistLine);
        if (outfit.Has(Wear.Hood))
            Hood();
        if (outfit.Has(Wear.Tie))
            Tie();
        if (!b.IsFine)
            return;

        Motif();
        // Collar makes the neckband itself, so the plain band is for tops without one. Under a
        // hood or scarf neither is needed.
        if (outfit.Has(Wear.Collar | Wear.Tie | Wear.BowTie))
            Collar(outfit.Has(Wear.Jacket) ? outfit.Trim : outfit.Top.Lighter(0.28f));
        else if (!outfit.Has(Wear.Hood | Wear.Scarf))
            Neckband.Whole(b, outfit.Has(Wear.Jacket) ? outfit.Trim : outfit.Top.Darker(0.16f));

        // These either hold the top's lower edge in or cover it, so no loose hem is drawn.
        bool isTuckedIn = outfit.Has(Wear.Belt | Wear.DutyBelt | Wear.Dungarees | Wear.Apron | Wear.CoatTails);
        if (!isTuckedIn && outfit.Legwear != Legwear.Skirt)
            body.Hem(b, WaistLine - 0.035f, WaistLine + 0.005f, outfit.Top.Darker(0.1f), 0.008f);
        if (outfit.Has(Wear.Buttons))
            Buttons();
        if (outfit.Has(Wear.Pockets))
            Pockets();
    }

    private void Motif()
    {
        if (outfit.Print == Print.Star)
            Sew(Outlines.Star(0.08f, 0.038f).Moved(0f, 1.07f), outfit.Trim, 0.008f);
        if (outfit.Print == Print.Bolt)
            Sew(Lightning.Moved(0f, 1.07f), outfit.Trim, 0.008f);
        if (outfit.Print != Print.Flowers)
            return;

        for (int i = 0; i < 12; i++)
        {
            // Flowers go round in two sets of six, the odd ones raised and turned back a little to
            // break up the rows. For i = 7 the angle is 32 + 60 - 4 = 88 and the height 0.92 +
            // 0.17 + 0.085 = 1.175.
            float around = 32f + 60f * (i % 6) + (i % 2 == 0 ? 0f : -4f);
            float height = 0.92f + 0.17f * (i / 6) + 0.085f * (i % 2);
            Vector2[] petals = Outlines.Star(0.042f, 0.025f);
            // Sew only reaches the front view, so flowers are wrapped by angle instead. At 320
            // degrees to a unit of x they keep their shape where the radius is near 0.179, about
            // the body's half width.
            b.Decal(petals, outfit.Trim, at => Wrapped(at, 0.003f));
            b.Decal(Outlines.Circle(0.012f, 5), Palette.Gold, at => Wrapped(at, 0.005f));

            (Vector3, Vector3) Wrapped(Vector2 at, float lift) =>
                (body.Point(height + at.Y, around + at.X * 320f, lift),
                    body.Normal(height + at.Y, around + at.X * 320f));
        }
    }

    private void Collar(Color color)
    {
        Neckband.Whole(b, color);
        foreach (Side _ in b.Sides())
            Pin([new(0.004f, 1.29f), new(0.055f, 1.228f), new(0.1f, 1.28f), new(0.06f, 1.308f)], color, 0.018f);
    }

    private void Tie()
    {
        float tip = outfit.Has(Wear.Jacket) ? 1.05f : 1.02f;
        // The half width grows from 0 degrees to 9 for the pointed tip, then the next strip
        // narrows to 4 under the knot.
        Strip(tip, tip + 0.035f, 0f, 9f, outfit.Accent, 0.011f);
        Strip(tip + 0.035f, 1.25f, 9f, 4f, outfit.Accent, 0.011f);
        Pin([new(-0.014f, 1.245f), new(0.014f, 1.245f), new(0.022f, 1.285f), new(-0.022f, 1.285f)], outfit.Accent,
            0.02f);
    }

    private void Jacket()
    {
        // With a tie it is buttoned; without, it hangs open.
        bool isButtoned = outfit.Has(Wear.Tie | Wear.BowTie);
        float from = isButtoned ? 1f : WaistLine;
        float gap = isButtoned ? 0f : 15f;
        // This is the shirt that shows between the jacket's edges. Buttoned, it is a V that opens
        // from nothing at 1.0; open, it is already 15 degrees to either side at the waist.
        Strip(from, 1.305f, gap, 30f, outfit.Trim, 0.004f);
        if (!b.IsFine)
            return;

        foreach (Side _ in b.Sides())
        {
            // A pale top gets a darker lapel and any other a lighter one, so that the lapel stands
            // out from the jacket.
            Color lapel = outfit.Top.G > 0.7f ? outfit.Top.Darker(0.12f) : outfit.Top.Lighter(0.16f);
            // Finds the shirt's edge at height 1.2, less one degree so that the lapel overlaps it.
            // Buttoned, 1.2 is two thirds of the way from 1.0 to 1.3, which gives 20 - 1 = 19.
            float edge = Maths.Blend(gap, 30f, Maths.Fraction(from, 1.3f, 1.2f)) - 1f;
            body.Panel(b, from, 1.2f, new(gap, gap + 3f), new(edge, edge + 19f), lapel, 0.009f);
            // Starts 12 degrees wide where the panel below ended at 19; that step is the lapel's
            // notch.
            body.Panel(b, 1.2f, 1.3f, new(edge, edge + 12f), new(28f, 54f), lapel, 0.009f);
            Pin(Patch(0.115f, 0.92f, 0.065f, 0.016f), outfit.Top.Darker(0.15f), 0.009f);
        }

        if (isButtoned)
        {
            Button(0f, 0.97f, Palette.Brass);
            Button(0f, 0.905f, Palette.Brass);
        }
    }

    private void Buttons()
    {
        Strip(WaistLine, 1.28f, 5f, 5f, outfit.Top.Darker(0.1f), 0.003f);
        // Gives buttons at 0.93, 1.02, 1.11 and 1.2.
        for (float y = 0.93f; y < 1.22f; y += 0.09f)
            Button(0f, y, outfit.Top.G > 0.85f ? Palette.Slate : Palette.Cream);
    }

    private void Button(float x, float y, Paint paint, float lift = 0.007f) =>
        Sew(Outlines.Circle(0.011f, 6).Moved(x, y), paint, lift);

    private void Pockets()
    {
        foreach (Side _ in b.Sides())
        {
            Sew(Patch(0.098f, 1.065f, 0.072f, 0.07f), outfit.Top.Darker(0.1f));
            Pin(PocketFlap, outfit.Top.Lighter(0.14f), 0.01f);
        }
    }

    private void Bib(Color color, float from)
    {
        Strip(from, 0.97f, 62f, 48f, color, 0.007f);
        Strip(0.97f, 1.15f, 48f, 32f, color, 0.007f);
        foreach (Side _ in b.Sides())
        {
            // The outer edge carries on from the bib's 32 degrees. This strap and the one up the
            // back both reach 90 degrees at 1.295, where they join over the shoulder.
            body.Panel(b, 1.15f, 1.295f, new(20f, 32f), new(48f, 90f), color, 0.007f);
            body.Panel(b, WaistLine, 1.295f, new(160f, 174f), new(90f, 132f), color, 0.007f);
            if (b.IsFine)
                Button(0.08f, 1.13f, Palette.Brass, 0.011f);
        }

        if (b.IsFine)
            Pin(Patch(0f, 1.03f, 0.1f, 0.07f), color.Darker(0.12f), 0.014f);
    }

    private void Hood()
    {
        Color lining = outfit.Top.Darker(0.12f);
        b.Bead(new Vector3(0f, 1.285f, -0.05f), new Vector3(0.17f, 0.065f, 0.155f), lining, 10,
            new Vector3(14f, 0f, 0f));
        if (!b.IsFine)
            return;

        Pin(Pouch, lining, 0.01f);
        foreach (Side _ in b.Sides())
            Strip(1.13f, 1.27f, 1.8f, 1.8f, Palette.Cream, 0.007f, around: 13f);
    }
}
