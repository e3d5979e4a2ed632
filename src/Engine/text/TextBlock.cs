/*
 * Breaks a ShapedText into lines, shrinks it until it fits a TextFrame, and gives each glyph its
 * place. LayOut has BreakLines fill the static Lines at one size after another, then Place puts
 * each line's glyphs in the order they are seen and walks a pen along them. BreakLines and Place
 * must work out sizes alike, or the glyphs would not match the measured widths. Lines and Ordered
 * are scratch space shared by all blocks, so only one may be measured or laid out at a time.
 */
using System.Runtime.InteropServices;

namespace SirenStreet.Engine;

/// <summary>A shaped text broken into lines and placed, at the largest size at which it fits its frame.</summary>
internal sealed class TextBlock
{
    // Shares of the text size. They are the same for every font, so that capitals sit in the middle of a button.
    public const float CapitalHeight = 0.72f;
    /// <summary>
    /// Comes to 0.96, which leaves 0.24 of the line above the capitals and 0.24 below the baseline.
    /// </summary>
    public const float Ascent = (LineHeight + CapitalHeight) / 2f;
    private const float LineHeight = 1.2f;
    private const float TallLeading = 0.22f;

    private const float Slack = 0.5f;
    private const float ShrinkStep = 0.94f;

    private static readonly List<Line> Lines = [];
    private static readonly List<ShapedGlyph> Ordered = [];

    private readonly List<PlacedGlyph> glyphs = [];

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);
    public Vector2 Size { get; private set; }
    public int LineCount { get; private set; }
    public bool Overflows { get; private set; }

    /// <summary>The share of its full size that the text has kept.</summary>
    public float Shrink { get; private set; } = 1f;

    /// <summary>
    /// Measures at full size without shrinking, and overwrites Lines.
    /// </summary>
    public static Vector2 Measure(ShapedText text, TextFrame frame) => BreakLines(text, frame, 1f).Size;

    public void LayOut(ShapedText text, TextFrame frame)
    {
        // From 20 the sizes tried are 18, 16, 15, 14 and so on. Rounding down makes each smaller
        // than the last, so the loop ends at the minimum at the latest, where the text may still
        // overflow.
        float size = frame.Size;
        while (true)
        {
            Shrink = frame.Size > 0f ? size / frame.Size : 1f;
            (Size, bool brokeWord) = BreakLines(text, frame, Shrink);
            Overflows = brokeWord || Exceeds(Size.X, frame.Room.X) || Exceeds(Size.Y, frame.Room.Y);
            if (!Overflows || size <= MathF.Max(frame.MinSize, 1f))
                break;

            // Whole sizes, so that shrunken labels share their glyphs.
            size = MathF.Max(MathF.Floor(size * ShrinkStep), MathF.Max(frame.MinSize, 1f));
        }

        // Lines still holds the last try, the one that Size and Shrink belong to.
        LineCount = Lines.Count;
        glyphs.Clear();

        // Lines that would start at the left start at the right when they are read from there.
        float align = text.IsRightToLeft && frame.Align == 0f ? 1f : frame.Align;
        foreach (Line line in Lines)
            Place(text, line, (Size.X - line.Width) * align, frame.Size);
    }

    private static bool Exceeds(float length, float room) => room > 0f && length > room + Slack;

    private static (Vector2 Size, bool BrokeWord) BreakLines(ShapedText text, TextFrame frame, float shrink)
    {
        Lines.Clear();
        (Vector2 size, bool brokeWord) = (Vector2.Zero, false);
        // Widths are summed at full size, so the room is enlarged instead: 90 units at a shrink of
        // 0.9 hold what 100 would unshrunk. Without wrapping, 0 leaves only line feeds to end a
        // line.
        float room = frame.Wraps ? frame.Room.X / shrink : 0f;
        int start = 0;
        // Runs at least once, so an empty text still has one line of the label's height. A line
        // feed at the very end adds no further line.
        do
        {
            (int end, int next, bool forced) = FindLineEnd(text, start, frame.Size, room);
            while (start < end && CharacterOf(text, start) == ' ')
                start++;
            while (end > start && CharacterOf(text, end - 1) == ' ' && frame.Wraps)
                end--;

            (float width, float largest) = (0f, start == end ? frame.Size : 0f);
            foreach (ShapedGlyph glyph in text.Glyphs[start..end])
            {
                float own = text.Styles[glyph.Index].SizeIn(frame.Size);
                (width, largest) = (width + glyph.Advance * own, MathF.Max(largest, own));
            }

            // Extra leading goes between lines only, so the first line gets none.
            float top = size.Y + (text.IsTall && Lines.Count > 0 ? TallLeading * largest * shrink : 0f);
            Lines.Add(new Line(start, end, width * shrink, top + Ascent * largest * shrink));
            size = new Vector2(MathF.Max(size.X, width * shrink), top + LineHeight * largest * shrink);
            brokeWord |= forced;
            start = next;
        }
        while (start < text.Glyphs.Length);

        return (size, brokeWord);
    }

    private static char CharacterOf(ShapedText text, int glyph) => text.Characters[text.Glyphs[glyph].Index];

    private static (int End, int Next, bool Forced) FindLineEnd(ShapedText text, int start, float size, float room)
    {
        // A line takes glyphs until one goes past the room, then ends at the last allowed break,
        // or failing that between two clusters, which counts as forced and makes LayOut shrink
        // further. With a room of 4 and glyphs 1 wide, "ab cd" overflows at the d and goes on from
        // the c.
        ReadOnlySpan<ShapedGlyph> all = text.Glyphs;
        (int lastBreak, int lastCluster, float width) = (start, start, 0f);
        for (int i = start; i < all.Length; i++)
        {
            char character = CharacterOf(text, i);
            if (character == '\n')
                return (i, i + 1, false);

            // A width above 0 means that a glyph of this line came before, so looking back at i -
            // 1 is valid.
            if (width > 0f && all[i].Index != all[i - 1].Index)
            {
                lastCluster = Scripts.Clings(character) ? lastCluster : i;
                lastBreak = Scripts.MayBreak(text.Characters, all[i].Index) ? i : lastBreak;
            }

            if (width > 0f || character != ' ')
                width += all[i].Advance * text.Styles[all[i].Index].SizeIn(size);
            // Spaces may hang over the edge, as BreakLines trims them from the end. A first
            // cluster wider than the room stays, so each line moves on by at least one glyph.
            if (character == ' ' || !Exceeds(width, room))
                continue;
            if (lastBreak > start)
                return (lastBreak, lastBreak, false);
            if (lastCluster > start)
                return (lastCluster, lastCluster, true);
        }

        return (all.Length, all.Length, false);
    }

    private void Place(ShapedText text, Line line, float left, float labelSize)
    {
        Ordered.Clear();
        Ordered.AddRange(text.Glyphs[line.Start..line.End]);
        Directions.Reorder(CollectionsMarshal.AsSpan(Ordered), text.Levels);

        // Y grows upwards from the top of the text, so baselines lie below 0.
        var pen = new Vector2(left, -line.Baseline);
        foreach (ShapedGlyph glyph in Ordered)
        {
            TextStyle style = text.Styles[glyph.Index];
            // Sizes set by tags shrink by the same share as the label's own.
            float size = style.SizeIn(labelSize) * Shrink;
            glyphs.Add(new PlacedGlyph(glyph.Face, glyph.Id, pen + glyph.Offset * size, size, style, glyph.Index));
            pen.X += glyph.Advance * size;
        }
    }

    /// <param name="Baseline">Down from the top of the text.</param>
    private readonly record struct Line(int Start, int End, float Width, float Baseline);
}
