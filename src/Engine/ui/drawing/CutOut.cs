using SkiaSharp;

namespace SirenStreet.Engine;

/// <summary>Shades the whole screen and blocks the pointer, except for a rounded hole: its own rectangle.</summary>
public sealed class CutOut : Graphic
{
    private const float Reach = 2f * Screen.Height;
    private const float RimRadius = 64f;
    private const float RimSide = 2f * RimRadius + 8f;

    private static readonly Sprite Rim = Sprite.Of(RimSide, RimSide, DrawRim, border: RimRadius + 1f);

    public CutOut()
    {
        Color = Color.Black.WithAlpha(0.7f);
        BlocksPointer = true;
    }

    public float CornerRadius { get; set; } = 40f;

    /// <summary>How far the hole reaches beyond its target. Presses there are still blocked.</summary>
    public float Padding { get; set; }

    /// <summary>What the hole follows, if anything.</summary>
    public ISceneNode? Target { get; set; }

    /// <summary>The target's caption, which the hole takes in too while it shows.</summary>
    public ISceneNode? Caption { get; set; }

    /// <summary>Lays the hole over an element of any canvas now, with its caption, and keeps it there.</summary>
    public void FitTo(ISceneNode target, ISceneNode? caption = null)
    {
        (Target, Caption) = (target, caption);
        Rectangle area = target.ScreenArea;
        if (caption is { Object.IsLive: true } && CaptionArea(caption) is { } words)
            area = area.Including(words);
        Rectangle hole = area.Grown(Padding);
        Vector2 scale = Object.Scale.XY;
        if (scale.X != 0f && scale.Y != 0f)
            Rect.Size = hole.Size / scale;
        Object.Position = hole.PointAt(Rect.Pivot).WithZ(0f);
    }

    protected internal override bool Catches(Vector2 point) =>
        BlocksPointer && !Rect.Area.Inside(Padding).Contains(point);

    protected internal override void Paint(UiPainter painter)
    {
        Rectangle hole = Rect.Area;
        Rectangle all = hole.Grown(Reach);
        painter.Draw(null, new Rectangle(all.Min.X, hole.Max.Y, all.Max.X, all.Max.Y), Color);
        painter.Draw(null, new Rectangle(all.Min.X, all.Min.Y, all.Max.X, hole.Min.Y), Color);
        painter.Draw(null, new Rectangle(all.Min.X, hole.Min.Y, hole.Min.X, hole.Max.Y), Color);
        painter.Draw(null, new Rectangle(hole.Max.X, hole.Min.Y, all.Max.X, hole.Max.Y), Color);
        painter.Draw(Rim, hole, Color, CornerRadius / RimRadius);
    }

    protected override void OnLateUpdate()
    {
        if (Target is { Object.IsLive: true })
            FitTo(Target, Caption);
    }

    // A label's box may be far wider than its words; only the words are taken in.
    private static Rectangle? CaptionArea(ISceneNode caption)
    {
        if (caption is not Label label)
            return caption.ScreenArea;
        if (label.Text.Length == 0)
            return null;

        Rectangle words = label.TextArea;
        var area = new Rectangle(label.LocalToScreen(words.Min), label.LocalToScreen(words.Min));
        for (int corner = 1; corner < 4; corner++)
            area = area.Including(label.LocalToScreen(words.Corner(corner)));
        return area;
    }

    private static void DrawRim(SKCanvas canvas)
    {
        using var eraser = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        canvas.Clear(SKColors.White);
        canvas.DrawRoundRect(0f, 0f, RimSide, RimSide, RimRadius, RimRadius, eraser);
    }
}
