/*
 * Builds the streets of the beat side by side, hidden, each with the path the officer walks and
 * the path of a chase, and the pool of obstacles used in a chase. WalkOf makes a whole street but
 * returns its walk path, and the path's parent is how the rest of the class gets back to the
 * street. The constructor therefore has to make the walks before the runs. Positions come from
 * BeatPlaces and are in the street's own frame.
 */
namespace SirenStreet.Beatwalk;

/// <summary>The three lively streets and the first layout's own, each with a walk path and a run path.</summary>
internal sealed class BeatStreets
{
    /// <summary>The first layout's street stands apart from the others, to the left.</summary>
    public const int StartRoad = -1;

    /// <summary>
    /// Counts the streets numbered 0 to 2. The first layout's street, numbered -1, is not among
    /// them and has its own properties.
    /// </summary>
    public const int Roads = 3;

    public BeatStreets()
    {
        // Made into an array so that WalkOf runs once per street. Left as a lazy query, the next
        // line and Root would each build the streets again.
        Walks = [.. Enumerable.Range(0, Roads).Select(WalkOf)];
        // Index i of Runs belongs to the same street as index i of Walks.
        Runs = [.. Walks.Select(walk => RunFrom(walk.Object.Parent!))];
        StartWalk = WalkOf(StartRoad);
        StartRun = RunFrom(StartWalk.Object.Parent!);
        Obstacles = ObstacleRoad();
    }

    public BezierPath[] Walks { get; }
    public BezierPath[] Runs { get; }
    public BezierPath StartWalk { get; }
    public BezierPath StartRun { get; }
    public RandomizedRunRoadManager Obstacles { get; }

    /// <summary>
    /// Each read makes a new holder around the same streets, so read it once, as StreetBeatScene
    /// does.
    /// </summary>
    public SceneObject Root => new("Streets", [.. Walks.Select(Holder), Holder(StartWalk)]);

    /// <summary>A run path from a point on the pavement into the run lane, and on to the end of the street.</summary>
    public static BezierPath RunPath(Vector3 from, float joinZ) => BezierPath.Through(
        from, new Vector3(BeatPlaces.RunLaneX, 0f, joinZ), new Vector3(BeatPlaces.RunLaneX, 0f, BeatPlaces.RunEndZ));

    /// <summary>
    /// Never null for a path from WalkOf, which puts the path into its street before returning it.
    /// </summary>
    private static SceneObject Holder(BezierPath walk) => walk.Object.Parent!;

    private static BezierPath WalkOf(int road)
    {
        var walk = BezierPath.Through(
            new Vector3(BeatPlaces.WalkX, 0f, BeatPlaces.WalkStartZ), new Vector3(BeatPlaces.WalkX, 0f,
                BeatPlaces.WalkEndZ));
        // The offset keeps the seed positive: road -1 gives 6 and road 2 gives 9, so each street
        // is dressed from a different number.
        int seed = road + 7;
        // The scenery is centred on z 13 and 116 long, so it spans -45 to 71. That encloses the
        // walk from -38 and the run to 66. The path stays outside the merged scenery. Streets
        // stand 90 apart, at x -90, 0, 90 and 180.
        new SceneObject($"Road {road}",
            walk,
            Horizon.Town(open: Horizon.Along(0f, 40f)),
            new SceneObject("Scenery",
                Streets.Dressed(BeatPlaces.StreetLength, seed).At(0f, 0f, BeatPlaces.StreetMiddleZ),
                Streets.End(seed).At(0f, 0f, BeatPlaces.StreetMiddleZ + BeatPlaces.StreetLength / 2f),
                Streets.End(seed + 1).At(0f, 0f, BeatPlaces.StreetMiddleZ - BeatPlaces.StreetLength / 2f).Turned(180f))
                .MergeStatic())
            .At(BeatPlaces.Street(road)).Hidden();
        return walk;
    }

    private static BezierPath RunFrom(SceneObject street)
    {
        // The run leaves the pavement at z 0 and reaches its lane at 22 - 6 = 16, so the runner is
        // in the lane before the first obstacle.
        BezierPath run = RunPath(new Vector3(BeatPlaces.WalkX, 0f, 0f), BeatPlaces.FirstObstacleZ - 6f);
        run.Object.Named("Run path").Under(street);
        return run;
    }

    private static RandomizedRunRoadManager ObstacleRoad()
    {
        // Six rows stand from z 22 to 22 + 6.5 * 5 = 54.5, short of the run's end at 66. Each row
        // has empty lane markers at x 2.75, 3.3 and 3.85, in the order left, middle, right.
        SceneObject[] placers = [.. Enumerable.Range(0, BeatPlaces.Obstacles).Select(l => new SceneObject($"Placer {l}",
            BeatPlaces.LaneX.Select((x, lane) => new SceneObject($"Lane {lane}").At(x, 0f, 0f)))
            .At(0f, 0f, BeatPlaces.FirstObstacleZ + BeatPlaces.ObstacleGap * l))];
        // Two obstacles per lane make a pool of six. The side lanes get one of crates and one of
        // bins; the two middle barriers are alike, since a jump ignores the variety.
        SceneObject[] left = [.. Enumerable.Range(0, 2).Select(i => Obstacle(SwiperDir.right, i))];
        SceneObject[] middle = [.. Enumerable.Range(0, 2).Select(i => Obstacle(SwiperDir.up, i))];
        SceneObject[] right = [.. Enumerable.Range(0, 2).Select(i => Obstacle(SwiperDir.left, i))];
        var road = new RandomizedRunRoadManager
        {
            leftItems = left,
            midItems = middle,
            rightItems = right,
            myItemPlacerParents = placers,
        };
        road.Object.Holding([.. placers, .. left, .. middle, .. right]);
        // The pool starts out of sight and lies beside the placers, not under them.
        foreach (SceneObject item in (SceneObject[])[.. left, .. middle, .. right])
            item.Hide();
        return road;
    }

    // Something in the left lane is dodged to the right, and the other way round; a low one is jumped.
    private static SceneObject Obstacle(SwiperDir dodge, int variety) => dodge switch
    {
        SwiperDir.up => new SceneObject("Low barrier", Barriers.Striped(2.2f).Scaled(new Vector3(1f, 0.6f,
            1f)).Turned(90f))
            .With(new DodgeItemController { ItemDir = dodge }),
        _ => new SceneObject(variety == 0 ? "Crates" : "Bins",
                variety == 0 ? Cargo.Crate().At(0f, 0f, 0f) : Streets.Bin().At(0f, 0f, 0f),
                variety == 0 ? Cargo.Crate().At(0f, 0.62f, 0.1f).Turned(15f) : Streets.Bin().At(0f, 0f, 0.7f),
                Barriers.Cone().At(dodge == SwiperDir.left ? 0.5f : -0.5f, 0f, -0.6f))
            .With(new DodgeItemController { ItemDir = dodge }),
    };
}
