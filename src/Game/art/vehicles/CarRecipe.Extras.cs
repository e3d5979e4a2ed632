/*
 * Builds the add-ons that a look's flags ask for, placed by the body's measurements so that they
 * follow its proportions. `Extras` goes through a catalogue of flags and builders and runs those
 * that match, under one smoothness setting. Each builder adds shapes to the shared `b`; its
 * `using` scopes set a local frame or the bone that carries a part, so a shape must stay inside
 * its scope. Where `b.IsFine` is false, a builder may use fewer faces, but it keeps to the near
 * outline so that the change is hard to see.
 */
namespace SirenStreet.Art;

internal sealed partial class CarRecipe
{
    private const float FarDoughnutSmoothness = 0.75f;

    /// <summary>
    /// The middle of the roof's upper face, from which the roof's larger loads are measured.
    /// </summary>
    private Vector3 RoofTop => new(0f, body.Roof, (body.RoofFront + body.RoofRear) / 2f);

    /// <summary>Where the light bar's lamp sits on the left (-1) or the right (1).</summary>
    public static Vector3 Beacon(CarBody body, int side) =>
        new(side * 0.33f, body.Roof + 0.11f, body.RoofFront - 0.25f);

    private void Extras()
    {
        (CarExtras Extra, Action Build)[] catalogue =
        [
            (CarExtras.LightBar, LightBar), (CarExtras.BullBar, BullBar), (CarExtras.Spoiler, Spoiler),
            (CarExtras.Scoop, Scoop), (CarExtras.Searchlights, Searchlights), (CarExtras.SpareWheel, SpareWheel),
            (CarExtras.Boosters, Boosters), (CarExtras.Doughnut, Doughnut), (CarExtras.TaxiSign, TaxiSign),
            (CarExtras.Luggage, Luggage), (CarExtras.Loudhailer, Loudhailer),
        ];
        using MeshBuilder.Scope sides = b.Smoothness(0.8f);
        // Building follows the catalogue's order, not the flags' values. A new extra needs an
        // entry as well as a flag; `Star` has none, so it adds nothing here.
        foreach ((_, Action build) in catalogue.Where(entry => look.Has(entry.Extra)))
            build();
    }

    /// <summary>
    /// The turn points local -z out of the +x side, so the star, at -0.006, lies in front of its
    /// disc.
    /// </summary>
    private void Badge(Vector3 centre)
    {
        using MeshBuilder.Scope onDoor = b.At(centre, new Vector3(0f, -90f, 0f));
        b.Patch(Outlines.Circle(0.22f, b.IsFine ? 14 : 6), Palette.Navy);
        using (b.At(0f, 0f, -0.006f))
            b.Patch(Outlines.Star(0.19f, 0.085f), Palette.Brass);
    }

    private void LightBar()
    {
        b.Box(Beacon(body, 0) + Vector3.Down * 0.08f, new Vector3(1.2f, 0.08f, 0.3f), Plastic);

        // From afar, the gap between the lamps shows the bar as well as the cap that fills it.
        if (b.IsFine)
            b.Box(Beacon(body, 0), new Vector3(0.16f, 0.13f, 0.22f), Palette.Steel);
        foreach ((int side, Color colour) in new[] { (-1, Color.Hex(0x2B7BFF)), (1, Color.Hex(0xFF3340)) })
        {
            // A lamp 0.5 wide and centred 0.33 out ends 0.08 from the middle, so the two leave a
            // gap of 0.16, exactly the cap's width. Change them together.
            var size = new Vector3(0.5f, 0.17f, 0.26f);
            FarRounded(Beacon(body, side), size, colour.Darker(0.15f).Glossy(1f), 0.08f);
            // The glow is a shell 1.22 times the lamp's size, or the lamp would hide it. It has
            // its own bone, so it can change while the lamp stays as it is.
            using (On(CarBone.BlueBeacon, side))
                FarRounded(Beacon(body, side), size * 1.22f, colour.Lighter(0.4f).Glowing(), 0.1f);
        }
    }

    /// <summary>
    /// A rounded box, which from afar is a plain one with its top drawn in and lowered: as cheap as a plain box, and
    /// inside the rounded one at the top, so that the shadow it casts on a near car falls on nothing that is lit.
    /// </summary>
    private void FarRounded(Vector3 centre, Vector3 size, Paint finish, float rounding)
    {
        if (b.IsFine)
        {
            b.Box(centre, size, finish, rounding);
            return;
        }

        // A corner drawn in this far along all three axes lies on the rounding.
        float inset = rounding * (1f - 1f / MathF.Sqrt(3f));
        // Moving the centre down by half the inset and cutting the height by all of it lowers the
        // top but leaves the bottom in place. With a rounding of 0.08 the inset is about 0.034, so
        // a lamp 0.5 wide and 0.17 high becomes 0.136 high, and its top narrows to about 0.86 of
        // its width.
        b.Box(centre + Vector3.Down * inset / 2f, size with { Y = size.Y - inset }, finish, 0f,
            taper: Vector2.One - 2f * inset * new Vector2(1f / size.X, 1f / size.Z));
    }

    private void BullBar()
    {
        float top = shell.DeckAt(body.Nose) + 0.08f;
        float z = body.Nose + 0.15f;
        // The posts reach from the sill to `top`, so they adapt to how high the body and its nose
        // are.
        foreach (int _ in b.BothSides())
            b.Box(new Vector3(0.36f, (top + body.Sill) / 2f, z), new Vector3(0.09f, top - body.Sill, 0.14f), Plastic);
        // The far bar's side of 0.056 gives a half diagonal of 0.0396, just under the round bar's
        // radius of 0.04.
        foreach (float y in (float[])[top - 0.06f, top - 0.26f])
        {
            // From afar, a square bar that fits inside the round one.
            if (b.IsFine)
                b.Capsule(new Vector3(-0.45f, y, z), new Vector3(0.45f, y, z), 0.04f, Plastic);
            else
                b.Box(new Vector3(0f, y, z), new Vector3(0.9f, 0.056f, 0.056f), Plastic);
        }
    }

    /// <summary>
    /// Rides on the lid's bone; on the body, it would stay hanging in the air when the lid opens.
    /// </summary>
    private void Spoiler()
    {
        using MeshBuilder.Scope lid = On(CarBone.Lid);
        var wing = new Vector3(0f, body.Belt + 0.28f, -body.Nose + 0.28f);
        // Takes the colour of the stripe, or plain plastic when the look has none.
        b.Box(wing, new Vector3(body.Width - 0.2f, 0.06f, 0.4f), look.Stripe?.Glossy() ?? Plastic, 0.03f,
            new(10f, 0f, 0f));
        foreach (int _ in b.BothSides())
            b.Box(wing + new Vector3(0.5f, -0.16f, 0.03f), new Vector3(0.06f, 0.32f, 0.2f), Plastic, lean: -0.08f);
    }

    private void Scoop()
    {
        // Halfway between the foot of the windscreen and the nose, then set on the hood's height
        // at that point.
        float z = (body.CabinFront + body.Nose) / 2f;
        var scoop = new Vector3(0f, shell.DeckAt(z) + 0.1f, z);
        FarRounded(scoop, new Vector3(0.56f, 0.24f, 0.55f), Palette.Steel, 0.08f);
        // The scoop's front face is 0.275 from its middle, so this dark mouth lies 0.005 ahead of
        // it.
        b.Panel(scoop + new Vector3(0f, 0.02f, 0.28f), new Vector2(0.4f, 0.09f), Shadow, new(0f, 180f, 0f), 0.04f);
    }

    private void Searchlights()
    {
        foreach (float x in (float[])[-0.54f, -0.18f, 0.18f, 0.54f])
        {
            using MeshBuilder.Scope lamp =
                b.At(new Vector3(x, body.Roof + 0.04f, body.RoofFront + 0.06f), new Vector3(90f, 0f, 0f));
            // Profiles are pairs of radius and height, and the frame's pitch of 90 degrees points
            // height forward. The lens starts at (0.12, 0.06), where both housings end, so no gap
            // opens at the rim.
            Vector2[] housing = b.IsFine
                ? [new(0f, -0.08f), new(0.1f, -0.04f), new(0.12f, 0.06f)]
                : [new(0f, -0.08f), new(0.12f, 0.06f)];
            b.Lathe(housing, Plastic);
            b.Lathe([new(0.12f, 0.06f), new(0f, 0.09f)], Palette.Gold.Lighter(0.6f).Glowing());
        }
    }

    private void SpareWheel()
    {
        // Reuses the road wheel at 0.8 of its size, turned so that its axle points along the car
        // instead of across it.
        using (b.At(new Vector3(0f, body.Belt - 0.2f, -body.Nose - 0.12f), new Vector3(0f, 90f, 0f), new Vector3(0.8f)))
            Wheel(Vector3.Zero);
    }

    private void Boosters()
    {
        // Height runs forward here: the tip is at 1.1 and the flame trails to -0.55. The far
        // profiles keep both ends and the widest radius of 0.24.
        foreach (int _ in b.BothSides())
        {
            using MeshBuilder.Scope rocket =
                b.At(new Vector3(body.Side - 0.1f, body.Belt + 0.2f, -body.Nose + 0.1f), new Vector3(90f, 0f, 0f));
            if (b.IsFine)
            {
                b.Lathe(
                    [new(0.14f, 0f), new(0.22f, -0.05f), new(0.24f, 0.5f), new(0.16f, 0.9f), new(0f, 1.1f)],
                    Palette.Steel);
                b.Lathe([new(0f, -0.55f), new(0.15f, -0.15f), new(0.14f, 0f)], Palette.Diamond.Glowing());
            }
            else
            {
                b.Lathe([new(0.14f, 0f), new(0.24f, 0.5f), new(0f, 1.1f)], Palette.Steel);
                b.Lathe([new(0f, -0.55f), new(0.14f, 0f)], Palette.Diamond.Glowing());
            }
        }
    }

    /// <summary>
    /// Tilted by 70 degrees, the ring reaches 0.36 * sin 70° + 0.2, about 0.54, below its centre.
    /// Raised by 0.52, it therefore sinks slightly into the roof instead of hovering.
    /// </summary>
    private void Doughnut()
    {
        using MeshBuilder.Scope standing = b.At(RoofTop + new Vector3(0f, 0.52f, -0.35f), new Vector3(70f, 0f, 0f));
        Paint dough = Palette.Wood.Lighter(0.25f);
        Paint icing = Palette.Pink.Glossy();
        if (!b.IsFine)
        {
            // From afar, a ring of six with a ridge: the dough's underside, and the icing on top.
            using MeshBuilder.Scope sides = b.Smoothness(FarDoughnutSmoothness);
            b.Lathe([new(0.16f, 0.02f), new(0.36f, -0.2f), new(0.56f, 0.02f)], dough);
            // The radii 0.535 and 0.185 are where the near icing, a tube of 0.185 raised by 0.06,
            // crosses height 0; the ridge at 0.245 is its top.
            b.Lathe([new(0.535f, 0f), new(0.36f, 0.245f), new(0.185f, 0f)], icing);
            return;
        }

        b.Ring(Vector3.Zero, 0.36f, 0.2f, dough);
        b.Ring(Vector3.Up * 0.06f, 0.36f, 0.185f, icing);
        Color[] sprinkles = [Palette.Cream, Palette.Diamond, Palette.Gold];
        for (int i = 0; i < 12; i++)
        {
            // Twelve sprinkles, 30 degrees apart, alternate between radii 0.33 and 0.39, either
            // side of the ridge at 0.36. At 0.247 they lie just clear of the icing.
            var spot = new Vector3(Maths.Sin(i * 30f), 0f, Maths.Cos(i * 30f)) * (0.33f + i % 2 * 0.06f);
            b.Floor(spot with { Y = 0.247f }, new Vector2(0.1f, 0.035f), sprinkles[i % 3], yaw: i * 67f);
        }
    }

    private void TaxiSign()
    {
        Vector3 sign = RoofTop + Vector3.Up * 0.11f;
        b.Box(sign, new Vector3(0.72f, 0.24f, 0.24f), Palette.Cream.Glowing(0.4f));
        for (int square = 0; square < 6; square++)
        {
            // Six columns, centred on the sign, alternate between 0.04 below and 0.04 above its
            // middle, which makes two rows of checks.
            var offset = new Vector3((square - 2.5f) * 0.09f, square % 2 * 0.08f - 0.04f, 0f);
            if (b.IsFine)
            {
                // One box 0.25 deep passes through the sign's 0.24 and shows 0.005 on both faces.
                b.Box(sign + offset, new Vector3(0.09f, 0.08f, 0.25f), Palette.Charcoal, rounding: 0f);
                continue;
            }

            // From afar, only the checks on the faces count.
            foreach (float yaw in (float[])[0f, 180f])
            {
                Vector3 face = Quaternion.Euler(0f, yaw, 0f) * Vector3.Back * 0.125f;
                b.Panel(sign + offset + face, new Vector2(0.09f, 0.08f), Palette.Charcoal, new Vector3(0f, yaw, 0f));
            }
        }
    }

    private void Luggage()
    {
        b.Box(RoofTop + new Vector3(0f, 0.15f, 0f), new Vector3(0.95f, 0.3f, 0.95f), Palette.Leather, rounding: 0.07f);
        // Starts at 0.29, slightly inside the lower case, whose top is at 0.3.
        b.Box(RoofTop + new Vector3(0.05f, 0.41f, 0f), new Vector3(0.62f, 0.24f, 0.7f), Palette.Teal, 0.07f,
            new(0f, 12f, 0f));
        // Straps 0.02 wider and higher than the lower case stand out by 0.01 around it.
        foreach (float z in (float[])[-0.22f, 0.22f])
            b.Box(RoofTop + new Vector3(0f, 0.15f, z), new Vector3(0.97f, 0.32f, 0.07f), Palette.Gold, rounding: 0.03f);
    }

    private void Loudhailer()
    {
        Vector3 mount = RoofTop + new Vector3(0f, 0.36f, -0.4f);
        // Longer than the mount is high, so the post's foot sits 0.02 inside the roof.
        b.Cylinder(mount + Vector3.Down * 0.38f, mount, 0.04f, Plastic);
        using (b.At(mount, new Vector3(90f, 0f, 0f)))
        {
            // After the rim at 0.36, the profile returns to the axis at 0.15, which forms the
            // inside of the horn's mouth.
            Vector2[] horn = b.IsFine
                ? [new(0f, -0.2f), new(0.08f, -0.17f), new(0.1f, 0.1f), new(0.24f, 0.36f), new(0f, 0.15f)]
                : [new(0f, -0.2f), new(0.1f, 0.1f), new(0.24f, 0.36f), new(0f, 0.15f)];
            b.Lathe(horn, Palette.Cream.Glossy());
        }
    }
}
