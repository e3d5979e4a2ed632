/*
 * Builds the chase's cars as scene objects with their components attached, and returns just the
 * parts the scene still has to wire up. The suspect and the police get a CarPathFollower on a road
 * supplied by the caller, while traffic gets a ConstantMove and a fixed starting place. Each car
 * is tagged and given a hit box sized from a car body. The suspect must be built before the
 * police, because Cop takes its follower as the car to chase.
 */
namespace SirenStreet.HelicopterLevel;

/// <summary>The cars of the helicopter chase: the suspect's, the police behind it and the traffic.</summary>
internal static class HeliCars
{
    private const float SuspectMass = 1200f;

    private static readonly Look[] Drivers =
        [Cast.Student, Cast.Grandma, Cast.Builder, Cast.Tourist, Cast.Chef, Cast.Surfer, Cast.Teacher, Cast.Courier];

    public static readonly CarLook SuspectLook = new(CarBody.Sports, Palette.Orange) { Stripe = Palette.Charcoal };

    /// <summary>The suspect's car, with its body held still until the rocket throws it, and its damage.</summary>
    public static (CarPathFollower Follower, HelicopterCarDamage Damage, Body Body) Suspect(
        HelicopterGameManager level, BezierPath road, Meter health)
    {
        Car car = Cars.Make(SuspectLook);
        car.SeatDriver(People.Make(Cast.Bandit, Mood.Sly), staysIn: true);
        CarBody shape = car.Body;
        Particles smoke = Effects.Smoke().Waiting().At(0f, shape.Belt, shape.Nose - 0.7f);
        Particles fire = Effects.Fire().Waiting().At(0f, shape.Belt - 0.1f, shape.Nose - 0.8f);
        SceneObject marker = new WorldCanvas(240f, 240f, 0.011f) { FacesCamera = true, DrawsOnTop = true }
            .At(0f, shape.Roof + 2.4f, 0f).Holding(new Image(Icons.Wanted).Sized(220f).Bobbing()).Object;
        var damage = new HelicopterCarDamage
        {
            gameManager = level,
            fillbar = health,
            maxHealth = HeliCourse.SuspectHealth,
            blackMist = smoke,
            engineFire = fire,
            uis = [marker],
        };
        // Frozen on all axes and without gravity, so the simulation neither drops nor turns the
        // car while the follower drives it along the road.
        var body = new Body { Mass = SuspectMass, Frozen = Axes.All, HasGravity = false, SpinDamping = 0.3f };
        CarPathFollower follower = Follower(level, road, HeliCourse.SuspectSpeed);
        car.Object.Named("Suspect car").Tagged(CarPathFollower.EnemyTag)
            .With(HitBox(shape)).With(body).With(follower).With(damage)
            .Holding(smoke, fire, marker);
        return (follower, damage, body);
    }

    /// <summary>A police car on the suspect's trail; the chosen one comes in every car the player can own.</summary>
    public static (CarPathFollower Follower, SceneObject[] Models) Cop(
        HelicopterGameManager level, BezierPath road, CarPathFollower suspect, CarLook[] looks, int number)
    {
        SceneObject[] models = [.. looks.Select((look, i) =>
        {
            Car car = Cars.Make(look);
            car.LightBar.Enabled = true;
            // The officer is picked by car number plus model index, wrapped at the end of the
            // list: model 2 of car 0 gets officer 2, and the only model of car 1 gets officer 1.
            car.SeatDriver(People.Officer((number + i) % Officers.All.Count, Mood.Angry), staysIn: true);
            return new SceneObject($"Model {i}", car);
        })];
        CarPathFollower follower = Follower(level, road, HeliCourse.CopSpeed);
        follower.isCop = true;
        follower.enemyCar = suspect;
        // The models share one object, one follower and one hit box measured from the first look,
        // so looks must not be empty.
        new SceneObject($"Police car {number}", models).Tagged(CarPathFollower.CarTag)
            .With(HitBox(looks[0].Body)).With(follower);
        return (follower, models);
    }

    public static ConstantMove Traffic(HelicopterGameManager level, (float X, float Z, bool Oncoming) at,
        bool fromStart, int number)
    {
        // The number alone settles the look and the driver, so a given car is the same on each
        // build. Cars 0, 1 and 2 ask for civilian looks 1, 6 and 11, and car 8 wraps round to the
        // first of the eight drivers.
        Car car = Cars.Make(Cars.Civilian(number * 5 + 1));
        car.SeatDriver(People.Make(Drivers[number % Drivers.Length], Mood.Shocked), staysIn: true);
        var move = new ConstantMove
        {
            manager = level,
            speed = HeliCourse.TrafficSpeed,
            isStart = fromStart,
        };
        return car.Object.Named($"Traffic {number}").Tagged(CarPathFollower.CarTag)
            .With(HitBox(car.Body)).With(move)
            .At(at.X, 0f, at.Z).Turned(at.Oncoming ? 180f : 0f).Get<ConstantMove>();
    }

    private static CarPathFollower Follower(HelicopterGameManager level, BezierPath road, float speed) => new()
    {
        gameManager = level,
        pathCreator = road,
        speed = speed,
        trs = [],
    };

    /// <summary>
    /// Leaves a margin of 0.1 at each side and end. The centre is at half the height so that the
    /// box stands on the road: a roof at 1.4 puts it at 0.7.
    /// </summary>
    private static BoxCollider HitBox(CarBody body) => new(body.Width + 0.2f, body.Roof, body.Length + 0.2f)
    {
        Centre = new Vector3(0f, body.Roof / 2f, 0f),
    };
}
