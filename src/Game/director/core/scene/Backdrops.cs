using SkiaSharp;

namespace SirenStreet;

/// <summary>What fills the screen behind the director's panels.</summary>
public static class Backdrops
{
    private const float SkylineHeight = 460f;
    private const float RoadHeight = 300f;

    private static readonly Color NightBlue = Color.Hex(0x18276B);

    /// <summary>For a screen that hides everything: it spares drawing the street behind.</summary>
    public static Camera BlindCamera() => new() { Background = Palette.Ink, LayerMask = 0 };

    /// <summary>An even blend from top to bottom, which keeps the pointer from whatever lies behind.</summary>
    public static Image Sky(Color top, Color bottom)
    {
        // A tiny picture, stretched, looks the same as a whole screen of it and takes no time to draw.
        var blend = new Sprite(Sprite.Of(4f, 256f, DrawBlend, (top, bottom)).Texture);
        return new Image(blend) { BlocksPointer = true }.Named("Sky").Stretched(-16f);
    }

    /// <summary>Siren Street at dusk: rooftops and lit windows above a road.</summary>
    public static SceneObject Street() => Ui.Group(
        "Street",
        Sky(NightBlue, Palette.PoliceBlue.Lighter(0.25f)),
        Rooftops(Palette.PoliceBlue.Darker(0.22f), seed: 4, rise: 110f, lit: false),
        Rooftops(Palette.Navy, seed: 11, rise: 0f, lit: true),
        new Image(Palette.Ink).Along(Anchor.Bottom, RoadHeight),
        new Image(Palette.Asphalt).Along(Anchor.Bottom, 16f, RoadHeight - 10f));

    private static Image Rooftops(Color color, int seed, float rise, bool lit) =>
        new Image(Sprite.Of(Screen.Width, SkylineHeight, DrawRooftops, (color, seed, lit)))
            .Along(Anchor.Bottom, SkylineHeight + rise, RoadHeight);

    private static void DrawBlend(SKCanvas canvas, (Color Top, Color Bottom) colors) =>
        canvas.FillBox(new SKRect(0f, 0f, 4f, 256f), 0f, colors.Top, colors.Bottom);

    private static void DrawRooftops(SKCanvas canvas, (Color Color, int Seed, bool Lit) look)
    {
        const float WindowPitch = 44f;
        var dice = new Dice(look.Seed);
        for (float left = -30f; left < Screen.Width;)
        {
            int columns = dice.Range(2, 5);
            float width = columns * WindowPitch + 24f;
            float top = dice.Range(40f, 270f);
            canvas.FillBox(new SKRect(left, top, left + width, SkylineHeight + 20f), 12f, look.Color);
            canvas.FillBox(SKRect.Create(left + dice.Range(14f, width - 50f), top - 30f, 34f, 50f), 7f, look.Color);
            for (float y = top + 30f; look.Lit && y < SkylineHeight - 50f; y += 58f)
            {
                for (int column = 0; column < columns; column++)
                {
                    Color glass = dice.Odds(0.45f) ? Palette.Gold.Lighter(0.25f) : look.Color.Lighter(0.12f);
                    canvas.FillBox(SKRect.Create(left + 22f + column * WindowPitch, y, 24f, 32f), 5f, glass);
                }
            }

            left += width + dice.Range(-2f, 14f);
        }
    }
}
