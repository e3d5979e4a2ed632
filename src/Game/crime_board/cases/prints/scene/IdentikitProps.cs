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
        b.Box(new(0f, 0.012f, 0f), new(0.46f, 0.024f, 0.16f), body, 0.008f, lean: 0f);
        foreach (float z in Piece.Row(4, 0.12f))
        {
            foreach (float x in Piece.Row(b.IsFine ? 12 : 1, 0.42f))
                b.Box(new(x, 0.027f, z), new(b.IsFine ? 0.028f : 0.42f, 0.008f, 0.024f), Palette.Slate, 0.003f);
        }

        b.Blob(new(0.32f, 0.014f, 0f), new Vector3(0.03f, 0.016f, 0.05f), body, 1);
    });

    /// <summary>Shelves of archive boxes, each with a label, 1.2 wide and 2 tall, against a wall.</summary>
    public static Model ArchiveShelves() => Piece.Of(static b =>
    {
        var dice = new Dice(7);
        Color board = Color.Hex(0x9AA8BF);
        foreach (int _ in b.BothSides())
            b.Box(new(0.58f, 1f, 0f), new(0.04f, 2f, 0.4f), board, 0.01f);
        for (int shelf = 0; shelf < 4; shelf++)
        {
            float y = 0.1f + shelf * 0.55f;
            b.Block(new(0f, y, 0f), new(1.16f, 0.03f, 0.38f), board.Lighter(0.15f), Faces.Top | Faces.Front);
            for (float x = -0.5f; x < 0.45f; x += 0.27f)
            {
                float height = dice.Range(0.26f, 0.32f);
                Color box = dice.Odds(0.5f) ? Color.Hex(0xD9A868) : Color.Hex(0xE8C48A);
                b.Block(new(x + 0.12f, y + 0.015f + height / 2f, 0f), new(0.25f, height, 0.34f), box,
                    Faces.Front | Faces.Top | Faces.Left | Faces.Right);
                b.Panel(new(x + 0.12f, y + height * 0.6f, -0.171f), new(0.12f, 0.07f), Palette.Cream);
            }
        }
    });

    /// <summary>A round sign with the print of a thumb, to hang on the wall above the bench.</summary>
    public static Model ThumbSign() => Piece.Of(static b =>
    {
        b.Cylinder(Vector3.Zero, Vector3.Back * 0.03f, 0.22f, Palette.Navy.Glossy(0.5f), 0.01f);
        b.Disc(Vector3.Back * 0.032f, 0.18f, Palette.Cream, sides: 20);
        for (int ridge = 0; ridge < 5; ridge++)
            b.Ring(new(0f, 0.01f, -0.034f), 0.03f + ridge * 0.026f, 0.005f, Palette.Navy,
                new(0f, 0f, 0f));
    }).Shadowless();
}
