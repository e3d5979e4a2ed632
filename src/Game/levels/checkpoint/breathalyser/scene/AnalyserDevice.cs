namespace SirenStreet;

/// <summary>
/// The handheld breath analyser. Its origin is the tip of the mouthpiece, and its body hangs below it, with the
/// screen on the face towards -z. It knows "Idle", "ToRed", "ToGreen", "Red" and "Green".
/// </summary>
internal static class AnalyserDevice
{
    private static readonly Color Dark = Color.Hex(0x1B2A5C);

    public static (Animator Animator, Label Reading, SceneObject Device) Build()
    {
        Model body = Piece.Of(Body);
        // The reading fills the dark window on the face, just in front of it, on one line that shrinks to fit. It is
        // seen in close-up, where a unit of its canvas is larger on screen than one of the interface's.
        Image screen = new Image(Sprite.Rounded(12f), Dark).Stretched();
        Label reading = Ui.Label("", 40f).Stretched(6f, 0f, 6f, 0f);
        (reading.Wraps, reading.MinSize) = (false, 16f);
        var canvas = new WorldCanvas(132f, 96f, 0.0005f).At(0f, -0.19f, -0.0235f).Holding(screen, reading);
        Animator animator = new Animator()
            .State("Idle", Clip.Still(Pose.Rest).Event(0f, "Idle"))
            .State("ToRed", Clip.Once(0.4f).Event(0.2f, "ToRed"))
            .State("ToGreen", Clip.Once(0.4f).Event(0.2f, "ToGreen"))
            .State("Red", Clip.Still(Pose.Rest).Event(0f, "Red"))
            .State("Green", Clip.Still(Pose.Rest).Event(0f, "Green"))
            .On("Idle", () => screen.Color = Dark)
            .On("ToRed", () => screen.Color = Theme.Red)
            .On("ToGreen", () => screen.Color = Theme.Green)
            .On("Red", () => screen.Color = Theme.Red.Darker(0.1f))
            .On("Green", () => screen.Color = Theme.Green.Darker(0.1f));
        SceneObject device = animator.Holding(body, canvas).Object.Named("Analyser");
        return (animator, reading, device.Hidden());
    }

    private static void Body(MeshBuilder b)
    {
        using MeshBuilder.Scope closeUp = b.Smoothness(1.5f);
        b.Cylinder(new(0f, 0f, 0f), new(0f, -0.06f, 0f), 0.009f, 0.012f, Color.White.Glossy());
        b.Box(new(0f, -0.17f, 0f), new(0.08f, 0.22f, 0.04f), Palette.Gold.Glossy(0.5f), rounding: 0.018f);
        b.Box(new(0f, -0.19f, -0.012f), new(0.066f, 0.07f, 0.02f), Palette.Ink, rounding: 0.006f);
        b.Ball(new(0f, -0.255f, -0.02f), 0.012f, Palette.Red.Glossy());
        b.Box(new(0f, -0.33f, 0.005f), new(0.06f, 0.12f, 0.035f), Palette.Charcoal, rounding: 0.015f);
    }
}
