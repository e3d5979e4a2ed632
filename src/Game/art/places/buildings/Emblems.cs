/*
 * Models the giant wares out of a few simple solids. Add picks the recipe for an emblem and hands
 * it the strength of its glow, which the recipe puts on most of its paints. The parts of a ware
 * overlap or sink into one another, so moving or resizing one can open a gap or bury its
 * neighbour. Small parts are left out when the builder works at lower detail, and Hoop, which the
 * doughnut and the tyre share, also takes fewer steps then.
 */
namespace SirenStreet.Art;

/// <summary>Giant wares, about 2 tall, that stand on the origin and look alike from the front and the back.</summary>
internal static class Emblems
{
    private static readonly Color Dough = Color.Hex(0xF0B060);

    public static void Add(MeshBuilder b, Emblem emblem, bool lit)
    {
        Action<MeshBuilder, float> recipe = emblem switch
        {
            Emblem.Doughnut => Doughnut,
            Emblem.Flower => Flower,
            Emblem.IceCream => IceCream,
            Emblem.Burger => Burger,
            Emblem.Cup => Cup,
            _ => Tyre,
        };
        // Unlit wares keep a faint glow.
        recipe(b, lit ? 0.8f : 0.25f);
    }

    private static void Doughnut(MeshBuilder b, float glow)
    {
        // Only the icing is drawn at lower detail, as it covers most of the ring.
        if (b.IsFine)
            Hoop(b, Vector3.Up, 0.66f, 0.36f, Dough.Glowing(glow));
        // The stretch along z takes the icing to 0.3 × 1.4 = 0.42, beyond the dough's 0.36, so it
        // shows on the front and back. At the outer rim it ends at 0.94, inside the dough's 1.02.
        using (b.Scaled(1f, 1f, 1.4f))
            Hoop(b, Vector3.Up, 0.64f, 0.3f, Color.Hex(0xFF66AA).Glowing(glow));
        foreach (int _ in b.FrontAndBack())
        {
            for (int i = 0; i < 12 && b.IsFine; i++)
            {
                // Around works in the ground plane, so its z is used as height here. Spot 3 is at
                // 90 degrees and 0.58 + 0.12 = 0.7 out, which puts it at x = 0.7, y = 1. The
                // panel's -0.425 just clears the icing.
                Vector3 spot = Piece.Around(30f * i, 0.58f + i % 2 * 0.12f);
                b.Panel(new(spot.X, 1f + spot.Z, -0.425f), new(0.17f, 0.06f), Nature.Petals[1 + i % 2].Glowing(glow),
                    new(0f, 0f, 77f * i));
            }
        }
    }

    private static void Flower(MeshBuilder b, float glow)
    {
        b.Rod(Vector3.Zero, Vector3.Up, 0.08f, Palette.Green);
        b.Blob(Vector3.Up * 1.4f, new Vector3(0.36f, 0.36f, 0.26f), Palette.Gold.Glowing(glow));
        for (int petal = 0; petal < 6; petal++)
        {
            // Turned first, then moved out along the turned y. The petals' middles are 0.58 apart
            // but each is 0.66 wide, so neighbours overlap; their alternating thickness keeps the
            // faces from sharing a plane and flickering.
            using (b.At(Vector3.Up * 1.4f, new Vector3(0f, 0f, 30f + 60f * petal)))
            using (b.At(0f, 0.58f, 0f))
                b.Extrude(Outlines.Circle(0.33f, b.Detail switch { Detail.Fine => 10, Detail.Coarse => 6, _ => 4 }),
                    0.14f + petal % 2 * 0.04f,
                    Color.Hex(0xFF5A7A).Lighter(petal % 2 * 0.15f).Glowing(glow), 0f);
        }

        foreach (int _ in b.IsFar ? [] : b.BothSides())
        {
            // The tilted leaf's inner end comes back to x = 0.34 - 0.42 × cos 30° ≈ -0.02, so it
            // meets the stem.
            using (b.At(new Vector3(0.34f, 0.35f, 0f), new Vector3(0f, 0f, 30f)))
                b.Blob(Vector3.Zero, new Vector3(0.42f, 0.17f, 0.08f), Palette.Green.Glowing(glow), 1);
        }
    }

    private static void IceCream(MeshBuilder b, float glow)
    {
        // The pairs are radius and height. The cone is open at 1.1, and the first scoop, which
        // reaches down to 0.84, fills it.
        b.Turn(Vector3.Zero, 10, Dough.Glowing(glow), (0.06f, 0f), (0.48f, 1.1f));
        b.Blob(Vector3.Up * 1.3f, new Vector3(0.6f, 0.46f, 0.6f), Color.Hex(0x8CF0C4).Glowing(glow));
        b.Blob(Vector3.Up * 1.82f, new Vector3(0.48f, 0.42f, 0.48f), Palette.Pink.Glowing(glow));
        b.Blob(Vector3.Up * 2.32f, 0.15f, Palette.Red.Glowing(glow), 1);
    }

    private static void Burger(MeshBuilder b, float glow)
    {
        b.Turn(Vector3.Zero, 12, Dough.Glowing(glow), (0f, 0f), (0.8f, 0f), (0.92f, 0.34f));
        b.Turn(Vector3.Zero, 12, Palette.Leather.Glowing(glow), (0.85f, 0.33f), (1f, 0.48f), (0.88f, 0.64f));
        // The slice is square: its corners reach 1.13 from the middle and stick out past the round
        // layers, the widest of which is 1.06.
        b.Block(Vector3.Up * 0.66f, new(1.6f, 0.07f, 1.6f), Palette.Gold.Glowing(glow), Faces.All);
        b.Turn(Vector3.Zero, 12, Palette.Red.Glowing(glow), (0.88f, 0.68f), (0.88f, 0.82f));
        b.Turn(Vector3.Zero, 12, Nature.Leaves.Glowing(glow), (0.8f, 0.82f), (1.06f, 0.78f), (0.88f, 0.96f));
        // The last radius of 0 closes the top; the bun starts at 0.92, below the lettuce's upper
        // edge at 0.96, so no gap shows.
        b.Turn(Vector3.Zero, 12, Dough.Glowing(glow), (0.93f, 0.92f), (0.85f, 1.28f), (0.52f, 1.56f), (0f, 1.66f));
    }

    private static void Cup(MeshBuilder b, float glow)
    {
        Paint china = Color.White.Glowing(glow);
        // One profile makes both saucer and cup: out to the saucer's rim at 0.98, back in to 0.36,
        // then up the cup's side. The next band starts at the same radius and height, as does the
        // one after it.
        b.Turn(Vector3.Zero, 12, china, (0f, 0f), (0.5f, 0f), (0.98f, 0.2f), (0.36f, 0.16f), (0.66f, 0.55f));
        b.Turn(Vector3.Zero, 12, Palette.Red.Glowing(glow), (0.66f, 0.55f), (0.76f, 0.95f));
        b.Turn(Vector3.Zero, 12, china, (0.76f, 0.95f), (0.78f, 1.25f), (0.68f, 1.2f));
        // The drink is 0.01 wider than the lip's inner edge, so that no slit is left between them.
        b.Turn(Vector3.Zero, 12, Palette.Leather, (0.69f, 1.2f), (0f, 1.2f));
        if (!b.IsFine)
            return;

        using (b.Smoothness(0.7f))
        {
            // The handle's upper end starts inside the cup's wall, which hides the open end of the
            // tube.
            b.Tube([new(0.72f, 1.05f, 0f), new(1.08f, 1.05f, 0f), new(1.14f, 0.72f, 0f), new(0.6f, 0.45f, 0f)], 0.09f,
                china);
            foreach (float x in Piece.Row(2, 0.9f))
                b.Tube([new(x, 1.2f, 0f), new(x + 0.12f, 1.55f, 0f), new(x - 0.08f, 1.85f, 0f),
                    new(x + 0.05f, 2.15f, 0f)], 0.07f, china);
        }
    }

    private static void Tyre(MeshBuilder b, float glow)
    {
        Hoop(b, Vector3.Up, 0.74f, 0.3f, Palette.Rubber);
        // At 0.56 the hub is wider than the hole of 0.74 - 0.3 = 0.44, so its edge is sunk in the
        // rubber.
        b.Blob(Vector3.Up, new Vector3(0.56f, 0.56f, 0.18f), Palette.Cream.Glowing(glow));
        // The star is 0.42 deep and the hub 0.36, so it stands out of it.
        using (b.At(0f, 1f, 0f))
            b.Extrude(Outlines.Star(0.42f, 0.18f), 0.42f, Palette.Red.Glowing(glow), 0f);
    }

    /// <summary>
    /// A ring that faces along z. The radius runs to the middle of the tube and the thickness is
    /// the tube's own radius, so the ring reaches radius + thickness from its centre: 1.04 for the
    /// tyre.
    /// </summary>
    private static void Hoop(MeshBuilder b, Vector3 centre, float radius, float thickness, Paint paint)
    {
        (int around, int across) = b.IsFine ? (14, 8) : (8, 4);
        // One more point each way than there are steps, since the last row and column repeat the
        // first to close the ring: 15 by 9 when fine.
        b.Grid(around + 1, across + 1, (step, side) =>
        {
            var outwards = new Vector3(Maths.Sin(360f * step / around), Maths.Cos(360f * step / around), 0f);
            // Circles from outwards towards z and back, which gives both the point's place on the
            // tube and its smooth shading.
            Vector3 normal =
                outwards * Maths.Cos(360f * side / across) + Vector3.Forward * Maths.Sin(360f * side / across);
            return (centre + outwards * radius + normal * thickness, normal);
        }, paint);
    }
}
