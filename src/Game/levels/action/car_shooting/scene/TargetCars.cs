/*
 * Builds one smuggler's car for the pool and wires its parts to each other. Make seats a driver,
 * has Load tie on the goods and Headlights add the lamps, and turns goods, doors and lid into
 * loose parts. A hit goes from the collider to the vitality and on to the holder, and a death goes
 * to the holder and the health bar. The holder's reset events restore parts, bar and vitality, so
 * that one car can be used again. The number alone picks colour, driver and goods.
 */
using SirenStreet.Rescue;

namespace SirenStreet.BorderCarShooting;

/// <summary>
/// The smugglers' cars: a car with a driver, goods tied on the roof, lamps for the night, a health bar, and what
/// flies off it and burns.
/// </summary>
internal static class TargetCars
{
    private static readonly Color Soot = Color.Hex(0x2E2F3A);

    /// <summary>
    /// Picked by the remainder of the car's number, so with seven looks here car 7 has the same
    /// driver as car 0.
    /// </summary>
    private static readonly Look[] Drivers =
        [Cast.Bandit, Cast.Bruiser, Cast.Burglar, Cast.Rocker, Cast.Punk, Cast.CatBurglar, Cast.Wrestler];

    /// <summary>
    /// The number must not be negative, as its remainders index the colours and the drivers.
    /// </summary>
    public static CarHolder Make(CarBody shape, int number, Camera camera, SceneObject debris)
    {
        // Neighbouring numbers are three colours apart: cars 0, 1 and 2 take entries 1, 4 and 7,
        // wrapped at the end of the list.
        Car car = Cars.Make(shape, Cars.Colours[(number * 3 + 1) % Cars.Colours.Length]);
        Person driver = car.SeatDriver(People.Make(Drivers[number % Drivers.Length], Mood.Sly), staysIn: true);
        // Goods, lamps, smoke and fire hang on the chassis and follow its movement; the hit point,
        // the explosion and the dust hang on the car itself.
        SceneObject chassis = car.Chassis;
        (SceneObject first, SceneObject second) = Load(chassis, shape, number);

        // The goods go first, and the lid last: on a pickup the goods ride on its cover.
        LoosePart[] pieces =
        [
            Loose(first, 0.3f),
            Loose(car.Part(CarBone.RightDoor), 0.6f),
            Loose(second, 0.25f),
            Loose(car.Part(CarBone.LeftDoor), 0.6f),
            Loose(car.Part(CarBone.Lid), 0.5f),
        ];

        // The box reaches from sill to roof, so its centre is their mean: a sill at 0.3 and a roof
        // at 1.5 give a height of 1.2 centred at 0.9.
        var hitZone = new BoxCollider(shape.Width, shape.Roof - shape.Sill, shape.Length)
        {
            Centre = Vector3.Up * (shape.Sill + shape.Roof) / 2f,
        };
        var zone = new CarCollider { hitZone = hitZone };
        var hitPoint = new SceneObject("Hit point").At(0f, shape.Roof + 0.2f, 0f).Under(car);
        Meter bar = Ui.Bar(Theme.Red, 300f, 44f).Named("Health");
        var healthBar = new EnemyHealthBar { fillImgParent = bar.Object, fillImage = bar };
        var indicator = new EnemyIndicator();
        Image mark = new Image(Icons.Target, Palette.Red).Sized(90f).Centred(0f, 70f);
        var holder = new CarHolder
        {
            splineFollower = new PathFollower { End = PathEnd.Stop },
            body = car.Model,
            chassis = chassis,
            driver = driver,
            indicator = indicator,
            expParticle = Effects.Explosion().Waiting().At(0f, 0.8f, 0f).Under(car),
            lightCars = Headlights(shape).Under(chassis),
            colliders = [zone],
            wreckSmoke = Effects.Smoke(Soot).Waiting().At(0f, shape.Belt, 0.3f).Scaled(2.4f).Under(chassis),
        };
        // The dust starts 0.3 behind the tail. The tail is taken as the nose mirrored, which holds
        // for a body centred on its origin: a nose at 2 puts the dust at -2.3.
        var dust = new RoadDust
        {
            car = holder,
            dust = RoadEffects.DustTrail().At(0f, 0.2f, -shape.Nose - 0.3f).Under(car),
            dayColours = RoadEffects.DayDust,
            nightColours = RoadEffects.NightDust,
        };
        var vitality = new CarVitality
        {
            cam = camera,
            healthBar = healthBar,
            carDestruction = new CarDestruction { destructableParts = pieces, parentOfNull = debris },
            blackMistParticle = Effects.Smoke().Waiting().At(0f, shape.Belt, shape.Nose - 0.6f).Under(chassis),
            engineFireParticle = Effects.Fire().Waiting().At(0f, shape.Belt - 0.1f, shape.Nose - 0.7f).Scaled(1.4f)
                .Under(chassis),
            hitPoint = hitPoint,
        };

        // Damage passes through the vitality before the holder hears of it. On death the holder
        // reacts first, then the bar closes; handlers that the scene adds later, such as the kill
        // count, follow these.
        zone.OnGetHit += vitality.GetHit;
        vitality.OnGetHit += holder.GetHit;
        vitality.OnDeath += holder.CarDestroyed;
        vitality.OnDeath += healthBar.CloseHpBar;
        holder.ResetSystem += vitality.carDestruction.ResetParts;
        holder.ResetSystem += healthBar.ResetSystem;
        holder.ResetSystem_BotProfile += vitality.Init;
        // The follower and the vitality sit on the holder's object, while the enemy tag, the box
        // and its CarCollider share the car's object below it. The canvas measures 3.2 by 2 metres
        // (320 by 200 at 0.01) and hangs on the holder, so it doesn't tilt with the chassis.
        return holder.With(holder.splineFollower).With(vitality).With(vitality.carDestruction).With(dust).Holding(
            car.Object.Tagged(RayManager.EnemyTag).With(hitZone).With(zone),
            new WorldCanvas(320f, 200f, metresPerUnit: 0.01f) { FacesCamera = true, DrawsOnTop = true }
                .At(0f, shape.Roof + 0.7f, 0f).Holding(healthBar.Holding(bar), indicator.Holding(mark).Hidden()));
    }

    /// <summary>
    /// Adds the component to the piece where it already sits and returns it, ready for the list of
    /// destructible parts.
    /// </summary>
    private static LoosePart Loose(SceneObject piece, float mass) =>
        piece.Add(new LoosePart { mass = mass, restHeight = 0.15f });

    // Goods in the open: on a pickup's covered bed, or on a rack on the roof. The first is always a strapped
    // tarpaulin; the second is crates, sacks or fuel cans.
    private static (SceneObject First, SceneObject Second) Load(SceneObject chassis, CarBody shape, int number)
    {
        bool bed = shape.Back == CarBack.Bed;
        // The rack stands 0.02 into the roof and its side rails end 0.15 above its base, so their
        // top is 0.13 above the roof; goods at 0.14 just clear them.
        float y = bed ? shape.Belt - 0.02f : shape.Roof + 0.14f;
        float middle = bed ? shape.LoadFloor.Z : (shape.RoofFront + shape.RoofRear) / 2f;
        if (!bed)
        {
            // The extra 0.1 of width puts the rack's feet exactly at RoofSide, since they stand
            // 0.05 in from its ends. Taking 0.5 off the length leaves 0.25 free at the front and
            // at the rear.
            Contraband.RoofRack(2f * shape.RoofSide + 0.1f, shape.RoofFront - shape.RoofRear - 0.5f)
                .At(0f, shape.Roof - 0.02f, middle).Under(chassis);
        }

        // Sacks also choose their heap by the number: car 1 carries two sacks, car 4 three.
        ISceneNode goods = (number % 3) switch
        {
            0 => Cargo.Crate().Scaled(0.62f),
            1 => Contraband.Sacks(number),
            _ => Contraband.Cans(),
        };
        // The tarpaulin lies ahead of the middle and the other goods behind it, 1.05 apart. Odd
        // and even cars turn them opposite ways.
        SceneObject first = new SceneObject("Goods 0", Contraband.Tarp(number)).At(0f, y, middle + 0.45f)
            .Turned(number % 2 == 0 ? 6f : -8f).Under(chassis);
        SceneObject second = new SceneObject("Goods 1", goods).At(0.1f, y, middle - 0.6f)
            .Turned(number % 2 == 0 ? -12f : 9f).Under(chassis);
        return (first, second);
    }

    // Glowing lamps with a faint cone ahead of each: lights would cost too much for seven cars.
    private static SceneObject Headlights(CarBody shape)
    {
        Color beam = Color.Hex(0xFFF1B8);
        var lamps = new SceneObject("Headlights");
        foreach (float x in new[] { -0.55f, 0.55f })
        {
            // The lamps stand at 0.385 of the width on either side (0.55 / 2 * 1.4), so a car 2
            // wide has them at 0.77 from its middle.
            var start = new Vector3(x * shape.Width / 2f * 1.4f, shape.Sill + 0.35f, shape.Nose + 0.05f);
            new Model(Mesh.Of(static b => b.Ellipsoid(Vector3.Zero, new Vector3(0.16f, 0.1f, 0.05f),
                Color.White.Glowing()))).At(start).Under(lamps);
            new Line
            {
                // The points are local, so the beam travels with the car. It runs 9 ahead, drops
                // 0.3 and drifts 0.66 outwards, while it widens and fades to nothing.
                Points = [start, start + new Vector3(x * 1.2f, -0.3f, 9f)], IsLocal = true, Width = 0.5f,
                EndWidth = 3.2f, Color = beam.WithAlpha(0.45f), EndColor = beam.WithAlpha(0f), Additive = true,
            }.Under(lamps);
        }

        return lamps;
    }
}
