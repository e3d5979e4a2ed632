namespace SirenStreet.MotoLevel;

/// <summary>A motorbike: two spoked wheels, a tank, a saddle and a fairing in its owner's colours.</summary>
internal static class MotoBike
{
    public const float WheelRadius = 0.36f;
    public const float FrontAxle = 0.78f;
    public const float RearAxle = -0.72f;

    public static readonly Vector3 Grips = new(0.34f, 0.08f, -0.05f);

    /// <summary>The bike in its lean; its handlebar; its saddle, for a rider to sit on.</summary>
    public static (SceneObject Lean, SceneObject Handlebar, SceneObject Saddle) Make(
        Color paint, Color trim, bool police)
    {
        SceneObject front = Wheel().At(0f, WheelRadius, FrontAxle).Object;
        SceneObject rear = Wheel().At(0f, WheelRadius, RearAxle).Object;
        Model bars = Piece.Of(static b =>
        {
            b.Capsule(new Vector3(-0.34f, 0.08f, -0.05f), new Vector3(0.34f, 0.08f, -0.05f), 0.025f, Palette.Slate);
            foreach (int _ in b.BothSides())
                b.Capsule(new Vector3(0.28f, 0.08f, -0.05f), new Vector3(0.36f, 0.08f, -0.05f), 0.035f, Palette.Ink);
            b.Cylinder(new Vector3(0f, 0f, 0f), new Vector3(0f, -0.62f, 0.2f), 0.035f, Palette.Slate);
        });
        var handlebar = new SceneObject("Handlebar", bars).At(0f, 1.05f, 0.6f);
        var saddle = new SceneObject("Saddle").At(0f, 0.42f, -0.28f);
        var lean = new SceneObject("Lean", Body(paint, trim, police), handlebar, saddle, front, rear);
        lean.Add(new Wheels { Front = [front], Rear = [rear], Radius = WheelRadius });
        return (lean, handlebar, saddle);
    }

    private static Model Wheel() => Piece.Of(static b =>
    {
        b.Ring(Vector3.Zero, WheelRadius - 0.06f, 0.07f, Palette.Ink, new Vector3(0f, 0f, 90f));
        b.Cylinder(new Vector3(-0.05f, 0f, 0f), new Vector3(0.05f, 0f, 0f), 0.08f, Palette.Slate);
        for (int spoke = 0; spoke < 5; spoke++)
        {
            float angle = spoke * MathF.Tau / 5f;
            var tip = new Vector3(0f, MathF.Sin(angle), MathF.Cos(angle)) * (WheelRadius - 0.1f);
            b.Capsule(Vector3.Zero, tip, 0.02f, Palette.Concrete);
        }
    });

    private static Model Body(Color paint, Color trim, bool police) =>
        Piece.Of((paint, trim, police), static (b, look) =>
    {
        (Color paint, Color trim, bool police) = look;
        b.Capsule(new Vector3(0f, WheelRadius, RearAxle), new Vector3(0f, 0.62f, 0.05f), 0.05f, Palette.Slate);
        b.Capsule(new Vector3(0f, 0.62f, 0.05f), new Vector3(0f, 1.0f, 0.55f), 0.055f, Palette.Slate);
        b.Capsule(new Vector3(0f, 1.0f, 0.58f), new Vector3(0f, WheelRadius, FrontAxle), 0.04f, Palette.Concrete);
        b.Ellipsoid(new Vector3(0f, 0.86f, 0.28f), new Vector3(0.2f, 0.15f, 0.34f), paint.Glossy(0.6f));
        b.Box(new Vector3(0f, 0.8f, -0.3f), new Vector3(0.28f, 0.1f, 0.55f), Palette.Ink, 0.05f);
        b.Box(new Vector3(0f, 0.5f, 0.05f), new Vector3(0.3f, 0.3f, 0.4f), Palette.Charcoal, 0.08f);
        b.Cylinder(new Vector3(0.16f, 0.35f, 0.1f), new Vector3(0.18f, 0.45f, -0.85f), 0.05f, Palette.Concrete);
        b.Box(new Vector3(0f, 1.0f, 0.72f), new Vector3(0.42f, 0.34f, 0.16f), paint.Glossy(0.6f), 0.08f,
            new Vector3(-20f, 0f, 0f));
        b.Ellipsoid(new Vector3(0f, 0.95f, 0.81f), new Vector3(0.08f, 0.07f, 0.03f), Color.White.Glowing());
        b.Box(new Vector3(0f, 1.2f, 0.68f), new Vector3(0.36f, 0.14f, 0.02f), Palette.Diamond.WithAlpha(0.5f), 0.02f,
            new Vector3(-30f, 0f, 0f));
        b.Box(new Vector3(0f, 0.62f, RearAxle + 0.05f), new Vector3(0.2f, 0.04f, 0.4f), trim, 0.02f);
        if (!police)
            return;
        b.Box(new Vector3(0f, 0.88f, 0.28f), new Vector3(0.42f, 0.05f, 0.5f), trim, 0.02f);
        b.Ellipsoid(new Vector3(-0.1f, 1.1f, -0.62f), new Vector3(0.06f, 0.05f, 0.05f), Palette.PoliceBlue.Glowing());
        b.Ellipsoid(new Vector3(0.1f, 1.1f, -0.62f), new Vector3(0.06f, 0.05f, 0.05f), Palette.Red.Glowing());
        b.Cylinder(new Vector3(0f, 0.62f, -0.62f), new Vector3(0f, 1.05f, -0.62f), 0.02f, Palette.Slate);
    });
}
