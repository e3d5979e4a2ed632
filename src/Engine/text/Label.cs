namespace SirenStreet.Engine;

/// <summary>
/// Text in reading order, wrapped and shrunk to fit its rectangle. A rectangle without a width or a height sets no
/// limit that way. It knows the tags &lt;color=#RRGGBB&gt;, &lt;size=N&gt;, &lt;br&gt; and &lt;sprite=N&gt;.
/// </summary>
public sealed class Label : Graphic
{
    private ShapedText? shaped;
    private TextBlock? block;
    private (string Text, bool IsPlain) shapedFrom;
    private TextFrame laidOutIn;
    private bool wrapsWhenCramped;

    public Label() { }

    public Label(string text) => Text = text;

    public Label(string text, float size) => (Text, Size) = (text, size);

    /// <summary>The pictures that &lt;sprite=N&gt; stands for.</summary>
    public static Dictionary<int, Sprite> InlineSprites { get; } = [];

    public string Text { get; set; } = "";

    public float Size { get; set; } = 48f;

    /// <summary>How far the text may shrink to fit. At or above <see cref="Size"/>, it never does.</summary>
    public float MinSize { get; set; } = 34f;

    /// <summary>An <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; } = true;

    /// <summary>
    /// With <see cref="Wraps"/> off, a text that would not fit on one line even at <see cref="MinSize"/> is wrapped
    /// after all: two lines read better than words that stick out.
    /// </summary>
    public bool WrapsWhenCramped
    {
        get => wrapsWhenCramped;
        set => (wrapsWhenCramped, laidOutIn) = (value, default);
    }

    /// <summary>Shows tags as they are written. For whatever the player typed.</summary>
    public bool IsPlain { get; set; }

    /// <summary>How many characters are drawn. The rest keep their room, so typed-out text stays put.</summary>
    public int Revealed { get; set; } = int.MaxValue;

    /// <summary>In units at full size; it shrinks with the text.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>With none, there is no shadow.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.5f);

    /// <summary>The size at which the text is drawn.</summary>
    public float FittedSize => Size * Block.Shrink;

    /// <summary>Even at its smallest the text sticks out, or a word had to be broken.</summary>
    public bool Overflows => Block.Overflows;

    public int LineCount => Block.LineCount;

    /// <summary>Some character is in none of the system's fonts.</summary>
    public bool HasMissingGlyphs => Shaped.HasMissingGlyphs;

    /// <summary>The room that the text takes as it is drawn, in the object's own space.</summary>
    public Rectangle TextArea => Rect.Area.Aligning(Block.Size, Align);

    internal bool ShowsCaret { get; set; }

    /// <summary>The rectangle, with the text's own width or height where it has none.</summary>
    internal Rectangle Extent
    {
        get
        {
            float width = Rect.Width > 0f ? Rect.Width : Block.Size.X;
            float height = Rect.Height > 0f ? Rect.Height : Block.Size.Y;
            return Rect.Area.Aligning(new Vector2(width, height), Align);
        }
    }

    internal TextBlock Block
    {
        get
        {
            ShapedText text = Shaped;
            var frame = new TextFrame(Rect.Area.Size, Size, MinSize, Wraps, Align.X);
            block ??= new TextBlock();
            if (frame == laidOutIn)
                return block;

            block.LayOut(text, laidOutIn = frame);
            if (block.Overflows && !Wraps && WrapsWhenCramped)
                block.LayOut(text, frame with { Wraps = true });
            return block;
        }
    }

    private ShapedText Shaped
    {
        get
        {
            shaped ??= new ShapedText();
            if (shapedFrom != (Text, IsPlain))
            {
                (shapedFrom, laidOutIn) = ((Text, IsPlain), default);
                shaped.Shape(Text, IsPlain);
            }

            return shaped;
        }
    }

    /// <summary>The room that the text needs at full size, wrapped at a width if one is given.</summary>
    public Vector2 PreferredSize(float width = 0f) =>
        TextBlock.Measure(Shaped, new TextFrame(new Vector2(width, 0f), Size, Size, Wraps, Align.X));

    public Label Outlined(Color color, float width)
    {
        (OutlineColor, OutlineWidth) = (color, width);
        return this;
    }

    protected internal override void Paint(UiPainter painter)
    {
        if (Text.Length == 0 && !ShowsCaret || !painter.Sees(Extent.Grown(Size)))
            return;

        Rectangle area = TextArea;
        var corner = new Vector2(area.Min.X, area.Max.Y);
        float outline = OutlineWidth * Block.Shrink;
        if (ShadowOffset != Vector2.Zero)
            PaintBacking(painter, corner + ShadowOffset * Block.Shrink, outline, ShadowColor);
        if (outline > 0f)
            PaintBacking(painter, corner, outline, OutlineColor);
        PaintLetters(painter, corner);

        if (ShowsCaret)
        {
            float x = Shaped.IsRightToLeft ? area.Min.X - 6f : area.Max.X + 2f;
            painter.Draw(null, new Rectangle(x, area.Min.Y, x + 4f, area.Max.Y), Color);
        }
    }

    private void PaintBacking(UiPainter painter, Vector2 corner, float outline, Color color)
    {
        float density = painter.Density;
        foreach (ref readonly PlacedGlyph glyph in Block.Glyphs)
        {
            if (glyph.Face is not null && glyph.Index < Revealed)
                GlyphCache.Paint(painter, glyph, corner, density, outline, color.WithAlpha(color.A * Color.A));
        }
    }

    private void PaintLetters(UiPainter painter, Vector2 corner)
    {
        float density = painter.Density;
        foreach (ref readonly PlacedGlyph glyph in Block.Glyphs)
        {
            if (glyph.Index >= Revealed)
                continue;

            if (glyph.Face is not null)
            {
                Color color = glyph.Style.Color is { } tagged ? tagged.WithAlpha(tagged.A * Color.A) : Color;
                GlyphCache.Paint(painter, glyph, corner, density, 0f, color);
            }
            else if (glyph.Style.Picture is { } picture)
            {
                Rectangle area = ShapedText.PictureArea(picture);
                area = new Rectangle(area.Min * glyph.Size, area.Max * glyph.Size);
                painter.Draw(picture, area.Moved(corner + glyph.Origin), Color.White.WithAlpha(Color.A));
            }
        }
    }
}
