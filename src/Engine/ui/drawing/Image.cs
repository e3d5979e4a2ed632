namespace SirenStreet.Engine;

/// <summary>Fills its rectangle with a sprite, or else plain colour. It starts at the sprite's size.</summary>
public sealed class Image : Graphic
{
    public Image() { }

    public Image(Sprite? sprite) => Sprite = sprite;

    public Image(Color color) => Color = color;

    public Image(Sprite? sprite, Color color) => (Sprite, Color) = (sprite, color);

    public Sprite? Sprite { get; set; }

    /// <summary>Shows the sprite as large as fits without distorting it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Scales the corners of a nine-slice sprite.</summary>
    public float BorderScale { get; set; } = 1f;

    /// <summary>How much of the image shows, 0 to 1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1f;

    public FillMode FillMode { get; set; }

    private protected override Vector2 NaturalSize => Sprite?.Size ?? Vector2.Zero;

    protected internal override void Paint(UiPainter painter)
    {
        Rectangle area = Rect.Area;
        if (KeepsAspect && Sprite is { Size: var size })
            area = area.Aligning(size * MathF.Min(area.Width / size.X, area.Height / size.Y), Anchor.Centre);

        if (Fill <= 0f)
            return;

        if (Fill >= 1f)
            painter.Draw(Sprite, area, Color, BorderScale);
        else if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
            PaintDial(painter, area);
        else
            PaintBar(painter, area);
    }

    private void PaintBar(UiPainter painter, Rectangle area)
    {
        Vector2 growth = FillMode switch
        {
            FillMode.Rightwards => Vector2.UnitX,
            FillMode.Leftwards => -Vector2.UnitX,
            FillMode.Upwards => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        painter.KeepSide(area.PointAt(Anchor.Centre + growth * (Fill - 0.5f)), -growth);
        painter.Draw(Sprite, area, Color, BorderScale);
    }

    // A wedge of more than half a turn is not convex, so each half of the dial is cut on its own.
    private void PaintDial(UiPainter painter, Rectangle area)
    {
        float side = FillMode == FillMode.Clockwise ? 1f : -1f;
        float angle = Fill * 360f;
        for (int half = 0; half * 180f < angle; half++)
        {
            UiPainter.State before = painter.Save();
            painter.KeepSide(area.Centre, new Vector2(half == 0 ? side : -side, 0f));
            if (angle < (half + 1) * 180f)
                painter.KeepSide(area.Centre, new Vector2(-side * Maths.Cos(angle), Maths.Sin(angle)));
            painter.Draw(Sprite, area, Color, BorderScale);
            painter.Restore(before);
        }
    }
}
