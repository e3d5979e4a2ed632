/*
 * Build makes the rooms, camera, screen and viewfinder first, then the level, item and input
 * components that refer to them and to each other. Those three form a cycle, so some references
 * start as null and are filled in once all exist. Clues makes one room's clues, each with its own
 * Brackets, and Marker stands a tent beside each clue position. Everything that belongs to a room
 * ends up under that room's scene object, and the level holds the whole.
 */
using SirenStreet.MoreUtils;

namespace SirenStreet;

/// <summary>
/// Puts the object find case together: both rooms, each placed so that the level's camera sees it as its overview,
/// their victims and clues, the photo camera hanging before the lens, and the photo strip.
/// </summary>
public static class ObjectFindScene
{
    private const float ClueReach = 0.22f;
    private const float FinderDistance = 1.2f;
    /// <summary>
    /// Added to the clue's position in room space, so it does not follow the turn of the clue
    /// itself.
    /// </summary>
    private static readonly Vector3 MarkerOffset = new(0.22f, 0f, -0.05f);

    public static Cb_ObjectFindLevelController Build()
    {
        var camera = new Camera { Lighting = Daylight.Indoors, FieldOfView = 60f };
        CrimeRoom[] rooms = [CrimeRoom.For(0), CrimeRoom.For(1)];
        // Only the rotation is taken from the overview. The position comes from shifting each room
        // in Scene, and the second room is seen at the first room's angle.
        camera.Turned(rooms[0].Overview.rotation);
        FindHud hud = FindHud.Build();
        Viewfinder finder = Viewfinder.Build(camera, FinderDistance);
        // The level needs the input and the item manager, which both need the level. The two nulls
        // stand until the tuple assignment further down, so nothing may use them before that.
        var level = new Cb_ObjectFindLevelController
        {
            InputController = null!,
            ItemManager = null!,
            UIController = hud.Controller,
            photoCamera = finder.Root,
            closeItems_LevelOne = [.. rooms[0].Clues.Select(Marker)],
            closeItems_LevelTwo = [.. rooms[1].Clues.Select(Marker)],
            camStartPosition = finder.Root.LocalPosition,
            scenes = [.. rooms.Select((room, variant) => Scene(room, variant))],
            levelCamera = camera,
        };
        Particles found = Effects.SparkleBurst().Waiting();
        Particles flash = Effects.Sparkle(0.25f).Waiting();
        Cb_ObjectFindItem[][] clues = [.. rooms.Select((room, variant) => Clues(room, variant, camera))];
        // The outer index of stageItems and stageItemParents is the variant. The parent is read
        // from the first clue of each set, so a room without clues would throw here.
        var items = new Cb_ObjectFindItemManager
        {
            levelController = level,
            stageItems = clues,
            stageItemParents = [.. clues.Select(set => set[0].Object.Parent!)],
            _particleSystem = found,
        };
        foreach (Cb_ObjectFindItem clue in clues.SelectMany(set => set))
            clue.ItemManager = items;
        // The object that is dragged is also the level's photoCamera and the middle point for the
        // ray, so all three move as one.
        var input = new Cb_ObjectFindInputController
        {
            dragMovementData = new(finder.Root, -0.37f, 0.37f, -0.64f, 0.6f, 1300f, 14f, DragMovement.MovementType.XY),
            redDot = finder.RecordingLight,
            uiController = hud.Controller,
            levelController = level,
            photoParticle = flash,
            middlePointToRay = finder.Root,
            countdownText = finder.Countdown,
            photoCamAnimation = finder.Animator,
            mainCam = camera.Object,
        };
        (level.InputController, level.ItemManager) = (input, items);

        for (int variant = 0; variant < rooms.Length; variant++)
        {
            SceneObject scene = level.scenes[variant];
            // A room's clues share one parent, and Distinct reduces the repeats to a single entry.
            // Clues, markers and brackets are placed in room coordinates, so they must sit under
            // the scene to be shifted with it.
            scene.Holding(clues[variant].Select(clue => clue.Object.Parent!).Distinct());
            scene.Holding(variant == 0 ? level.closeItems_LevelOne : level.closeItems_LevelTwo);
            scene.Holding(clues[variant].Select(clue => clue.lShaper.Object));
        }

        // The viewfinder is not listed because it already hangs under the camera.
        return level.Holding([camera, .. level.scenes, items, input, found, flash, hud.Screen]);
    }

    // The room is moved so that its overview is where the level's camera stands.
    private static SceneObject Scene(CrimeRoom room, int variant) => new SceneObject($"Room {variant + 1}",
        room.Assemble(), Victims.Make(variant).At(room.Body.position).Turned(room.Body.rotation))
        .At(-room.Overview.position);

    private static SceneObject Marker(Vector3 clue) => FindProps.Marker().At(clue + MarkerOffset).Turned(-20f).Object;

    private static Cb_ObjectFindItem[] Clues(CrimeRoom room, int variant, Camera camera)
    {
        SceneObject parent = new($"Clues {variant + 1}");
        // The type is written with its namespace because this method has the same name. The slot
        // ties together the model, its objectID and its place in room.Clues, which needs at least
        // as many entries as there are models.
        return [.. SirenStreet.Clues.Of(variant).Select((model, slot) =>
        {
            var outline = new Outline { Color = Palette.Cream.WithAlpha(0.7f), Width = 4f };
            var collider = new SphereCollider(ClueReach);
            var clue = new Cb_ObjectFindItem
            {
                objectID = slot,
                _collider = collider,
                ItemManager = null!,
                lShaper = Brackets(camera),
                _outline = outline,
            };
            SceneObject thing = new SceneObject($"Clue {slot + 1}", model) { Tag = Cb_ObjectFindItem.ClueTag }
                .With(collider).With(outline).With(clue).At(room.Clues[slot]).Turned(slot * 70f - 30f).Under(parent);
            // Set last because of the order of building: the clue needs its brackets, and the
            // object needs the clue.
            clue.lShaper.attachObject = thing;
            return clue;
        })];
    }

    private static Cb_ObjectFindLShaper Brackets(Camera camera)
    {
        Model[] corners = [.. Enumerable.Range(0, 4).Select(_ => FindProps.Corner())];
        // Quarter turns point each bracket into a different quadrant: corner 0, at 180 degrees,
        // has its arms along -x and -y, and corner 2, at 360, along +x and +y. All four start at
        // the same spot.
        SceneObject[] placed = [.. corners.Select((corner, i) => new SceneObject($"Corner {i}", corner)
            .Turned(0f, 0f, 180f + 90f * i))];
        return new Cb_ObjectFindLShaper
        {
            attachObject = null!,
            offSet = new Vector3(0f, 0.05f, 0f),
            lShapes = placed,
            lShapesImages = corners,
            colors = [Color.White, Palette.Green],
            facing = camera,
        }.Holding(placed).Hidden();
    }
}
