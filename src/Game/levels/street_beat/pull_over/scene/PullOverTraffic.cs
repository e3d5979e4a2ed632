using static SirenStreet.Levels.PullOver.PullOverLayout;

namespace SirenStreet.Levels.PullOver;

/// <summary>The six cars of the traffic, each with a dial over its roof and a passer-by at the wheel.</summary>
internal static class PullOverTraffic
{
    /// <summary>From the cushion to the middle of a seated driver's face.</summary>
    private const float SeatedFace = 0.86f;

    private const float StopZ = 3.55f;
    private const float DialPixels = 300f, DialMetres = 2.4f, DialHeight = 2.9f;

    /// <summary>
    /// Which getaway car each of the six is, and so which car a runner in it is chased in. The third and the fifth
    /// are left behind for a motorbike.
    /// </summary>
    private static readonly int[] Fleet = [0, 3, 1, 4, 2, 5];

    private static readonly Look[] Riders =
        [Cast.Chef, Cast.Jogger, Cast.Tourist, Cast.Doctor, Cast.Farmer, Cast.Painter];

    public static PullOverCar[] Build(PullOverUIController controls) =>
        [.. Fleet.Select((chaseCar, i) => Car(GetawayCars.All[chaseCar].Look, chaseCar, Riders[i], controls))];

    private static PullOverCar Car(CarLook look, int chaseCar, Look riderLook, PullOverUIController controls)
    {
        Car car = Cars.Make(look);
        Person rider = car.SeatDriver(People.Make(riderLook));
        var outline = new Outline { Enabled = false, Width = 8f };
        Particles smoke = Effects.Smoke(Palette.Concrete).Waiting().Under(car.DriverSeat).At(0f, 1.1f, 0.1f);
        CarBody body = look.Body;
        car.Object.With(outline).With(new BoxCollider(body.Width, 1.5f, body.Length) { Centre = new(0f, 0.8f, 0f) });
        return car.Object.Add(new PullOverCar
        {
            carValue = chaseCar,
            camPosition = WindowPose(car),
            smokeParticle = smoke,
            indicator = Dial(car),
            car = car,
            outline = outline,
            driverSeatTransform = car.DriverSeat,
            uiController = controls,
            rider = rider,
        });
    }

    /// <summary>The officer's eyes at the open window, for the car as it stands stopped.</summary>
    private static PositionRotationHolder WindowPose(Car car)
    {
        Vector3 seat = car.Object.PointToLocal(car.DriverSeat.Position);
        var face = new Vector3(KerbLaneX - seat.X, Ground + seat.Y + SeatedFace, StopZ - seat.Z);
        return new PositionRotationHolder(face + WindowCamera, new Vector3(WindowPitch, 270f, 0f));
    }

    private static PullOverSpeedIndicator Dial(Car car)
    {
        Meter dial = Ui.Dial(Palette.Gold, DialPixels, Icons.RadarGun);
        Image speed = Ui.Plate(Color.White, DialPixels, DialPixels * 0.55f).Centred(0f, 0f);
        Label number = Ui.Label("", 120f).Sized(DialPixels, DialPixels * 0.5f);
        speed.Holding(number);
        var indicator = new PullOverSpeedIndicator { speedText = number, countDownImg = dial.Fill, speedImage = speed };
        return indicator.With(new WorldCanvas { FacesCamera = true, DrawsOnTop = true }).Sized(DialPixels)
            .Scaled(DialMetres / DialPixels).At(0f, DialHeight, 0f).Holding(dial, speed).Under(car).Hidden();
    }
}
