/*
 * Builds the magician's dressing-room props from primitive shapes. Each method hands Piece.Of a
 * static lambda that draws on the builder b and keeps no state, so the methods can be called in
 * any order. In a loop over BothSides or FrontAndBack the coordinates name one copy only; the loop
 * itself moves the builder to the mirrored place, which is why its variable goes unused. A using
 * on b.At gives local coordinates until it is disposed. Flat details on the mirror, trunk and
 * posters lie slightly nearer to -z than what they cover, so that they stay visible.
 */
namespace SirenStreet;

/// <summary>The magician's dressing-room things. Each stands on the origin with its front towards -z.</summary>
public static class TheatreProps
{
    private static readonly Color Velvet = Color.Hex(0x9C2F50);
    private static readonly Color Lacquer = Color.Hex(0x3A2A6E);

    /// <summary>A dressing table under a mirror ringed with bulbs, with powder, brushes and an empty stand.</summary>
    public static Model DressingTable() => Piece.Of(static b =>
    {
        // Centre 0.76 plus half of 0.06 puts the surface at 0.79, the height from which the pot,
        // brushes and stand are drawn; move them together.
        b.Box(new(0f, 0.76f, -0.25f), new(1.6f, 0.06f, 0.5f), Palette.Cream.Darker(0.05f), 0.02f);
        foreach (int side in b.BothSides())
            b.Box(new(0.62f, 0.37f, -0.25f), new(0.34f, 0.72f, 0.46f), Palette.Cream.Darker(0.12f), 0.02f);
        // The glass lies at z -0.02 and the frame's front at -0.01, so the larger frame shows only
        // as a rim, (1.34 - 1.2) / 2 = 0.07 wide.
        b.Panel(new(0f, 1.65f, -0.02f), new(1.2f, 1f), new Paint(Color.Hex(0xBFD7EE), 1f, 0.3f), rounding: 0.06f);
        b.Box(new(0f, 1.65f, -0.005f), new(1.34f, 1.14f, 0.01f), Palette.Gold.Darker(0.25f), 0.004f);
        for (int i = 0; i < 14; i++)
        {
            // The index picks a run, then a place in it: i = 7 falls in the second branch and
            // gives x -0.66, y 1.18 + 2 * 0.24 = 1.66.
            Vector3 bulb = i < 5 ? new(-0.6f + i * 0.3f, 2.22f, -0.05f)
                : i < 10 ? new(-0.66f, 1.18f + (i - 5) * 0.24f, -0.05f)
                : new(0.66f, 1.18f + (i - 10) * 0.24f, -0.05f);
            b.Blob(bulb, 0.05f, Color.Hex(0xFFF3C0).Glowing(), 1);
        }

        b.Turn(new(-0.45f, 0.79f, -0.3f), 10, Palette.Pink.Glossy(), (0.08f, 0f), (0.08f, 0.05f), (0f, 0.06f));
        b.Blob(new(-0.45f, 0.86f, -0.3f), 0.05f, Palette.Cream, 1);
        foreach (float x in Piece.Row(3, 0.14f))
            b.Rod(new(0.3f + x, 0.79f, -0.2f), new(0.33f + x, 0.98f, -0.16f), 0.012f, Palette.Wood);
        b.Turn(new(0.05f, 0.79f, -0.35f), 10, Palette.Brass, (0.06f, 0f), (0.05f, 0.01f));
    });

    /// <summary>A rail of stage costumes on a wheeled frame, seen side-on. 1.6 wide.</summary>
    public static Model CostumeRack() => Piece.Of(static b =>
    {
        foreach (int side in b.BothSides())
        {
            b.Rod(new(0.8f, 0.08f, 0f), new(0.8f, 1.8f, 0f), 0.025f, Palette.Steel);
            b.Rod(new(0.8f, 0.08f, -0.3f), new(0.8f, 0.08f, 0.3f), 0.025f, Palette.Steel);
            // Nested in the side loop, one blob makes four wheels. Its centre is as high as its
            // radius, 0.04, so it rests on the floor.
            foreach (int end in b.FrontAndBack())
                b.Blob(new(0.8f, 0.04f, 0.3f), 0.04f, Palette.Rubber, 1);
        }

        b.Rod(new(-0.8f, 1.8f, 0f), new(0.8f, 1.8f, 0f), 0.02f, Palette.Steel);
        // One colour for each place in the row below; a longer row needs a longer array, or
        // cloth[i] runs past the end.
        Color[] cloth = [Velvet, Palette.Gold, Palette.Purple, Palette.Teal, Palette.Red, Palette.Cream];
        foreach ((int i, float x) in Piece.Row(6, 1.35f).Index())
        {
            // Lengths repeat in threes: 0.8, 0.98, 1.16. The longest still ends 0.58 above the
            // floor.
            float length = 0.8f + i % 3 * 0.18f;
            // Turned a quarter about y so that the rail, which runs along x, passes through the
            // hook.
            b.Ring(new(x, 1.82f, 0f), 0.04f, 0.008f, Palette.Steel, new(0f, 90f, 0f));
            b.Rod(new(x - 0.08f, 1.74f, 0f), new(x + 0.08f, 1.74f, 0f), 0.012f, Palette.Steel);
            // The centre hangs half a length below 1.74, so costumes of different lengths still
            // line up at the hanger.
            b.Box(new(x, 1.74f - length / 2f, 0f), new(0.2f, length, 0.42f), cloth[i], 0.08f, default,
                new(0.6f, 1.1f));
            if (i % 2 == 0)
            {
                foreach (float y in Piece.Row(4, length * 0.7f))
                    b.Disc(new(x - 0.1f, 1.74f - length / 2f + y, -0.12f), 0.025f, Palette.Gold.Glossy(1f),
                        new(0f, -90f, 0f), 6);
            }
        }
    });

    /// <summary>A magician's trunk with its lid thrown open, and beside it the box for sawing a lady in half.</summary>
    public static Model MagicTrunk() => Piece.Of(static b =>
    {
        b.Box(new(0f, 0.3f, 0f), new(1.1f, 0.6f, 0.64f), Lacquer, 0.04f);
        foreach (float x in Piece.Row(2, 0.9f))
            b.Block(new(x, 0.3f, 0f), new(0.06f, 0.62f, 0.66f), Palette.Brass, Faces.Standing);
        // The trunk is a solid box; this dark top, 0.05 in from each edge, stands for the open
        // inside.
        b.Block(new(0f, 0.61f, 0f), new(1f, 0.02f, 0.54f), Palette.Charcoal, Faces.Top);
        // The frame's origin is the hinge, on the trunk's upper back edge. The lid is drawn as if
        // closed, reaching towards -z, and the 105 degrees lift it 15 past upright.
        using (b.At(new Vector3(0f, 0.6f, 0.32f), new Vector3(-105f, 0f, 0f)))
        {
            b.Box(new(0f, 0f, -0.3f), new(1.1f, 0.08f, 0.64f), Lacquer, 0.03f);
            // These sit 0.005 beyond the lid's underside, which faces the front once the lid is
            // open.
            foreach (int i in Enumerable.Range(0, 5))
                b.Disc(new(-0.4f + i * 0.2f, -0.045f, -0.3f), 0.05f, Palette.Gold.Glossy(1f), new(90f, 0f, 0f), 5);
        }

        b.Panel(new(0f, 0.35f, -0.325f), new(0.5f, 0.22f), Palette.Gold, rounding: 0.05f);
        b.Shape(-0.33f, Velvet, (-0.1f, 0.35f), (0f, 0.42f), (0.1f, 0.35f), (0f, 0.28f));

        // The sawing box: three painted sections on a trestle, with a saw still in its slot.
        using (b.At(new Vector3(1.35f, 0f, 0.1f), new Vector3(0f, -8f, 0f)))
        {
            foreach (int side in b.BothSides())
                b.Rod(new(0.5f, 0f, 0f), new(0.45f, 0.55f, 0f), 0.03f, Palette.Gold.Darker(0.2f));
            foreach ((int i, float z) in Piece.Row(3, 1.2f).Index())
                b.Box(new(0f, 0.78f, z), new(0.5f, 0.46f, 0.38f), i % 2 == 0 ? Palette.Red : Palette.Gold, 0.02f);
            // The blade's lower edge is at 0.92 and the boxes' top at 1.01, so it is sunk 0.09
            // into them.
            b.Box(new(0f, 1.1f, 0.2f), new(0.02f, 0.36f, 0.6f), Palette.Steel, 0.005f, new(0f, 0f, 4f));
            b.Box(new(0f, 1.32f, 0.5f), new(0.06f, 0.1f, 0.12f), Palette.Wood, 0.02f);
        }
    });

    /// <summary>A top hat on a stand, with a white glove draped over the brim.</summary>
    public static Model HatStand() => Piece.Of(static b =>
    {
        b.Turn(Vector3.Zero, 10, Palette.Brass, (0.22f, 0f), (0.2f, 0.04f), (0.03f, 0.08f), (0.03f, 1.45f));
        b.Cylinder(new(0f, 1.45f, 0f), new(0f, 1.47f, 0f), 0.26f, Palette.Charcoal, 0.01f);
        b.Cylinder(new(0f, 1.47f, 0f), new(0f, 1.8f, 0f), 0.16f, 0.17f, Palette.Charcoal.Glossy(0.4f), 0.02f);
        // The band must be wider than the crown it circles: at y 1.56 the crown has widened from
        // 0.16 to about 0.163, just inside 0.165.
        b.Cylinder(new(0f, 1.5f, 0f), new(0f, 1.56f, 0f), 0.165f, Velvet);
        b.Blob(new(0.18f, 1.46f, -0.1f), new Vector3(0.09f, 0.03f, 0.06f), Color.White, 1);
    });

    /// <summary>A dressing-room door with a gold star on it.</summary>
    public static Model StarDoor() => Piece.Of(static b =>
    {
        b.Block(new(0f, 1.2f, -0.03f), new(1.36f, 2.4f, 0.06f), Palette.Gold.Darker(0.3f), Faces.OnWall);
        b.Box(new(0f, 1.14f, -0.06f), new(1.1f, 2.26f, 0.06f), Velvet);
        // With no braces, the local frame covers the star alone; the knob below is placed in the
        // door's own coordinates again.
        using (b.At(new Vector3(0f, 1.75f, -0.1f)))
            b.Extrude(Outlines.Star(0.26f, 0.11f), 0.03f, Palette.Gold.Glossy(1f));
        b.Blob(new(0.42f, 1.08f, -0.14f), 0.055f, Palette.Brass);
    }).Shadowless();

    /// <summary>A framed show poster: a magician under a moon, or a lady in a box.</summary>
    public static Model Poster(int seed) => Piece.Of(seed & 1, static (b, design) =>
    {
        // The poster is centred on the origin, from y -0.55 to 0.55, so it must be placed by its
        // middle. The design is the seed's lowest bit: 4 gives 0, 5 gives 1, and negative seeds
        // work too. It comes in as an argument because a static lambda cannot capture the seed.
        b.Box(new(0f, 0f, -0.02f), new(0.8f, 1.1f, 0.04f), Palette.Gold.Darker(0.2f), 0.01f);
        b.Panel(new(0f, 0f, -0.045f), new(0.7f, 1f), design == 0 ? Palette.Navy : Velvet);
        b.Panel(new(0f, 0.38f, -0.05f), new(0.6f, 0.14f), Palette.Gold);
        if (design == 0)
        {
            b.Disc(new(0.18f, 0.12f, -0.05f), 0.12f, Palette.Cream, default, 12);
            // Drawn in front of the moon; the panel that follows starts at y 0.05, where this
            // shape ends.
            b.Shape(-0.052f, Palette.Charcoal, (-0.2f, -0.42f), (0.05f, -0.42f), (-0.02f, 0.05f), (-0.13f, 0.05f));
            b.Panel(new(-0.07f, 0.11f, -0.053f), new(0.16f, 0.12f), Palette.Charcoal);
        }
        else
        {
            foreach ((int i, float x) in Piece.Row(3, 0.5f).Index())
                b.Panel(new(x, -0.12f, -0.052f), new(0.15f, 0.2f), i == 1 ? Palette.Gold : Palette.Red);
            b.Disc(new(-0.3f, -0.1f, -0.054f), 0.06f, Color.Hex(0xF9C29C), default, 10);
        }
    }).Shadowless();

    /// <summary>
    /// What fell from the magician's hands: a fan of playing cards, a bouquet from the last bow, and his top hat on
    /// its side with the rabbit peeping out. About 1.2 across.
    /// </summary>
    public static Model DroppedTricks() => Piece.Of(static b =>
    {
        // The cards share one Dice and draw x, z and yaw in that order, so an added or moved draw
        // changes the cards after it.
        var dice = new Dice(3);
        foreach (int i in Enumerable.Range(0, 6))
        {
            // Each card lies 0.0015 above the last, so overlapping cards do not flicker through
            // one another.
            var card = new Vector3(-0.3f + i * 0.09f + dice.Range(-0.03f, 0.03f), 0.003f + i * 0.0015f,
                dice.Range(-0.08f, 0.08f));
            float yaw = -40f + i * 17f + dice.Range(-8f, 8f);
            b.Floor(card, new(0.09f, 0.13f), Color.White, yaw, 0.01f);
            // The mark is 0.001 above its card and so still under the next: card 0 lies at 0.003,
            // its mark at 0.004, card 1 at 0.0045. The extra 45 degrees turn the square into a
            // diamond.
            b.Floor(card + Vector3.Up * 0.001f, new(0.035f), i % 2 == 0 ? Palette.Red : Palette.Ink, yaw + 45f);
        }

        // The bouquet, paper cone and all.
        using (b.At(new Vector3(-0.15f, 0.05f, -0.35f), new Vector3(0f, -120f, 90f)))
        {
            b.Cylinder(new(0f, -0.18f, 0f), new(0f, 0.06f, 0f), 0.015f, 0.07f, Palette.Cream, 0.005f);
            foreach (int i in Enumerable.Range(0, 5))
            {
                // Rose 0 has radius 0 and takes the middle; the others stand around it at 72, 144,
                // 216 and 288 degrees.
                Vector3 rose = new Vector3(0f, 0.1f, 0f) + Piece.Around(72f * i, i == 0 ? 0f : 0.05f) with { Y = 0.1f };
                b.Blob(rose, 0.035f, Palette.Red.Darker(i % 2 * 0.15f), 1);
            }

            b.Blob(new(0.05f, 0.05f, 0.04f), new Vector3(0.03f, 0.012f, 0.05f), Palette.Green.Darker(0.2f), 1);
        }

        // The top hat, rolled on its side, and the rabbit that was in it.
        using (b.At(new Vector3(-0.2f, 0.16f, 0.42f), new Vector3(0f, 20f, 90f)))
        {
            // Drawn upright from the closed end to the brim. The frame's roll of 90 degrees swings
            // the brim end towards -x, where the rabbit is.
            b.Turn(new(0f, -0.16f, 0f), 12, Palette.Charcoal.Glossy(0.4f), (0f, 0f), (0.15f, 0.005f), (0.16f, 0.32f),
                (0.24f, 0.33f), (0.235f, 0.345f), (0.15f, 0.34f));
            b.Turn(new(0f, -0.12f, 0f), 12, Velvet, (0.156f, 0f), (0.158f, 0.05f));
        }

        // The rabbit has a frame of its own because it sits upright and must not take the hat's
        // roll.
        using (b.At(new Vector3(-0.42f, 0.12f, 0.35f)))
        {
            b.Blob(Vector3.Zero, new Vector3(0.09f, 0.08f, 0.085f), Color.White, 2);
            foreach (int side in b.BothSides())
            {
                b.Capsule(new(0.035f, 0.05f, 0.02f), new(0.07f, 0.2f, 0.06f), 0.025f, Color.White);
                b.Blob(new(0.04f, 0.02f, -0.07f), 0.014f, Palette.Ink, 1);
            }

            // The nose lies on the middle line, so it stays outside the mirrored loop and is drawn
            // once.
            b.Blob(new(0f, -0.01f, -0.085f), 0.013f, Palette.Pink, 1);
        }
    });

    /// <summary>The brass candlestick that stood on the dressing table. About 0.45 tall.</summary>
    public static Model Candlestick() => Piece.Of(static b =>
    {
        // Pairs of radius and height, from the foot upwards; the last radius of 0 closes the top.
        b.Turn(Vector3.Zero, 12, Palette.Brass, (0.09f, 0f), (0.1f, 0.03f), (0.03f, 0.06f), (0.025f, 0.22f),
            (0.045f, 0.25f), (0.025f, 0.3f), (0.03f, 0.36f), (0.05f, 0.37f), (0f, 0.38f));
        // Starts 0.01 below the top of the brass, so no gap shows under the candle.
        b.Cylinder(new(0f, 0.37f, 0f), new(0f, 0.45f, 0f), 0.022f, Palette.Cream);
    });
}
