/*
 * Shows the interface toolkit in four pictures: the controls at rest, an open dropdown under a
 * cut-out, sample texts in many scripts, and image fills together with signs in the world. Fill
 * stages a new scene for each picture except the second, which goes on from the first by pressing
 * the dropdown. The small builders below it make plates, captions and pages, which the larger ones
 * combine.
 */
using SkiaSharp;

namespace SirenStreet.Playtest;

/// <summary>The bare interface toolkit: controls, pictures, scripts and a canvas in the world.</summary>
public sealed class WidgetsSheet : GallerySheet
{
    private static readonly Sprite Coin = Sprite.Of(128f, 128f, DrawCoin);

    /// <summary>
    /// Between them these try colour, size and sprite tags, right-to-left text with Latin words and
    /// digits inside it, and scripts that put no spaces between words.
    /// </summary>
    private static readonly string[] Samples =
    [
        "Officer, <color=#E5383F>stop</color> that car and earn <size=64>250</size> <sprite=99> before it gets away!",
        "أوقف السيارة BMX 4 واربح 1,250 قطعة (أو 50%) قبل أن تهرب من نقطة التفتيش!",
        "עצור את המכונית Siren Street וקבל <color=#E5383F>1,250</color> מטבעות (שלב 3/5) לפני שהיא בורחת!",
        "เจ้าหน้าที่หยุดรถคันนั้นและรับเหรียญก่อนที่ผู้ต้องสงสัยจะหนีไปจากด่านตรวจ",
        "अधिकारी, उस गाड़ी को रोकिए और संदिग्ध के भागने से पहले 250 सिक्के कमाइए!",
        "あの車を止めて、容疑者が逃げる前にコインを250枚「ゲット」しよう。",
        "Остановите машину! 저 차를 세우세요! Dừng chiếc xe đó lại!",
    ];

    public override string Name => "widgets";

    public override (int Width, int Height) TileSize => (540, 960);

    public override int Columns => 4;

    public override void Fill(Studio studio)
    {
        // Has to be in place before the scripts page is drawn, whose first sample asks for sprite
        // 99. The table is static, so the entry outlasts this sheet.
        Label.InlineSprites[99] = Coin;
        Dropdown dropdown = studio.Stage(Controls()).Object.GetBelow<Dropdown>();
        App.Game.Root.GetBelow<ScrollView>().Fraction = 0.3f;
        App.Game.Root.GetBelow<TextField>().TakeKeyboard();
        studio.Shoot("controls");

        // Opens the list by the pointer, as a player would. The short run afterwards gives it time
        // to appear before the cut-out is added and the picture taken.
        App.Game.Pointer.Press(dropdown.ScreenCentre);
        App.Game.Pointer.Release();
        Studio.Run(0.1f);
        new CutOut { Padding = 20f }.Under(App.Game.Root.GetBelow<Canvas>()).FitTo(dropdown);
        studio.Shoot("cut-out and open list");

        studio.Stage(Page(Samples.Select(Card)));
        studio.Shoot("scripts");

        // Stage takes a single subject, so one parent object holds the three signs and the canvas
        // of pictures.
        studio.Stage(new SceneObject("Signs", Sign(0.6f, 0f).Turned(215f), Sign(1.3f, 0f, facing: true),
            Sign(1.3f, -12f, facing: true), Pictures()));
        studio.Shoot("fills, fitting and the world");
    }

    private static Canvas Page(IEnumerable<ISceneNode> rows) => new Canvas().Holding(
        new Image(Palette.Navy).Stretched(),
        new ColumnLayout { Spacing = 30f, Padding = 50f, FillsAcross = true }.Holding(rows).Stretched());

    private static Image Plate(Color color) => new(Sprite.Rounded(36f), color);

    private static Label Caption(string text, float size = 56f) =>
        new Label(text, size) { ShadowOffset = new Vector2(0f, -5f) }.Outlined(Palette.Ink, 6f);

    /// <summary>
    /// The width of 0 leaves the matter to the column in Page, which fills across; the height of
    /// 230 is the card's own.
    /// </summary>
    private static Image Card(string text) => Plate(Palette.Cream).Sized(0f, 230f)
        .Holding(new Label(text, 52f) { Color = Palette.Ink, Align = Anchor.Left }.Stretched(new Margins(36f, 12f)));

    private static Canvas Controls()
    {
        // These parts are made ahead of the page because each is needed twice: as a child that is
        // drawn, and as the part its control works on.
        Image bar = Plate(Palette.Gold).Stretched();
        Image handle = new Image(Coin);
        Image mark = new Image(Sprite.Disc, Palette.Green).Stretched(20f);
        Label choice = Caption("").Stretched(20f);
        Label typed = new Label { Color = Palette.Ink, Align = Anchor.Left }.Stretched(30f);
        // More than the 800 units of the scroll view can show: at three to a row, the 18 cells
        // make six rows, 6 × 200 + 5 × 30 = 1350 high.
        var cells = new GridLayout { CellSize = new(280f, 200f), Spacing = new(30f), FitsHeight = true }
            .Holding(Enumerable.Range(1, 18).Select(n => Plate(Palette.Purple).Holding(Caption($"{n}"))));
        return Page(
        [
            new RowLayout { Spacing = 30f, FillsAlong = true, FillsAcross = true }.Sized(0f, 160f).Holding(
                Plate(Palette.Green).With(new Button()).Holding(Caption("LET GO")),
                Plate(Palette.Red).With(new Button()).With(new Fade { Grey = 1f }).Holding(Caption("ARREST"))),
            Plate(Palette.Diamond).Sized(0f, 140f).Holding(choice)
                .With(new Dropdown { Options = [.. Language.All.Select(l => l.OwnName)], Caption = choice, Value = 7 }),
            new RowLayout { Spacing = 24f }.Sized(0f, 140f).Holding(
                Plate(Palette.Cream).Sized(110f).With(new Toggle { Mark = mark, IsOn = true }).Holding(mark),
                Caption("Sound"), new Image(Coin).Sized(64f), Caption("1,250")),
            Plate(Palette.Ink).Sized(0f, 60f).Holding(bar, handle)
                .With(new Slider { Bar = bar, Handle = handle, Value = 0.6f }),
            Plate(Palette.Cream).Sized(0f, 130f).Holding(typed)
                .With(new TextField { Label = typed, Masked = true, Text = "secret" }),
            new ScrollView(cells).Sized(0f, 800f),
        ]);
    }

    /// <summary>
    /// The top row shows each fill mode at 65 percent. The middle one draws the 128-unit coin much
    /// smaller and about twice as large, once in grey, and clips a caption by a turned plate. The
    /// bottom one puts a short and a long word into plates of equal size, to show how each is
    /// fitted.
    /// </summary>
    private static Canvas Pictures() => new Canvas().Holding(
        new RowLayout { Spacing = 30f }.Along(Anchor.Top, 200f, 30f).Holding(
            Enum.GetValues<FillMode>().Select(mode => new Image(Coin) { FillMode = mode, Fill = 0.65f })),
        new RowLayout { Spacing = 30f }.Along(Anchor.Top, 260f, 220f).Holding(
            new Image(Coin).Sized(32f), new Image(Coin) { Grey = 1f }, new Image(Coin).Sized(260f),
            Plate(Palette.Red).Sized(300f, 130f).Turned(0f, 0f, 15f).With(new ClipArea())
                .Holding(Caption("CLIPPED TEXT"))),
        new RowLayout { Spacing = 30f }.Along(Anchor.Bottom, 160f, 60f).Holding(
            Plate(Palette.Green).Sized(480f, 150f).Holding(Caption("PLAY", 80f).Stretched(20f)),
            Plate(Palette.Green).Sized(480f, 150f).Holding(Caption("Führerscheinkontrolle", 80f).Stretched(20f))));

    /// <summary>
    /// Moves a distant sign aside and up, so that the near one doesn't hide it: a height of 1.3 at
    /// z = -12 gives x = -6 and y = 1.3 + 1.2 = 2.5.
    /// </summary>
    private static WorldCanvas Sign(float height, float z, bool facing = false) =>
        new WorldCanvas(300f, 90f, 0.003f) { FacesCamera = facing }.At(z / 2f, height - z / 10f, z)
            .Holding(Plate(Palette.Gold).Stretched(), Caption(facing ? "Facing" : "Turned"));

    private static void DrawCoin(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink.Skia };
        canvas.DrawCircle(64f, 64f, 60f, paint);
        paint.Color = Palette.Gold.Skia;
        // Drawn over the ink disc of radius 60, this leaves a dark rim 8 units wide.
        canvas.DrawCircle(64f, 64f, 52f, paint);

        using SKPath digit = Fonts.Outline("5", 80f);
        paint.Color = Palette.Ink.Skia;
        // Centres the digit by the bounds of its outline, wherever they lie: a middle at (20, -30)
        // is shifted by (44, 94) to reach (64, 64).
        canvas.Translate(64f - digit.Bounds.MidX, 64f - digit.Bounds.MidY);
        canvas.DrawPath(digit, paint);
    }
}
