using SkiaSharp;
using static SirenStreet.PrintsLayout;

namespace SirenStreet;

/// <summary>
/// The second part of the fingerprint case: the identikit screen on the lab's wall, which shows the face in rows
/// before a height chart, and the suspect's photo in the banner over it.
/// </summary>
internal sealed class FaceBoard
{
    private const float RowHeight = 200f;
    private const float SliceWidth = 800f;
    private const float Seam = 6f;
    private const float TitleBar = 76f;

    // The rows sit below the screen's title bar.
    private const float RowsMiddle = -TitleBar / 2f;

    public FaceBoard()
    {
        Rows = [.. Enumerable.Range(0, PrintStages.Rows).Select(Row)];
        float top = RowsMiddle + (RowHeight + Seam) * (PrintStages.Rows - 1) / 2f;
        foreach ((int i, PaginationSlider row) in Rows.Index())
            row.Object.Centred(0f, top - (RowHeight + Seam) * i);

        Banner = Ui.Group("Face banner",
            Ui.Ribbon(Texts.BuildTheFace, Theme.Blue).Centred(Anchor.Top, 0f, -120f),
            Ui.Card(720f, 300f,
                Ui.Well(250f, 250f, Reference).Centred(Anchor.Left, 150f, 0f),
                Ui.Pill(Texts.Suspect, Theme.Red, 300f).Centred(Anchor.Right, -210f, 50f),
                Name.Sized(380f, 100f).Centred(Anchor.Right, -210f, -60f)).Centred(Anchor.Top, 0f, -380f)
                .PoppingIn(),
            Hint);

        // The glass clips what it shows, so that the flash and the rows stay on the screen.
        SceneObject glass = new SceneObject("Glass").With(new ClipArea()).Sized(ScreenSize.X, ScreenSize.Y).Holding(
            HeightChart.Stretched(0f, 0f, 0f, TitleBar),
            TitleBarOf(),
            Ui.Group("Rows", Rows.Select(row => row.Object)),
            Flash,
            Whole.Centred(0f, RowsMiddle),
            new Image(Sprite.Of(ScreenSize.X, ScreenSize.Y, DrawGlare)).Named("Glare").Stretched());
        Area = new WorldCanvas(ScreenSize.X, ScreenSize.Y, ScreenUnit).Named("Identikit screen").Holding(glass)
            .At(FaceScreen + Vector3.Back * 0.002f).Object.Hidden();
    }

    public PaginationSlider[] Rows { get; }
    public SceneObject Banner { get; }

    /// <summary>The screen's picture, on the wall.</summary>
    public SceneObject Area { get; }

    public Image Reference { get; } = Ui.Icon(null, 240f);
    public Label Name { get; } = Ui.Body("", 44f);
    public Image Whole { get; } = Ui.Icon(null, SliceWidth).Named("Whole face");

    /// <summary>The height chart behind the face, which lights up as the screen comes on.</summary>
    public Image HeightChart { get; } =
        new Image(Sprite.Of(ScreenSize.X, ScreenSize.Y, DrawChart)).Named("Height chart").Stretched();

    /// <summary>The chart's colour while the screen is off, and once it is on.</summary>
    public static readonly Color Off = Color.Hex(0x1A2A5C), On = Color.White;

    public SceneObject Flash { get; } = Ui.Group("Flash",
        Ui.Rays(1100f, Palette.Gold.WithAlpha(0.7f)).Centred(0f, RowsMiddle),
        Ui.Glow(1000f, Color.White).Centred(0f, RowsMiddle)).Stretched().Hidden();

    public SceneObject Hint { get; } =
        Ui.Hint(Gesture.Sideways, Texts.SwipeTheRows).Centred(Anchor.Bottom, 0f, 390f).Object;

    public void Wire(FingerPrintManager manager)
    {
        foreach (PaginationSlider row in Rows)
        {
            PointerArea area = row.Object.Get<PointerArea>();
            area.DragBegan += row.OnBeginDrag;
            area.Dragged += row.OnDrag;
            area.DragEnded += row.OnEndDrag;
        }
    }

    // The program's own bar: what it matches, and the lights of a window.
    private static Image TitleBarOf() => new Image(Palette.Navy).Named("Title bar").Along(Anchor.Top, TitleBar).Holding(
        Ui.Icon(Icons.Fingerprint, 56f).Centred(Anchor.Left, 50f, 0f),
        Ui.Icon(Icons.ArrowRight, 44f).Centred(Anchor.Left, 112f, 0f),
        Ui.Icon(Icons.Profile, 56f).Centred(Anchor.Left, 174f, 0f),
        Ui.Icon(Icons.Magnifier, 50f).Centred(Anchor.Right, -50f, 0f));

    private PaginationSlider Row(int index)
    {
        PortraitSlice[] slices = [.. Suspects.All.Select((_, j) => Slice(j))];
        SceneObject strip = new SceneObject("Strip").Sized(SliceWidth, RowHeight).Holding(slices.Select(s => s.Object));
        var slider = new PaginationSlider { strip = strip, slicedImgs = slices, hint = Hint };
        return new SceneObject($"Row {index + 1}")
            .With(new ClipArea()).With(new PointerArea { DragAxis = UiAxis.Horizontal }).With(slider)
            .Sized(ScreenSize.X, RowHeight).Holding(strip).Get<PaginationSlider>();
    }

    private static PortraitSlice Slice(int index)
    {
        Image picture = new Image { KeepsAspect = true }.Named("Portrait").Sized(SliceWidth);
        return new SceneObject($"Slice {index + 1}").With(new ClipArea()).Sized(SliceWidth, RowHeight)
            .Holding(picture).Add(new PortraitSlice { picture = picture, rows = PrintStages.Rows });
    }

    // A wall marked every ten centimetres, more boldly every half metre, as the screen shows it.
    private static void DrawChart(SKCanvas canvas)
    {
        (float width, float height) = (ScreenSize.X, ScreenSize.Y);
        canvas.FillBox(SKRect.Create(0f, 0f, width, height), 0f, Color.Hex(0xDDE9FA), Color.Hex(0xB4C9EA));
        using var ink = new SKPaint { IsAntialias = true, Color = Palette.Navy.WithAlpha(0.5f).Skia };
        for (int mark = 0; mark <= 19; mark++)
        {
            float y = 20f + mark * 46f;
            bool bold = mark % 5 == 0;
            ink.StrokeWidth = bold ? 8f : 4f;
            float reach = bold ? width : 120f;
            canvas.DrawLine(0f, y, reach, y, ink);
            canvas.DrawLine(width - reach, y, width, y, ink);
        }
    }

    // A faint band of light across the glass, from its top left.
    private static void DrawGlare(SKCanvas canvas)
    {
        using var glare = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(0.1f).Skia };
        using var path = new SKPathBuilder();
        path.MoveTo(0f, 0f);
        path.LineTo(ScreenSize.X * 0.42f, 0f);
        path.LineTo(0f, ScreenSize.Y * 0.5f);
        path.Close();
        using SKPath band = path.Detach();
        canvas.DrawPath(band, glare);
    }
}
