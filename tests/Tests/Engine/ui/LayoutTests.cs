/*
 * Checks where interface elements end up on a screen of 1080 by 1920 units, with the origin at the
 * bottom left. The tests anchor, stretch, nest, reparent or animate elements under Page, then
 * compare their screen areas with figures worked out by hand. Some read a place straight after a
 * change, others step the app first so that layouts, tweens and animators can run.
 */
namespace SirenStreet.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void The_order_of_building_does_not_matter()
    {
        // The insets leave the panel's top right corner at (1080 - 30, 1920 - 40) = (1050, 1880).
        // The image's own corner is 10 and 20 further in, at (1040, 1860). The object between them
        // has no rectangle set, and must not disturb this.
        Image early = new Image().Sized(100f, 40f).Anchored(Anchor.TopRight, -10f, -20f);
        new SceneObject("Panel", new SceneObject("Plain", early)).Stretched(10f, 20f, 30f, 40f).Under(Page);

        SceneObject panel = new SceneObject("Panel").Under(Page);
        Image late = new Image().Under(new SceneObject("Plain").Under(panel));
        late.Anchored(Anchor.TopRight, -10f, -20f).Sized(100f, 40f);
        panel.Stretched(10f, 20f, 30f, 40f);

        Assert.All([early, late], image => Assert.Equal(new Rectangle(940f, 1820f, 1040f, 1860f), image.ScreenArea));
        Assert.Equal(new Vector3(1040f, 1860f, 0f), early.Object.Position);
    }

    [Fact]
    public void Positions_are_screen_pixels_wherever_the_canvas_hangs()
    {
        Image coin = new Image().Anchored(Anchor.BottomLeft, 5f, 5f).Under(Page);
        Page.Under(Spawn(new SceneObject("Level").At(50f, 3f, 9f).Turned(90f).Scaled(2f)));

        coin.Object.Position = new Vector3(300f, 400f, 0f);

        AssertNear(new Vector2(300f, 400f), coin.Rect.AnchoredPosition);
    }

    [Fact]
    public void A_new_parent_keeps_either_the_place_or_the_anchoring()
    {
        Image box = new Image().Sized(200f).Centred(100f, 0f).Under(Page);
        Image dragged = new Image().Anchored(Anchor.Top, 0f, -50f).Under(Page);
        Image moved = dragged.Clone();

        // SetParent keeps the place on the screen, and Under keeps the anchoring. Growing the box
        // by 20 raises its top by 10, to 1070, so the first image goes from 1870 to 1880, while
        // the second hangs 50 below the top, at 1020.
        dragged.Object.SetParent(box.Object);
        moved.Under(box);
        box.Sized(200f, 220f);

        AssertNear(new Vector2(540f, 1880f), dragged.ScreenCentre);
        AssertNear(new Vector2(640f, 1020f), moved.ScreenCentre);
        Assert.Single(moved.Object.AllBelow<UiRect>());
    }

    [Fact]
    public void Nested_layouts_size_to_their_content_and_close_gaps_until_switched_off()
    {
        Image[] cells = [.. Enumerable.Range(0, 5).Select(_ => new Image())];
        Image head = new Image().Sized(0f, 50f);
        Image foot = new Image().Sized(0f, 50f);
        // The padding leaves 220 - 10 = 210 across, just enough for two cells and a gap. Five
        // cells need three rows, 3 * 100 + 2 * 10 = 320 high.
        var grid = new GridLayout { CellSize = new(100f), Spacing = new(10f), FitsHeight = true }.Holding(cells);
        var column = new ColumnLayout { Spacing = 20f, Padding = 5f, FillsAcross = true, FitsHeight = true }
            .Holding(head, grid, foot).Sized(220f, 0f).Anchored(Anchor.TopLeft).Under(Page);
        Assert.Equal(10f + 50f + 20f + 320f + 20f + 50f, column.Rect.Height);
        Assert.Equal(new Rectangle(115f, 1635f, 215f, 1735f), cells[3].ScreenArea);

        // Four cells fit in two rows, so the grid shrinks by 110 and the foot moves up by as much.
        cells[0].Hide();
        Step();
        Assert.Equal(new Rectangle(5f, 1565f, 215f, 1615f), foot.ScreenArea);

        // With the column switched off, hiding the head must not pull the foot up to fill the gap.
        column.Enabled = false;
        head.Hide();
        Step();
        Assert.Equal(1615f, foot.ScreenArea.Max.Y);
    }

    [Fact]
    public void Tweens_and_clips_drive_the_interface()
    {
        Image bar = new Image { Fill = 0f }.Named("Bar").Anchored(Anchor.Top, 7f, 0f).Under(Page);
        bar.TweenAnchored(Axis.Y, -100f, 0.2f);
        Page.With(new Animator().State("Show", Clip.Still(Pose.Rest.Faded("Bar", 0.5f).Set("Bar", UiDials.Fill, 1f))));
        // Outlasts the 0.2 second tween. The tween moves y alone, so x keeps its offset of 7 from
        // the middle, 540.
        StepSeconds(0.5f);

        AssertNear(new Vector2(547f, 1820f), bar.ScreenCentre);
        Assert.Equal((0.5f, 1f), (Fade.Of(bar).Alpha, bar.Fill));
    }
}
