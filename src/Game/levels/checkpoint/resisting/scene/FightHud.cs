/*
 * Builds the screen interface of a fight: a tool button row, a warning, a surrender bubble, one
 * hint per tool, a crosshair and a red flash. Property initialisers make the separate widgets
 * first; the constructor body then turns two of the buttons into rewarded tools, groups the row
 * and hangs the parts under one root. FightScene passes the parts on to the tray, the hit manager
 * and the tool managers, and itself keeps the buttons' clicks connected to the tray.
 */
using SkiaSharp;
using RewardType = SirenStreet.DailyReward.RewardType;

namespace SirenStreet;

/// <summary>The interface of a fight with a suspect.</summary>
public sealed class FightHud
{
    private const string FlashEnds = "Flash ends";

    /// <summary>
    /// The event sits on the last instant of the fade, when the opacity has reached 0, so hiding
    /// the object there causes no visible jump.
    /// </summary>
    private static readonly Clip Flash =
        Clip.Once(0.45f, Pose.Rest.Faded(Pose.Self, 1f), Pose.Rest.Faded(Pose.Self, 0f))
        .Event(0.45f, FlashEnds);

    public FightHud()
    {
        Tazer = TazerButton.Rewarded(RewardType.Tazer, GameManager.VID_TAZER, "tazer");
        Pepper = PepperButton.Rewarded(RewardType.PepperGas, GameManager.VID_PEPPER, "peppergas");
        // The knife is out, so the free tool gets a hand.
        Ui.Hand().Centred(20f, 20f).Lifted(UiOrder.Level + 11).Under(BatonButton);
        ToolChoice = Ui.Group("Fight tools",
            Ui.Label(Texts.PickATool, 60f).Sized(900f, 90f).Centred(Anchor.Bottom, 0f, 420f).PoppingIn(),
            Ui.BottomRow(
                "Tools", BatonButton.PoppingIn(), TazerButton.PoppingIn(0.06f), PepperButton.PoppingIn(0.12f)));
        RedFlash.Add(new Animator()).State("Flash", Flash).On(FlashEnds, RedFlash.Add(new RedFrameEvent()).HideIt);
        // Parts reads ToolChoice, so this must follow the assignment above; any earlier, the array
        // would hold a null in its last place.
        Root = Ui.Screen("Fight", UiOrder.Level + 10, Parts).Object;
    }

    public SceneObject Root { get; }
    public SceneObject ToolChoice { get; }
    public RewardedTool Tazer { get; }
    public RewardedTool Pepper { get; }

    public ChunkyButton BatonButton { get; } = Tool(Texts.Baton, Icons.Baton, Theme.Yellow);
    public ChunkyButton TazerButton { get; } = Tool(Texts.Taser, Icons.Taser, Theme.Red);
    public ChunkyButton PepperButton { get; } = Tool(Texts.PepperGas, Icons.PepperSpray, Theme.Red);

    public SceneObject Warning { get; } = Ui.Ribbon(Texts.WatchTheKnife, Theme.Red, 980f)
        .Centred(Anchor.Bottom, 0f, 300f).PoppingIn().Rocking(2f).Object;

    public SceneObject Surrender { get; } = Ui.Bubble(Texts.IGiveUp, 520f).Centred(0f, 470f).PoppingIn().Object;

    public SceneObject Crosshair { get; } =
        new Image(Sprite.Of(260f, 260f, DrawCrosshair)).Centred(0f, 60f).Pulsing().Object;

    public SceneObject RedFlash { get; } = new Image(Sprite.Of(135f, 240f, DrawRedEdges)).Stretched().Object;

    public SceneObject BatonHint { get; } = Hint(Gesture.Hold, Texts.HoldToStrike);
    public SceneObject TazerHint { get; } = Hint(Gesture.Drag(Vector2.One, 200f), Texts.AimAndRelease);
    public SceneObject PepperHint { get; } = Hint(Gesture.Hold, Texts.HoldToSpray);

    /// <summary>
    /// Each read makes a new array of the same objects, so a caller may spread or alter the array
    /// without changing what the screen holds.
    /// </summary>
    public SceneObject[] Parts =>
        [RedFlash, Crosshair, Warning, Surrender, BatonHint, TazerHint, PepperHint, ToolChoice];

    private static ChunkyButton Tool(int name, Sprite icon, Color colour) =>
        Ui.ToolButton(name, icon, colour).Sized(300f, 260f);

    private static SceneObject Hint(Gesture gesture, int words) =>
        Ui.Hint(gesture, words).Centred(Anchor.Bottom, 0f, 520f).Object;

    private static void DrawRedEdges(SKCanvas canvas)
    {
        SKColor red = Palette.Red.Skia;
        // Drawing in a unit square stretches the round gradient into an ellipse that fits the tall
        // sprite. Alpha stays at 20 up to 0.35 × 0.7 = 0.245 from the centre; the middle of an
        // edge, at 0.5, gets about 140, and the corners, at 0.707, lie past the radius and are
        // clamped to 235.
        canvas.Scale(135f, 240f);
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(0.5f, 0.5f), 0.7f, [red.WithAlpha(20), red.WithAlpha(235)], [0.35f, 1f],
                SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0f, 0f, 1f, 1f, paint);
    }

    private static void DrawCrosshair(SKCanvas canvas)
    {
        canvas.Translate(130f, 130f);
        // The order matters: the gold pen, 12 wide, goes over the ink one, 24 wide, and leaves a
        // dark rim of 6 on either side.
        foreach ((Color colour, float width) in new[] { (Palette.Ink, 24f), (Palette.Gold, 12f) })
        {
            using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
            (pen.Color, pen.StrokeWidth) = (colour.Skia, width);
            canvas.DrawCircle(0f, 0f, 84f, pen);
            canvas.DrawPoint(0f, 0f, pen);
            // Four turns of 90 degrees bring the canvas back to where it began, so the second
            // colour lands exactly on the first. A tick's end at 114 plus half the wide pen
            // reaches 126, within the sprite's half width of 130.
            for (int quarter = 0; quarter < 4; quarter++)
            {
                canvas.DrawLine(52f, 0f, 114f, 0f, pen);
                canvas.RotateDegrees(90f);
            }
        }
    }
}
