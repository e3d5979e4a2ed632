namespace SirenStreet.MotoLevel;

/// <summary>The coast road: four lanes along the beach, palms on the sand, hills inland and the sea beyond.</summary>
internal static class CoastRoad
{
    private const float Verge = MotoCourse.RoadLength + 200f;

    public static SceneObject Build()
    {
        float road = Streets.RoadWidth(MotoCourse.Lanes.Length);
        float edge = road / 2f;
        var ground = new SceneObject("Ground collider", new BoxCollider(120f, 1f, MotoCourse.RoadLength + 100f)
        {
            Centre = new Vector3(0f, -0.5f, MotoCourse.RoadMiddle),
        });
        return new SceneObject("Coast road", ground, new SceneObject("Scenery",
                Streets.Road(MotoCourse.RoadLength, lanes: MotoCourse.Lanes.Length).At(0f, 0f, MotoCourse.RoadMiddle),
                Nature.Ground(60f, Verge, Soil.Sand).At(edge + 30f, -0.02f, MotoCourse.RoadMiddle),
                Nature.Ground(120f, Verge, Soil.Grass).At(-edge - 60f, -0.02f, MotoCourse.RoadMiddle),
                Nature.Water(400f, MotoCourse.RoadLength + 400f).At(edge + 260f, -0.3f, MotoCourse.RoadMiddle),
                Barriers.GuardRail(MotoCourse.RoadLength).At(edge + 0.5f, 0f, MotoCourse.RoadMiddle).Turned(90f),
                Nature.Scatter(26, 16f, MotoCourse.RoadLength, i => Nature.Palm(i), seed: 3)
                    .At(edge + 14f, 0f, MotoCourse.RoadMiddle),
                Nature.Scatter(22, 20f, MotoCourse.RoadLength, i => Nature.Tree(i), seed: 5)
                    .At(-edge - 16f, 0f, MotoCourse.RoadMiddle),
                Nature.Scatter(30, 10f, MotoCourse.RoadLength, i => Nature.Bush(i), seed: 8)
                    .At(-edge - 7f, 0f, MotoCourse.RoadMiddle),
                Cottages(edge))
            .MergeStatic(),
            Horizon.Sea(320f).At(0f, 0f, MotoCourse.RoadMiddle));
    }

    private static SceneObject Cottages(float edge) => new("Cottages",
        Enumerable.Range(0, 9).Select(i =>
            Buildings.Make(i % 2 == 0 ? BuildingKind.Cottage : BuildingKind.Cafe, i)
                .At(-edge - 30f - i % 3 * 6f, 0f, 40f + i * 75f).Turned(90f)));

    public static SceneObject FinishLine() =>
        new("Finish line", Barriers.FinishBanner(Streets.RoadWidth(MotoCourse.Lanes.Length)));
}
