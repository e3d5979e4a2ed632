namespace SirenStreet;

/// <summary>What the police leave round a body: numbered markers, tape on cones, the detective's open kit.</summary>
public static class CrimeSceneProps
{
    private const float TapeHeight = 0.06f;
    private const int TapePieces = 7;

    private static readonly Color Tape = Color.Hex(0xFFD21F);
    private static readonly Color Foam = Color.Hex(0x3A3F55);

    /// <summary>A yellow evidence tent with its number in black on both faces. About 0.23 tall.</summary>
    public static Model Marker(int number) => Piece.Of(number, static (b, number) =>
    {
        foreach (int side in b.FrontAndBack())
        {
            using (b.At(new Vector3(0f, 0.115f, -0.055f), new Vector3(26f, 0f, 0f)))
            {
                b.Box(Vector3.Zero, new(0.2f, 0.25f, 0.012f), Palette.Gold.Glossy(0.4f), 0.006f);
                Digit(b, number, -0.0065f);
            }
        }
    });

    /// <summary>
    /// Police tape tied from one point to the next, sagging between them, in the space that the points are in.
    /// </summary>
    public static Model TapeThrough(params Vector3[] ties) => Piece.Of(ties, static (b, ties) =>
    {
        foreach ((Vector3 from, Vector3 to) in ties.Zip(ties.Skip(1)))
        {
            float sag = 0.06f * Vector3.Distance(from, to);
            Vector3 across = Vector3.Cross(to - from, Vector3.Up).Unit * 0.004f;
            for (int piece = 0; piece < TapePieces; piece++)
            {
                Vector3 start = Along(from, to, sag, (float)piece / TapePieces);
                Vector3 end = Along(from, to, sag, (piece + 1f) / TapePieces);
                Vector3 up = Vector3.Up * (TapeHeight / 2f);
                b.Sheet(start - up, start + up, end + up, end - up, Tape.Glossy(0.5f));

                // A black block of lettering on each face, leaning the way the words would.
                Vector3 inset = (end - start) * 0.2f;
                Vector3 lean = (end - start) * 0.12f;
                Vector3 tall = Vector3.Up * (TapeHeight * 0.3f);
                foreach (Vector3 face in (Vector3[])[across, -across])
                    b.Quad(start + inset + face - tall, start + inset + lean + face + tall,
                        end - inset + lean + face + tall, end - inset + face - tall, Palette.Ink);
            }
        }
    }).Shadowless();

    /// <summary>
    /// The detective's case, lid thrown back: powder jars, brushes, a magnifier, a camera and evidence bags. Its
    /// front faces -z.
    /// </summary>
    public static Model Kit() => Piece.Of(static b =>
    {
        const float Width = 0.56f, Depth = 0.38f, Height = 0.12f;
        b.Box(new(0f, Height / 2f, 0f), new(Width, Height, Depth), Palette.Steel, 0.02f);
        b.Block(new(0f, Height + 0.001f, 0f), new(Width - 0.05f, 0.002f, Depth - 0.05f), Foam, Faces.Top);
        using (b.At(new Vector3(0f, Height, Depth / 2f), new Vector3(100f, 0f, 0f)))
        {
            b.Box(new(0f, 0.025f, -Depth / 2f), new(Width, 0.05f, Depth), Palette.Steel, 0.02f);
            b.Panel(new(0f, -0.002f, -Depth / 2f), new(Width - 0.05f, Depth - 0.05f), Foam, new(-90f, 0f, 0f));
            b.Panel(new(0f, -0.003f, -Depth / 2f - 0.06f), new(0.2f, 0.12f), Palette.Gold, new(-90f, 0f, 0f),
                0.02f);
        }

        b.Box(new(0f, Height / 2f, -Depth / 2f - 0.005f), new(0.12f, 0.03f, 0.02f), Palette.Charcoal, 0.01f);
        foreach ((float x, Color lid) in (ReadOnlySpan<(float, Color)>)[(-0.2f, Palette.Ink), (-0.11f, Palette.Red)])
        {
            b.Turn(new(x, Height, 0.08f), 8, Color.White.Glossy(), (0.035f, 0f), (0.035f, 0.07f));
            b.Turn(new(x, Height + 0.07f, 0.08f), 8, lid, (0.037f, 0f), (0.037f, 0.02f), (0f, 0.025f));
        }

        foreach ((int i, float x) in Piece.Row(2, 0.12f).Index())
        {
            var tip = new Vector3(x + 0.12f, Height + 0.02f, -0.06f + i * 0.04f);
            b.Rod(tip, tip + new Vector3(0.14f, 0f, 0.05f), 0.009f, Palette.Wood);
            b.Blob(tip, new Vector3(0.03f, 0.022f, 0.022f), i == 0 ? Palette.Charcoal : Palette.Gold.Darker(0.3f), 1);
        }

        var glass = new Vector3(-0.13f, Height + 0.012f, -0.07f);
        b.Ring(glass, 0.05f, 0.008f, Palette.Charcoal);
        b.Disc(glass + Vector3.Up * 0.002f, 0.046f, Palette.Glass, new(90f, 0f, 0f), 12);
        b.Rod(glass + new Vector3(0.05f, 0f, -0.01f), glass + new Vector3(0.14f, 0f, -0.04f), 0.01f, Palette.Charcoal);

        // The camera stands on the floor beside the case, and an evidence bag lies in front of it.
        using (b.At(new Vector3(Width / 2f + 0.16f, 0f, -0.04f), new Vector3(0f, -25f, 0f)))
        {
            b.Box(new(0f, 0.06f, 0f), new(0.2f, 0.12f, 0.09f), Palette.Charcoal, 0.02f);
            b.Cylinder(new(0f, 0.06f, -0.045f), new(0f, 0.06f, -0.11f), 0.045f, Palette.Slate, 0.01f);
            b.Disc(new(0f, 0.06f, -0.112f), 0.032f, Palette.Glass.Color.Darker(0.6f).Glossy(1f), default, 10);
            b.Box(new(0.06f, 0.125f, 0f), new(0.05f, 0.02f, 0.05f), Palette.Red, 0.006f);
        }

        b.Floor(new(0.05f, 0.004f, -Depth / 2f - 0.15f), new(0.2f, 0.26f), Color.White.WithAlpha(0.85f), -12f, 0.01f);
        b.Floor(new(0.05f, 0.006f, -Depth / 2f - 0.1f), new(0.17f, 0.025f), Palette.Red, -12f);
    });

    // The tape droops towards the middle of its span.
    private static Vector3 Along(Vector3 from, Vector3 to, float sag, float t) =>
        Vector3.Lerp(from, to, t) + Vector3.Down * (sag * 4f * t * (1f - t));

    // Numbers 1 to 3, as strokes a hand would paint, on a face at depth z.
    private static void Digit(MeshBuilder b, int number, float z)
    {
        const float Stroke = 0.028f;
        Paint ink = Palette.Ink;
        switch (number)
        {
            case 1:
                b.Stroke(z, Stroke, ink, (-0.03f, 0.05f), (0.008f, 0.075f), (0.008f, -0.075f));
                break;
            case 2:
                b.Stroke(z, Stroke, ink, (-0.045f, 0.045f), (-0.015f, 0.075f), (0.03f, 0.068f), (0.045f, 0.03f),
                    (-0.045f, -0.068f), (0.05f, -0.068f));
                break;
            default:
                b.Stroke(z, Stroke, ink, (-0.045f, 0.068f), (0.045f, 0.068f), (0f, 0.008f), (0.045f, -0.03f),
                    (0.022f, -0.072f), (-0.045f, -0.068f));
                break;
        }
    }
}
