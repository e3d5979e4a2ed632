namespace SirenStreet.Art;

/// <summary>What grows and lies about outdoors. A seed picks one of a few shapes, so meshes are shared.</summary>
public static partial class Nature
{
    private const int Varieties = 6;

    private static readonly Color Stone = Color.Hex(0xA9A9BC);

    // The mottled land's cells near its middle, in metres.
    private const float MottleSize = 3f;

    /// <summary>Level, mottled land, meshed most finely in its middle, and half as finely when coarse.</summary>
    /// <param name="gap">The width of a strip along z that is left out, for a road.</param>
    /// <param name="covered">
    /// Corners, from the middle, of a patch that something solid lies over: the land under it is left out, since it
    /// would cost as much to fill as land in view.
    /// </param>
    public static Model Ground(
        float width, float length, Soil? soil = null, float gap = 0f, (Vector2 From, Vector2 To)? covered = null)
    {
        Model land = Piece.Of((width, length, soil: soil ?? Soil.Grass, gap, covered), Land).Shadowless();

        // However wide the land, what turns coarse is its mottling.
        land.DetailRadius = MottleSize;
        return land;
    }

    private static void Land(
        MeshBuilder b, (float Width, float Length, Soil Soil, float Gap, (Vector2 From, Vector2 To)? Covered) land)
    {
        // The fine grid has a line between each two of the coarse one's, so that their corners meet.
        float side = (land.Width - land.Gap) / 2f;
        int split = b.IsFine ? 2 : 1;
        int columns = split * Math.Min(Piece.Fit(side, 2f * MottleSize), 4);
        int rows = split * Math.Min(Piece.Fit(land.Length / 2f, 2f * MottleSize), 6);
        float cell = 2f * MottleSize / split;
        float[] xs = [.. Enumerable.Range(0, columns + 1).Select(c => land.Gap / 2f + Spaced(c, columns, side, cell))];
        float[] zs = [.. Enumerable.Range(-rows, 2 * rows + 1).Select(r => Spaced(r, rows, land.Length / 2f, cell))];
        foreach (int mirror in b.BothSides())
        {
            using (b.Shaded((point, _) => Mottle(land.Soil, point)))
            {
                if (land.Covered is { } patch)
                    Holed(b, patch, mirror, xs, zs);
                else
                    b.Grid(zs.Length, xs.Length, (row, column) => (new Vector3(xs[column], 0f, zs[row]), Vector3.Up),
                        Color.White);
            }
        }
    }

    // A corner's shade follows from where it is, so that a corner of both meshes, or of both halves, is shaded alike
    // and the land does not change its pattern when it turns coarse.
    private static Color Mottle(Soil soil, Vector3 point) => soil.Mottled(
        new Dice((int)MathF.Round(point.X * 100f) * 73856093 ^ (int)MathF.Round(point.Z * 100f) * 19349663));

    // One half of the ground's grid, with lines along the patch's edges and no cells inside it. The half is built
    // as the right one and mirrored, so the patch is taken into its terms first.
    private static void Holed(MeshBuilder b, (Vector2 From, Vector2 To) patch, int mirror, float[] xs, float[] zs)
    {
        (float left, float right) = mirror > 0 ? (patch.From.X, patch.To.X) : (-patch.To.X, -patch.From.X);
        (xs, zs) = (WithLines(xs, left, right), WithLines(zs, patch.From.Y, patch.To.Y));
        int first = -1;
        foreach (float z in zs)
        {
            foreach (float x in xs)
            {
                int point = b.Point(new Vector3(x, 0f, z), Vector3.Up, Color.White);
                first = first < 0 ? point : first;
            }
        }

        for (int row = 0; row + 1 < zs.Length; row++)
        {
            for (int column = 0; column + 1 < xs.Length; column++)
            {
                var middle = new Vector2((xs[column] + xs[column + 1]) / 2f, (zs[row] + zs[row + 1]) / 2f);
                if (middle.X > left && middle.X < right && middle.Y > patch.From.Y && middle.Y < patch.To.Y)
                    continue;

                int corner = first + row * xs.Length + column;
                b.Triangle(corner, corner + 1, corner + xs.Length);
                b.Triangle(corner + 1, corner + xs.Length + 1, corner + xs.Length);
            }
        }

        static float[] WithLines(float[] lines, float one, float other) =>
            [.. lines.Concat([one, other]).Where(at => at >= lines[0] && at <= lines[^1]).Distinct().Order()];
    }

    /// <summary>Level water, with ripples strewn round its middle unless they would lie where no camera sees them.
    /// </summary>
    /// <param name="covered">As for <see cref="Ground"/>: a patch that no camera sees, which is left out.</param>
    public static Model Water(
        float width, float length, bool ripples = true, (Vector2 From, Vector2 To)? covered = null)
    {
        var water = new Model(Ground(width, length, Soil.Water, covered: covered).Mesh!).Named(nameof(Water))
            .Shadowless();
        return ripples ? water.Holding(Ripples(width, length)) : water;
    }

    private static Model Ripples(float width, float length) =>
        Piece.Of((width, length), static (b, size) =>
        {
            var dice = new Dice(5);
            for (int i = 0; i < Math.Min(size.width * size.length / 5f, 260f); i++)
            {
                // Most ripples are near the middle, where the camera is.
                Vector2 share =
                    new Vector2(dice.Range(-0.45f, 0.45f), dice.Range(-0.45f, 0.45f)) * MathF.Sqrt(dice.Value());
                var spot = new Vector3(share.X * size.width, 0.015f, share.Y * size.length);
                using (b.At(spot, new Vector3(90f, 0f, 0f), new Vector3(dice.Range(0.3f, 0.7f), 0.07f, 1f)))
                    b.Disc(Vector3.Zero, 1f, Color.Hex(0xCDF2FF), sides: 6);
            }
        }).Shadowless();

    /// <summary>A boulder about a metre across, with a pebble or two.</summary>
    public static Model Rock(int seed = 0, Color? colour = null) =>
        Piece.Of((seed: Variety(seed), colour: colour ?? Stone), static (b, rock) =>
        {
            var dice = new Dice(rock.seed);
            foreach ((float reach, float size) in new[] { (0f, 0.62f), (0.68f, 0.3f), (0.75f, 0.17f) })
            {
                Color colour = rock.colour.Lighter(dice.Range(0f, 0.15f));
                Crag(b, Piece.Around(dice.Range(0f, 360f), reach), new(size, size * 1.2f), 6, dice,
                    (0.9f, 0f, colour.Darker(0.08f)), (1.05f, 0.4f, colour), (0.62f, 0.88f, colour.Lighter(0.12f)));
            }
        });

    public static Model Hill(float radius, float height, Soil? soil = null) =>
        Piece.Of((radius, height, soil: soil ?? Soil.Grass), static (b, hill) =>
            Mound(b, Vector3.Zero, hill.radius, hill.height, hill.soil)).Shadowless();

    /// <summary>How high a <see cref="Hill"/> is at a distance from its middle, for planting things on it.</summary>
    public static float HillHeight(float radius, float height, float distance) =>
        height * (0.5f + 0.5f * Maths.Cos(180f * Maths.Clamp01(distance / radius)));

    public static Model Mountain(float radius, float height, int seed = 0) =>
        Piece.Of((radius, height, seed: Variety(seed)), static (b, peak) =>
            Peak(b, Vector3.Zero, peak.radius, peak.height, new Dice(peak.seed))).Shadowless();

    /// <summary>About 12 metres long.</summary>
    public static Model Cloud(int seed = 0, bool night = false) =>
        Piece.Of((seed: Variety(seed), night), static (b, cloud) => Puffs(b, new Dice(cloud.seed), cloud.night))
            .Shadowless();

    internal static void Puffs(MeshBuilder b, Dice dice, bool night)
    {
        Paint white = Color.White.Glowing(night ? 0f : 0.6f);
        foreach ((float x, float size) in new[] { (-3.9f, 1.7f), (-0.9f, 3.2f), (2.4f, 2.3f), (4.8f, 1.3f) })
        {
            float radius = size * dice.Range(0.85f, 1.15f);
            b.Blob(new(x, radius * 0.7f, dice.Range(-0.6f, 0.6f)), new Vector3(1.2f, 0.85f, 1f) * radius, white, 3);
        }
    }

    internal static void Mound(MeshBuilder b, Vector3 foot, float radius, float height, Soil soil)
    {
        using (b.At(foot))
        using (b.Shaded((point, _) => Color.Blend(soil.Dark, soil.Light, 0.15f + point.Y / height)))
        {
            b.Grid(7, 15, (ring, side) =>
            {
                float distance = radius * ring / 6f;
                float slope = height / radius * MathF.PI / 2f * Maths.Sin(30f * ring);
                return (Piece.Around(side * 360f / 14f, distance, HillHeight(radius, height, distance)),
                    Piece.Around(side * 360f / 14f, slope, 1f));
            }, Color.White);
        }
    }

    internal static void Peak(MeshBuilder b, Vector3 foot, float radius, float height, Dice dice)
    {
        Color rock = Color.Hex(0x7482C0);
        Crag(b, foot, new(radius, height), 9, dice, (1f, 0f, rock), (0.55f, 0.36f, rock.Lighter(0.08f)),
            (0.27f, 0.68f, Color.White));
    }

    /// <summary>Rough bands of facets, one upon another, that close in a point.</summary>
    /// <param name="size">Radius and height.</param>
    /// <param name="bands">Where each begins, in shares of the size.</param>
    internal static void Crag(MeshBuilder b, Vector3 foot, Vector2 size, int ridges, Dice dice,
        params (float Reach, float Y, Color Colour)[] bands)
    {
        float[] spurs = [.. Enumerable.Range(0, ridges).Select(_ => dice.Range(0.72f, 1.2f))];
        Vector3[][] rings =
        [
            .. bands.Select(band => spurs.Select((spur, ridge) => foot + Piece.Around(360f * ridge / ridges,
                size.X * band.Reach * spur * dice.Range(0.94f, 1.06f), size.Y * band.Y * dice.Range(0.9f, 1.04f)))
                    .ToArray()),
            [.. spurs.Select(_ => foot + Vector3.Up * size.Y)],
        ];
        for (int band = 0; band < bands.Length; band++)
        {
            for (int i = 0; i < ridges; i++)
            {
                int next = (i + 1) % ridges;
                b.Quad(
                    rings[band + 1][next], rings[band + 1][i], rings[band][i], rings[band][next], bands[band].Colour);
            }
        }
    }

    private static int Variety(int seed) => (int)((uint)seed % Varieties);

    // Steps a little longer than the cell near the middle, then longer and longer to the edge.
    private static float Spaced(int step, int steps, float reach, float cell)
    {
        float share = (float)step / steps;
        float even = MathF.Min(reach, steps * cell * 7f / 6f);
        return share * even + share * share * share * (reach - even);
    }
}
