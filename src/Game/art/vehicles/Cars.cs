/*
 * Turns a CarLook into either a still mesh for scenery or a working car. Make builds a tree of
 * bone objects, skins the mesh from CarRecipe to them, and hands the same bones to the components
 * that roll the wheels and flash the beacons.
 */
namespace SirenStreet.Art;

public static class Cars
{
    /// <summary>
    /// Civilian steps through these by three, which visits all ten before repeating: 0, 3, 6, 9, 2
    /// and so on. A length divisible by three would skip colours. GetawayCars picks by index, so
    /// reordering repaints its cars.
    /// </summary>
    public static readonly Color[] Colours =
    [
        Color.Hex(0xF2552C), Palette.Gold, Palette.Teal, Color.Hex(0x9B6BE8), Color.Hex(0x5DBB4A), Palette.Pink,
        Color.Hex(0x38A8F0), Palette.Orange, Color.Hex(0xC8323F), Color.Hex(0xE9E4D8),
    ];

    public static readonly CarLook Taxi = new(CarBody.Sedan, Palette.Gold)
    {
        Stripe = Palette.Charcoal,
        Extras = CarExtras.TaxiSign,
    };

    /// <summary>One of an endless row of everyday cars, in which neighbours differ in body and colour.</summary>
    public static CarLook Civilian(int number) =>
        new(CarBody.All[number % CarBody.All.Length], Colours[number * 3 % Colours.Length]);

    /// <summary>The car with everything shut and still, for parking in scenery.</summary>
    public static Mesh MeshOf(CarLook look) => Mesh.Of(CarRecipe.Follow, look);

    public static Car Make(CarBody body, Color colour) => Make(new CarLook(body, colour));

    public static Car Make(CarLook look)
    {
        CarBody body = look.Body;
        var root = new SceneObject(body.Name);
        var bones = new Dictionary<CarBone, SceneObject>();
        // Lid, beacons, doors and seats hang from the chassis but the wheels from the root, so the
        // body can move without lifting them.
        SceneObject chassis = Bone(CarBone.Body, root, Vector3.Zero);
        Bone(CarBone.Lid, chassis, body.LidHinge);
        // Side is the sign of x and twin the step from a left bone to its right one, the same
        // pairing as in CarRecipe.On.
        foreach ((int side, int twin) in new[] { (-1, 0), (1, 1) })
        {
            Bone(CarBone.FrontLeftWheel + twin, root, body.Hub(side, body.FrontAxle));
            Bone(CarBone.RearLeftWheel + twin, root, body.Hub(side, body.RearAxle));
            Bone(CarBone.BlueBeacon + twin, chassis, CarRecipe.Beacon(body, side));
            // The origin lies at the door's front edge, which makes that edge the hinge.
            SceneObject door =
                Bone(CarBone.LeftDoor + twin, chassis, new Vector3(side * body.Side, 0f, body.DoorFront));
            Bone(CarBone.LeftWindow + twin, door, new Vector3(side * -0.15f, body.Belt - 0.02f, 0f));
        }

        // The recipe refers to bones by number, so this list must follow the enum's values,
        // counted from zero without gaps. A CarBone that was not created above makes the lookup
        // throw.
        Model model =
            root.Add(new Model(MeshOf(look))).Skin([.. Enum.GetValues<CarBone>().Select(bone => bones[bone])]);
        return root.Add(new Car
        {
            Look = look,
            Model = model,
            Wheels = root.Add(new Wheels
            {
                Front = [bones[CarBone.FrontLeftWheel], bones[CarBone.FrontRightWheel]],
                Rear = [bones[CarBone.RearLeftWheel], bones[CarBone.RearRightWheel]],
                Radius = body.Wheel,
            }),
            LightBar = root.Add(new LightBar
            {
                Blue = bones[CarBone.BlueBeacon].Scaled(0f),
                Red = bones[CarBone.RedBeacon].Scaled(0f),
                Enabled = look.Has(CarExtras.LightBar),
            }),
            DriverSeat = new SceneObject("Driver seat").At(body.DriverSeat).Under(chassis),
            PassengerSeat =
                new SceneObject("Passenger seat").At(body.DriverSeat * new Vector3(-1f, 1f, 1f)).Under(chassis),
            LoadFloor = new SceneObject("Load floor").At(body.LoadFloor).Under(chassis),
        });

        // Records each object under its bone as it is made, so a parent must be created before its
        // children.
        SceneObject Bone(CarBone bone, SceneObject parent, Vector3 position) =>
            bones[bone] = new SceneObject(bone.ToString()).At(position).Under(parent);
    }
}
