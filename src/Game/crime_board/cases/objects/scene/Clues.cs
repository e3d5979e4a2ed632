namespace SirenStreet;

/// <summary>
/// The things left behind at the two crimes, three each, lying flat with their tops up. Each is about a hand
/// across, so that it can be found but does not leap out.
/// </summary>
public static class Clues
{
    private static readonly Color Ribbon = Color.Hex(0xD8323A);
    private static readonly Color Pepper = Color.Hex(0xE5383F);

    /// <summary>Crime 1: the runner-up's torn ribbon, a scooter key on a pepper fob, an oven glove too small.</summary>
    public static Model[] OfPizzeria() => [TornRibbon(), ScooterKey(), OvenGlove()];

    /// <summary>Crime 2: a front-row ticket stub, a sequin off a costume, a cracked monocle.</summary>
    public static Model[] OfTheatre() => [TicketStub(), Sequin(), Monocle()];

    public static Model[] Of(int variant) => variant % 2 == 0 ? OfPizzeria() : OfTheatre();

    public static Model TornRibbon() => Piece.Of(static b =>
    {
        b.Cylinder(new(0f, 0.005f, 0f), new(0f, 0.025f, 0f), 0.07f, Ribbon);
        b.Cylinder(new(0f, 0.025f, 0f), new(0f, 0.03f, 0f), 0.04f, Palette.Cream);
        b.Disc(new(0f, 0.032f, 0f), 0.025f, Palette.Gold, new(90f, 0f, 0f), 10);
        b.Box(new(0.04f, 0.01f, -0.12f), new(0.05f, 0.008f, 0.16f), Ribbon.Darker(0.1f), 0.003f, new(0f, 15f, 0f));
        b.Box(new(-0.05f, 0.01f, -0.09f), new(0.05f, 0.008f, 0.1f), Ribbon.Darker(0.1f), 0.003f, new(0f, -20f, 0f));
        using (b.At(new Vector3(0f, 0.015f, 0f), new Vector3(90f, 0f, 0f)))
            b.Shape(0f, Palette.Cream, (-0.07f, 0.14f), (-0.03f, 0.13f), (-0.05f, 0.16f));
    });

    public static Model ScooterKey() => Piece.Of(static b =>
    {
        b.Ring(new(0f, 0.008f, 0f), 0.03f, 0.006f, Palette.Steel);
        b.Box(new(0.06f, 0.008f, 0f), new(0.05f, 0.012f, 0.04f), Palette.Charcoal, 0.006f);
        b.Box(new(0.12f, 0.006f, 0f), new(0.08f, 0.006f, 0.018f), Palette.Steel, 0.002f);
        using (b.At(new Vector3(-0.08f, 0.025f, 0.01f), new Vector3(0f, 0f, 90f)))
        {
            b.Capsule(new(0f, -0.05f, 0f), new(0f, 0.04f, 0f), 0.025f, 0.018f, Pepper.Glossy(0.8f));
            b.Capsule(new(0f, 0.04f, 0f), new(0f, 0.07f, 0f), 0.008f, Palette.Green);
        }
    });

    public static Model OvenGlove() => Piece.Of(static b =>
    {
        Color cloth = Color.Hex(0xF0E6CC);
        b.Blob(new(0f, 0.025f, 0f), new Vector3(0.07f, 0.025f, 0.1f), cloth, 2);
        b.Blob(new(0.07f, 0.02f, 0.03f), new Vector3(0.025f, 0.02f, 0.045f), cloth, 1);
        b.Cylinder(new(0f, 0.025f, -0.09f), new(0f, 0.025f, -0.14f), 0.05f, Palette.Red, 0.02f);
        foreach (float x in Piece.Row(3, 0.08f))
            b.Disc(new(x, 0.05f, 0.02f), 0.012f, Color.White, new(90f, 0f, 0f), 6);
    });

    public static Model TicketStub() => Piece.Of(static b =>
    {
        b.Box(new(0f, 0.003f, 0f), new(0.16f, 0.006f, 0.08f), Palette.Gold.Lighter(0.3f), 0.003f);
        b.Floor(new(-0.03f, 0.007f, 0f), new(0.07f, 0.05f), Palette.Red);
        b.Floor(new(0.05f, 0.007f, 0f), new(0.03f, 0.05f), Palette.Ink);
        using (b.At(new Vector3(0f, 0.004f, 0f), new Vector3(90f, 0f, 0f)))
            b.Shape(0f, Palette.Gold.Lighter(0.3f), (0.08f, -0.04f), (0.1f, -0.02f), (0.085f, 0f), (0.1f, 0.02f),
                (0.08f, 0.04f));
    });

    // A costume's big paillette, wide enough to catch the eye on the carpet by its shine.
    public static Model Sequin() => Piece.Of(static b =>
    {
        b.Cylinder(new(0f, 0.004f, 0f), new(0f, 0.012f, 0f), 0.09f, Palette.Purple.Lighter(0.2f).Glossy(1f), 0.004f);
        b.Disc(new(0f, 0.0125f, 0f), 0.02f, Palette.Ink, new(90f, 0f, 0f), 8);
        b.Disc(new(0.036f, 0.013f, 0.027f), 0.02f, Color.White.Glowing(0.6f), new(90f, 0f, 0f), 6);
    });

    public static Model Monocle() => Piece.Of(static b =>
    {
        b.Ring(new(0f, 0.008f, 0f), 0.06f, 0.009f, Palette.Brass);
        b.Disc(new(0f, 0.008f, 0f), 0.055f, Palette.Glass, new(90f, 0f, 0f), 14);
        using (b.At(new Vector3(0f, 0.0095f, 0f), new Vector3(90f, 0f, 0f)))
            b.Stroke(0f, 0.004f, Palette.Cream, (-0.04f, 0.03f), (0f, -0.005f), (0.035f, 0.02f));
        b.Tube([new(0.06f, 0.008f, 0f), new(0.11f, 0.006f, 0.05f), new(0.16f, 0.004f, 0.02f)], 0.004f,
            Palette.Charcoal);
    });
}
