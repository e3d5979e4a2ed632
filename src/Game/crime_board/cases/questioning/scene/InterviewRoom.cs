using static SirenStreet.InterviewLayout;

namespace SirenStreet;

/// <summary>The interview room at the station: a table under a lamp, a mirror that is a window, and a door.</summary>
public static class InterviewRoom
{
    private static readonly Color Wall = Color.Hex(0x7E93B8);

    public static SceneObject Build() => new SceneObject("Interview room",
        Rooms.Room(4.6f, 5.2f, Flooring.Tiles, Wall).At(0f, 0f, 0.4f),
        Mirror().At(0.6f, 0f, 2.99f).Turned(180f),
        Rooms.Door(Palette.Navy).At(-1.25f, 0f, 2.99f).Turned(180f),
        Clutter.WallClock().At(-1.25f, 2.85f, 2.99f).Turned(180f),
        Clutter.NoticeBoard().At(2.29f, 1.1f, 1.2f).Turned(-90f),
        Furniture.FilingCabinet().At(1.85f, 0f, 2.45f).Turned(180f),
        Furniture.PottedPlant(1).At(-2f, 0f, 2.4f),
        Furniture.Chair(Palette.Slate).At(SuspectSeat with { Y = 0f }),
        Lamp().At(0f, Rooms.Height, TableMiddle.Z)).MergeStatic();

    /// <summary>The table and what lies on it, on a hinge at its near edge so that it can be thrown over.</summary>
    public static SceneObject Table(out SceneObject hinge)
    {
        SceneObject top = new SceneObject("Table",
            Furniture.Table(TableWidth, TableDepth, colour: Palette.Slate.Lighter(0.2f)),
            Clutter.Papers().At(0.3f, Furniture.DeskHeight, -0.1f).Turned(12f),
            Clutter.Mug(Palette.Gold).At(0.5f, Furniture.DeskHeight, 0.2f),
            Recorder().At(-0.4f, Furniture.DeskHeight, 0.12f).Turned(-15f)).At(0f, 0f, TableDepth / 2f);
        hinge = new SceneObject("Hinge", top).At(TableMiddle - new Vector3(0f, 0f, TableDepth / 2f));
        return hinge;
    }

    // A dark, glossy pane in a frame: whoever watches from behind it is never seen.
    private static Model Mirror() => new Model(Mesh.Of(static b =>
    {
        b.Box(new(0f, 1.75f, -0.03f), new(2.1f, 1.3f, 0.06f), Palette.Slate.Darker(0.2f), 0.02f);
        b.Panel(new(0f, 1.75f, -0.065f), new(1.95f, 1.15f), Color.Hex(0x2B3A5C), rounding: 0.02f);
        b.Panel(new(-0.4f, 1.95f, -0.07f), new(0.5f, 0.12f), Color.White.WithAlpha(0.2f), new(0f, 0f, 30f));
    })).Named("Mirror");

    private static Model Lamp() => new Model(Mesh.Of(static b =>
    {
        b.Rod(new(0f, 0f, 0f), new(0f, -1.05f, 0f), 0.012f, Palette.Charcoal);
        b.Cylinder(new(0f, -1.05f, 0f), new(0f, -1.3f, 0f), 0.08f, 0.3f, Palette.Green.Darker(0.2f), 0.02f);
        b.Ball(new(0f, -1.28f, 0f), 0.09f, Color.Hex(0xFFF3C4).Glowing());
    })).Named("Lamp");

    private static Model Recorder() => new Model(Mesh.Of(static b =>
    {
        b.Box(new(0f, 0.04f, 0f), new(0.26f, 0.08f, 0.16f), Palette.Charcoal, 0.02f);
        foreach (float x in new[] { -0.06f, 0.06f })
            b.Cylinder(new(x, 0.08f, 0f), new(x, 0.085f, 0f), 0.035f, Palette.Cream, 0.005f);
        b.Ball(new(0.1f, 0.085f, -0.05f), 0.012f, Palette.Red.Glowing());
    })).Named("Recorder");
}
