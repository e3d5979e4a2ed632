using SirenStreet.Rescue;

namespace SirenStreet.BorderCarShooting;

/// <summary>
/// The smugglers' cars: a car with a driver, goods tied on the roof, lamps for the night, a health bar, and what
/// flies off it and burns.
/// </summary>
internal static class TargetCars
{
    private static readonly Look[] Drivers =
        [Cast.Bandit, Cast.Bruiser, Cast.Burglar, Cast.Rocker, Cast.Punk, Cast.CatBurglar, Cast.Wrestler];

    public static CarHolder Make(CarBody shape, int number, Camera camera, SceneObject debris)
    {
        Car car = Cars.Make(shape, Cars.Colours[(number * 3 + 1) % Cars.Colours.Length]);
        Person driver = car.SeatDriver(People.Make(Drivers[number % Drivers.Length], Mood.Sly));
        SceneObject chassis = car.Chassis;
        LoosePart[] pieces =
        [
            Loose(car.Part(CarBone.RightDoor), 0.6f),
            Loose(RoofLoad(chassis, shape, 0), 0.25f),
            Loose(car.Part(CarBone.Lid), 0.5f),
            Loose(car.Part(CarBone.LeftDoor), 0.6f),
            Loose(RoofLoad(chassis, shape, 1), 0.2f),
        ];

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
        };
        var vitality = new CarVitality
        {
            cam = camera,
            healthBar = healthBar,
            carDestruction = new CarDestruction { destructableParts = pieces, parentOfNull = debris },
            blackMistParticle = Effects.Smoke().Waiting().At(0f, shape.Belt, shape.Nose - 0.6f).Under(chassis),
            engineFireParticle = Effects.Fire().Waiting().At(0f, shape.Belt - 0.1f, shape.Nose - 0.7f).Under(chassis),
            hitPoint = hitPoint,
        };

        zone.OnGetHit += vitality.GetHit;
        vitality.OnGetHit += holder.GetHit;
        vitality.OnDeath += holder.CarDestroyed;
        holder.ResetSystem += vitality.carDestruction.ResetParts;
        holder.ResetSystem += healthBar.ResetSystem;
        holder.ResetSystem_BotProfile += vitality.Init;
        return holder.With(holder.splineFollower).With(vitality).With(vitality.carDestruction).Holding(
            car.Object.Tagged(RayManager.EnemyTag).With(hitZone).With(zone),
            new WorldCanvas(320f, 200f, metresPerUnit: 0.01f) { FacesCamera = true, DrawsOnTop = true }
                .At(0f, shape.Roof + 0.7f, 0f).Holding(healthBar.Holding(bar), indicator.Holding(mark).Hidden()));
    }

    private static LoosePart Loose(SceneObject piece, float mass) =>
        piece.Add(new LoosePart { mass = mass, restHeight = 0.15f });

    // Crates of goods strapped on the roof: the first to fly when the car is shot at.
    private static SceneObject RoofLoad(SceneObject chassis, CarBody shape, int which)
    {
        float z = (shape.CabinFront + shape.CabinRear) / 2f + (which == 0 ? 0.35f : -0.45f);
        Model crate = Cargo.Crate().Scaled(which == 0 ? 0.55f : 0.42f);
        return new SceneObject($"Roof load {which}", crate).At(which == 0 ? -0.15f : 0.22f, shape.Roof, z)
            .Turned(which == 0 ? 8f : -14f).Under(chassis);
    }

    // Glowing lamps with a faint cone ahead of each: lights would cost too much for seven cars.
    private static SceneObject Headlights(CarBody shape)
    {
        Color beam = Color.Hex(0xFFF1B8);
        var lamps = new SceneObject("Headlights");
        foreach (float x in new[] { -0.55f, 0.55f })
        {
            var start = new Vector3(x * shape.Width / 2f * 1.4f, shape.Sill + 0.35f, shape.Nose + 0.05f);
            new Model(Mesh.Of(static b => b.Ellipsoid(Vector3.Zero, new Vector3(0.16f, 0.1f, 0.05f),
                Color.White.Glowing()))).At(start).Under(lamps);
            new Line
            {
                Points = [start, start + new Vector3(x * 1.2f, -0.3f, 9f)], IsLocal = true, Width = 0.5f,
                EndWidth = 3.2f, Color = beam.WithAlpha(0.45f), EndColor = beam.WithAlpha(0f), Additive = true,
            }.Under(lamps);
        }

        return lamps;
    }
}
