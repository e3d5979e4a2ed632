namespace SirenStreet;

/// <summary>
/// The home diorama: a little police station on a turntable at the harbour, the chosen officer, dog and car on
/// their pads before it, and the island out in the bay.
/// </summary>
public static class HomeSetScene
{
    public static readonly Vector3 CameraAt = new(0f, 3.75f, -4.6f);
    public static readonly Vector3 CameraLooksAt = new(0f, 1.2f, 6.3f);
    public const float FieldOfView = 33f;

    private const float StationScale = 0.34f;
    private const float PadHeight = 0.04f;
    private const float ShoreZ = 11f;
    private const float SeaLevel = -2.7f;
    private const float SeaLength = 380f;
    private const float PathWidth = 4f;
    private const float HiddenSeaMargin = 0.5f, HiddenSeaHalfWidth = 10f;

    private static readonly Vector3 DogPad = new(-0.95f, 0f, -1.55f);
    private static readonly Vector3 CarPad = new(1.05f, 0f, -0.55f);

    public static HomeSet Build()
    {
        // The harbour and the station stand still between drags, so only the figures on their pads are drawn anew.
        Camera camera = new Camera { FieldOfView = FieldOfView, Lighting = Daylight.Day, HoldsBackdrop = true }
            .At(CameraAt);
        StillBehind.Hold(camera);
        camera.Object.LookAt(CameraLooksAt);

        Person[] officers = [.. Art.Officers.All.Select((_, skin) => Officer(skin))];
        Rank3DHelper[] insignia = [.. officers.Select(WearInsignia)];
        SceneObject policeRef = new SceneObject("Officers", [Pad("Officer pad", 0.62f), .. officers])
            .At(RankUpManager.policeOldPos).Turned(RankUpManager.policeOldRot);
        SceneObject[] dogs = [.. DogBreed.All.Select(breed => Dog.Make(breed).Object.Turned(200f))];
        foreach (Dog dog in dogs.Select(dog => dog.Get<Dog>()))
            dog.Animator.StartingIn(Dog.Sit);
        SceneObject[] cars = [.. PoliceCars.All.Select(look => Cars.Make(look).Object.Scaled(0.48f).Turned(235f))];

        SceneObject dogPad = new SceneObject("Dog", [Pad("Dog pad", 0.55f), .. dogs]).At(DogPad).DrawnLive();
        SceneObject carPad = new SceneObject("Car", [Pad("Car pad", 1.1f), .. cars]).At(CarPad).DrawnLive();
        policeRef.DrawnLive();

        SceneObject station = new SceneObject("Station", StationBuilding(), policeRef, dogPad, carPad)
            .At(RankUpManager.StationAtHome);
        SceneObject stand = new SceneObject("Island stand").At(IslandManager.PassivePosition)
            .Scaled(IslandManager.PassiveScale);
        SceneObject holder = new SceneObject("Flying insignia",
            Enumerable.Range(0, RankTable.Count).Select(rank => Insignia.Make(rank).Object.Hidden())).DrawnLive();

        var root = new SceneObject("Home set", camera, Harbour(), station, stand, holder);
        return new HomeSet
        {
            Root = root,
            Camera = camera,
            Station = station,
            PoliceRef = policeRef,
            Officers = officers,
            Insignia = insignia,
            Dogs = dogs,
            Cars = cars,
            Platforms = [dogPad, policeRef, carPad],
            PlatformHeights = [PadHeight, RankUpManager.policeOldPos.Y, PadHeight],
            IslandStand = stand,
            InsigniaHolder = holder,
        };
    }

    private static Person Officer(int skin)
    {
        Person officer = People.Officer(skin, Mood.Smile)
            .Acting(RankUpManager.States.RankUp, Clips.Cheer, Mood.Joy)
            .Acting(RankUpManager.States.RankUpEnd, Clips.HandsOnHips, Mood.Smile);
        Clip[] flourishes = [Clips.Salute, Clips.ThumbUp, Clips.Wave, Clips.Cheer, Clips.Nod];
        foreach ((int i, Clip clip) in flourishes.Index())
            officer.Acting($"{RankUpManager.States.Rand}{i}", clip, Mood.Joy, then: nameof(Clips.HandsOnHips));
        officer.Animator.StartingIn(nameof(Clips.HandsOnHips));
        return officer;
    }

    // Thirteen insignia on each side, of which the rules show the rank's.
    private static Rank3DHelper WearInsignia(Person officer)
    {
        var helper = new Rank3DHelper();
        var left = new List<SceneObject>();
        var right = new List<SceneObject>();
        foreach (Side side in (Side[])[Side.Left, Side.Right])
        {
            SceneObject arm = officer.ArmInsignia(side);
            SceneObject shoulder = officer.ShoulderInsignia(side);
            (side == Side.Left ? left : right).AddRange(Enumerable.Range(0, RankTable.Count).Select(rank =>
                Insignia.Make(rank).Object.Under(Insignia.IsOnShoulder(rank) ? shoulder : arm)));
            if (side == Side.Left)
                helper.parentL = [arm, shoulder];
            else
                helper.parentR = [arm, shoulder];
        }

        (helper.leftItems, helper.rightItems) = ([.. left], [.. right]);
        return officer.With(helper).Object.Get<Rank3DHelper>();
    }

    private static SceneObject Pad(string name, float radius) => new SceneObject(name,
        Piece.Of(radius, static (b, radius) =>
        {
            b.Cylinder(Vector3.Down * 0.12f, Vector3.Zero, radius, Palette.PoliceBlue.Glossy(0.4f), 0.05f);
            b.Ring(Vector3.Down * 0.02f, radius - 0.02f, 0.025f, Palette.Cream);
        }, "Pad"));

    // A station in police colours, with a lamp over the door and lights on the roof.
    private static SceneObject StationBuilding()
    {
        BuildingLook look = Buildings.Look(BuildingKind.Bank) with
        {
            Wall = Color.Hex(0xEAF1FF),
            Accent = Palette.PoliceBlue,
            Width = 9f,
            Floors = 2,
        };
        Model sign = Piece.Of(static b =>
        {
            b.Box(new Vector3(0f, 0f, 0f), new Vector3(4.2f, 0.9f, 0.2f), Palette.PoliceBlue.Glossy(), 0.12f);
            b.Ring(new Vector3(0f, 0f, -0.12f), 0.34f, 0.06f, Palette.Gold.Glossy(), new Vector3(90f, 0f, 0f));
            b.Ball(new Vector3(0f, 0f, -0.12f), 0.22f, Palette.Gold.Glossy());
            foreach (int side in b.BothSides())
            {
                b.Box(new Vector3(1.3f, 0f, -0.11f), new Vector3(1.3f, 0.16f, 0.04f), Palette.Cream);
                b.Capsule(new Vector3(1.4f * side, 4.3f, 2f), new Vector3(1.4f * side, 4.55f, 2f), 0.22f,
                    (side > 0 ? Palette.Red : Palette.PoliceBlue).Glowing(0.6f));
            }
        }, "Police sign");
        Model ground = Piece.Of(static b =>
            b.Cylinder(Vector3.Down * 0.3f, Vector3.Zero, 6.2f, Palette.Concrete, 0.12f), "Turntable");
        return new SceneObject("Building",
                Buildings.Make(look).At(0f, 0f, 4f),
                sign.At(0f, 4.25f, -0.1f),
                Streets.Flag().At(-4.2f, 0f, 0.4f),
                Streets.Planter(1).At(3.6f, 0f, -0.8f),
                Streets.Planter(2).At(-2.8f, 0f, -0.8f),
                ground)
            .Scaled(StationScale).MergeStatic();
    }

    // The sea just off the quay lies below the camera's line over its edge, so it is never seen; left in, it would
    // cost as much to fill as the station in front of it. The camera only ever comes lower or goes to the showroom,
    // whose walls hide the sea, and the patch is kept narrow enough to stay behind the quay on the way there.
    private static (Vector2 From, Vector2 To) BehindQuay()
    {
        float hidden = -SeaLevel * (ShoreZ - CameraAt.Z) / CameraAt.Y - HiddenSeaMargin;
        return (new Vector2(-HiddenSeaHalfWidth, -SeaLength / 2f),
            new Vector2(HiddenSeaHalfWidth, -SeaLength / 2f + hidden));
    }

    // The quay that the station stands on, and the sea beyond it with the island.
    private static SceneObject Harbour()
    {
        // The grass lies on its top, and the sea begins at its far face; the path to the pier covers a strip of the
        // grass, which is left out. The sea's ripples would lie far out, too thin to fill a pixel from the quay. What
        // is hidden is not drawn.
        Model quay = Piece.Of(static b =>
        {
            b.Block(new Vector3(0f, -1.5f, 1f), new Vector3(40f, 3f, 20f), Palette.Concrete.Darker(0.1f), Faces.Walls);
            b.Box(new Vector3(0f, -0.05f, ShoreZ - 9f - 0.6f), new Vector3(40f, 0.12f, 0.5f), Palette.Cream, 0.05f);
        }, "Quay");
        return new SceneObject("Harbour",
            Nature.Ground(40f, 20f, Soil.Grass, gap: PathWidth).At(0f, 0f, 1f),
            Streets.Pavement(40f, PathWidth).At(0f, 0.02f, 8.6f),
            quay,
            Streets.Lamp().At(-3.2f, 0f, 8.2f),
            Streets.Lamp().At(3.2f, 0f, 8.2f),
            Streets.Bench().At(-2f, 0f, 9.6f).Turned(180f),
            Nature.Tree(1).At(-4.4f, 0f, 4f),
            Nature.Tree(2).At(4.6f, 0f, 5f),
            Nature.Tree(3).At(-5.6f, 0f, 9f),
            Nature.Bush(1).At(3.6f, 0f, 2f),
            Nature.Water(400f, SeaLength, ripples: false, covered: BehindQuay())
                .At(0f, SeaLevel, ShoreZ + SeaLength / 2f),
            Horizon.Sea()).MergeStatic();
    }
}
