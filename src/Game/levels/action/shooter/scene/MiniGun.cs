namespace SirenStreet.Rescue;

/// <summary>The mini-gun: a drum of six barrels that spins, in a housing with a carrying handle.</summary>
public static class MiniGun
{
    public const float Length = 0.95f;
    public const float Barrels = 6;

    private static readonly Paint Housing = Palette.Charcoal.Glossy(0.5f);
    private static readonly Paint Steel = Color.Hex(0x8E97AE).Glossy();
    private static readonly Paint Trim = Palette.Gold.Glossy();

    /// <summary>The muzzles' end, along +z from the grip at the origin.</summary>
    public static readonly Vector3 Muzzle = new(0f, 0.1f, Length);

    public static readonly Vector3 RearGrip = Vector3.Zero;
    /// <summary>The handle under the front of the housing.</summary>
    public static readonly Vector3 FrontGrip = new(0f, -0.02f, 0.22f);

    public static Mesh Body => Mesh.Of(static b =>
    {
        using MeshBuilder.Scope near = b.Smoothness(1.4f);
        b.Box(new Vector3(0f, 0.1f, 0.1f), new Vector3(0.17f, 0.2f, 0.36f), Housing, 0.05f);
        b.Box(new Vector3(0f, -0.02f, 0f), new Vector3(0.05f, 0.14f, 0.07f), Palette.Rubber, 0.02f,
            new Vector3(12f, 0f, 0f));
        b.Cylinder(new Vector3(0.1f, 0.06f, -0.02f), new Vector3(0.1f, 0.06f, 0.24f), 0.07f, Trim);
        b.Tube([new(0f, 0.2f, 0.08f), new(0f, 0.29f, 0.14f), new(0f, 0.29f, 0.3f), new(0f, 0.2f, 0.34f)], 0.02f,
            Palette.Rubber);
        b.Box(FrontGrip, new Vector3(0.045f, 0.13f, 0.06f), Palette.Rubber, 0.02f);
        b.Cylinder(new Vector3(0f, 0.1f, 0.28f), new Vector3(0f, 0.1f, 0.36f), 0.1f, Steel);
    });

    /// <summary>Turns about its own z; put it at the housing's front.</summary>
    public static Mesh Drum => Mesh.Of(static b =>
    {
        using MeshBuilder.Scope near = b.Smoothness(1.4f);
        for (int barrel = 0; barrel < Barrels; barrel++)
        {
            float angle = barrel * MathF.Tau / Barrels;
            var at = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f) * 0.05f;
            b.Cylinder(at, at + Vector3.UnitZ * (Length - 0.36f), 0.016f, Steel);
        }

        foreach (float z in new[] { 0.12f, 0.4f })
            b.Cylinder(Vector3.UnitZ * z, Vector3.UnitZ * (z + 0.035f), 0.075f, Trim);
        b.Cylinder(Vector3.UnitZ * (Length - 0.4f), Vector3.UnitZ * (Length - 0.36f), 0.07f, Housing);
    });

    /// <summary>The whole gun in one piece, for the officer's hands before the close-up.</summary>
    public static SceneObject Model() => new("Mini-gun",
        new Model(Body), new Model(Drum).At(0f, 0.1f, 0.36f));
}
