/*
 * Checks what a canvas turns into when it is drawn: the triangles in a FlatBatch, the atlas pixels
 * they point at, and the textures that are given up. Each test builds a small scene under Page,
 * draws it, and measures the batch, with Coverage for shape or TexelUnder for colour. Places are
 * in screen units with y upwards, while pictures are rasterised in device pixels, half as many at
 * the default scale. Atlas pages and the queue of retired textures outlive a single draw, so the
 * tests on them run many frames.
 */
using SkiaSharp;

namespace SirenStreet.Tests;

public sealed class DrawingTests : UiTest
{
    /// <summary>
    /// The offsets are the centroids of the filled part of a 200 by 200 square. A quarter filled
    /// rightwards is a strip 50 wide at the left edge, with its middle at -100 + 25 = -75. Three
    /// quarters anticlockwise leave out the top right quadrant, whose middle is (50, 50), so the
    /// rest balances at -50 / 3 = -16.667.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Rightwards, 0.25f, -75f, 0f)]
    [InlineData(FillMode.Downwards, 0.5f, 0f, 50f)]
    [InlineData(FillMode.Clockwise, 0.25f, 50f, 50f)]
    [InlineData(FillMode.Anticlockwise, 0.75f, -16.667f, -16.667f)]
    public void A_fill_shows_its_share_on_the_right_side(FillMode mode, float fill, float x, float y)
    {
        new Image { FillMode = mode, Fill = fill }.Sized(200f).Under(Page);

        (float area, Vector2 centre) = Coverage(Draw());

        Assert.Equal(40_000f * fill, area, 1f);
        AssertNear(Screen.Centre + new Vector2(x, y), centre);
    }

    [Fact]
    public void Clipping_holds_when_mirrored_and_turned_and_fades_multiply()
    {
        // Mirroring reverses the winding of the triangles, which Coverage ignores. The image must
        // be cut to 100 * 50 = 5000, and its alpha comes to 0.5 * 0.4 = 0.2.
        new ClipArea().Sized(100f, 50f).Turned(0f, 0f, 30f).Scaled(new Vector3(-1f, 1f, 1f))
            .With(new Fade { Alpha = 0.5f }).Holding(new Image(Color.White.WithAlpha(0.4f)).Sized(900f)).Under(Page);

        FlatBatch batch = Draw();

        Assert.Equal(5000f, Coverage(batch).Area, 1f);
        Assert.Equal(0.2f, Color.Unpack(batch.Vertices[0].Color).A, 0.01f);
    }

    [Fact]
    public void A_sprite_is_rasterised_once_it_is_seen_at_its_real_size_and_without_its_clear_margins()
    {
        var widths = new List<int>();
        Sprite dot = Sprite.Of(100f, 100f, canvas =>
        {
            using var paint = new SKPaint();
            canvas.DrawRect(0f, 0f, 20f, 20f, paint);
            widths.Add(canvas.DeviceClipBounds.Width);
        });
        // At x = 5000 the image is off the screen, so drawing must not run the callback yet.
        Image image = new Image(dot).Sized(400f).Centred(5000f, 0f).Under(Page);
        Step();
        Draw();
        Assert.Empty(widths);

        image.Centred(0f, 0f);
        Draw();
        (float area, Vector2 centre) = Coverage(Draw());
        // Two draws share one raster, and 400 units at half scale make it 200 pixels wide.
        Assert.Equal([200], widths);
        // The square fills 40 of the 200 pixels, and the quad keeps one more on its right and
        // lower sides: 41 pixels, or 82 units. Starting from the corner at -200, its middle is at
        // -200 + 41 = -159.
        Assert.Equal(82f * 82f, area, 1f);
        AssertNear(Screen.Centre + new Vector2(-159f, 159f), centre);
    }

    [Fact]
    public void A_full_atlas_starts_afresh_and_carries_across_what_still_shows()
    {
        int steadyRasters = 0, rasters = 0;
        Sprite steady = Sprite.Of(100f, 100f, canvas =>
        {
            canvas.Clear(0xFF0000FF);
            steadyRasters++;
        });
        Action<SKCanvas, uint> fill = (canvas, blue) =>
        {
            canvas.Clear(0xFF000000 | blue);
            rasters++;
        };
        Image changing = new Image().Sized(500f).Under(Page);
        new Image(steady).Sized(100f).Centred(0f, 400f).Under(Page);
        for (uint shade = 1; shade <= 100; shade++)
        {
            changing.Sprite = Sprite.Of(500f, 500f, fill, shade % 40);
            Step(20);
            FlatBatch batch = Draw(pixelScale: 1f);

            // Skia takes colours with blue in the lowest byte, while a page holds it in the third,
            // hence the shift by 16. The changing image owns vertices 0 to 5, so the steady one
            // starts at 6.
            Assert.Equal(0xFF000000 | shade % 40 << 16, TexelUnder(batch, 0));
            Assert.Equal(0xFFFF0000, TexelUnder(batch, 6));
        }

        // There are only 40 different shades, so a higher count means that some were lost and
        // rasterised again. The steady sprite must survive that with its pixels copied, not
        // redrawn.
        Assert.True(rasters > 40, "All 40 shades were kept, which takes three pages.");
        Assert.Equal(1, steadyRasters);
    }

    [Fact]
    public void A_fresh_start_retires_the_spare_pages_and_large_pictures_and_nothing_that_is_drawn_after()
    {
        const int PageSide = 2048, LargeSide = 1200;
        // The queue is static and may hold textures from earlier tests, so it is emptied first.
        while (Texture.NextRetired() is not null)
        {
        }

        Action<SKCanvas, uint> fill = (canvas, blue) => canvas.Clear(0xFF000000 | blue);
        Image changing = new Image().Sized(500f).Under(Page);
        new Image(Sprite.Of(LargeSide, LargeSide, fill, 7u)).Sized(LargeSide).Under(Page);
        var retired = new HashSet<Texture>();
        for (uint shade = 1; shade <= 100; shade++)
        {
            changing.Sprite = Sprite.Of(500f, 500f, fill, shade % 40);
            Step(20);
            FlatBatch batch = Draw(pixelScale: 1f);
            while (Texture.NextRetired() is { } texture)
                retired.Add(texture);

            // The set keeps what earlier frames retired too, so a texture that comes back into use
            // later is also caught.
            foreach (FlatBatch.Run run in batch.Runs)
            {
                if (run.Texture is { } drawn)
                    Assert.DoesNotContain(drawn, retired);
            }
        }

        Assert.Contains(retired, texture => texture.Width == PageSide);
        Assert.Contains(retired, texture => texture.Width == LargeSide);
    }

    [Fact]
    public void A_steady_screen_allocates_nothing()
    {
        Label label = new Label("Stop <color=red>that</color> car").Outlined(Color.Black, 4f);
        new ColumnLayout().Holding(label, new Image(Sprite.Rounded(20f)).With(new Button())).Under(Page);
        var batch = new FlatBatch();
        long allocated = 0;
        // Each frame overwrites the figure, so only the tenth counts. The nine before it let
        // caches and buffers grow to their lasting size.
        for (int frame = 0; frame < 10; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            label.Text = "Stop <color=red>that</color> car";
            Step();
            batch.Clear();
            Page.Draw(batch, 0.5f);
            _ = Pointer.IsOverUi;
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }

    // The pixel of the atlas under the middle of the quad that starts at a vertex.
    private static uint TexelUnder(FlatBatch batch, int firstVertex)
    {
        // Finds the run that holds the vertex, as each run has its own texture. It throws if no
        // run does.
        Texture page = batch.Runs.ToArray()
            .First(run => run.First <= firstVertex && firstVertex < run.First + run.Count).Texture!;
        // Vertices 0 and 2 of a quad are opposite corners, so their mean is its middle. Both axes
        // are scaled by the width, which relies on square pages.
        Vector2 texel = (batch.Vertices[firstVertex].Uv + batch.Vertices[firstVertex + 2].Uv) / 2f * page.Width;
        return page.Pixels[(int)texel.Y * page.Width + (int)texel.X];
    }

    /// <summary>
    /// Adds up the triangle areas and weights each centroid by its area. Overlapping triangles
    /// count twice, and a batch without area has no meaningful centre, as that is 0 / 0.
    /// </summary>
    private static (float Area, Vector2 Centre) Coverage(FlatBatch batch)
    {
        (float area, Vector2 moment) = (0f, Vector2.Zero);
        for (int i = 0; i < batch.Vertices.Length; i += 3)
        {
            (Vector3 a, Vector3 b, Vector3 c) =
                (batch.Vertices[i].Position, batch.Vertices[i + 1].Position, batch.Vertices[i + 2].Position);
            float own = Vector3.Cross(b - a, c - a).Length() / 2f;
            (area, moment) = (area + own, moment + (a + b + c).XY / 3f * own);
        }

        return (area, moment / area);
    }
}
