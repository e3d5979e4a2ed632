/*
 * Checks how labels wrap, shrink, read tags and order text that mixes writing directions. Most
 * tests read the label's own measurements, while the one on mixed directions draws the label and
 * looks at its vertices. Sizes are compared with the default of 48.
 */
namespace SirenStreet.Tests;

public sealed class LabelTests : UiTest
{
    [Theory]
    [InlineData("Stop that car before it gets away")]
    [InlineData("あの車を止めて、容疑者が逃げる前に捕まえよう。")]
    [InlineData("เจ้าหน้าที่หยุดรถคันนั้นและรับเหรียญก่อนที่ผู้ต้องสงสัยจะหนีไป")]
    [InlineData("अधिकारी, उस गाड़ी को रोकिए और सिक्के कमाइए")]
    public void Text_wraps_within_its_width(string text)
    {
        Label label = new Label(text).Sized(320f, 0f);

        // The Japanese and Thai lines have no spaces between words, so breaking at spaces alone
        // would leave them too wide.
        Assert.InRange(label.LineCount, 2, 6);
        Assert.Equal((false, false, 48f), (label.Overflows, label.HasMissingGlyphs, label.FittedSize));
        Assert.True(label.TextArea.Width <= 320.5f);
    }

    [Fact]
    public void A_long_word_shrinks_before_it_breaks_and_then_overflows()
    {
        Label label = new Label("Führerscheinkontrolle", 80f).Sized(600f, 300f);
        // The word gives up size to stay on one line while it can. At 200 wide even the smallest
        // size is too big, and the label reports overflow.
        Assert.InRange(label.FittedSize, 40f, 60f);
        Assert.Equal((1, false), (label.LineCount, label.Overflows));

        label.Sized(200f, 300f);
        Assert.Equal((label.MinSize, true), (label.FittedSize, label.Overflows));
    }

    [Theory]
    [InlineData("LET GO", 1)]
    [InlineData("LAISSER PASSER", 2)]
    public void A_single_line_label_wraps_only_when_one_line_would_overflow(string text, int lines)
    {
        Label label = new Label(text, 66f) { Wraps = false, WrapsWhenCramped = true, MinSize = 26f }.Sized(146f, 114f);

        // The short text fits on one line by shrinking to no less than 26. The longer one would
        // not, so it may take a second line.
        Assert.Equal((lines, false), (label.LineCount, label.Overflows));
        label.WrapsWhenCramped = false;
        // With the exception switched off, the text that needed two lines stays on one and
        // overflows.
        Assert.Equal((1, lines == 2), (label.LineCount, label.Overflows));
    }

    [Fact]
    public void Tags_take_no_room_unless_they_are_unknown_or_the_text_is_plain()
    {
        static float WidthOf(string text, bool plain = false) => new Label(text) { IsPlain = plain }.PreferredSize().X;

        // Width is that of the widest line, so the shorter second line adds nothing.
        Assert.Equal(WidthOf("stop"), WidthOf("<color=#FF0000>st</color>op<br>go"), 0.01f);
        Assert.Equal(2f * WidthOf("stop"), WidthOf("<size=96>stop</size>"), 0.01f);
        // A tag the label does not know, or a bracket left open, is drawn as ordinary text and
        // takes room.
        Assert.Equal(WidthOf("1 <b> 2 <", plain: true), WidthOf("1 <b> 2 <"));
        Assert.Equal(1, new Label("a<br>b") { IsPlain = true }.LineCount);
        Assert.True(new Label("a\U0010FFF0").HasMissingGlyphs);
    }

    // Each piece between bars gets a colour of its own, and the numbers are the pieces as they stand on screen.
    [Theory]
    [InlineData("א|ב| ג", "210")]
    [InlineData("אב |1|,|2|%| גד", "512340")]
    [InlineData("قف |a|b |4| هنا", "41230")]
    [InlineData("go |א|ב| |1|2|!", "045216")]
    [InlineData("\u200Fa|b| אב|!", "3201")]
    [InlineData("אב |(|a|)", "3210")]
    [InlineData("א|ב|<br>ג|ד", "1032")]
    [InlineData("אבגדאבגדאב| הוזחהוזחהו", "01", 330f)]
    public void Mixed_directions_stand_in_the_right_order(string pieces, string expected, float width = 0f)
    {
        // The piece's index becomes its red value, which sits in the lowest byte of a vertex
        // colour. That is how each vertex can be traced back to its piece.
        string text = string.Concat(pieces.Split('|').Select((piece, i) => $"<color=#0{i}0000>{piece}</color>"));
        new Label(text).Sized(width, 0f).Under(Page);

        // Vertices come line by line from left to right, so the first sight of each colour gives
        // the order on screen. Three Hebrew pieces in a row read 210. A piece that is only a space
        // draws nothing, which is why 3 is missing from 045216.
        IEnumerable<uint> order = Draw().Vertices.ToArray().Select(corner => corner.Color & 255).Distinct();

        Assert.Equal(expected, string.Concat(order));
    }
}
