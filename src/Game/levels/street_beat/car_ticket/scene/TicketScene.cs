using SirenStreet.Beatwalk;
using SirenStreet.Levels.PullOver;
using SirenStreet.MoreUtils;
using SirenStreet.NuskInterfaces;

namespace SirenStreet.CarTicket;

/// <summary>
/// The car ticket: the street beat's walk past a row of parked cars, with the tow truck and the slip.
/// </summary>
public static class TicketScene
{
    private const float FirstParkZ = -24f, ParkGap = 12f;
    private const float KerbSide = Streets.KerbLine - 1.15f, PavementSide = Streets.KerbLine + 1.05f;
    private const string Laughs = "Laughs";

    /// <summary>
    /// The camera ahead of an empty car and out in the road, from the car's middle: far enough aside to see the
    /// tow truck pull up in front of it as well.
    /// </summary>
    private static readonly Vector3 FrontView = new(-5.2f, 2.7f, 5.2f);

    /// <summary>What that camera looks at: between the car and the truck's hook.</summary>
    private static readonly Vector3 FrontLook = new(0f, 0.7f, 1.8f);

    /// <summary>The slip under the camera, where a hand would hold it.</summary>
    private static readonly Vector3 SlipHeld = new(0.1f, -0.19f, 0.75f);

    public static StreetCop_GameManager Build() => StreetBeatScene.Assemble(isCarTicket: true);

    internal static TowTruckController Truck() => TowTruckScene.Build();

    internal static void Wire(BeatHud hud, StreetCop_UIManager panels, CamController director, TowTruckController truck)
    {
        PullOverSlipController slip = SlipScene.Build();
        slip.Under(director.mCamera).At(SlipHeld);
        director.pullOverSlipController = slip;
        (panels.carUIID, panels.panelMoneySelect) = (hud.CarCard, hud.Bribe);
        (panels.towBadge, panels.towButton) = (hud.TowBadge, hud.Tow.Object);
        hud.Ticket.Button.Clicked += director.Button_OnActiveSlip;
        hud.Tow.Button.Clicked += truck.Button_GetTruckToCar;
        hud.TakeIt.Button.Clicked += director.Button_OnAcceptMoney;
        hud.NoWay.Button.Clicked += director.Button_OnDeclineMoney;
    }

    internal static StreetCop_LevelManager Layout(ParkedCar[] cars, int index, ILevelItem[] parts)
    {
        Vector3 street = BeatPlaces.Street(index % BeatStreets.Roads);
        var layout = new StreetCop_LevelManager
        {
            levelItems = [],
            roadID = StreetCop_LevelManager.CarRoad,
            carInfoDatas = [.. cars.Reverse().Select(car => car.Texts)],
            enterPoint = new PositionRotationValues(street + new Vector3(0.4f, 0f, -60f), Vector3.Zero),
            exitPoint = new PositionRotationValues(street + new Vector3(0.4f, 0f, 100f), Vector3.Zero),
        };
        layout.At(street).Hidden();
        layout.carExitPoint = new SceneObject("Drives off to").Under(layout).At(-1.9f, 0f, 90f);
        CarDefinition[] parked = [.. cars.Select((car, place) => Park(car, place, street, layout.Object))];
        parked[^1].myLastPosition = WalkEndAt(parked.Length - 1);
        layout.levelItems = [.. parts, .. parked.Reverse()];
        return layout.Holding(parked);
    }

    private static float WalkEndAt(int place) =>
        (FirstParkZ + ParkGap * place + 4f - BeatPlaces.WalkStartZ) / (BeatPlaces.WalkEndZ - BeatPlaces.WalkStartZ);

    private static CarDefinition Park(ParkedCar plan, int place, Vector3 street, SceneObject layout)
    {
        float z = FirstParkZ + ParkGap * place;
        bool onPavement = plan.Offence == Offence.Pavement;
        var at = new Vector3(onPavement ? PavementSide : KerbSide, onPavement ? Streets.KerbHeight : 0f, z);
        Car car = Cars.Make(plan.Look);
        Outline outline = car.Object.Add(new Outline { Enabled = false, Width = 8f });
        Animator? driver = plan.Driver is { } look ? car.SeatDriver(Driver(look)).Animator : null;

        // A car with someone at the wheel has its engine running.
        Animator? engine = driver is null ? null : car.Object.Add(Idling(car.Chassis.Name));
        Surroundings(plan.Offence, z).Under(layout);

        Vector3 world = street + at;
        Vector3 eye = world + FrontView;
        var definition = new CarDefinition
        {
            isCarTow = plan.MustBeTowed,
            carCardData = new CarIDCardData
            {
                carPhoto = Pictures.Of(plan.Look),
                licencePlateNumber = plan.Plate,
                carInfo_1 = Line(plan.Lines[0]),
                carInfo_2 = Line(plan.Lines[1]),
                carInfo_3 = Line(plan.Lines[2]),
            },
            myOutlines = [outline],
            camFrontPoint = eye,
            camFrontRot = Quaternion.Facing(world + FrontLook - eye).EulerAngles,
            towTruckPosRot = new PositionRotationValues(world with { Y = 0f } + new Vector3(0f, 0f, 5.4f),
                Vector3.Zero),
            carCharAnimator = driver,
            carShakeAnimator = engine,
            isVIDEO = plan.IsVip,
        };
        return new SceneObject(plan.Plate, car).At(at).Add(definition);
    }

    // The body trembles on its springs, a little unevenly, as an engine ticking over shakes it.
    private static Animator Idling(string body) => new Animator()
        .State(CarDefinition.StillClip, Clip.Still(Pose.Rest))
        .State(CarDefinition.ShakeClip, Clip.Loop(0.36f,
            Pose.Rest.Turn(body, 0.35f, 0f, 0.5f).Shift(body, 0f, 0.008f, 0f),
            Pose.Rest.Turn(body, -0.2f, 0f, -0.4f).Shift(body, 0f, -0.004f, 0f),
            Pose.Rest.Turn(body, 0.25f, 0f, -0.55f).Shift(body, 0f, 0.006f, 0f),
            Pose.Rest.Turn(body, -0.3f, 0f, 0.45f).Shift(body, 0f, -0.006f, 0f)));

    private static BoolString Line(int text) => new() { isItemRED = ParkedCar.IsRed(text) };

    // What shows the offence, or its absence, beside the car.
    private static SceneObject Surroundings(Offence offence, float z) => offence switch
    {
        Offence.Hydrant => Streets.Hydrant().At(Streets.KerbLine + 0.45f, 0f, z + 0.4f).Object,
        Offence.Crossing => Streets.Crossing().At(0f, 0.004f, z).Object,
        Offence.Pavement => Streets.Bollard().At(Streets.KerbLine + 0.3f, 0f, z + 3f).Object,
        _ => Streets.ParkingMeter().At(Streets.KerbLine + 0.45f, 0f, z - 1.6f).Object,
    };

    private static Person Driver(Look look)
    {
        Person person = People.Make(look);
        Stance seated = Stances.Driving;
        person.Acting("Sitting", Clips.Drive, Mood.Neutral)
            .Acting("A_L_Silent", Clips.Drive, Mood.Sly)
            .Acting("Turn", Clips.Breathe(seated with { Head = new(0f, -60f, 0f) }), Mood.Nervous)
            .Acting("Talk_Suprised", Clips.Breathe(seated with { Head = new(0f, -60f, 0f) }), Mood.Shocked)
            .Acting("Money_given", Clips.Breathe(seated with
            {
                Head = new(0f, -55f, 0f),
                LeftArm = Arms.Offering.Moved(-0.35f, 0.1f, 0.05f),
            }), Mood.Sly)
            .Acting("A_Suprised", Clips.Breathe(seated with { Head = new(-10f, -60f, 0f) }), Mood.Angry);

        // The laugh is a face over whatever the body does, so that it goes with handing the money over.
        person.Animator.State("Straight face", Clip.Empty, layer: 1)
            .State("Talk_Laugh", Clip.Once(0.1f).Event(0f, Laughs), layer: 1)
            .On(Laughs, () => person.Face.Mood = Mood.Joy);
        return person;
    }
}
