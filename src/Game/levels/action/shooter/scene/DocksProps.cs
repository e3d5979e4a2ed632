namespace SirenStreet.Rescue;

/// <summary>The models that only the docks have. Each faces -z; the quay runs along z, the water towards -x.</summary>
internal static class DocksProps
{
    private static readonly Color CraneRed = Color.Hex(0xE5533A);
    private static readonly Color Hull = Palette.Navy.Darker(0.1f);

    /// <summary>A wooden cable drum lying on its rim, 1.1 across, rolled up towards the officer.</summary>
    public static void CableDrum(MeshBuilder b)
    {
        using (b.At(new Vector3(0f, 0.55f, 0f), new Vector3(0f, 0f, 90f)))
        {
            b.Turn(new(0f, -0.42f, 0f), 10, Palette.Wood, (0f, 0f), (0.55f, 0f), (0.55f, 0.1f), (0.2f, 0.1f));
            b.Turn(new(0f, 0.32f, 0f), 10, Palette.Wood, (0.2f, 0f), (0.55f, 0f), (0.55f, 0.1f), (0f, 0.1f));
            b.Turn(new(0f, -0.32f, 0f), 8, Palette.Charcoal.Lighter(0.15f), (0.4f, 0f), (0.4f, 0.64f));
        }
    }

    /// <summary>Five pallets stacked knee-high, with a sack on top.</summary>
    public static void PalletStack(MeshBuilder b)
    {
        for (int i = 0; i < 5; i++)
        {
            float y = 0.15f * i;
            b.Block(new(0f, y + 0.05f, 0f), new(1.2f, 0.1f, 0.9f), Palette.Wood.Darker(0.08f), Faces.Walls);
            b.Block(new(0f, y + 0.125f, 0f), new(1.22f, 0.05f, 1f), Palette.Wood.Lighter(0.1f * (i % 2)));
        }

        b.Blob(new(0.15f, 0.88f, 0.05f), new Vector3(0.34f, 0.16f, 0.24f), Grounds.Hessian, 1);
    }

    /// <summary>
    /// A quayside crane: a red portal on four legs whose boom reaches out over the water, 22 high. The quay's edge
    /// runs between its legs.
    /// </summary>
    public static void Crane(MeshBuilder b)
    {
        const float Gauge = 5f, Span = 3f, Deck = 16f, Boom = 21f;
        foreach (float x in (float[])[-Gauge / 2f, Gauge / 2f])
        {
            foreach (float z in (float[])[-Span, Span])
                b.Rod(new(x, 0f, z), new(x, Deck, z), 0.3f, CraneRed, sides: 6);
            b.Rod(new(x, 0.6f, -Span), new(x, 0.6f, Span), 0.22f, CraneRed, sides: 4);
            b.Rod(new(x, Deck * 0.55f, -Span), new(x, Deck * 0.55f, Span), 0.18f, CraneRed, sides: 4);
        }

        b.Block(new(0f, Deck + 0.4f, 0f), new(Gauge + 0.8f, 0.8f, 2f * Span + 0.8f), CraneRed, Faces.Standing);
        b.Block(new(2f, Deck + 2f, 0f), new(4f, 2.4f, 3.4f), Palette.Cream, Faces.Standing);
        b.Panel(new(0.5f, Deck + 2.2f, -1.71f), new(1.4f, 0.9f), Palette.Glass);

        // The boom runs along x from far over the water to a stub over the yard, held up by stays from the A-frame.
        foreach (float z in (float[])[-0.7f, 0.7f])
            b.Rod(new(-30f, Boom, z), new(8f, Boom, z), 0.22f, CraneRed, sides: 4);
        for (float x = -28f; x < 8f; x += 4f)
            b.Rod(new(x, Boom, -0.7f), new(x + 2f, Boom, 0.7f), 0.08f, CraneRed, sides: 4);
        b.Rod(new(0f, Deck, 0f), new(0f, Boom + 6f, 0f), 0.25f, CraneRed, sides: 4);
        b.Rod(new(0f, Boom + 6f, 0f), new(-24f, Boom, 0f), 0.09f, Palette.Slate, sides: 4);
        b.Rod(new(0f, Boom + 6f, 0f), new(7f, Boom, 0f), 0.09f, Palette.Slate, sides: 4);
        b.Block(new(-10f, Boom - 0.5f, 0f), new(1.2f, 0.8f, 1.8f), Palette.Slate);
        b.Rod(new(-10f, Boom - 1f, 0f), new(-10f, Boom - 9f, 0f), 0.04f, Palette.Charcoal, sides: 3);
        b.Block(new(-10f, Boom - 9.3f, 0f), new(2.4f, 0.5f, 1f), Palette.Gold);
    }

    /// <summary>A cargo ship moored along z, 60 long, its bridge at the far end, its deck 5 above the water.</summary>
    public static void Ship(MeshBuilder b)
    {
        const float Length = 60f, Beam = 11f, Deck = 5f;
        b.Box(new(0f, Deck / 2f - 1f, 0f), new(Beam, Deck + 2f, Length), Hull, 1f);
        b.Block(new(0f, 0.3f, 0f), new(Beam + 0.06f, 0.6f, Length - 1f), Palette.Red, Faces.Walls);
        b.Block(new(0f, Deck + 0.05f, 0f), new(Beam - 0.8f, 0.1f, Length - 2f), Palette.Slate, Faces.Top);
        Color[] boxes = [Palette.Orange, Palette.Teal, Palette.Gold, Palette.Red, Palette.PoliceBlue, Palette.Green];
        for (int row = 0; row < 6; row++)
        {
            for (int tier = 0; tier < 1 + row % 3; tier++)
                b.Block(new(0f, Deck + 1.3f + 2.6f * tier, -24f + 6.6f * row), new(Beam - 1.6f, 2.5f, 6f),
                    boxes[(row + tier * 2) % boxes.Length]);
        }

        // The bridge, with its windows looking forward, and the funnel behind it.
        b.Block(new(0f, Deck + 5f, 24f), new(Beam - 1f, 10f, 7f), Palette.Cream);
        b.Block(new(0f, Deck + 9f, 20.45f), new(Beam - 1.6f, 1.2f, 0.1f), Palette.Charcoal, Faces.Front);
        b.Block(new(0f, Deck + 10.6f, 24f), new(Beam + 2f, 0.4f, 4f), Palette.Cream);
        b.Box(new(0f, Deck + 12f, 26f), new(2.6f, 4f, 3f), Palette.Red, 0.4f, taper: new(0.85f, 0.85f));
        b.Block(new(0f, Deck + 14.1f, 26f), new(2.3f, 0.5f, 2.7f), Palette.Charcoal, Faces.Standing);
    }

    /// <summary>The concrete edge of the quay along z, facing -x, with its yellow line and mooring posts.</summary>
    public static void QuayEdge(MeshBuilder b, float length)
    {
        b.Block(new(0.3f, -0.8f, 0f), new(0.6f, 1.6f, length), Palette.Concrete.Darker(0.1f), Faces.Left | Faces.Top);
        b.Floor(new(1.2f, 0.012f, 0f), new(0.25f, length), Palette.Gold);
        foreach (float z in Piece.Row(Piece.Fit(length, 12f), length))
        {
            b.Turn(new(0.5f, 0f, z), 8, Palette.Charcoal, (0.2f, 0f), (0.16f, 0.4f), (0.24f, 0.48f), (0f, 0.52f));
            b.Block(new(-0.15f, -0.6f, z + 3f), new(0.3f, 0.8f, 0.6f), Palette.Charcoal, Faces.Left | Faces.Top);
        }
    }

    /// <summary>
    /// Containers stacked along z as plain blocks with ribbed sides, for rows that are only seen from afar.
    /// </summary>
    public static void ContainerRow(MeshBuilder b, int[] tiers)
    {
        Color[] colours = [Palette.Teal, Palette.Orange, Palette.PoliceBlue, Palette.Red, Palette.Gold, Palette.Green];
        for (int i = 0; i < tiers.Length; i++)
        {
            for (int tier = 0; tier < tiers[i]; tier++)
            {
                Color colour = colours[(i * 2 + tier * 3) % colours.Length].Darker(0.05f * tier);
                var middle = new Vector3(0f, 1.25f + 2.55f * tier, 6.2f * i);
                b.Block(middle, new(2.4f, 2.5f, 6f), colour, tier == tiers[i] - 1 ? Faces.Standing : Faces.Walls);
                foreach (float z in Piece.Row(4, 5f))
                    b.Panel(middle + new Vector3(-1.21f, 0f, z), new(0.5f, 2.3f), colour.Darker(0.12f),
                        new(0f, 90f, 0f));
            }
        }
    }

    /// <summary>Bay lines painted on the yard and a number in each bay, along z from the origin.</summary>
    public static void Bays(MeshBuilder b, (float Length, int FirstNumber) bays)
    {
        const float Paint = 0.012f, Bay = 8f, Width = 3f;
        int count = Piece.Fit(bays.Length, Bay);
        for (int i = 0; i <= count; i++)
            b.Floor(new(0f, Paint, i * Bay), new(Width, 0.14f), Palette.Cream);
        b.Floor(new(-Width / 2f, Paint, count * Bay / 2f), new(0.14f, count * Bay), Palette.Cream);
        for (int i = 0; i < count; i++)
        {
            using (b.At(new Vector3(0f, Paint, (i + 0.5f) * Bay), new Vector3(90f, 0f, 0f)))
                Numerals.Write(b, bays.FirstNumber + i, 1f, Palette.Cream);
        }
    }
}
