using static SirenStreet.BorderCarShooting.CarShootingLayout;

namespace SirenStreet.BorderCarShooting;

/// <summary>
/// The officer's post: a timber watchtower with a sandbagged front, a tin sunshade and a ladder at the back. It faces
/// +z, and its origin is on the ground below the officer's eyes.
/// </summary>
internal static class Watchtower
{
    private const float HalfWidth = 1.8f;
    private const float Front = 1.05f;
    private const float Back = -2.75f;
    private const float RoofHeight = 2.55f;
    private const float WallHeight = 0.82f;

    private static readonly Color Timber = Color.Hex(0xB07A4A);
    private static readonly Color DarkTimber = Color.Hex(0x8A5A36);
    private static readonly Color Hessian = Color.Hex(0xD8BE84);
    private static readonly Color Tin = Palette.PoliceBlue.Darker(0.05f);

    // Each part is drawn apart and kept below, above or beside the officer's view, so that from the officer's eyes
    // only the front wall and its sandbags are drawn.
    public static SceneObject Build() => new("Watchtower",
        Piece.Of(Frame, nameof(Frame)).KeepApart(),
        Piece.Of(Deck, nameof(Deck)).KeepApart(),
        Piece.Of(Parapet, nameof(Parapet)).KeepApart(),
        Piece.Of(-1, Side, "Left side").KeepApart(),
        Piece.Of(1, Side, "Right side").KeepApart(),
        Piece.Of(Sunshade, nameof(Sunshade)).KeepApart(),
        Streets.Flag(Palette.PoliceBlue).At(-HalfWidth + 0.15f, TowerHeight + RoofHeight + 0.1f, Back + 0.2f)
            .Scaled(0.5f));

    /// <summary>The board on the front wall that says what the tower guards; its words face the road ahead.</summary>
    public static SceneObject Sign() => new SceneObject("Sign",
        Piece.Of(Board).KeepApart(),
        new WorldCanvas(300f, 80f, 0.005f).Holding(Ui.Label(Texts.Border, 62f).Stretched())
            .At(0.12f, 0f, -0.035f))
        .At(0f, TowerHeight + 0.42f, Front + 0.03f).Turned(180f);

    // Four splayed legs with crossed braces, and a ladder up the back.
    private static void Frame(MeshBuilder b)
    {
        float[] ends = [Front - 0.15f, Back + 0.15f];
        foreach (int _ in b.BothSides())
        {
            foreach (float z in ends)
            {
                var foot = new Vector3(HalfWidth + 0.35f, 0f, z + MathF.Sign(z + 0.85f) * 0.35f);
                b.Rod(foot, new Vector3(HalfWidth - 0.12f, TowerHeight, z), 0.11f, Timber);
                b.Box(foot + Vector3.Up * 0.15f, new Vector3(0.5f, 0.3f, 0.5f), Palette.Concrete, 0.05f);
            }

            Braces(b, new Vector3(HalfWidth + 0.1f, 0f, ends[0]), new Vector3(HalfWidth + 0.1f, 0f, ends[1]));
        }

        foreach (float z in ends)
            Braces(b, new Vector3(-HalfWidth - 0.1f, 0f, z), new Vector3(HalfWidth + 0.1f, 0f, z));

        // The ladder leans on the back, a little to the right.
        var bottom = new Vector3(0.9f, 0f, Back - 1.3f);
        var top = new Vector3(0.9f, TowerHeight - 0.1f, Back - 0.05f);
        foreach (float side in (float[])[-0.28f, 0.28f])
            b.Rod(bottom + Vector3.Right * side, top + Vector3.Right * side, 0.045f, DarkTimber);
        for (float share = 0.08f; share < 0.95f; share += 0.085f)
        {
            Vector3 rung = Vector3.Lerp(bottom, top, share);
            b.Rod(rung + Vector3.Left * 0.28f, rung + Vector3.Right * 0.28f, 0.03f, Palette.Steel, sides: 4);
        }
    }

    // Two ties across each face, one above the other, crossed.
    private static void Braces(MeshBuilder b, Vector3 from, Vector3 to)
    {
        foreach ((float low, float high) in new[] { (0.4f, 2.2f), (2.2f, TowerHeight - 0.2f) })
        {
            b.Rod(from + Vector3.Up * low, to + Vector3.Up * high, 0.05f, DarkTimber, sides: 4);
            b.Rod(to + Vector3.Up * low, from + Vector3.Up * high, 0.05f, DarkTimber, sides: 4);
        }

        b.Rod(from + Vector3.Up * 2.2f, to + Vector3.Up * 2.2f, 0.06f, Timber, sides: 4);
    }

    // Planks on joists.
    private static void Deck(MeshBuilder b)
    {
        const float Depth = Front - Back;
        const float Middle = (Front + Back) / 2f;
        using MeshBuilder.Scope near = b.Smoothness(0.8f);
        b.Box(new Vector3(0f, TowerHeight - 0.12f, Middle), new Vector3(2f * HalfWidth + 0.2f, 0.24f, Depth + 0.2f),
            Timber, 0.04f);
        foreach (float x in Piece.Row(8, 2f * HalfWidth))
            b.Floor(new Vector3(x + 0.22f, TowerHeight + 0.005f, Middle), new Vector2(0.025f, Depth), DarkTimber);
    }

    // One side's rail, the two posts of the sunshade on it, and the half of the back rail beside it; the ladder's
    // head is left open on the right.
    private static void Side(MeshBuilder b, int side)
    {
        float x = side * HalfWidth;
        Rails(b, new Vector3(x, TowerHeight, Front - 0.15f), new Vector3(x, TowerHeight, Back));
        if (side < 0)
            Rails(b, new Vector3(x, TowerHeight, Back), new Vector3(0f, TowerHeight, Back));
        foreach (float z in (float[])[Front - 0.12f, Back + 0.12f])
            b.Rod(new Vector3(x - side * 0.08f, TowerHeight, z),
                new Vector3(x - side * 0.08f, TowerHeight + RoofHeight, z), 0.06f, Timber, sides: 6);
    }

    private static void Rails(MeshBuilder b, Vector3 from, Vector3 to)
    {
        foreach (float y in (float[])[0.5f, 1f])
            b.Rod(from + Vector3.Up * y, to + Vector3.Up * y, 0.045f, Timber, sides: 5);
        foreach (float share in (float[])[0f, 0.5f, 1f])
        {
            Vector3 post = Vector3.Lerp(from, to, share);
            b.Rod(post, post + Vector3.Up * 1.05f, 0.05f, DarkTimber, sides: 5);
        }
    }

    // A plank wall along the front, with a row of bags along its top and one more on each end.
    private static void Parapet(MeshBuilder b)
    {
        b.Box(new Vector3(0f, TowerHeight + WallHeight / 2f, Front - 0.08f),
            new Vector3(2f * HalfWidth + 0.2f, WallHeight, 0.16f), Timber, 0.03f);

        // Upright boards, each a shade apart, with a dark seam between.
        var dice = new Dice(2);
        foreach (float x in Piece.Row(8, 2f * HalfWidth + 0.2f))
        {
            b.Block(new Vector3(x, TowerHeight + WallHeight / 2f, Front + 0.005f),
                new Vector3(0.42f, WallHeight - 0.04f, 0.01f), Timber.Lighter(dice.Range(-0.06f, 0.08f)), Faces.Back);
            b.Block(new Vector3(x + 0.23f, TowerHeight + WallHeight / 2f, Front + 0.008f),
                new Vector3(0.035f, WallHeight - 0.04f, 0.01f), DarkTimber, Faces.Back);
        }

        using MeshBuilder.Scope shade = b.Sunned(TowerHeight + WallHeight - 0.1f, TowerHeight + WallHeight + 0.3f);
        foreach ((int i, float x) in Piece.Row(7, 2f * HalfWidth + 0.1f).Index())
        {
            Color colour = Hessian.Darker(dice.Range(0f, 0.12f));
            var centre = new Vector3(x, TowerHeight + WallHeight + 0.12f, Front - 0.06f);
            b.Blob(centre, new Vector3(0.3f, 0.13f, 0.2f), colour);
            if (i is 0 or 6)
                b.Blob(centre + new Vector3(dice.Range(-0.1f, 0.1f), 0.2f, 0.02f), new Vector3(0.28f, 0.12f, 0.18f),
                    colour.Lighter(0.06f));
        }
    }

    // A blue board with the police star at one end; it faces -z, as the words on it do.
    private static void Board(MeshBuilder b)
    {
        b.Box(Vector3.Zero, new Vector3(1.9f, 0.5f, 0.05f), Palette.Cream, 0.03f);
        b.Panel(new Vector3(0f, 0f, -0.028f), new Vector2(1.8f, 0.42f), Palette.PoliceBlue, rounding: 0.05f);
        using (b.At(-0.7f, 0f, -0.03f))
            b.Extrude(Outlines.Star(0.16f, 0.075f), 0.01f, Palette.Gold, 0f);
    }

    // Tin sheets sloping to the back, with a white fascia and the police star.
    private static void Sunshade(MeshBuilder b)
    {
        float top = TowerHeight + RoofHeight;
        using (b.At(new Vector3(0f, top + 0.08f, (Front + Back) / 2f), new Vector3(-5f, 0f, 0f)))
        {
            b.Box(Vector3.Zero, new Vector3(2f * HalfWidth + 0.7f, 0.07f, Front - Back + 0.9f), Tin, 0.02f);
            foreach (float x in Piece.Row(9, 2f * HalfWidth + 0.5f))
                b.Block(new Vector3(x, 0.05f, 0f), new Vector3(0.09f, 0.05f, Front - Back + 0.86f), Tin.Lighter(0.15f),
                    Faces.Standing);
            b.Box(new Vector3(0f, -0.05f, (Front - Back) / 2f + 0.45f),
                new Vector3(2f * HalfWidth + 0.74f, 0.3f, 0.06f), Palette.Cream, 0.02f);
            using (b.At(0f, -0.05f, (Front - Back) / 2f + 0.49f, yaw: 180f))
                b.Extrude(Outlines.Star(0.12f, 0.055f), 0.02f, Palette.Gold, 0f);
        }
    }
}
