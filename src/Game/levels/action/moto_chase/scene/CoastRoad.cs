using static SirenStreet.MotoLevel.Seafront;

namespace SirenStreet.MotoLevel;

/// <summary>
/// The coast road: four lanes between the town's seaside row and the promenade, under bunting and footbridges,
/// with the beach and the sea beyond the sea wall.
/// </summary>
internal static class CoastRoad
{
    private const float RoadPiece = 24f;
    private const float BuntingHeight = 6.6f;

    public static SceneObject Build()
    {
        var ground = new SceneObject("Ground collider", new BoxCollider(120f, 1f, MotoCourse.RoadLength + 100f)
        {
            Centre = new Vector3(0f, -0.5f, MotoCourse.RoadMiddle),
        });
        int pieces = Piece.Fit(To - From, RoadPiece);
        var road = new SceneObject("Road", Piece.Row(pieces, To - From).Select(z =>
            Streets.Road((To - From) / pieces, lanes: MotoCourse.Lanes.Length).At(0f, 0f, (From + To) / 2f + z)));
        return new SceneObject("Coast road", ground, new SceneObject("Scenery",
                road,
                Nature.Ground(200f, To - From + 200f, Soil.Grass).At(HouseFront - 100f, -0.02f, (From + To) / 2f),
                TownSide.Build(), SeaSide.Build(), Crossings())
            .MergeStatic());
    }

    /// <summary>
    /// The far islands and clouds, which ride along with the police bike. Its rim of sea lies below the beach.
    /// </summary>
    public static SceneObject Backdrop() => Horizon.Sea(160f).At(0f, -BeachDrop - 0.3f, 0f);

    // Bunting between the lamps on either side, and footbridges from the pavement to the promenade.
    private static SceneObject Crossings()
    {
        float span = Lamps - Kerbside;
        var crossings = new SceneObject("Crossings");
        foreach (float z in Bunting)
            crossings.Holding(Streets.Bunting(span).At((Lamps + Kerbside) / 2f, BuntingHeight, z));
        foreach (float z in Footbridges)
            crossings.Holding(Streets.Footbridge(2f * RoadEdge + 2f, Palette.Teal).At(0f, 0f, z));
        return crossings;
    }

    public static SceneObject FinishLine() =>
        new("Finish line", Barriers.FinishBanner(Streets.RoadWidth(MotoCourse.Lanes.Length)));
}
