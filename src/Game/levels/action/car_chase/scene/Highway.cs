namespace SirenStreet.RushLevel2;

/// <summary>
/// A 72-metre stretch of the highway out of town, laid again ahead as the chase goes on: three lanes between
/// guard rails, verges with trees, hills and the odd farm beyond.
/// </summary>
internal static class Highway
{
    private const float Length = RoadManager.SegmentLength;

    public static SceneObject Segment(int number)
    {
        float road = Streets.RoadWidth(RushCourse.Lanes);
        float rail = road / 2f + 0.6f;
        var ground = new SceneObject("Ground collider",
            new BoxCollider(80f, 1f, Length) { Centre = new Vector3(0f, -0.5f, 0f) });
        return new SceneObject($"Highway {number}", ground, new SceneObject("Scenery",
                Streets.Road(Length, lanes: RushCourse.Lanes),
                Nature.Ground(160f, Length, Soil.Grass, gap: road).At(0f, -0.02f, 0f),
                Barriers.GuardRail(Length).At(rail, 0f, 0f).Turned(90f),
                Barriers.GuardRail(Length).At(-rail, 0f, 0f).Turned(90f),
                Nature.Scatter(5, 14f, Length, i => Nature.Tree(i + number * 3), seed: number).At(-rail - 12f, 0f, 0f),
                Nature.Scatter(5, 14f, Length, i => Nature.Tree(i + number * 5 + 1), seed: number + 9)
                    .At(rail + 12f, 0f, 0f),
                Nature.Scatter(10, 20f, Length, i => Nature.Bush(i), seed: number + 4).At(rail + 14f, 0f, 0f),
                Nature.Scatter(10, 20f, Length, i => Nature.Tuft(i), seed: number + 2).At(-rail - 14f, 0f, 0f),
                Dressing(number, rail))
            .MergeStatic());
    }

    public static SceneObject Hills() => Horizon.Hills(300f);

    // Something to mark each stretch apart, so the speed shows.
    private static SceneObject Dressing(int number, float rail) => (number % 3) switch
    {
        0 => new SceneObject("Sign", Signs.Road(RoadSign.SpeedLimit).At(rail + 1.5f, 0f, 10f).Scaled(1.3f)),
        1 => new SceneObject("Farm", Buildings.Make(BuildingKind.Cottage, number).At(-rail - 30f, 0f, 0f).Turned(90f),
            Barriers.Picket(20f).At(-rail - 22f, 0f, 0f).Turned(90f)),
        _ => new SceneObject("Billboard", Signs.Billboard().At(rail + 10f, 0f, -12f).Turned(-20f)),
    };

    public static SceneObject FinishLine() =>
        new("Finish line", Barriers.FinishBanner(Streets.RoadWidth(RushCourse.Lanes)));
}
