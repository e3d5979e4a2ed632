namespace SirenStreet.Rescue;

/// <summary>
/// The police training ground of the first mission: numbered lanes run from a row of booths to an earth bank, with
/// a practice house front and a watch tower at the far end, floodlights, and the academy among trees behind.
/// </summary>
internal static class RangeSet
{
    /// <summary>From the booths to the foot of the bank.</summary>
    private const float LaneLength = 20f;

    private const float FarEnd = RangeProps.BoothFront + LaneLength;
    private const float Sides = RangeProps.Lanes * RangeProps.LaneWidth / 2f + 0.4f;

    /// <summary>The three targets: in lanes 2, 3 and 4, at different distances, all in view from the booth.</summary>
    public static readonly Vector3[] TargetSpots =
    [
        new(RangeProps.LaneX(2), 0f, 12f), new(RangeProps.LaneX(3), 0f, 16.5f), new(RangeProps.LaneX(4), 0f, 13.5f),
    ];

    // The concrete yard behind the booths and the sand of the lanes, under which the ground is left out.
    private static readonly Vector3 PadMiddle = new(0f, 0f, (FarEnd - 10f) / 2f);
    private static readonly Vector2 PadSize = new(RangeProps.Lanes * RangeProps.LaneWidth, FarEnd + 10f);

    public static SceneObject Build() => new("Range",
        ShooterSets.Ground(Soil.Grass, BulletMuzzleType.sand, under: (PadMiddle, PadSize)),
        new SceneObject("Scenery", Yard(), Lanes(), FarEndOfTheRange(), Surroundings()).MergeStatic(),
        Backstop(),
        Streets.Flag(Palette.PoliceBlue).At(-Sides - 0.8f, 0f, FarEnd - 3f),
        Horizon.Town());

    /// <summary>Where the officer comes from: a concrete yard with a bench and ammunition boxes.</summary>
    private static SceneObject Yard() => new("Yard",
        Piece.Of(YardFloor).Shadowless(),
        Piece.Of(RangeProps.FiringLine),
        Streets.Bench().At(-4.6f, 0f, -4.2f).Turned(90f),
        Cargo.Crate().At(4.4f, 0f, -2.6f).Turned(8f).Scaled(0.7f),
        Cargo.Crate().At(4.5f, 0.7f, -2.6f).Turned(-6f).Scaled(0.55f),
        Grounds.Sandbags(2.4f, 3).At(-Sides - 0.3f, 0f, RangeProps.BoothFront).Turned(90f),
        Grounds.Sandbags(2.4f, 3).At(Sides + 0.3f, 0f, RangeProps.BoothFront).Turned(-90f));

    // Concrete, with a yellow line to wait behind and the way to each booth marked out.
    private static void YardFloor(MeshBuilder b)
    {
        const float Paint = 0.012f, Depth = 10f;
        b.Floor(new(0f, 0.004f, -Depth / 2f), new(2f * Sides + 1f, Depth), Palette.Concrete);
        b.Floor(new(0f, Paint, RangeProps.BoothBack - 1.4f), new(2f * Sides, 0.2f), Palette.Gold);
        for (int lane = 1; lane <= RangeProps.Lanes; lane++)
        {
            using (b.At(RangeProps.LaneX(lane), Paint, RangeProps.BoothBack - 0.7f))
            {
                foreach (int _ in b.BothSides())
                    b.Floor(new(0.5f, 0f, 0f), new(0.08f, 1.1f), Palette.Slate.Lighter(0.3f));
            }
        }
    }

    private static SceneObject Lanes() => new("Lanes",
        Piece.Of(LaneLength, RangeProps.LaneFloor).Shadowless(),
        new SceneObject("Stands", TargetSpots.Select(spot => Piece.Of(RangeProps.TargetStand).At(spot))));

    /// <summary>Across the end of the lanes: sandbags, the practice house, the tower and the floodlights.</summary>
    private static SceneObject FarEndOfTheRange() => new("Far end",
        Grounds.Sandbags(RangeProps.Lanes * RangeProps.LaneWidth, 2).At(0f, 0f, FarEnd),
        Piece.Of(RangeProps.TrainingHouse).At(5f, 0f, FarEnd + 2f),
        Grounds.WatchTower().At(-4.8f, 0f, FarEnd + 0.9f).Turned(12f),
        Grounds.Sandbags(3f, 3).At(-4.8f, 0f, FarEnd - 1.3f),
        Grounds.Floodlight().At(-Sides - 1f, 0f, FarEnd - 1f).Turned(-20f),
        Grounds.Floodlight().At(Sides + 1f, 0f, FarEnd - 1f).Turned(20f));

    // The bank is solid to shots, which throw up its sand.
    private static SceneObject Backstop() =>
        new SceneObject("Backstop", Piece.Of(2f * Sides + 12f, RangeProps.Backstop))
            .With(new BoxCollider(2f * Sides + 12f, 3.2f, 5f) { Centre = Vector3.Up * 1.6f })
            .With(new RescueObstacle { muzzleType = BulletMuzzleType.sand })
            .At(0f, 0f, FarEnd + 5f);

    /// <summary>The academy and its trees beyond the bank, and woods along both sides.</summary>
    private static SceneObject Surroundings() => new("Surroundings",
        Buildings.Make(BuildingKind.Bank, 6).At(-7f, 0f, FarEnd + 24f).Turned(-8f),
        Nature.Scatter(7, 30f, 6f, Nature.Pine, seed: 3).At(0f, 0f, FarEnd + 11f),
        Nature.Scatter(4, 8f, 24f, Nature.Pine, seed: 4).At(-Sides - 6f, 0f, 8f),
        Nature.Scatter(4, 8f, 24f, Nature.Pine, seed: 5).At(Sides + 6f, 0f, 8f),
        Nature.Scatter(3, 30f, 6f, i => Nature.Tree(i), seed: 6).At(6f, 0f, FarEnd + 30f));
}
