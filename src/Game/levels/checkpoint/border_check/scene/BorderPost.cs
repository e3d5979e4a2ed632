/*
 * Sets up the scenery of the post and, apart from it, the barrier that the queue is given. Build
 * merges the land, gateway, yard and woods into one Scenery and leaves the hills, sign, guard and
 * patrol car outside the merge. Barrier is a separate call because its animator goes to the queue
 * as well; its Close clip raises events that CarComingEvent answers. The barrier's place comes
 * from BorderLayout, so moving CarStop or BarrierZ shifts it too.
 */
using static SirenStreet.BorderLayout;

namespace SirenStreet;

/// <summary>
/// A border post on a mountain road. The search camera circles the waiting car up to nine metres out, so nothing
/// tall stands within that ring.
/// </summary>
internal static class BorderPost
{
    /// <summary>
    /// Arm must be both the part's name and the pose's key, and the two event names must match
    /// between Closing and Barrier's handlers.
    /// </summary>
    private const string Arm = "Arm", CarComes = "Car comes", CarStands = "Car stands";
    private const float RoadHalfWidth = 4.6f;
    private const float LandSize = 260f;
    /// <summary>
    /// This is 10 beyond the z of the waiting car, -6.2, and so outside the ring of nine metres.
    /// </summary>
    private const float GantryZ = 3.8f;

    private static readonly Pose Down = Pose.Rest.Turn(Arm, 0f, 0f, 0f);
    private static readonly Pose Up = Pose.Rest.Turn(Arm, 0f, 0f, 82f);

    /// <summary>
    /// The arm lands at 0.7 and rests until 1, when CarStands is raised.
    /// </summary>
    private static readonly Clip Closing =
        Clip.Once(1f).Key(0f, Up).Key(0.7f, Down, Ease.OutBounce).Event(0f, CarComes).Event(1f, CarStands);

    public static SceneObject Build() => new("Border post",
        new SceneObject("Scenery", Land(), Gateway(), Yard(), Woods()).MergeStatic(),
        Horizon.Hills(groundTo: LandSize / 2f),
        Signboard(),
        Guard(),
        Cars.Make(PoliceCars.Patrol).At(3.6f, 0f, -2.6f).Turned(160f).Scaled(CarScale));

    /// <summary>Knows the states "Close" and "Open".</summary>
    public static Animator Barrier()
    {
        Model lamp = Piece.Of(PostProps.WarningLamp).At(0f, 1.08f, 0f).Pulsing(0.15f).Hidden();
        Model arm = Piece.Of(PostProps.BarrierArm).Named(Arm).At(0f, 0.85f, -0.2f);
        var barrier = new Animator();
        CarComingEvent events =
            barrier.Object.Add(new CarComingEvent { warningImg = lamp.Object, giseCubuk = barrier });
        // Only Close announces a car: Open and indir, which just holds the arm down, raise no
        // events. Leaving Close hides the lamp even if the clip is cut short. The post stands at x
        // -4, 1.9 beside the car's middle.
        return barrier
            .State("indir", Clip.Still(Down))
            .State("Close", Closing)
            .State("Open", Clip.Once(0.5f).Key(0f, Down).Key(0.5f, Up, Ease.OutBack))
            .On(CarComes, events.OnCarWarning)
            .On(CarStands, events.OnCarStop)
            .On(CarStands, events.OnCarComplete)
            .OnLeaving("Close", lamp.Hide)
            .Holding(Piece.Of(PostProps.BarrierPost), arm, lamp)
            .At(CarStop.X - 1.9f, 0f, BarrierZ);
    }

    private static SceneObject Land() => new("Land",
        Nature.Ground(LandSize, LandSize, gap: 2f * RoadHalfWidth),
        Piece.Of(RoadHalfWidth, PostProps.Roadway).Shadowless(),
        Piece.Of(PostProps.Tunnel).At(0f, 0f, TunnelMouthZ));

    private static SceneObject Gateway() => new("Gateway",
        Piece.Of(PostProps.Booth).At(-9.6f, 0f, -4.6f).Turned(-90f),
        Piece.Of(PostProps.Gantry).At(0f, 0f, GantryZ),
        Barriers.ChainLink(18f, 1.7f).At(-14.2f, 0f, BarrierZ),
        Barriers.ChainLink(18f, 1.7f).At(14f, 0f, BarrierZ),
        Barriers.Concrete().At(2.9f, 0f, BarrierZ),
        Signs.Road(RoadSign.Stop).At(-5f, 0f, -9.2f).Scaled(0.8f));

    private static SceneObject Yard() => new("Yard",
        [
            .. new[] { 5f, 2.5f, 0f, -2.2f }.Select(z => Barriers.Cone().At(0.4f, 0f, z)),
            Piece.Of(PostProps.Kennel).At(-6.6f, 0f, -2.2f).Turned(-60f),
            Cargo.Crate().At(-6.2f, 0f, -8.4f).Turned(12f).Scaled(0.8f),
            Cargo.Crate().At(-7.2f, 0f, -8.6f).Turned(-20f).Scaled(0.6f),
            Cargo.Barrel().At(5.4f, 0f, -7.6f),
            Cargo.Barrel(Palette.Red).At(5.6f, 0f, -6.7f),
            Cargo.Container(Palette.Teal).At(9f, 0f, -3f).Turned(80f),
            Barriers.Striped().At(3.6f, 0f, 1.2f),
            Nature.Flowers(1).At(-5.6f, 0f, -3.2f),
            Nature.Flowers(2).At(-5.7f, 0f, -7.2f),
            Nature.Bush(1).At(-6f, 0f, 1f),
            Nature.Bush(2).At(5.8f, 0f, 3.6f),
            Nature.Bush(3).At(-6.4f, 0f, -12f),
            Nature.Rock(1).At(-7.6f, 0f, 2.6f).Scaled(1.5f),
            Nature.Rock(2).At(6.4f, 0f, -12.4f),
        ]);

    /// <summary>
    /// Fixed seeds give the same woods at each build. The group at y 6.3 stands above the tunnel, 5
    /// behind its mouth.
    /// </summary>
    private static SceneObject Woods() => new("Woods",
        Nature.Scatter(9, 9f, 15f, Nature.Pine, seed: 1).At(-17.5f, 0f, -1.5f),
        Nature.Scatter(6, 8f, 13f, Nature.Pine, seed: 2).At(16f, 0f, -1f),
        Nature.Scatter(5, 10f, 12f, i => Nature.Tree(i), seed: 3).At(-13f, 0f, -20f),
        Nature.Scatter(5, 10f, 12f, i => Nature.Tree(i, Nature.Autumn), seed: 4).At(12f, 0f, -20f),
        Nature.Scatter(5, 20f, 3f, Nature.Pine, seed: 5).At(-3f, 6.3f, TunnelMouthZ + 5f),
        Nature.Scatter(14, 5f, 26f, i => Nature.Tuft(i), seed: 6).At(-7.6f, 0f, -8f),
        Nature.Scatter(10, 5f, 26f, i => Nature.Tuft(i), seed: 7).At(7.6f, 0f, -8f));

    /// <summary>
    /// GantrySign is measured from the gantry, so GantryZ is added; the 0.14 taken off brings the
    /// text forward, towards -z. The canvas measures 3.36 by 0.78.
    /// </summary>
    private static WorldCanvas Signboard() => new WorldCanvas(560f, 130f, 0.006f)
        .Holding(Ui.Label(Texts.Border, 110f).Stretched())
            .At(PostProps.GantrySign + new Vector3(0f, 0f, GantryZ - 0.14f));

    private static Person Guard()
    {
        Person guard = People.Make(Officers.All[7], Mood.Smile).At(-5.2f, 0f, -0.4f).Turned(150f);
        // nameof ties the starting state to the clip's name, so renaming the clip in code carries
        // over here.
        guard.Animator.StartingIn(nameof(Clips.HandsOnHips));
        return guard;
    }
}
