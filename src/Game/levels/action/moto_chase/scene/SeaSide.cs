using static SirenStreet.MotoLevel.Seafront;

namespace SirenStreet.MotoLevel;

/// <summary>
/// The sea's side of the coast road: a crash barrier, a promenade of palms, lamps and billboards, the sea wall,
/// and below it a beach of huts and umbrellas running down to the water, where a pier with a big wheel stands out
/// to sea and boats are out.
/// </summary>
internal static class SeaSide
{
    private const float PieceLength = 12f;
    private const float PierZ = 150f;

    // Each halfway between a lamp and a palm, and clear of the benches.
    private static readonly (float Z, Poster Poster)[] Billboards =
        [(54f, Poster.SlowDown), (222f, Poster.Doughnuts), (366f, Poster.DogUnit), (558f, Poster.LostCone)];

    public static SceneObject Build()
    {
        var side = new SceneObject("Sea side");
        int pieces = Piece.Fit(To - From, PieceLength);
        float length = (To - From) / pieces;
        foreach (float z in Piece.Row(pieces, To - From).Select(z => (From + To) / 2f + z))
        {
            side.Holding(
                Streets.Pavement(length, PromenadeWidth).At(RoadEdge + PromenadeWidth / 2f, 0f, z),
                Barriers.GuardRail(length).Shadowless().At(Rail, Streets.KerbHeight, z).Turned(90f),
                Seaside.Railing(length).Shadowless().At(SeaWall - 0.2f, Streets.KerbHeight, z).Turned(90f),
                Seaside.SeaWall(length, BeachDrop + Streets.KerbHeight).Shadowless()
                    .At(SeaWall, Streets.KerbHeight, z).Turned(90f));
        }

        for (int i = (int)(From / LampGap); i * LampGap < To; i++)
        {
            float z = i * LampGap;
            if (IsClear(z))
                side.Holding(Streets.TallLamp().At(Lamps, Streets.KerbHeight, z).Turned(90f));
            if (IsClear(z + LampGap / 2f))
                side.Holding(Nature.Palm(i + 3).At(Palms, Streets.KerbHeight, z + LampGap / 2f));
            if (i % 3 == 1)
                side.Holding(Streets.Bench().At(SeaWall - 1.1f, Streets.KerbHeight, z + 6f).Turned(-90f));
        }

        foreach ((float z, Poster poster) in Billboards)
            side.Holding(Posters.Billboard(poster).At(Palms + 0.6f, Streets.KerbHeight, z).Turned(30f));
        return side.Holding(Beach());
    }

    private static SceneObject Beach()
    {
        float beach = -BeachDrop;
        var dice = new Dice(11);
        var sand = new SceneObject("Beach",
            Nature.Ground(Shore - SeaWall + 30f, To - From + 120f, Soil.Sand)
                .At((SeaWall + Shore + 30f) / 2f, beach - 0.02f, (From + To) / 2f));
        for (float z = From + 8f; z < To; z += dice.Range(14f, 26f))
        {
            // The pier's deck passes over the sand, and nothing stands under it.
            if (MathF.Abs(z + 6f - PierZ) < 11f)
                continue;

            int huts = dice.Range(2, 5);
            for (int hut = 0; hut < huts; hut++)
                sand.Holding(Seaside.BeachHut(hut + (int)z).Shadowless().At(Huts, beach, z + hut * 2.3f).Turned(-90f));
            for (int i = 0; i < 3; i++)
                sand.Holding(Seaside.Umbrella(i + (int)z).Shadowless()
                    .At(Huts + dice.Range(4.5f, 11f), beach, z + dice.Range(0f, 12f)).Turned(dice.Range(0f, 360f)));
        }

        foreach (float z in (float[])[40f, 300f, 560f])
            sand.Holding(Seaside.Lookout().Shadowless().At(Shore - 4f, beach, z).Turned(-90f));
        return sand.Holding(Pier(), Sea(dice));
    }

    // Out to sea from the beach, with a big wheel on it that is seen from far up the road.
    private static SceneObject Pier()
    {
        // In lengths short enough to merge, so that only those in view are drawn.
        const float Length = 22f;
        const int Lengths = 4;
        return new SceneObject("Pier", Enumerable.Range(0, Lengths).Select(i =>
                Seaside.Pier(Length, BeachDrop).Shadowless().At(SeaWall + i * Length, -0.05f, PierZ)))
            .Holding(Seaside.BigWheel().Shadowless().At(SeaWall + 14f, -0.05f, PierZ));
    }

    private static SceneObject Sea(Dice dice)
    {
        float level = -BeachDrop - 0.25f;
        var sea = new SceneObject("Sea",
            Nature.Water(300f, To - From + 300f, ripples: false).At(Shore + 150f, level, (From + To) / 2f));
        for (int i = 0; i < 12; i++)
        {
            var mooring = new Vector3(Shore + dice.Range(30f, 140f), level, From + i * 70f + dice.Range(0f, 40f));
            sea.Holding(Seaside.Sailboat(i).Shadowless().At(mooring).Turned(dice.Range(-40f, 40f)));
        }

        for (float z = From; z < To; z += 30f)
        {
            Color colour = z % 60f == 0f ? Palette.Red : Palette.Orange;
            sea.Holding(Seaside.Buoy(colour).Shadowless().At(Shore + 14f, level, z));
        }

        return sea;
    }
}
