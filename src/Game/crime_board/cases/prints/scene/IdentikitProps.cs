namespace SirenStreet;

/// <summary>The identikit station: the big screen on the wall where faces are put together, and its console.</summary>
public static class IdentikitProps
{
    private static readonly Color Shell = Color.Hex(0x2E3A63);

    /// <summary>
    /// The screen, 1.0 wide, with its glass's middle at the origin, facing -z; its back is 0.1 behind. The glass is
    /// <see cref="PrintsLayout.ScreenSize"/> canvas units, dark until the rows are lit on it.
    /// </summary>
    public static Model Screen() => Piece.Of(static b =>
    {
        Vector2 glass = PrintsLayout.ScreenSize * PrintsLayout.ScreenUnit;
        b.Box(new(0f, -0.035f, 0.045f), new(glass.X + 0.1f, glass.Y + 0.17f, 0.09f), Shell.Glossy(0.5f), 0.035f);
        b.Panel(Vector3.Back * 0.0005f, glass + new Vector2(0.012f), Color.Hex(0x0C1430).Glowing(0.5f));
        float chin = -glass.Y / 2f - 0.06f;
        b.Panel(new(0f, chin, -0.001f), new(0.2f, 0.035f), Shell.Lighter(0.2f), rounding: 0.015f);
        foreach ((int i, Color lamp) in new[] { Palette.Green, Palette.Gold, Palette.Red }.Index())
            b.Disc(new(glass.X / 2f - 0.03f - i * 0.035f, chin, -0.002f), 0.009f, lamp.Glowing(), sides: 8);
        b.Disc(new(0f, glass.Y / 2f + 0.025f, -0.001f), 0.01f, Palette.Charcoal, sides: 8);
        b.Box(new(0f, 0f, 0.1f), new(0.3f, 0.3f, 0.03f), Palette.Slate, 0.01f);
    });

    /// <summary>A keyboard with its keys in rows, and a mouse to its right.</summary>
    public static Model Keyboard() => Piece.Of(static b =>
    {
        Color body = Color.Hex(0xE4E8F2);
        b.Box(new(0f, 0.012f, 0f), new(0.46f, 0.024f, 0.16f), body, 0.008f);
        foreach (float z in Piece.Row(4, 0.12f))
        {
            foreach (float x in Piece.Row(b.IsFine ? 12 : 1, 0.42f))
                b.Block(new(x, 0.027f, z), new(b.IsFine ? 0.028f : 0.42f, 0.008f, 0.024f), Palette.Slate,
                    Faces.Top | Faces.Front);
        }

        b.Blob(new(0.32f, 0.014f, 0f), new Vector3(0.03f, 0.016f, 0.05f), body, 1);
    });

    /// <summary>A shelf on brackets with archive boxes and binders on it, 1.0 wide, hung by its board's back.</summary>
    public static Model WallShelf() => Piece.Of(static b =>
    {
        b.Box(new(0f, 0f, -0.14f), new(1f, 0.03f, 0.28f), Color.Hex(0x9AA8BF), 0.01f);
        foreach (int _ in b.BothSides())
            b.Box(new(0.4f, -0.08f, -0.06f), new(0.03f, 0.14f, 0.1f), Palette.Steel, 0.01f);
        foreach ((float x, Color card) in new[] { (-0.34f, Color.Hex(0xD9A868)), (-0.08f, Color.Hex(0xE8C48A)) })
        {
            b.Block(new(x, 0.155f, -0.14f), new(0.25f, 0.28f, 0.26f), card,
                Faces.Front | Faces.Top | Faces.Left | Faces.Right);
            b.Panel(new(x, 0.2f, -0.271f), new(0.12f, 0.07f), Palette.Cream);
        }

        foreach ((int i, float x) in Piece.Row(5, 0.3f).Index())
        {
            Color binder = (i % 3) switch { 0 => Palette.Red, 1 => Palette.PoliceBlue, _ => Palette.Gold };
            b.Block(new(x + 0.3f, 0.15f, -0.13f), new(0.055f, 0.27f, 0.24f), binder, Faces.Front | Faces.Top);
            b.Panel(new(x + 0.3f, 0.2f, -0.251f), new(0.03f, 0.08f), Palette.Cream);
        }
    });
}
