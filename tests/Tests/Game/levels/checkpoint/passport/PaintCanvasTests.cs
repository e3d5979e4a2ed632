/*
 * Checks the paint canvas on a small 32 by 32 grid, where each painted pixel can be worked out by
 * hand. The tests stamp or draw in coordinates from 0 to 1 and read the result from PaintedPixels,
 * from the first-line callback and IsPainted, or from the uploaded texture. ResetColor starts each
 * round afresh.
 */
using SirenStreet.EPassportLevel;

namespace SirenStreet.Tests;

public sealed class PaintCanvasTests : EngineTest
{
    private readonly PaintReceiver canvas;

    // On a canvas 32 wide, a quarter of a pixel is exact.
    public PaintCanvasTests()
    {
        canvas = Spawn(new PaintReceiver());
        (canvas.m_Width, canvas.m_Height) = (32, 32);
        canvas.ResetColor();
    }

    /// <summary>
    /// The middle is 0.5 x 32 = 16, and a radius of 2 covers 14 to 18, both ends included. At 0 the
    /// square would run from -2 to 2 and keeps 0 to 2; at 1 it would run from 30 to 34 and keeps 30
    /// and 31.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 14, 18, 14, 18)]
    [InlineData(0f, 0f, 0, 2, 0, 2)]
    [InlineData(1f, 1f, 30, 31, 30, 31)]
    // Halves go to the even number: 12.5 to 12 and 16.5 to 16, but 13.5 to 14 and 17.5 to 18.
    [InlineData(14.5f / 32f, 15.5f / 32f, 12, 16, 14, 18)]
    public void AStampPaintsItsSquareAndClipsAtTheEdges(float u, float v, int x0, int x1, int y0, int y1)
    {
        canvas.CreateSplash(new Vector2(u, v), 2f, 0.8f);

        for (int x = 0; x < canvas.m_Width; x++)
        {
            for (int y = 0; y < canvas.m_Height; y++)
                Assert.Equal(x >= x0 && x <= x1 && y >= y0 && y <= y1, canvas.PaintedPixels[x + y * canvas.m_Width]);
        }

        // A stamp alone does not make the canvas count as painted; that takes a line.
        Assert.False(canvas.IsPainted());
    }

    [Fact]
    public void OnlyTheFirstLineAfterAResetIsReported()
    {
        int reports = 0;
        canvas.onFirstLine = () => reports++;
        var start = new Vector2(0.2f, 0.5f);

        // A line without length comes first, and together with the real one after it there may be
        // just one report.
        canvas.DrawLine(start, start, 2f, 0.8f, 1f);
        canvas.DrawLine(start, start + new Vector2(10f / 32f, 0f), 2f, 0.8f, 1f);
        Assert.Equal(1, reports);
        Assert.True(canvas.IsPainted());

        canvas.ResetColor();
        Assert.False(canvas.IsPainted());
        Assert.DoesNotContain(true, canvas.PaintedPixels);
        canvas.DrawLine(start, start + new Vector2(0f, 0.3f), 2f, 0.8f, 1f);
        Assert.Equal(2, reports);
    }

    [Fact]
    public void ALineLeavesNoGapsBetweenItsStamps()
    {
        canvas.DrawLine(new Vector2(0.1f, 0.1f), new Vector2(0.9f, 0.9f), 2f, 0.8f, 1f);

        // The line runs from 3.2 to 28.8 on both axes, so the pixels 4 to 27 on the diagonal all
        // lie under it.
        for (int i = 4; i < 28; i++)
            Assert.True(canvas.PaintedPixels[i + i * canvas.m_Width], $"pixel ({i}, {i})");
    }

    [Fact]
    public void TheUploadShowsTheBottomRowAtTheBottomOfTheTexture()
    {
        canvas.m_InitialColor = Color.Clear;
        canvas.ResetColor();
        // A radius of 0 paints the single corner pixel, so the texture shows plainly where that
        // corner ends up.
        canvas.CreateSplash(new Vector2(0f, 0f), 0f, 0.8f);
        Step(2);

        uint[] pixels = canvas.m_NewTexture.Pixels;
        // The texture's rows run from the top down, so canvas row 0 is its last row, starting at
        // 31 x 32 = 992.
        Assert.Equal(Color.Black.Packed, pixels[(canvas.m_Height - 1) * canvas.m_Width]);
        Assert.Equal(0u, pixels[0]);
    }
}
