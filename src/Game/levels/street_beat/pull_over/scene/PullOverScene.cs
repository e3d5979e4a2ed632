/*
 * Builds the whole pull-over level in code and returns its manager with the scene nested beneath
 * it. Build makes the HUD early, since its controls go into the cars and the search, and the
 * manager only after the controllers it takes as parts. Links back to the manager are set once it
 * exists, and then the HUD is wired. PoliceCar and Strip each assemble one moving prop.
 */
using SirenStreet.HandSearch;
using static SirenStreet.Levels.PullOver.PullOverLayout;

namespace SirenStreet.Levels.PullOver;

/// <summary>Puts the pull-over together: the street, the traffic, the drivers, the gear and the controls.</summary>
public static class PullOverScene
{
    /// <summary>
    /// The body node and both poses of its animation share this name, which ties the poses to the
    /// node they turn.
    /// </summary>
    private const string PoliceBody = "Police body";

    private static readonly Lighting Afternoon = Daylight.Day with
    {
        SunDirection = new Vector3(0.55f, -0.7f, 0.45f),
        ShadowDistance = 40f,
    };

    private static readonly float[] BubbleTimings = [0.4f, 3f, 1.2f, 0.4f];

    public static PullOverManager Build()
    {
        Camera road = new Camera { FieldOfView = FieldOfView, Lighting = Afternoon }.Named("Road camera");
        Camera window = new Camera { FieldOfView = WindowFieldOfView, Lighting = Afternoon }.Named("Window camera");
        Camera frisk = new Camera { FieldOfView = SearchFieldOfView, Lighting = Afternoon }.Named("Search camera");
        var hud = new PullOverHud();
        PullOverUIController controls = hud.Controls;

        PullOverCar[] cars = PullOverTraffic.Build(controls);
        PullOverCharacter[] drivers = PullOverCast.Drivers();
        var roles = new RoleDistributor { dayDrivers = PullOverCast.Days(drivers) };
        // Both position lists follow LaneX, so equal indexes mean the same lane. Cars run from z
        // 78 down to -16, past the road camera at -9.2.
        var traffic = new PullOverCarController
        {
            carArray = cars,
            driverManager = roles,
            carStartPositions = [.. LaneX.Select(x => new Vector3(x, Ground, TrafficStartZ))],
            carEndPositions = [.. LaneX.Select(x => new Vector3(x, Ground, TrafficEndZ))],
            queueLength = cars.Length,
        }.Named("Traffic").At(0f, CarsLift, 0f).Holding(cars);

        PullOverRayController radar = PullOverGear.Radar(hud.AimHint);
        PullOverDizzyMeter meter = PullOverGear.Meter();
        PullOverSlipController slip = SlipScene.Build();
        HandDragSearch search = PullOverGear.Search(frisk, hud.Bar, hud.SearchHint, controls);
        // Hung from the window camera, the meter and the slip keep their place in its view
        // wherever it is put.
        window.Holding(meter, slip.Object.At(0.08f, -0.17f, 0.8f).Turned(0f, -8f, 0f).Scaled(0.7f));

        (SceneObject policeCar, Car[] skins, Animator lurch) = PoliceCar();
        PullOverSpikeController strip = Strip();
        var cuffsHome = new SceneObject("Cuffs home");
        Model cuffs = new Model(Mesh.Of(PoliceGear.Handcuffs)).Named("Handcuffs").Under(cuffsHome).Hidden();
        var dialog = new PullOverDialogController
        {
            policeBubbles = [hud.PoliceBubble],
            driverBubbles = [hud.DriverBubble],
        };

        // The lists cams, camTransforms and fieldsOfView share one order, road, window, frisk, and
        // must stay in step. The pose at the window differs by car, so each car carries its own in
        // camPosition.
        var level = new PullOverManager
        {
            talkingBubbleDelayTimings = BubbleTimings,
            spikeController = strip,
            handcuffs = [cuffs.Object],
            handcuffParent = cuffsHome,
            cams = [road, window, frisk],
            stageCam = road.Object,
            camTransforms = [RoadCamera, RoadCamera, new(Vector3.Zero, Vector3.Zero)],
            fieldsOfView = [FieldOfView, WindowFieldOfView, SearchFieldOfView],
            selectedCarAnimator = lurch,
            policeCar = policeCar,
            policeCars = skins,
            policeCarTransform = PoliceCarRest,
            dragSearch = search,
            roleController = roles,
            dialogController = dialog,
            carController = traffic,
            UIController = controls,
            rayController = radar,
            dizzyMeterController = meter,
            levelCamera = road,
            _slipController = slip,
        };
        // Without its link a finished slip would put itself away and tell nobody, since it skips a
        // null owner.
        controls.pullOverManager = level;
        controls.pullOverCarController = traffic;
        radar._manager = level;
        slip._manager = level;
        hud.Wire(controls);

        // The meter, slip and handcuffs are not listed, as the window camera and the cuffs' home
        // already hold them.
        return level.Holding(
            road, window, search.dragMovementData.dragObject.Parent!, PullOverStreet.Build(), policeCar, traffic,
            roles.Holding(roles.dayDrivers.SelectMany(day => day.drivers)), new SceneObject("Drivers", drivers),
            radar, strip, cuffsHome, dialog, hud.Root, hud.Cut);
    }

    /// <summary>Every skin of the police car, of which one is shown, on a node that the stop moves.</summary>
    private static (SceneObject Node, Car[] Skins, Animator Lurch) PoliceCar()
    {
        Car[] skins = [.. PoliceCars.All.Select(look => Cars.Make(look))];
        foreach (Car skin in skins)
            skin.LightBar.Enabled = true;
        // With the node at PoliceCarRest, the body lands at x -1.07 + 0.72 = -0.35, the kerb lane,
        // and y -1.46 - 0.04 = -1.5, the ground.
        var body = new SceneObject(PoliceBody, skins).At(PoliceBodyOffset).Turned(180f);
        // Both poses repeat the body's half turn, so that the animation keeps it facing the same
        // way.
        Pose still = Pose.Rest.Turn(PoliceBody, 0f, 180f, 0f);
        Pose dipped = Pose.Rest.Turn(PoliceBody, 2.5f, 180f, 0f);
        Animator lurch = new Animator()
            .State(PoliceCarStates.Idle, Clip.Still(still))
            .State(PoliceCarStates.WheelAnimation, Clip.Loop(0.5f).Key(0f, still).Key(0.25f, dipped).Key(0.5f, still))
            .Holding(body);
        lurch.Object.Name = "Police car";
        return (lurch.Object, skins, lurch);
    }

    private static PullOverSpikeController Strip()
    {
        Model strip = Piece.Of(PullOverProps.SpikeStrip).Named("Spike strip");
        // The mesh starts at its hinge, so the box is shifted half its length along x, 3.8 of 7.6.
        var collider = new BoxCollider(PullOverProps.StripLength, 0.2f, 0.4f)
        {
            Centre = new(PullOverProps.StripLength / 2f, 0.1f, 0f),
        };
        strip.Object.Add(collider);
        Particles tyres = Effects.Puff(Palette.Concrete).Scaled(2.5f).Waiting();
        // Scaling x to 0.02 draws the strip in to its hinge, leaving about 0.15 of its 7.6.
        var spikes = new PullOverSpikeController
        {
            spikeTransform = strip.Object,
            spikeOffScale = new Vector3(0.02f, 1f, 1f),
            spikeOnScale = 1f,
            tireParticle = tyres,
            spikeCollider = collider,
        };
        // The hinge is 0.1 to the kerb side of the first traffic lane's edge, so the strip opens
        // across the traffic, clear of the kerb lane's middle. The puff is held beside the strip,
        // out of reach of its scaling.
        return spikes.Named("Spikes").Holding(
            strip.At(LaneX[0] - Streets.LaneWidth / 2f - 0.1f, Ground, SpikeZ), tyres);
    }
}
