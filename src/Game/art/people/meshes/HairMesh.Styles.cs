/*
 * Adds the volumes that a plain hair shell lacks: tufts, buns, tails, curls, braids, facial hair
 * and full helmets. Styling chooses by hair style and passes the work to small helpers, which
 * place beads and locks at degrees around and up the skull. Styles that stand up from the crown
 * need a bare head, while tied and curly ones move lower under headwear. Loops over the builder's
 * sides draw the same shape for each side.
 */
namespace SirenStreet.Art;

// What each style adds to its shell.
internal sealed partial class HairMesh
{
    private void Styling()
    {
        switch (look.Hair)
        {
            case HairStyle.Quiff when isBareheaded:
                Tuft(new(48f, 44f), new(0f, 36f), new(-52f, 44f), 0.1f, 0.14f, 0.082f, 8);
                Tuft(new(80f, 58f), new(10f, 62f), new(-70f, 62f), 0.09f, 0.14f, 0.075f, 8);
                break;
            case HairStyle.Spiky when isBareheaded:
                // Eight spikes, 45 degrees apart and alternately high and low; the fourth is
                // rooted at 135, 46 and leans to 149, 55.
                for (int i = 0; i < 8; i++)
                {
                    var root = new Vector2(i * 45f, i % 2 == 0 ? 70f : 46f);
                    Tuft(root, root, root + new Vector2(14f, 9f), 0.01f, 0.16f, 0.07f, 5);
                }

                break;
            case HairStyle.Mop when isBareheaded:
                Tuft(new(180f, 72f), new(170f, 76f), new(120f, 70f), 0.11f, 0.11f, 0.026f);
                break;
            case HairStyle.Mohawk when isBareheaded:
                // Five tufts at 46, 73, 100, 127 and 154 degrees; beyond 90 they run over the
                // crown and down the back.
                for (float up = 46f; up < 170f; up += 27f)
                    Tuft(new(0f, up), new(0f, up - 4f), new(0f, up + 8f), 0.1f, 0.19f, 0.052f);
                break;
            case HairStyle.Afro when isBareheaded:
                b.Bead(new Vector3(0f, 0.13f, -0.08f), new Vector3(0.33f, 0.265f, 0.29f), look.HairColor, 18);
                break;
            case HairStyle.Curls:
                Curls();
                break;
            case HairStyle.Bun:
                // Under headwear the bun drops from 62 to -12 degrees, to come out below the brim.
                Tied(180f, isBareheaded ? 62f : -12f, 0.1f, at =>
                    b.Bead(at, new Vector3(0.1f, 0.088f, 0.1f), hair, 10));
                break;
            case HairStyle.Ponytail:
                Tied(180f, isBareheaded ? 34f : -4f, 0f,
                    at => b.Lock(at, at + new Vector3(0.08f, 0.07f, -0.22f), at + new Vector3(0.2f, -0.38f, -0.04f),
                        0.092f, hair, 8));
                break;
            case HairStyle.Pigtails:
                foreach (Side _ in b.Sides())
                {
                    Tied(isBareheaded ? 108f : 122f, isBareheaded ? 26f : -14f, 0f,
                        at => b.Lock(at, at + new Vector3(0.17f, 0.06f, -0.02f), at + new Vector3(0.09f, -0.27f, 0f),
                            0.064f, hair));
                }

                break;
            case HairStyle.Braids:
                foreach (Side _ in b.Sides())
                    Braid();
                break;
        }
    }

    /// <summary>
    /// Roots start 0.02 inside the skull, so that no gap shows beneath the tuft.
    /// </summary>
    private void Tuft(Vector2 root, Vector2 bend, Vector2 tip, float bendLift, float tipLift, float radius,
        int sides = 6) =>
        b.Lock(skull.Point(root.X, root.Y, -0.02f), skull.Point(bend.X, bend.Y, bendLift),
            skull.Point(tip.X, tip.Y, tipLift),
            radius, hair, sides);

    private void Tied(float around, float up, float lift, Action<Vector3> bunch)
    {
        // The band grows with the bunch's lift: 0.055 for tails at 0 and 0.085 for a bun at 0.1.
        float band = 0.055f + 0.3f * lift;
        bunch(skull.Point(around, up, lift));
        // The flat bead is tilted by 90 - up and turned by around, so its thin axis points out of
        // the skull wherever the hair is tied.
        if (b.IsFine)
            b.Bead(skull.Point(around, up, 0.04f), new Vector3(band, 0.03f, band), look.Outfit.Accent, 6,
                new(90f - up, around, 0f));
    }

    private void Curls()
    {
        for (int i = 0; i < 9; i++)
        {
            float around = i * 40f;
            // The ring is highest at the front, 50 degrees, and drops to about 11 near the back.
            float up = 30f + 20f * Maths.Cos(around);
            // Under headwear only the six curls from 80 to 280 degrees remain, 26 degrees lower,
            // so none shows over the face.
            if (isBareheaded || (around is > 70f and < 290f))
                b.Bead(skull.Point(around, isBareheaded ? up : up - 26f, 0.012f), new Vector3(0.082f, 0.072f, 0.082f),
                    hair);
        }

        // Three more curls fill the crown, which headwear would cover.
        for (int i = 0; i < 3 && isBareheaded; i++)
            b.Bead(skull.Point(60f + i * 120f, i == 1 ? 52f : 68f, 0.01f), new Vector3(0.1f, 0.08f, 0.1f), hair);
    }

    private void Braid()
    {
        Vector3 top = skull.Point(112f, -22f, 0.01f);
        // The whole offset is multiplied by i, so the beads step down and forward while only the
        // middle one shifts sideways, by 0.012. Widths shrink from 0.052 to 0.042.
        for (int i = 0; i < 3; i++)
            b.Bead(top + new Vector3(0.012f * (i % 2), -0.07f, 0.04f) * i,
                new Vector3(0.052f - 0.005f * i, 0.055f, 0.05f), hair);
    }

    private void FacialHair()
    {
        // Beard and goatee continue to the moustache below; the return stops only the styles
        // without one.
        if (look.Whiskers == Whiskers.Beard)
            Jaw(hair, -44f, 0.055f);
        if (look.Whiskers == Whiskers.Goatee)
            b.Bead(skull.Point(0f, -53f), new Vector3(0.052f, 0.045f, 0.034f), hair, 6, new Vector3(25f, 0f, 0f));
        if (look.Whiskers is Whiskers.None or Whiskers.Stubble)
            return;

        bool isCurled = look.Whiskers == Whiskers.Handlebar;
        foreach (Side _ in b.Sides())
        {
            // Each half starts near the middle of the lip. A handlebar dips to -0.125 and curls up
            // to -0.062, while the others droop to -0.118.
            b.Lock(
                skull.Front(new Vector2(-0.002f, -0.082f), 0.012f),
                skull.Front(isCurled ? new(0.085f, -0.125f) : new(0.055f, -0.08f), 0.022f),
                skull.Front(isCurled ? new(0.13f, -0.062f) : new(0.098f, -0.118f), 0.014f),
                look.Whiskers == Whiskers.Goatee ? 0.013f : 0.021f,
                hair);
        }
    }

    // The bare skull shows through as the visor.
    private void FullHelmet()
    {
        bool isRider = look.Disguise == Disguise.RiderHelmet;
        Paint shell = look.HatColor.Glossy(0.9f);
        Paint light = look.Eyes.Glowing();
        // A rider's brow edge is lowered to 10 degrees at the nose, rising by 0.3 per degree: 18.4
        // at 28 and 24.4 at 48. Points from 50 degrees outwards keep the hood's line.
        Vector2[] opening =
        [
            .. HairCuts.Hood.Select(point =>
                isRider && MathF.Abs(point.X) < 50f ? point with { Y = 10f + MathF.Abs(point.X) * 0.3f } : point),
        ];
        Shell(opening, _ => 90f, _ => 0.034f, shell);
        Jaw(isRider ? look.HatColor.Darker(0.35f).Glossy(0.9f) : shell, isRider ? -24f : -46f, 0.04f);
        // Only a rider has vents: three glowing slots at -10, 0 and 10 degrees, each 4 wide and 9
        // high.
        for (int vent = -1; vent <= 1 && isRider; vent++)
            b.Grid(2, 2, light, (row, column) =>
                (skull.Point(vent * 10f - 2f + 4f * column, -31f - 9f * row, 0.046f), Vector3.Forward));

        foreach (Side side in b.Sides())
        {
            Vector3 ear = skull.Point(90f, -4f, 0.03f);
            // Turning the flat bead by 90 degrees makes it face sideways, and the lit disc is set
            // at 0.037, just beyond its thickness of 0.036.
            b.Bead(ear, new Vector3(0.088f, 0.036f, 0.088f), look.Outfit.Accent.Glossy(), 10, new Vector3(0f, 0f, 90f));
            b.Decal(Outlines.Circle(0.036f, 10), light, at => (ear + new Vector3(0.037f, at.X, at.Y), Vector3.Right));
            if (isRider)
                b.Lock(ear, ear + new Vector3(0.06f, 0.14f, -0.04f), ear + new Vector3(0.03f, 0.3f, -0.2f), 0.04f,
                    Palette.Brass);
            else
                b.Bead(new Vector3(0.05f, 0.28f, 0.03f), new Vector3(0.062f, 0.06f, 0.055f),
                    (side == Side.Left ? Palette.Red : Palette.PoliceBlue).Glowing(0.8f), 8);
        }

        // The crest is drawn once, outside the loop over sides, because it runs along the middle
        // of the head.
        if (isRider)
            b.Lock(skull.Point(0f, 16f, 0.025f), new Vector3(0f, 0.46f, 0.2f), new Vector3(0f, 0.24f, -0.3f), 0.04f,
                light);
    }
}
