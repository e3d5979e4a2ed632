namespace SirenStreet;

/// <summary>The two weapons, and the x-ray lens and the brush that find them out.</summary>
public static class WeaponProps
{
    /// <summary>What only the lens sees.</summary>
    public const int XrayLayer = 9;

    private static readonly Color Marble = Color.Hex(0xE9E6EF);
    private static readonly Color Brass = Color.Hex(0xE0A93A);
    private static readonly Color Bone = Color.Hex(0x9FF3FF);

    /// <summary>Heavy, pale and veined, a handle at each end. It lies along x, 0.46 long.</summary>
    public static Mesh RollingPin { get; } = Mesh.Of(static b =>
    {
        b.Cylinder(new(-0.15f, 0f, 0f), new(0.15f, 0f, 0f), 0.045f, new Paint(Marble, Gloss: 0.6f), 0.015f);
        foreach (float x in new[] { -0.12f, -0.03f, 0.08f })
            b.Ring(new(x, 0f, 0f), 0.046f, 0.003f, Color.Hex(0xB7B3C9), new(0f, 0f, 90f));
        foreach (int side in new[] { -1, 1 })
        {
            b.Cylinder(new(side * 0.15f, 0f, 0f), new(side * 0.2f, 0f, 0f), 0.014f, Palette.Wood);
            b.Capsule(new(side * 0.2f, 0f, 0f), new(side * 0.24f, 0f, 0f), 0.022f, Palette.Wood);
        }
    });

    /// <summary>A dressing-table candlestick with its candle. It stands on the origin, 0.36 tall.</summary>
    public static Mesh Candlestick { get; } = Mesh.Of(static b =>
    {
        Paint brass = new(Brass, Gloss: 0.8f);
        b.Lathe([new(0f, 0f), new(0.07f, 0f), new(0.07f, 0.015f), new(0.025f, 0.04f), new(0.018f, 0.12f),
            new(0.03f, 0.14f), new(0.016f, 0.2f), new(0.022f, 0.25f), new(0.035f, 0.26f), new(0.02f, 0.27f),
            new(0f, 0.27f)], brass);
        b.Cylinder(new(0f, 0.26f, 0f), new(0f, 0.34f, 0f), 0.016f, Palette.Cream);
        b.Ball(new(0f, 0.355f, 0f), 0.01f, Palette.Gold.Glowing());
    });

    /// <summary>The weapon as the x-ray shows it: bright, flat, seen through whatever is over it.</summary>
    public static Model Ghost(Mesh weapon)
    {
        var ghost = new Model(weapon) { Unlit = true, Tint = Bone, Emission = Bone, CastsShadow = false };
        ghost.Object.Layer = XrayLayer;
        return ghost;
    }

    /// <summary>A dim shape of the hiding place, so that the lens shows where the weapon is inside it.</summary>
    public static Model Shadow(Mesh place)
    {
        var shadow = new Model(place)
        {
            Unlit = true, SeeThrough = true, Tint = Color.Hex(0x3D7BD0).WithAlpha(0.35f), CastsShadow = false,
        };
        shadow.Object.Layer = XrayLayer;
        return shadow;
    }

    /// <summary>A magnifier's rim and handle. The glass goes in the middle, facing -z, 0.1 across.</summary>
    public static Model LensFrame() => new Model(Mesh.Of(static b =>
    {
        b.Ring(Vector3.Zero, 0.105f, 0.012f, new Paint(Palette.Navy, Gloss: 0.5f), new(90f, 0f, 0f));
        b.Capsule(new(0.08f, -0.08f, 0f), new(0.17f, -0.2f, 0f), 0.018f, Palette.Charcoal);
    })).Named("Lens frame");

    /// <summary>The lens glass: a disc whose picture is the lens camera's.</summary>
    public static Mesh Glass { get; } = Mesh.Of(static b =>
    {
        const int Sides = 40;
        const float Radius = 0.1f;
        int middle = b.Point(Vector3.Zero, Vector3.Back, Color.White, new Vector2(0.5f));
        for (int i = 0; i <= Sides; i++)
        {
            float angle = MathF.Tau * i / Sides;
            var around = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            int point = b.Point((around * Radius).WithZ(0f), Vector3.Back, Color.White,
                new Vector2(0.5f + around.X / 2f, 0.5f - around.Y / 2f));
            if (i > 0)
                b.Triangle(middle, point, point - 1);
        }
    });

    /// <summary>A dusting brush along +y, its bristles at the bottom.</summary>
    public static SceneObject Brush(out SceneObject head)
    {
        head = new Model(Mesh.Of(static b =>
        {
            b.Cylinder(new(0f, 0.05f, 0f), new(0f, 0.1f, 0f), 0.022f, Color.Hex(0xC8CDD8), 0.005f);
            b.Ellipsoid(new(0f, 0.025f, 0f), new(0.045f, 0.05f, 0.045f), Color.Hex(0x4A3A30));
        })).Named("Bristles").Object;
        var handle = new Model(Mesh.Of(static b =>
            b.Capsule(new(0f, 0.1f, 0f), new(0f, 0.3f, 0f), 0.016f, 0.012f, Palette.Red)));
        return new SceneObject("Brush", handle, head);
    }
}
