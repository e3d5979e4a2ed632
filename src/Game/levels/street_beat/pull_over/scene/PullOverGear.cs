/*
 * Assembles the three tools of a stop and returns the component that runs each one. Radar puts the
 * gun on a stand, with a sight to drag and three beams. Meter joins the breath meter's model, its
 * reading and an animator that switches between coloured screens. Search hangs the hands, the
 * found item and a trigger box on the search camera, so one drag moves them together.
 */
using SirenStreet.HandSearch;
using SirenStreet.MoreUtils;
using static SirenStreet.Levels.PullOver.PullOverLayout;

namespace SirenStreet.Levels.PullOver;

/// <summary>The officer's gear: the radar gun and its sight, the breath meter, the searching hands.</summary>
internal static class PullOverGear
{
    private const float BeamWidth = 0.035f;

    /// <summary>In front of the window camera, low on the right, as if held out.</summary>
    private static readonly PositionRotationHolder MeterRest = new(new(0.05f, -0.08f, 0.62f), new(-8f, -10f, 0f));

    /// <summary>
    /// In order: idle, red, green. Each pose sets all three switches, so exactly one screen is on
    /// whichever pose came before. The names must match the screen objects made in Meter.
    /// </summary>
    private static readonly Pose[] Screens =
    [
        Pose.Rest.Switch("Idle screen", true).Switch("Red screen", false).Switch("Green screen", false),
        Pose.Rest.Switch("Idle screen", false).Switch("Red screen", true).Switch("Green screen", false),
        Pose.Rest.Switch("Idle screen", false).Switch("Red screen", false).Switch("Green screen", true),
    ];

    public static PullOverRayController Radar(SceneObject tutorialHand)
    {
        Model gun = Piece.Of(PullOverProps.RadarGun).Named("Radar gun").At(0f, 1.12f, 0f);
        // Children of the gun, so the points where the beams start turn along with it.
        SceneObject[] edges =
        [
            new SceneObject("Beam left").Under(gun).At(-0.07f, 0f, 0.21f),
            new SceneObject("Beam top").Under(gun).At(0f, 0.07f, 0.21f),
            new SceneObject("Beam right").Under(gun).At(0.07f, 0f, 0.21f),
        ];
        // One beam for each edge, in the same order; the two arrays are handed over together.
        Line[] beams = [.. edges.Select(_ => Beam())];
        Model sight = Piece.Of(PullOverProps.Sight).Named("Sight").Shadowless();
        sight.Object.LocalScale = new Vector3(2.2f);
        return new PullOverRayController
        {
            inputs = new DragInputs(-4.4f, 4.4f, -0.9f, 1.1f, 110f, 9f),
            rayParameters = new PullOverRayController.RayParameters(beams, edges),
            moveCube = sight.Object,
            radarObject = gun.Object,
            tutohand = tutorialHand,
        }.Named("Radar").Holding(
            new SceneObject("Stand", Piece.Of(PullOverProps.Tripod), gun).At(RadarStand).Scaled(1.4f),
            new SceneObject("Sight rail", sight).At(SightCentre),
            new SceneObject("Beams", beams));
    }

    /// <summary>
    /// The beam spreads from 0.035 to 0.105 while it fades, which makes it a cone of light more
    /// than a wire.
    /// </summary>
    private static Line Beam() => new Line
    {
        Width = BeamWidth,
        EndWidth = BeamWidth * 3f,
        Color = Palette.Red.WithAlpha(0.75f),
        EndColor = Palette.Red.WithAlpha(0.25f),
        Additive = true,
    }.Named("Beam");

    public static PullOverDizzyMeter Meter()
    {
        SceneObject screens = new("Screens",
            Piece.Of(PullOverProps.MeterScreen(Palette.Slate)).Named("Idle screen"),
            Piece.Of(PullOverProps.MeterScreen(SpeedBands.Far)).Named("Red screen"),
            Piece.Of(PullOverProps.MeterScreen(SpeedBands.Legal)).Named("Green screen"));
        Label reading = Ui.Label("", 64f).Sized(420f, 200f);
        // The canvas is laid out 420 units wide and scaled to 0.055, which makes the face about
        // 0.026 high. The negative z puts it on the meter's front.
        var face = new WorldCanvas().Sized(420f, 200f).Scaled(0.055f / 420f).At(0f, 0.02f, -0.024f).Holding(reading);
        // The two blinking states name the steady state of their colour as the one to follow, so
        // the result stays on after the flicker.
        var animator = new Animator()
            .State(PullOverDizzyMeter.Still, Clip.Still(Screens[0]))
            .State(PullOverDizzyMeter.ToRed, Blink(Screens[1]), PullOverDizzyMeter.Red)
            .State(PullOverDizzyMeter.ToGreen, Blink(Screens[2]), PullOverDizzyMeter.Green)
            .State(PullOverDizzyMeter.Red, Clip.Still(Screens[1]))
            .State(PullOverDizzyMeter.Green, Clip.Still(Screens[2]));
        animator.Object.Name = "Breath meter";
        animator.Holding(Piece.Of(PullOverProps.BreathMeter), screens, face);
        return new PullOverDizzyMeter
        {
            dizzyMeter = animator.Object,
            dizzyMeterTransform = animator.Object,
            dizzMeterText = reading,
            dizzyMeterAnimator = animator,
            dizzyMeterPositionRotation = MeterRest,
        }.Named("Breath meter rules").Holding(animator);
    }

    // The result flickers in before it holds.
    private static Clip Blink(Pose result) => Clip.Once(0.9f)
        .Key(0f, Screens[0]).Key(0.15f, result).Key(0.3f, Screens[0]).Key(0.45f, result).Key(0.6f, Screens[0])
        .Key(0.75f, result);

    /// <summary>The searching hands, with the search camera behind them; all of it is moved by the drag.</summary>
    public static HandDragSearch Search(
        Camera camera, HandSearchUI bar, SceneObject hint, PullOverUIController controls)
    {
        Look sleeves = Officers.All[0];
        // The hands mirror each other: only the sign of x and of the turn about Y differs.
        CloseHand left = CloseHand.Make(sleeves, Side.Left).At(-0.12f, -0.17f, 0.44f).Turned(-10f, 12f, 0f);
        CloseHand right = CloseHand.Make(sleeves, Side.Right).At(0.12f, -0.17f, 0.44f).Turned(-10f, -12f, 0f);
        var found = new SceneObject("Found item").At(0f, 0.02f, 0.55f);

        // The hands feel whatever lies where they point, on the body beyond them.
        var reach = new SceneObject("Reach")
            .With(new BoxCollider(0.3f, 0.3f, 1.5f) { IsTrigger = true, Centre = new(0f, -0.1f, 1.25f) });
        // With its centre at 1.25 and a depth of 1.5, the reach runs from 0.5 to 2 ahead of the
        // camera, so it starts just beyond the hands at 0.44.
        camera.Holding(left, right, found, reach);
        // The drag moves this wrapper and leaves the camera's own placing inside it alone.
        var dragged = new SceneObject("Search camera").Holding(camera);
        // Added to the reach itself, so the search sits on the same object as the trigger that
        // touches the items.
        var search = reach.Add(new HandDragSearch
        {
            foundItemTransform = found,
            hands = [left, right],
            fillSpeed = 1.6f,
            fillBarUI = bar,
            dragMovementData = new HandDragSearch.DragMovementData(
                dragged, -0.3f, 0.3f, -1.6f, 0.05f, 520f, 7f, DragMovement.MovementType.XY),
            UIController = controls,
            searchHint = hint,
        });
        left.Hide();
        right.Hide();
        // The quarter turn is on the outermost object, so the drag limits still count along the
        // rig's own axes. The rig is not returned; it is reached through the search component.
        new SceneObject("Search rig", dragged).Turned(0f, 270f, 0f);
        return search;
    }
}
