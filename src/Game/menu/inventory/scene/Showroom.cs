namespace SirenStreet;

/// <summary>
/// The inventory's showroom, a hall beside the harbour with a bay for each tab: the officer and the dog on podiums,
/// the car on a turntable and the guns on a rack. The camera stands in front of a bay to show its skin.
/// </summary>
public static class Showroom
{
    public static readonly Vector3 At = new(-40f, 0f, 0f);

    /// <summary>The bays along the hall, by tab.</summary>
    private static readonly float[] BayX = [0f, 5f, 11f, 19f];

    private const float PodiumHeight = 0.3f;
    private const float HallDepth = 22f;
    private const float BackWallZ = 3.2f;
    private const float HallWidth = 30f;
    private const float CarScale = 0.78f;

    /// <summary>Degrees a second: the car turns slowly, to be seen from every side.</summary>
    private const float TurntableSpeed = 14f;

    /// <summary>Where the page leaves the showroom in sight: a share of the screen's height, and its middle.</summary>
    private const float ShowcaseShare = 0.26f;
    private const float ShowcaseMiddle = 0.735f;

    /// <summary>Guns are shown right of the middle, clear of their bars.</summary>
    private const float RightOfBars = 0.3f;

    /// <summary>The rack: a row for each kind of gun and a column for each edition.</summary>
    private const float RackColumn = 0.95f;
    private const float RackRow = 0.44f;
    private const float RackBottom = 1.15f;
    private const float GunScale = 0.85f;

    public static ShowroomParts Build(SceneObject parent)
    {
        Person[] officers = [.. Officers.All.Select((_, skin) => Officer(skin))];
        SceneObject[] dogs = [.. DogBreed.All.Select(breed => Dog.Make(breed).Object.Turned(200f))];
        foreach (Dog dog in dogs.Select(dog => dog.Get<Dog>()))
            dog.Animator.StartingIn(Dog.Sit);
        SceneObject[] cars =
            [.. PoliceCars.All.Select(look => Cars.Make(look).Object.Scaled(CarScale).Turned(215f))];
        Gun[] guns = [.. GunLook.All.Select(Gun.Make)];
        Outline[] outlines = [.. guns.Select(gun => gun.Object.Add(new Outline { Width = 7f }))];

        SceneObject officerPodium = Podium("Officer podium", 0.7f, officers.Select(officer => officer.Object));
        SceneObject dogPodium = Podium("Dog podium", 0.6f, dogs);
        SceneObject turntable = Podium("Turntable", 2.1f, cars);
        officerPodium.At(BayX[0], 0f, 0f);
        dogPodium.At(BayX[1], 0f, 0f);
        turntable.At(BayX[2], 0f, 0f).With(new Spin { Axis = Vector3.UnitY, DegreesPerSecond = TurntableSpeed });

        Vector3[] gunSlots = [.. GunLook.All.Select(Slot)];
        SceneObject[] spots = [.. gunSlots.Select(slot => Spot().At(slot + new Vector3(0f, 0f, 0.04f)).Hidden())];
        SceneObject rack = new SceneObject("Rack", RackBoard(),
            new SceneObject("Guns", guns.Select((gun, i) => Hang(gun, gunSlots[i]))), new SceneObject("Spots", spots));
        rack.At(BayX[3], 0f, BackWallZ - 0.35f);

        var sparkles = new Particles[3];
        SceneObject[] podiums = [officerPodium, dogPodium, turntable];
        for (int i = 0; i < podiums.Length; i++)
            sparkles[i] = Effects.SparkleBurst().Waiting().At(0f, 1f, 0f).Under(podiums[i]);

        var hall = new SceneObject("Showroom", Hall(), officerPodium, dogPodium, turntable, rack).At(At);
        hall.Under(parent).Hidden();
        Vector3 Bay(int tab, float y, float height, float width, float across = 0f) =>
            ViewOf(At + new Vector3(BayX[tab], y, 0f), height, width, across);
        Vector3 rackAt = At + new Vector3(BayX[3], 0f, BackWallZ - 0.35f);
        return new ShowroomParts
        {
            Root = hall,
            Officers = [.. officers.Select(officer => officer.Object)],
            Dogs = dogs,
            Cars = cars,
            Guns = guns,
            GunSpots = spots,
            GunOutlines = outlines,
            Podiums = podiums,
            PodiumHeights = [.. podiums.Select(podium => podium.LocalPosition.Y)],
            Views =
            [
                Bay(0, 1.15f, 2.3f, 1.2f), Bay(1, 0.6f, 1.1f, 1f), Bay(2, 0.8f, 2f, 4.8f),
                Bay(3, RackBottom + RackRow * 1.5f, 2.1f, 3.2f, RightOfBars / 2f),
            ],
            GunViews = [.. gunSlots.Select(slot => ViewOf(rackAt + slot, 0.4f, 1.05f, RightOfBars))],
            Sparkles = sparkles,
        };
    }

    /// <summary>
    /// Where the camera, turned as at the station, stands to show a thing of this height and width around a point
    /// in the part of the screen that the page leaves free, moved <paramref name="across"/> half screens right.
    /// </summary>
    private static Vector3 ViewOf(Vector3 middle, float height, float width, float across = 0f)
    {
        Vector3 look = Vector3.Normalize(HomeSetScene.CameraLooksAt - HomeSetScene.CameraAt);
        float pitch = MathF.Asin(-look.Y);
        float tall = MathF.Tan(HomeSetScene.FieldOfView / 2f * MathF.PI / 180f);
        float wide = tall * Screen.Width / Screen.Height;
        float distance = MathF.Max(height / (ShowcaseShare * 2f * tall), width / ((0.8f - across) * 2f * wide));
        float elevation = MathF.Atan((ShowcaseMiddle - 0.5f) * 2f * tall) - pitch;
        Vector3 aside = new(distance * wide * across, 0f, 0f);
        return middle - aside - distance * new Vector3(0f, MathF.Sin(elevation), MathF.Cos(elevation));
    }

    private static Person Officer(int skin)
    {
        Person officer = People.Officer(skin, Mood.Smile);
        officer.Animator.StartingIn(nameof(Clips.HandsOnHips));
        officer.Object.At(0f, PodiumHeight, 0f).Turned(180f + 12f);
        return officer;
    }

    // The middle of a gun on the rack, where the camera looks at it.
    private static Vector3 Slot(GunLook gun, int i) =>
        new(RackColumn * (gun.Edition - 1), RackBottom + RackRow * (3 - (int)gun.Kind), 0f);

    // Hung pointing right, so that it is seen from the side; the grip is moved so that the gun sits in the middle.
    private static SceneObject Hang(Gun gun, Vector3 slot) => gun.Object
        .At(slot - GunScale * new Vector3((gun.Look.Muzzle.Z - 0.2f) / 2f, GunLook.Bore / 2f, 0f)).Turned(90f)
        .Scaled(GunScale);

    // A lit plate behind the gun that is shown.
    private static SceneObject Spot() => Piece.Of(static b =>
        b.Box(Vector3.Zero, new Vector3(0.86f, 0.38f, 0.02f), Palette.Gold.Glowing(0.7f), 0.08f), "Gun spot")
        .Shadowless().Object;

    private static SceneObject Podium(string name, float radius, IEnumerable<SceneObject> shown) =>
        new SceneObject(name, [Piece.Of(radius, static (b, radius) =>
        {
            b.Cylinder(Vector3.Zero, Vector3.Up * PodiumHeight, radius, Palette.Navy.Glossy(0.4f), 0.06f);
            b.Ring(Vector3.Up * (PodiumHeight - 0.01f), radius - 0.06f, 0.03f, Palette.Gold.Glossy());
            b.Cylinder(Vector3.Up * (PodiumHeight - 0.02f), Vector3.Up * PodiumHeight, radius - 0.1f,
                Palette.PoliceBlue.Glossy(0.5f), 0.01f);
        }, "Podium"), .. shown]);

    private static Model RackBoard() => Piece.Of(static b =>
    {
        const float Middle = RackBottom + RackRow * 1.5f;
        b.Box(new Vector3(0f, Middle, 0.12f), new Vector3(3.15f, 2.05f, 0.1f), Palette.Wood.Darker(0.2f), 0.05f);
        b.Box(new Vector3(0f, Middle, 0.06f), new Vector3(2.95f, 1.85f, 0.04f), Palette.Navy.Glossy(0.2f), 0.02f);
        for (int row = 0; row < 4; row++)
        {
            float y = RackBottom + RackRow * row - 0.15f;
            b.Box(new Vector3(0f, y, 0f), new Vector3(2.9f, 0.035f, 0.1f), Palette.Wood.Glossy(0.3f), 0.015f);
        }
    }, "Gun rack");

    // The floor, the walls and a little dressing, merged into one.
    private static SceneObject Hall()
    {
        float middle = (BayX[0] + BayX[^1]) / 2f;
        var hall = new SceneObject("Hall",
            Rooms.Floor(HallWidth, HallDepth, Flooring.Tiles, Color.Hex(0xCFD8EE)).At(middle, 0f, BackWallZ - 11f),
            Rooms.Wall(HallWidth, Palette.PoliceBlue, 4.2f).At(middle, 0f, BackWallZ),
            Rooms.Wall(HallDepth, Palette.PoliceBlue, 4.2f).At(middle - HallWidth / 2f, 0f, BackWallZ - 11f)
                .Turned(-90f),
            Rooms.Wall(HallDepth, Palette.PoliceBlue, 4.2f).At(middle + HallWidth / 2f, 0f, BackWallZ - 11f)
                .Turned(90f));
        foreach ((int i, float x) in BayX.Index())
        {
            hall.Holding(Furniture.PottedPlant(i).At(x - 1.9f, 0f, BackWallZ - 0.5f),
                Clutter.Picture(i, 1.1f, 0.8f).At(x + (i == 3 ? 2.5f : 1.6f), 2.6f, BackWallZ));
        }

        return hall.Holding(Streets.Flag().At(BayX[1] + 2.4f, 0f, BackWallZ - 0.6f),
            Furniture.FloorLamp().At(BayX[2] + 2.6f, 0f, BackWallZ - 0.5f)).MergeStatic();
    }
}
