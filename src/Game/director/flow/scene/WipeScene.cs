using SkiaSharp;

namespace SirenStreet;

/// <summary>A shutter edged with police tape, which sweeps across from the right.</summary>
public static class WipeScene
{
    private const float TapeWidth = 120f;
    private const float Lean = -6f;
    private const float Reach = 1480f;

    public static Transition Build(LevelManager levelManager)
    {
        Image shutter = new Image(Palette.Navy).Named("Shutter").Sized(1340f, 2200f).Centred(Reach, 0f)
            .Turned(0f, 0f, Lean).Holding(
                Ui.Rays(1300f, Palette.PoliceBlue),
                Logo.Emblem().Scaled(0.62f).Turned(0f, 0f, -Lean),
                Tape(Anchor.Left),
                Tape(Anchor.Right));

        // The clear sheet takes every press, so that nothing behind the wipe can be pressed twice.
        Canvas screen = Ui.Screen(
            "Wipe", UiOrder.Wipe, new Image(Color.Clear) { BlocksPointer = true }.Stretched(), shutter).Hidden();
        Animator animator = screen.Object.Add(new Animator { IgnoresTimeScale = true });
        var transition = new Transition { animObj = screen.Object, animator = animator, levelManager = levelManager };
        animator.State(Transition.WipeState, Sweep())
            .On("covered", transition.OnCenterPoint)
            .On("clear", transition.OnEndPoint);
        return transition.Holding(screen);
    }

    private static Clip Sweep() => Clip.Once(0.9f)
        .Key(0f, ShutterAt(Reach))
        .Key(0.32f, ShutterAt(0f), Ease.OutCubic)
        .Key(0.58f, ShutterAt(0f), Ease.Linear)
        .Key(0.9f, ShutterAt(-Reach), Ease.InCubic)
        .Event(0.42f, "covered")
        .Event(0.9f, "clear");

    private static Pose ShutterAt(float x) => Pose.Rest.Set("Shutter", UiDials.AnchoredX, x);

    private static Image Tape(Vector2 edge) =>
        new Image(Sprite.Of(TapeWidth, 2200f, DrawTape)).Along(edge, TapeWidth, -TapeWidth + 2f);

    private static void DrawTape(SKCanvas canvas)
    {
        canvas.Clear(Palette.Gold.Skia);
        for (int y = -200; y < 2200; y += 200)
            canvas.FillPath(FormattableString.Invariant($"M0 {y}l120 90v90l-120 -90Z"), Palette.Ink);
    }
}
