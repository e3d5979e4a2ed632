/*
 * Makes the chase's cars with their drivers, animations and effects, for CarChaseScene to place
 * and wire. The police fleet nests two animators around all its cars, one for speeding up and one
 * for crashes. A runner's car comes with its smoke and rope holds, and a traffic car with its own
 * physics body and dent animation. Seat puts the driver in for all three kinds.
 */
namespace SirenStreet.RushLevel2;

/// <summary>The cars of the car chase: the police fleet, the runner's car and the traffic.</summary>
internal static class RushCars
{
    /// <summary>
    /// Poses address a part by these names, and the animator objects are given the same ones, so
    /// pose and object must keep matching.
    /// </summary>
    private const string Body = "Body";
    private const string Jolt = "Jolt";

    private static readonly Look[] Drivers =
        [Cast.Student, Cast.Grandma, Cast.Builder, Cast.Tourist, Cast.Chef, Cast.Surfer, Cast.Teacher, Cast.Courier];

    /// <summary>Every police car the player can own, of which the chosen one is shown.</summary>
    public static (Animator Driving, Animator Jolting, Car[] Cars, SceneObject[] FollowPoints) PoliceFleet()
    {
        // Built into an array at once, since the seating, the follow points and the animator must
        // all work on the same cars.
        Car[] cars = [.. PoliceCars.All.Select(look => Cars.Make(look))];
        foreach (Car car in cars)
        {
            car.LightBar.Enabled = true;
            Seat(car, ChosenOfficer.Figure(Mood.Angry));
        }

        // One point for each car, in the order of the cars, so an index fits both arrays.
        SceneObject[] follow = [.. cars.Select(car => new SceneObject("Follow point").At(0f, 1f, 0f).Under(car))];
        Pose level = Pose.Rest.Turn(Jolt, Vector3.Zero);
        Pose nodded = Pose.Rest.Turn(Jolt, -3f, 0f, 2.5f);
        // The jolt peaks at 0.1 seconds and is level again at 0.5, so going back to Steady causes
        // no jump.
        Animator jolting = new Animator()
            .State("Steady", Clip.Still(level))
            .State("Jolted", Clip.Once(0.5f).Key(0f, level).Key(0.1f, nodded).Key(0.5f, level))
            .Parameter(RushCarStates.Reset, 1f)
            .Toggle(RushCarStates.Crash, "Steady", "Jolted", 0.05f);
        jolting.Object.Name = Jolt;
        // The cars sit inside the jolting object, and that inside the driving one. Each animator
        // turns its own object, so a crash during acceleration adds to the lifted nose instead of
        // overwriting it.
        jolting.Holding(cars);

        // Speeding up lifts the nose a little, and the car settles when the pedal is let up.
        Pose still = Pose.Rest.Turn(Body, Vector3.Zero);
        Pose lifted = Pose.Rest.Turn(Body, -1.6f, 0f, 0f);
        // The loop begins and ends on the same lifted pose, easing from 1.6 to 1.1 degrees
        // halfway, so it repeats without a jerk.
        Animator driving = new Animator()
            .State(RushCarStates.Idle, Clip.Still(still))
            .State(RushCarStates.WheelAnimation,
                Clip.Loop(0.6f).Key(0f, lifted).Key(0.3f, Pose.Rest.Turn(Body, -1.1f, 0f, 0f)).Key(0.6f, lifted));
        driving.Object.Name = Body;
        return (driving.Holding(jolting), jolting, cars, follow);
    }

    /// <summary>
    /// The index must be the car's place in the getaway list, because the runner is looked up by
    /// that number.
    /// </summary>
    public static AICarDatas Runner(CarLook look, int index)
    {
        Car car = Cars.Make(look);
        Seat(car, People.Make(Cast.Bandit, Mood.Nervous));
        CarBody shape = car.Body;
        // The first smoke rises near the front at belt height, the second low at the back.
        // Negative Nose serves as the rear end, which takes the car to reach equally far both ways
        // from its origin.
        Particles[] smoke =
        [
            Effects.Smoke().Waiting().At(0f, shape.Belt, shape.Nose - 0.5f).Under(car.Chassis),
            Effects.Smoke(Palette.Concrete).Waiting().At(0.4f, 0.3f, -shape.Nose).Under(car.Chassis),
        ];
        // The holds lie 0.6 to either side at the rear, facing the pursuing police car's two
        // ropes.
        SceneObject[] holds =
        [
            new SceneObject("Rope hold left").At(-0.6f, 0.6f, -shape.Nose).Under(car.Chassis),
            new SceneObject("Rope hold right").At(0.6f, 0.6f, -shape.Nose).Under(car.Chassis),
        ];
        car.Object.Name = $"Runner's car {index}";
        return new AICarDatas(car.Object, smoke, holds);
    }

    /// <summary>
    /// The number decides look and driver, so the same number gives the same car on each build.
    /// </summary>
    public static MovingCars Traffic(RushGameManager level, Vector3 at, int number)
    {
        Car car = Cars.Make(Cars.Civilian(number * 3 + 1));
        // Cars with odd numbers drive without a visible figure.
        if (number % 2 == 0)
            Seat(car, People.Make(Drivers[number % Drivers.Length], Mood.Shocked));
        // The dent scales only the animator's object; the collider is on the root and keeps its
        // size. The clip plays once and ends slightly wider, lower and shorter.
        Pose whole = Pose.Rest.Scale(Body, Vector3.One);
        Pose dented = Pose.Rest.Scale(Body, new Vector3(1.04f, 0.9f, 0.96f));
        Animator animator = new Animator().State("Dented", Clip.Once(0.3f).Key(0f, whole).Key(0.3f, dented));
        animator.Object.Name = Body;
        animator.Holding(car);
        // Frozen and without gravity, the body is neither pushed nor dropped by physics while in
        // this state.
        var body = new Body { Mass = 1200f, Frozen = Axes.All, HasGravity = false };
        var moving = new MovingCars { gameManager = level, animator = animator, rb = body };
        CarBody shape = car.Body;
        // The collider's centre is at half its height, so it stands on the road: a roof at 1.6
        // gives a box 1.36 high, centred at 0.68.
        return new SceneObject($"Traffic {number}", animator).Tagged(Crash.CarTag)
            .With(body).With(new BoxCollider(shape.Width, shape.Roof * 0.85f, shape.Length)
            {
                Centre = new Vector3(0f, shape.Roof * 0.425f, 0f),
            })
            .With(moving).At(at).Get<MovingCars>();
    }

    // Seen from behind and above through the glass, a driver is little more than a head and shoulders: the coarse
    // figure does as well there.
    private static void Seat(Car car, Person driver)
    {
        foreach (Model part in car.SeatDriver(driver, staysIn: true).Object.AllBelow<Model>())
            part.ForcedDetail = Detail.Coarse;
    }
}
