namespace SirenStreet.TankLevel;

/// <summary>The avenue: a dressed high street with four lanes, closed by a bridge over the far end.</summary>
internal static class TankStreet
{
    // The street's road, and the grass beside it, reach this far from the middle of the course.
    private const float GroundReach = TankCourse.StreetLength / 2f;

    public static SceneObject Build() => new SceneObject("Avenue",
        Streets.Dressed(TankCourse.StreetLength, seed: 7, lanes: 4, kerbside: false)
            .At(0f, 0f, TankCourse.StreetMiddle),
        Nature.Ground(400f, 700f, Soil.Grass, gap: Streets.BuiltWidth + 1f).At(0f, -0.03f, TankCourse.StreetMiddle),
        Signs.Road(RoadSign.SpeedLimit).At(8.6f, 0f, 60f).Scaled(1.2f),
        Signs.Road(RoadSign.Warning).At(-8.6f, 0f, 150f).Scaled(1.2f).Turned(180f),
        Barriers.Striped(6f).At(3.6f, 0f, TankCourse.FinishZ + 30f),
        Barriers.Striped(6f).At(-3.6f, 0f, TankCourse.FinishZ + 30f),
        Trees())
        .MergeStatic();

    // The street's own kerbside furniture is too dense to draw down the whole avenue: a tree every few lamps.
    private static SceneObject Trees()
    {
        const float Gap = 22f;
        float x = Streets.FurnitureLine + Streets.LaneWidth;
        int count = (int)(TankCourse.StreetLength / Gap);
        return new SceneObject("Trees", Enumerable.Range(0, count).SelectMany(i => new ISceneNode[]
        {
            Nature.Tree(i).At(x, 0f, TankCourse.StreetMiddle - TankCourse.StreetLength / 2f + Gap * (i + 0.3f)),
            Nature.Tree(i + 5).At(-x, 0f, TankCourse.StreetMiddle - TankCourse.StreetLength / 2f + Gap * (i + 0.8f)),
        }));
    }

    public static SceneObject Backdrop() =>
        Horizon.Town(320f, open: Horizon.Along(0f, 40f), groundTo: GroundReach).At(0f, 0f, TankCourse.StreetMiddle);
}
