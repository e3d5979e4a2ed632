namespace SirenStreet.BorderCarShooting;

/// <summary>
/// The goods that the smugglers carry in the open, big enough to be seen from the tower: a heap under a strapped
/// tarpaulin, sacks, crates and fuel cans, and the rack on a roof that holds them.
/// </summary>
internal static class Contraband
{
    private static readonly Color[] Tarps = [Color.Hex(0x3F7FE0), Color.Hex(0x4FA34A), Palette.Orange, Palette.Purple];
    private static readonly Color Hessian = Color.Hex(0xD9BD80);
    private static readonly Color Strap = Palette.Gold;

    /// <summary>About 1.3 by 1.1, and half a metre high; its base is at the origin.</summary>
    public static Model Tarp(int colour) => Piece.Of(colour % Tarps.Length, static (b, colour) =>
    {
        Color tarp = Tarps[colour];
        using (b.Sunned(0f, 0.6f))
        {
            b.Blob(new Vector3(0f, 0.24f, 0f), new Vector3(0.62f, 0.3f, 0.55f), tarp);
            b.Blob(new Vector3(0.22f, 0.4f, -0.12f), new Vector3(0.34f, 0.2f, 0.3f), tarp.Lighter(0.08f), 1);
            b.Blob(new Vector3(-0.25f, 0.36f, 0.2f), new Vector3(0.3f, 0.18f, 0.28f), tarp.Darker(0.06f), 1);
        }

        foreach (float z in (float[])[-0.24f, 0.24f])
            b.Box(new Vector3(0f, 0.27f, z), new Vector3(1.3f, 0.5f, 0.07f), Strap, 0.2f);
    });

    /// <summary>Two or three sacks tied at the neck, heaped together.</summary>
    public static Model Sacks(int seed) => Piece.Of(seed % 2, static (b, heap) =>
    {
        using MeshBuilder.Scope shade = b.Sunned(0f, 0.7f);
        (Vector3 At, float Turn)[] sacks = heap == 0
            ? [(new(-0.28f, 0f, 0f), 10f), (new(0.3f, 0f, 0.05f), -15f), (new(0f, 0.32f, 0f), 80f)]
            : [(new(-0.22f, 0f, 0.1f), -20f), (new(0.25f, 0f, -0.08f), 30f)];
        foreach ((Vector3 at, float turn) in sacks)
        {
            using (b.At(at, new Vector3(0f, turn, 0f)))
            {
                b.Blob(new Vector3(0f, 0.17f, 0f), new Vector3(0.3f, 0.18f, 0.42f), Hessian, 1);
                b.Rod(new Vector3(0f, 0.17f, 0.38f), new Vector3(0f, 0.22f, 0.52f), 0.06f, Hessian.Darker(0.12f),
                    0.1f, 4);
            }
        }
    });

    /// <summary>Two fuel cans side by side, 0.5 high.</summary>
    public static Model Cans() => Piece.Of(static b =>
    {
        foreach (int side in b.BothSides())
        {
            Color can = side < 0 ? Palette.Red : Color.Hex(0x4FA34A);
            b.Box(new Vector3(0.18f, 0.24f, 0f), new Vector3(0.18f, 0.46f, 0.34f), can.Glossy(0.5f), 0.04f);
            b.Box(new Vector3(0.18f, 0.5f, -0.05f), new Vector3(0.05f, 0.06f, 0.18f), can.Darker(0.2f), 0.02f);
        }
    });

    /// <summary>Two bars across a roof on four feet, as wide as the roof.</summary>
    public static Model RoofRack(float width, float length) => Piece.Of((width, length), static (b, rack) =>
    {
        foreach (float z in (float[])[-rack.length / 2f, rack.length / 2f])
        {
            b.Box(new Vector3(0f, 0.09f, z), new Vector3(rack.width, 0.05f, 0.06f), Palette.Charcoal, 0f);
            foreach (int _ in b.BothSides())
                b.Box(new Vector3(rack.width / 2f - 0.05f, 0.04f, z), new Vector3(0.08f, 0.08f, 0.1f),
                    Palette.Charcoal, 0f);
        }

        foreach (int _ in b.BothSides())
            b.Box(new Vector3(rack.width / 2f - 0.05f, 0.13f, 0f), new Vector3(0.04f, 0.04f, rack.length),
                Palette.Charcoal, 0f);
    });
}
