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

    public static SceneObject Hills(float radius = DefaultRadius, bool night = false) => Ring(Highlands, radius, night);

    public static SceneObject Town(float radius = DefaultRadius, bool night = false) => Ring(Skyline, radius, night);

    public static SceneObject Desert(float radius = DefaultRadius, bool night = false) => Ring(Mesas, radius, night);

    public static SceneObject Sea(float radius = DefaultRadius, bool night = false) => Ring(Islets, radius, night);

    private static SceneObject Ring(Action<MeshBuilder, Dice, bool> scenery, float radius, bool night) =>
        new SceneObject(nameof(Horizon)).Scaled(radius / DefaultRadius).KeepApart().Holding(
            Enumerable.Range(0, Sectors).Select(sector =>
                new Model(Mesh.Of(Sector, (scenery, seed: sector % 4, night))) { ForcedDetail = Detail.Coarse }
                    .Shadowless().Turned(Sweep * sector)));

    private static void Sector(MeshBuilder b, (Action<MeshBuilder, Dice, bool> Scenery, int Seed, bool Night) sector)
    {
        var dice = new Dice(sector.Seed + 11);
        sector.Scenery(b, dice, sector.Night);
        Vector3 cloud = Piece.Around(dice.Range(-10f, 10f), 165f, 42f + sector.Seed * 3 % 4 * 11f);
        using (b.At(cloud, Vector3.Zero, new Vector3(dice.Range(1.9f, 2.6f))))
            Nature.Puffs(b, dice, sector.Night);
        for (int star = 0; star < 26 && sector.Night; star++)
        {
            using (b.At(Vector3.Zero, new Vector3(-dice.Range(14f, 65f), dice.Range(-0.5f, 0.5f) * Sweep, 0f)))
                b.Disc(new(0f, 0f, 175f), dice.Range(0.25f, 0.5f), Color.White.Glowing(), sides: 4);
        }
    }

    private static void Rim(MeshBuilder b, Soil soil) => b.Grid(2, 3, (row, column) =>
        (Piece.Around((column - 1) * Sweep / 2f, row == 0 ? DefaultRadius / 2f : 300f, -0.15f), Vector3.Up),
        Color.Blend(soil.Dark, soil.Light, 0.4f));

    private static void Highlands(MeshBuilder b, Dice dice, bool night)
    {
        Rim(b, Soil.Grass);
        Nature.Peak(b, Piece.Around(dice.Range(-6f, 6f), 190f, -1f), 62f, dice.Range(42f, 66f), dice);
        foreach (float angle in Piece.Row(2, Sweep))
        {
            (float radius, float height) = (dice.Range(30f, 38f), dice.Range(9f, 19f));
            Vector3 foot = Piece.Around(angle, dice.Range(128f, 146f), -0.3f);
            Nature.Mound(b, foot, radius, height, Soil.Grass);
            for (int i = 0; i < 9; i++)
            {
                float distance = dice.Range(0.2f, 0.95f) * radius;
                Vector3 tree = foot + Piece.Around(dice.Range(100f, 260f), distance, Nature.HillHeight(radius, height, distance) - 0.5f);
                b.Rod(tree, tree + Vector3.Up * dice.Range(4.5f, 6.5f), 1.7f, Color.Hex(0x35A068), 0f, 8);
            }
        }
    }

    private static void Skyline(MeshBuilder b, Dice dice, bool night)
    {
        Color[] walls = [Color.Hex(0x8FB4F0), Color.Hex(0xB7A6EE), Color.Hex(0xF5C0B0), Color.Hex(0x8ED0DC), Color.Hex(0xF3E0B4)];
        Rim(b, Soil.Grass);
        foreach ((float angle, int i) in Piece.Row(7, Sweep).Select((angle, i) => (angle, i)))
        {
            bool isTall = i % 2 == 1;
            var size = new Vector3(dice.Range(11f, 14f), isTall ? dice.Range(24f, 46f) : dice.Range(11f, 21f), 10f);
            Color wall = dice.Pick(walls);
            using (b.At(Piece.Around(angle, (isTall ? 145f : 126f) + i, -0.2f), new Vector3(0f, angle, 0f)))
            {
                b.Block(Vector3.Up * size.Y / 2f, size, wall);
                b.Block(Vector3.Up * (size.Y + 0.3f), new(size.X + 0.8f, 0.7f, 10.8f), wall.Lighter(0.5f), Faces.All);
                b.Block(new(dice.Range(-2f, 2f), size.Y + 2f, 0f), new(size.X * 0.45f, 3f, 5f), wall.Darker(0.08f));
                if (size.Y > 36f)
                    b.Rod(Vector3.Up * size.Y, Vector3.Up * (size.Y + 11f), 0.45f, Palette.Cream, 0.05f);
                TowerWindows(b, size, wall, dice, night);
                b.Blob(new(dice.Range(-4f, 4f), 2f, -12f), new Vector3(5.5f, 4.4f, 4f), Nature.Leaves, 3);
            }
        }
    }

    private static void TowerWindows(MeshBuilder b, Vector3 size, Color wall, Dice dice, bool night)
    {
        Color glass = Color.Blend(wall, Palette.Navy, 0.32f);
        for (float y = 5f; y < size.Y - 2f; y += 3.8f)
        {
            foreach (float x in Piece.Row(3, size.X - 1.5f))
                b.Panel(new(x, y, -5.2f), new(2.2f, 2f), night && dice.Odds(0.5f) ? Streets.Lamplight : glass);
        }
    }

    private static void Mesas(MeshBuilder b, Dice dice, bool night)
    {
        Rim(b, Soil.Sand);
        foreach (float angle in Piece.Row(2, Sweep))
        {
            Nature.Mound(b, Piece.Around(angle, dice.Range(125f, 140f), -0.3f), 34f, dice.Range(4f, 8f), Soil.Sand);
            (float radius, float height) = (dice.Range(7f, 18f), dice.Range(16f, 36f));
            Vector3 foot = Piece.Around(angle + dice.Range(-4f, 4f), dice.Range(155f, 190f), -0.3f);
            Color rock = Color.Hex(0xDD7A4A);
            b.Turn(foot, 12, rock.Lighter(0.2f), (radius * 1.9f, 0f), (radius * 1.1f, height * 0.4f));
            b.Turn(foot, 12, rock, (radius * 1.1f, height * 0.4f), (radius, height * 0.75f));
            b.Turn(foot, 12, rock.Lighter(0.12f), (radius, height * 0.75f), (radius * 0.92f, height), (0f, height));
        }
    }

    private static void Islets(MeshBuilder b, Dice dice, bool night)
    {
        Rim(b, Soil.Water);
        Vector3 foot = Piece.Around(dice.Range(-8f, 8f), dice.Range(140f, 200f), -0.3f);
        float radius = dice.Range(10f, 24f);
        Nature.Mound(b, foot, radius * 1.4f, 2.5f, Soil.Sand);
        Nature.Mound(b, foot, radius, radius * 0.45f, Soil.Grass);
    }
}
