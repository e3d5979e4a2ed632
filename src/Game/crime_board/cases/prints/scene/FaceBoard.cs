using SkiaSharp;

namespace SirenStreet;

/// <summary>The second part of the fingerprint case: the suspect's face, cut into rows before a height chart.</summary>
internal sealed class FaceBoard
{
    private const float RowHeight = 200f;
    private const float SliceWidth = 800f;
    private const float Seam = 6f;
    private const float RowsMiddle = -120f;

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
                .PoppingIn());
        Area = Ui.Group("Face",
            HeightChart,
            Ui.Group("Rows", Rows.Select(row => row.Object)),
            Flash,
            Whole.Centred(0f, RowsMiddle),
            Hint);
    }

    public PaginationSlider[] Rows { get; }
    public SceneObject Banner { get; }
    public SceneObject Area { get; }
    public Image Reference { get; } = Ui.Icon(null, 240f);
    public Label Name { get; } = Ui.Body("", 44f);
    public Image Whole { get; } = Ui.Icon(null, SliceWidth).Named("Whole face");

    public SceneObject HeightChart { get; } = new Image(Sprite.Of(1080f, 900f, DrawChart)).Named("Height chart")
        .Sized(1080f, 900f).Centred(0f, RowsMiddle).Object;

    public SceneObject Flash { get; } = Ui.Group("Flash",
        Ui.Rays(1100f, Palette.Gold.WithAlpha(0.7f)).Centred(0f, RowsMiddle),
        Ui.Glow(1000f, Color.White).Centred(0f, RowsMiddle)).Hidden();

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

    private PaginationSlider Row(int index)
    {
        PortraitSlice[] slices = [.. Suspects.All.Select((_, j) => Slice(j))];
        SceneObject strip = new SceneObject("Strip").Sized(SliceWidth, RowHeight).Holding(slices.Select(s => s.Object));
        var slider = new PaginationSlider { strip = strip, slicedImgs = slices, hint = Hint };
        return new SceneObject($"Row {index + 1}")
            .With(new ClipArea()).With(new PointerArea { DragAxis = UiAxis.Horizontal }).With(slider)
            .Sized(Screen.Width, RowHeight).Holding(strip).Get<PaginationSlider>();
    }

    private static PortraitSlice Slice(int index)
    {
        Image picture = new Image { KeepsAspect = true }.Named("Portrait").Sized(SliceWidth);
        return new SceneObject($"Slice {index + 1}").With(new ClipArea()).Sized(SliceWidth, RowHeight)
            .Holding(picture).Add(new PortraitSlice { picture = picture, rows = PrintStages.Rows });
    }

    // A wall marked every ten centimetres, more boldly every half metre.
    private static void DrawChart(SKCanvas canvas)
    {
        var wall = SKRect.Create(0f, 0f, 1080f, 900f);
        canvas.FillBox(wall, 0f, Color.Hex(0xE8EEF8), Color.Hex(0xC8D4EA));
        using var ink = new SKPaint { IsAntialias = true, Color = Palette.Navy.WithAlpha(0.55f).Skia };
        for (int mark = 0; mark <= 18; mark++)
        {
            float y = 30f + mark * 47f;
            bool bold = mark % 5 == 0;
            ink.StrokeWidth = bold ? 8f : 4f;
            float reach = bold ? 1080f : 140f;
            canvas.DrawLine(0f, y, reach, y, ink);
            canvas.DrawLine(1080f - reach, y, 1080f, y, ink);
        }
    }
}
