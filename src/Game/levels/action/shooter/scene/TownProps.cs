namespace SirenStreet.Rescue;

/// <summary>The models that only the old town has. Each faces -z.</summary>
internal static class TownProps
{
    private static readonly Color Brick = Color.Hex(0xC8674E);

    /// <summary>A brick garden wall, 1.8 long and a metre high, with a stone coping and a pier at each end.</summary>
    public static void GardenWall(MeshBuilder b)
    {
        b.Block(new(0f, 0.47f, 0f), new(1.5f, 0.94f, 0.3f), Brick, Faces.Walls);
        foreach (float y in Piece.Row(5, 0.8f))
            b.Panel(new(0f, 0.47f + y, -0.152f), new(1.5f, 0.025f), Brick.Darker(0.2f));
        b.Box(new(0f, 0.98f, 0f), new(1.62f, 0.1f, 0.38f), Palette.Concrete, 0.03f);
        foreach (int _ in b.BothSides())
        {
            b.Box(new(0.8f, 0.52f, 0f), new(0.3f, 1.04f, 0.4f), Brick.Darker(0.06f), 0.04f);
            b.Box(new(0.8f, 1.08f, 0f), new(0.38f, 0.1f, 0.46f), Palette.Concrete, 0.03f);
        }
    }

    /// <summary>A builder's skip, 3.2 long and 1.2 high, its sides sloping out to the rim and full of rubble.</summary>
    public static void Skip(MeshBuilder b)
    {
        Color steel = Palette.Gold.Darker(0.08f);
        b.Box(new(0f, 0.62f, 0f), new(2.6f, 1.1f, 1.3f), steel, 0.08f, taper: new(1.2f, 1.12f));
        b.Block(new(0f, 1.18f, 0f), new(3.18f, 0.08f, 1.48f), steel.Darker(0.15f), Faces.Walls);
        b.Panel(new(0f, 0.72f, -0.69f), new(1.9f, 0.26f), Palette.Charcoal, new(-6f, 0f, 0f));
        (float X, float Z, float Size)[] rubble = [(-0.8f, 0.1f, 0.34f), (0.2f, -0.2f, 0.3f), (0.9f, 0.2f, 0.26f)];
        foreach ((float x, float z, float size) in rubble)
            b.Blob(new(x, 1.12f, z), new Vector3(size * 1.6f, size, size * 1.2f), Color.Hex(0xB9AFA6), 1);
        foreach (int _ in b.BothSides())
            b.Rod(new(1.35f, 0.05f, -0.4f), new(1.35f, 0.05f, 0.4f), 0.05f, Palette.Charcoal, sides: 4);
    }
}
