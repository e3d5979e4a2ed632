using static SirenStreet.PrintsLayout;

namespace SirenStreet;

/// <summary>
/// The forensics lab: the examiner's bench under a lamp, with the light box, ink and powder on it, and further along
/// the same wall the identikit screen over its console, between an archive and a plant.
/// </summary>
public static class LabRoom
{
    private const float Width = 7f, Depth = 6f;
    private const float Left = -2f;

    private static readonly Color Walls = Color.Hex(0x6E9CCB);

    /// <summary>Where the lamp's light comes from and where it falls, in the room's space.</summary>
    public static readonly Vector3 LampBase = new(-0.55f, BenchTop, 0.58f);

    public static readonly Vector3 LampHead = new(-0.25f, BenchTop + 0.36f, 0.3f);

    public static readonly Vector3 LampPool = new(-0.05f, BenchTop, 0.12f);

    public static SceneObject Build() => new SceneObject("Lab", Shell(), Bench(), Station()).MergeStatic();

    /// <summary>The lamp's warm pool on the bench. It casts no shadow; the room's light does.</summary>
    public static SpotLight LampLight()
    {
        var light = new SpotLight
        {
            Angle = 60f, Range = 1.2f, Intensity = 0.9f, Softness = 0.6f, BeamOpacity = 0f,
            Color = Color.Hex(0xFFE2A8),
        };
        light.At(LampHead).Object.LookAt(LampPool);
        return light;
    }

    private static SceneObject Shell()
    {
        float middle = Left + Width / 2f;
        return new SceneObject("Shell",
            Rooms.Floor(Width, Depth, Flooring.Tiles, Color.Hex(0xC9D3E2)).At(middle, 0f, WallZ - Depth / 2f),
            Rooms.Wall(Width, Walls).At(middle, 0f, WallZ),
            Rooms.Wall(Depth, Walls).At(Left, 0f, WallZ - Depth / 2f).Turned(-90f),
            Rooms.Wall(Depth, Walls).At(Left + Width, 0f, WallZ - Depth / 2f).Turned(90f));
    }

    private static SceneObject Bench() => new("Bench",
        LabProps.Bench().At(0f, 0f, WallZ - 0.625f),
        LabProps.CuttingMat().At(0f, BenchTop, 0f),
        LabProps.LightBox().At(LightBox),
        LabProps.DeskLamp(Vector3.Distance(LampBase, LampHead with { Y = BenchTop }))
            .At(LampBase).Turned(Yaw(LampHead - LampBase) + 180f),
        LabProps.Magnifier().At(0.3f, BenchTop, 0.47f).Turned(-35f),
        LabProps.InkPad().At(0.44f, BenchTop, -0.05f).Turned(8f),
        LabProps.PowderAndBrush().At(-0.4f, BenchTop, -0.06f).Turned(200f),
        LabProps.EvidenceBag().At(0.43f, BenchTop, 0.22f).Turned(-8f),
        LabProps.Pencil().At(-0.39f, BenchTop + 0.002f, -0.36f).Turned(60f),
        Clutter.Mug(Palette.Gold).At(-0.5f, BenchTop, 0.3f),
        Clutter.Papers().At(0.55f, BenchTop, -0.35f).Turned(15f));

    // The yaw that turns +z along a way on the floor.
    private static float Yaw(Vector3 way) => MathF.Atan2(way.X, way.Z) * Maths.RadiansToDegrees;

    private static SceneObject Station()
    {
        float x = FaceScreen.X;
        return new SceneObject("Identikit station",
            IdentikitProps.Screen().At(FaceScreen),
            Furniture.Desk(Color.Hex(0x8FA6C8)).At(x, 0f, WallZ - 0.5f),
            IdentikitProps.Keyboard().At(x - 0.05f, Furniture.DeskHeight, WallZ - 0.6f),
            Clutter.Papers().At(x - 0.5f, Furniture.DeskHeight, WallZ - 0.45f).Turned(-10f),
            Clutter.Mug(Palette.Red).At(x + 0.5f, Furniture.DeskHeight, WallZ - 0.62f).Turned(200f),
            Clutter.Books().At(x - 0.72f, Furniture.DeskHeight, WallZ - 0.35f).Turned(-10f),
            Furniture.PottedPlant().At(x + 0.72f, Furniture.DeskHeight, WallZ - 0.3f).Scaled(0.55f),
            Clutter.NoticeBoard().At(x - 1.32f, 1.75f, WallZ),
            IdentikitProps.WallShelf().At(x + 1.08f, 1.72f, WallZ));
    }
}
