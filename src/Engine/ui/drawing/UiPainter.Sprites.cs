namespace SirenStreet.Engine;

public sealed partial class UiPainter
{
    // Above this area, reading no texture saves more than a draw call of its own costs.
    private const float LargeFill = 400f * 400f;

    /// <summary>Fills an area with a tinted sprite, or without one with plain colour.</summary>
    public void Draw(Sprite? sprite, Rectangle area, Color color, float borderScale = 1f)
    {
        if (area.IsEmpty || !Sees(area))
            return;

        if (sprite is null && area.Width * area.Height > LargeFill)
        {
            Quad(null, area, default, color, area);
        }
        else if (sprite is null)
        {
            Draw(Atlas.White, area, color);
        }
        else if (sprite.Border == default)
        {
            Vector2 stretch = area.Size / sprite.Size;
            Draw(sprite.PatchAt(new Vector2(Stepped(stretch.X), Stepped(stretch.Y)) * Density), area, color);
        }
        else
        {
            DrawSliced(sprite, area, color, borderScale);
        }
    }

    internal void Draw(Patch patch, Rectangle area, Color color) =>
        Quad(patch.Texture, area.Part(patch.Covers), patch.Uv, color, area);

    // Up to the next third of an octave, so that a growing image shares a few rasters.
    private static float Stepped(float scale) => float.Exp2(MathF.Ceiling(MathF.Log2(scale) * 3f - 0.05f) / 3f);

    private static Rectangle Slice(Rectangle outer, Rectangle inner, int column, int row)
    {
        ReadOnlySpan<Vector2> lines = [outer.Min, inner.Min, inner.Max, outer.Max];
        return new Rectangle(lines[column].X, lines[row].Y, lines[column + 1].X, lines[row + 1].Y);
    }

    private void DrawSliced(Sprite sprite, Rectangle area, Color color, float borderScale)
    {
        // In an area too small for them the corners shrink, and stay round.
        Vector2 room = area.Size / sprite.Border.Total;
        float scale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        if (scale <= 0f)
            return;

        Patch patch = sprite.PatchAt(new Vector2(Stepped(scale) * Density));
        Rectangle middle = area.Inside(sprite.Border * scale);
        for (int slice = 0; slice < 9; slice++)
        {
            if (slice == 4 && patch.IsHollow)
                continue;

            Rectangle uv = patch.Uv.Part(Slice(Rectangle.Unit, sprite.MiddleShare, slice % 3, slice / 3));
            Quad(patch.Texture, Slice(area, middle, slice % 3, slice / 3), uv, color, area);
        }
    }
}
