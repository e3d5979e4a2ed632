namespace SirenStreet.Art;

/// <summary>
/// Rings of far scenery and clouds that close the view in every direction. Each has a rim of land from half its
/// radius outwards, a little below 0; the set's own ground must reach that far. On a long course, move the ring
/// along with the camera.
/// </summary>
public static class Horizon
{
    public const float DefaultRadius = 120f;

    // Each sector is a mesh of its own, so that only those in view are drawn.
    private const int Sectors = 12;
    private const float Sweep = 360f / Sectors;

    /// <param name="open">
    /// Where the ring can be seen from the set; the rest is left out, for what stands behind the houses of a street is
    /// still filled in, at a price, only to be hidden. The clouds stay all round.
    /// </param>
    /// <param name="groundTo">
    /// How far from the ring's middle the set's own ground reaches at least, if further than half the radius: the
    /// ring's land begins there instead of lying under it.
    /// </param>
    public static SceneObject Hills(
        float radius = DefaultRadius, bool night = false, Opening[]? open = null, float? groundTo = null) =>
        Ring(Highlands, Soil.Grass, radius, night, open, groundTo);

    /// <inheritdoc cref="Hills"/>
    public static SceneObject Town(
        float radius = DefaultRadius, bool night = false, Opening[]? open = null, float? groundTo = null) =>
        Ring(Skyline, Soil.Grass, radius, night, open, groundTo);

    /// <inheritdoc cref="Hills"/>
    public static SceneObject Desert(
        float radius = DefaultRadius, bool night = false, Opening[]? open = null, float? groundTo = null) =>
        Ring(Mesas, Soil.Sand, radius, night, open, groundTo);

    /// <inheritdoc cref="Hills"/>
    public static SceneObject Sea(
        float radius = DefaultRadius, bool night = false, Opening[]? open = null, float? groundTo = null) =>
        Ring(Islets, Soil.Water, radius, night, open, groundTo);

    /// <summary>Both ends of a street that runs along the given bearing, each as wide as given.</summary>
    public static Opening[] Along(float bearing, float width) => [new(bearing, width), new(bearing + 180f, width)];

    private static SceneObject Ring(
        Action<MeshBuilder, Dice, bool> scenery, Soil soil, float radius, bool night, Opening[]? open, float? groundTo)
    {
        float scale = radius / DefaultRadius;
        float landFrom = MathF.Max(DefaultRadius / 2f, (groundTo ?? 0f) / scale);
        bool[] shown = [.. Enumerable.Range(0, Sectors).Select(sector =>
            open is null || open.Any(opening => opening.Reaches(Sweep * sector, Sweep / 2f)))];
        int shownMask = shown.Select((on, sector) => on ? 1 << sector : 0).Sum();
        SceneObject ring = new SceneObject(nameof(Horizon)).Scaled(scale).KeepApart();
        Add(Mesh.Of(Rim, (soil, shownMask, landFrom)));
        if (night)
            Add(Mesh.Of(Stars));

        var dice = new Dice(Sectors);
        for (int sector = 0; sector < Sectors; sector++)
        {
            if (shown[sector])
                Add(Mesh.Of(Sector, (scenery, sector % 4, night))).Turned(Sweep * sector);
            float bearing = Sweep * sector + dice.Range(-10f, 10f);
            Add(Nature.Cloud(sector, night).Mesh!)
                .At(Piece.Around(bearing, 165f, 42f + sector * 3 % 4 * 11f)).Turned(bearing)
                    .Scaled(dice.Range(1.9f, 2.6f));
        }

        return ring;

        Model Add(Mesh mesh) => new Model(mesh) { ForcedDetail = Detail.Coarse }.Shadowless().Under(ring);
    }

    private static void Sector(MeshBuilder b, (Action<MeshBuilder, Dice, bool> Scenery, int Seed, bool Night) sector) =>
        sector.Scenery(b, new Dice(sector.Seed + 11), sector.Night);

    private static void Stars(MeshBuilder b)
    {
        var dice = new Dice(1);
        for (int star = 0; star < 320; star++)
        {
            using (b.At(Vector3.Zero, new Vector3(-dice.Range(14f, 65f), dice.Range(0f, 360f), 0f)))
                b.Disc(new(0f, 0f, 190f), dice.Range(0.3f, 0.6f), Color.White.Glowing(), sides: 4);
        }
    }

    // A wedge of land under each sector that is shown.
    private static void Rim(MeshBuilder b, (Soil Soil, int Shown, float From) rim)
    {
        foreach (int sector in Enumerable.Range(0, Sectors).Where(sector => (rim.Shown >> sector & 1) != 0))
        {
            b.Grid(2, 2, (row, column) => (Piece.Around(
                    (sector + column - 0.5f) * Sweep, row == 0 ? rim.From : 300f, -0.15f), Vector3.Up),
                Color.Blend(rim.Soil.Dark, rim.Soil.Light, 0.4f));
        }
    }

    private static void Highlands(MeshBuilder b, Dice dice, bool night)
    {
        Nature.Peak(b, Piece.Around(dice.Range(-6f, 6f), 190f, -1f), 62f, dice.Range(42f, 66f), dice);
        foreach (float angle in Piece.Row(2, Sweep))
        {
            (float radius, float height) = (dice.Range(30f, 38f), dice.Range(9f, 19f));
            Vector3 foot = Piece.Around(angle, dice.Range(128f, 146f), -0.3f);
            Nature.Mound(b, foot, radius, height, Soil.Grass);
            for (int i = 0; i < 9; i++)
            {
                float distance = dice.Range(0.2f, 0.95f) * radius;
                Vector3 tree = foot + Piece.Around(
                    dice.Range(100f, 260f), distance, Nature.HillHeight(radius, height, distance) - 0.5f);
                b.Rod(tree, tree + Vector3.Up * dice.Range(4.5f, 6.5f), 1.7f, Color.Hex(0x35A068), 0f, 8);
            }
        }
    }

    private static void Skyline(MeshBuilder b, Dice dice, bool night)
    {
        Color[] walls =
            [Color.Hex(0x8FB4F0), Color.Hex(0xB7A6EE), Color.Hex(0xF5C0B0), Color.Hex(0x8ED0DC), Color.Hex(0xF3E0B4)];
        foreach ((float angle, int i) in Piece.Row(7, Sweep).Select((angle, i) => (angle, i)))
        {
            bool isTall = i % 2 == 1;
            var size = new Vector3(dice.Range(11f, 14f), isTall ? dice.Range(24f, 46f) : dice.Range(11f, 21f), 10f);
            Color wall = dice.Pick(walls);
            using (b.At(Piece.Around(angle, (isTall ? 145f : 126f) + i, -0.2f), new Vector3(0f, angle, 0f)))
            {
                b.Block(Vector3.Up * size.Y / 2f, size, wall, Faces.Walls & ~Faces.Back);
                b.Block(
                    Vector3.Up * (size.Y + 0.3f), new(size.X + 0.8f, 0.7f, 10.8f), wall.Lighter(0.5f), Faces.OnWall);
                b.Block(new(dice.Range(-2f, 2f), size.Y + 2f, 0f), new(size.X * 0.45f, 3f, 5f), wall.Darker(0.08f));
                if (size.Y > 36f)
                    b.Rod(Vector3.Up * size.Y, Vector3.Up * (size.Y + 11f), 0.45f, Palette.Cream, 0.05f);
                TowerWindows(b, size, wall, dice, night);
                b.Turn(
                    new(dice.Range(-4f, 4f), 0f, -12f), 10, Nature.Leaves, (5.5f, 0f), (5f, 3f), (3f, 5.3f), (0f, 6f));
            }
        }
    }

    private static void TowerWindows(MeshBuilder b, Vector3 size, Color wall, Dice dice, bool night)
    {
        Color glass = Color.Blend(wall, Color.Hex(0x2858C8), 0.45f);
        for (float y = 5f; y < size.Y - 2f; y += 3.8f)
        {
            foreach (float x in Piece.Row(3, size.X - 1.5f))
                b.Panel(new(x, y, -5.2f), new(2.2f, 2f), night && dice.Odds(0.5f) ? Streets.Lamplight : glass);
        }
    }

    private static void Mesas(MeshBuilder b, Dice dice, bool night)
    {
        foreach (float angle in Piece.Row(2, Sweep))
        {
            Nature.Mound(b, Piece.Around(angle, dice.Range(125f, 140f), -0.3f), 34f, dice.Range(4f, 8f), Soil.Sand);
            (float radius, float height) = (dice.Range(7f, 18f), dice.Range(16f, 36f));
            Vector3 foot = Piece.Around(angle + dice.Range(-4f, 4f), dice.Range(155f, 190f), -0.3f);
            Color rock = Color.Hex(0xE0642C);
            Nature.Crag(b, foot, new(radius, height), 11, dice, (1.7f, 0f, rock.Lighter(0.2f)),
                (1.08f, 0.36f, rock.Darker(0.08f)),
                (1.04f, 0.6f, rock.Lighter(0.15f)), (1.02f, 0.72f, rock), (0.98f, 0.95f, rock.Lighter(0.25f)));
        }
    }

    private static void Islets(MeshBuilder b, Dice dice, bool night)
    {
        Vector3 foot = Piece.Around(dice.Range(-8f, 8f), dice.Range(140f, 200f), -0.3f);
        float radius = dice.Range(10f, 24f);
        Nature.Mound(b, foot, radius * 1.4f, 2.5f, Soil.Sand);
        Nature.Mound(b, foot, radius, radius * 0.45f, Soil.Grass);
    }

    /// <summary>A wedge of bearings, in degrees from +z towards +x, as wide as given.</summary>
    public readonly record struct Opening(float Bearing, float Width)
    {
        public bool Reaches(float bearing, float halfWidth) =>
            MathF.Abs(Maths.AngleBetween(Bearing, bearing)) <= Width / 2f + halfWidth;
    }
}
