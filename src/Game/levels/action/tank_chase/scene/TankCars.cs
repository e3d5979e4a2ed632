/*
 * Builds the chase's cars complete with driver, hit box, animator and the component that moves
 * them. The suspect and the police cars go through Follower, which sets them on a road, while a
 * traffic car gets a ConstantMove that drives straight ahead. Reacting wraps each car in a body
 * object for the clips to throw about, so the root that the driving code places is left alone. The
 * suspect has to be made first, because a police car reads its travelled distance to know when to
 * go.
 */
using SirenStreet.LomarHelper;

namespace SirenStreet.TankLevel;

/// <summary>The cars of the tank chase: the suspect's, the two police cars and the oncoming traffic.</summary>
internal static class TankCars
{
    private const string Body = "Body";

    private static readonly Look[] Drivers =
        [Cast.Student, Cast.Grandma, Cast.Builder, Cast.Tourist, Cast.Chef, Cast.Surfer, Cast.Teacher, Cast.Courier];

    public static readonly CarLook SuspectLook = new(CarBody.Sports, Palette.Red) { Stripe = Color.White };

    public static TankCarPathFollower Suspect(TankGameManager manager, BezierPath road, Meter healthBar)
    {
        Car car = Cars.Make(SuspectLook);
        car.SeatDriver(People.Make(Cast.Bandit, Mood.Sly), staysIn: true);
        Animator animator = Reacting(car, Wrecked(car.Body));
        // The order matters, because TankDamageGetter plays one stage per hit by index. With 100
        // health and 34 damage a rocket, health runs 66, 32, -2, so the sparks start on the hit
        // that wins.
        Particles[] stages =
        [
            Effects.Smoke().Waiting().At(0f, car.Body.Belt, car.Body.Nose - 0.7f),
            Effects.Fire().Waiting().At(0f, car.Body.Belt - 0.1f, car.Body.Nose - 0.8f),
            Effects.Sparks(stream: true).Waiting().At(0f, 0.3f, 0.3f - car.Body.Nose),
        ];
        foreach (Particles stage in stages)
            stage.Under(car.Chassis);

        var damage = new TankDamageGetter
        {
            carAnimator = animator,
            gameManager = manager,
            particles = stages,
            healthBar = healthBar,
            maxHP = TankCourse.SuspectHealth,
        };
        TankCarPathFollower follower = Follower(manager, road, TankCourse.SuspectSpeed, animator, car);
        // The rocket looks for the damage component on the object whose collider it met, so the
        // tag, the hit box and the health belong together on this root.
        follower.Object.Named("Suspect car").Tagged(TankRocket.EnemyTag).With(damage);
        return follower;
    }

    public static TankCarPathFollower Cop(
        TankGameManager manager, BezierPath road, TankCarPathFollower suspect, int number)
    {
        Car car = Cars.Make(PoliceCars.All[number % PoliceCars.All.Length]);
        car.LightBar.Enabled = true;
        // Seen only from behind, through the rear window: the coarse figure does as well there.
        Person officer = car.SeatDriver(People.Officer(number + 1, Mood.Angry), staysIn: true);
        foreach (Model part in officer.Object.AllBelow<Model>())
            part.ForcedDetail = Detail.Coarse;
        Animator animator = Reacting(car, []);
        TankCarPathFollower follower = Follower(manager, road, TankCourse.CopSpeed, animator, car);
        // A reset leaves a police car standing; it goes once the suspect has covered more than 10
        // metres, about 0.8 seconds at 13 metres a second.
        follower.isCop = true;
        follower.enemyCar = suspect;
        follower.Object.Named($"Police car {number}").Tagged(TankRocket.CarTag);
        return follower;
    }

    public static ConstantMove Traffic(TankGameManager manager, Vector2 at, bool fromStart, int number)
    {
        Car car = Cars.Make(Cars.Civilian(number * 5 + 2));
        // The remainder wraps the list of eight: traffic cars 8 and 9 get the drivers of cars 0
        // and 1.
        car.SeatDriver(People.Make(Drivers[number % Drivers.Length], Mood.Shocked), staysIn: true);
        // A car in the outer left lane takes the left-hand clips whatever its number; nearer the
        // middle, even numbers go left and odd ones right.
        bool isLeft = at.X < TankCourse.InnerLeft - 0.5f || number % 2 == 0;
        Animator animator = Reacting(car, Thrown(car.Body));
        var move = new ConstantMove
        {
            animator = animator,
            manager = manager,
            speed = TankCourse.TrafficSpeed,
            isStart = fromStart,
            isLeft = isLeft,
        };
        // The second coordinate is the distance along the avenue, so it becomes z. ConstantMove
        // drives along the object's forward, and the half turn makes that point back towards the
        // tank. Place the car before the first reset, which stores its start position.
        return animator.Object.Named($"Traffic {number}").Tagged(TankRocket.CarTag)
            .With(HitBox(car.Body)).With(move)
            .At(at.X, 0f, at.Y).Turned(180f).Get<ConstantMove>();
    }

    private static TankCarPathFollower Follower(
        TankGameManager manager, BezierPath road, float speed, Animator animator, Car car)
    {
        var follower = new TankCarPathFollower
        {
            gameManager = manager,
            pathCreator = road,
            speed = speed,
            trs = [car.Chassis],
        };
        // The hit box sits on the root, not on the thrown body, so it stays where the car was hit
        // while the clip plays.
        animator.Object.With(HitBox(car.Body)).With(follower);
        return follower;
    }

    private static BoxCollider HitBox(CarBody body) => new(body.Width + 0.3f, body.Roof, body.Length + 0.2f)
    {
        Centre = new Vector3(0f, body.Roof / 2f, 0f),
    };

    // The car sits in a body that its animator throws about, so the car's own parts stay free for its wheels.
    private static Animator Reacting(Car car, IEnumerable<(string State, Clip Clip)> clips)
    {
        // Resets cross-fade to this state, which is what sets a wrecked or thrown car back on its
        // wheels.
        var animator = new Animator().State(TankCarStates.Default, Clip.Still(Rest));
        foreach ((string state, Clip clip) in clips)
            animator.State(state, clip);
        return animator.Holding(new SceneObject(Body, car));
    }

    private static Pose Rest => Pose.Rest.Move(Body, Vector3.Zero).Turn(Body, Vector3.Zero);

    // The suspect's car rolls onto its side when it is finished.
    private static IEnumerable<(string, Clip)> Wrecked(CarBody body)
    {
        Pose lifted = Pose.Rest.Move(Body, 0.5f, 1.6f, 2f).Turn(Body, -10f, 20f, 50f);
        // Rolled by 90 degrees, the car reaches half its width below its middle, so it is raised
        // by that much to lie on the road.
        Pose onSide = Pose.Rest.Move(Body, 1.1f, body.Width / 2f, 3.2f).Turn(Body, 0f, 28f, 90f);
        yield return (TankCarStates.CarCrash,
            Clip.Once(1.1f).Key(0f, Rest).Key(0.45f, lifted, Ease.OutQuad).Key(1.1f, onSide, Ease.OutBounce));
    }

    // A rocket throws a car over onto its roof; the tank shoves it aside and spins it.
    private static IEnumerable<(string, Clip)> Thrown(CarBody body)
    {
        foreach ((string rocket, string tank, float side) in new[]
                 {
                     (TankCarStates.RocketHitL, TankCarStates.TankHitL, -1f),
                     (TankCarStates.RocketHitR, TankCarStates.TankHitR, 1f),
                 })
        {
            Pose high = Pose.Rest.Move(Body, 1.2f * side, 3f, 0.5f).Turn(Body, -25f, 0f, 130f * side);
            // Upside down, the roof is the lowest part, so the body is raised by the roof's
            // height. The sign of side mirrors the shift, the yaw and the roll.
            Pose upsideDown = Pose.Rest.Move(Body, 2.2f * side, body.Roof, 1f).Turn(Body, 0f, 15f * side, 180f * side);
            yield return (rocket,
                Clip.Once(1f).Key(0f, Rest).Key(0.4f, high, Ease.OutQuad).Key(1f, upsideDown, Ease.OutBounce));
            Pose shoved = Pose.Rest.Move(Body, 2.6f * side, 0.5f, -2f).Turn(Body, 0f, 45f * side, 12f * side);
            // The car faces the tank, so moving back along its own z carries it the way the tank
            // is pushing. It ends level, at height 0, on its wheels.
            Pose spun = Pose.Rest.Move(Body, 3.6f * side, 0f, -3f).Turn(Body, 0f, 75f * side, 0f);
            yield return (tank,
                Clip.Once(0.9f).Key(0f, Rest).Key(0.35f, shoved, Ease.OutQuad).Key(0.9f, spun, Ease.OutBounce));
        }
    }
}
