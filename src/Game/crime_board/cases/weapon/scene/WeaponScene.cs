/*
 * Assembles the object tree of the murder-weapon level, with one variant for each of two rooms.
 * Build aims the camera first, because Variant works out from its pose where the found weapon is
 * held up. Each variant joins a room, a ghost of the weapon for the lens, the real weapon, still
 * hidden, and dim copies of the hideout's models. The level gets these in arrays that share the
 * variant's index, and its two controllers are attached last.
 */
using SirenStreet.MoreUtils;
using static SirenStreet.WeaponLayout;

namespace SirenStreet;

/// <summary>Puts the murder-weapon case together: both rooms, their weapons, the lens, the brush, the hints.</summary>
public static class WeaponScene
{
    private static readonly Color LensGlow = Color.Hex(0x5FE3FF);
    /// <summary>
    /// Indexed by variant like CrimeRoom.For, so the pizzeria gets the rolling pin and the dressing
    /// room the candlestick. PrintStages.All is read at the same index, so a further room needs an
    /// entry in both.
    /// </summary>
    private static readonly Mesh[] WeaponMeshes = [WeaponProps.RollingPin, WeaponProps.Candlestick];

    public static Cb_MurderWeaponLevelManager Build()
    {
        var camera = new Camera
        {
            Lighting = Daylight.Indoors, FieldOfView = 52f, LayerMask = ~(1 << WeaponProps.XrayLayer),
        };
        camera.At(CameraSpot).Object.LookAt(LookedAt);
        CrimeRoom[] rooms = [CrimeRoom.For(0), CrimeRoom.For(1)];
        var hud = new WeaponHud();
        var lens = new LensParts();
        var brush = new BrushParts();

        SceneObject[] variants = new SceneObject[rooms.Length];
        Weapons[] weapons = new Weapons[rooms.Length];
        Image[][] prints = new Image[rooms.Length][];
        foreach ((int i, CrimeRoom room) in rooms.Index())
        {
            // Shifts the room so that the weapon's spot lies over the origin while the floor stays
            // at height 0: for (1.2, 0.25, 1.6) the shift is (-1.2, 0, -1.6).
            SceneObject place = room.Assemble().At(-room.Weapon.position with { Y = 0f });
            (variants[i], weapons[i], prints[i]) = Variant(i, room, place, camera, hud);
        }

        // Level and controllers refer to each other, so the level is made first with both
        // controller fields null, and they are filled in below before it is returned.
        var level = new Cb_MurderWeaponLevelManager
        {
            sceneCrime = variants,
            _xrayController = null!,
            _fingerPrintController = null!,
            tutorials = [hud.LensHint, hud.BrushHint],
            xrayMaterial = lens.Glass,
            xrayGlow = LensGlow,
            xrayAnimationObject = hud.Found,
            stageWeapons = weapons,
            levelCam = camera,
        };
        level._xrayController = lens.Controller(level, camera);
        level._fingerPrintController = brush.Controller(level, [.. prints.SelectMany(p => p)]);
        camera.Object.Holding(lens.Root, brush.Root);
        return level.Holding(camera, new SceneObject("Rooms", variants), hud.Root);
    }

    private static (SceneObject Variant, Weapons Weapon, Image[] Prints) Variant(
        int index, CrimeRoom room, SceneObject place, Camera camera, WeaponHud hud)
    {
        Mesh mesh = WeaponMeshes[index];
        // Keeps just the height, since the room itself is shifted in x and z: (1.2, 0.25, 1.6)
        // leaves (0, 0.25, 0).
        Vector3 hidden = room.Weapon.position - room.Weapon.position with { Y = 0f };
        Model ghost = WeaponProps.Ghost(mesh);
        ghost.Object.At(hidden).Turned(room.Weapon.rotation).Tag = Cb_MurderWeaponXrayController.WeaponTag;
        ghost.Object.With(Hitbox(mesh));

        var prints = new PrintsReveal { glow = Ui.Glow(260f, Palette.Gold.WithAlpha(0.6f)).Object };
        (SceneObject real, Image[] decals) = RealWeapon(mesh, index, prints);
        // Held up with its middle before the camera, turned square to it.
        Vector3 middle = mesh.At(Detail.Fine).Data.Bounds.Centre;
        // A mesh's middle need not be its origin, so the middle is taken off in camera space. The
        // candlestick's is about 0.18 up, which puts its foot that far below the line of sight,
        // 0.72 ahead.
        Vector3 shown = camera.Object.PointToWorld(new Vector3(0f, 0f, WeaponShownAt) - middle);
        var shadows = new SceneObject("X-ray shadows", room.Hideout.AllBelow<Model>().Select(Shadow));
        var weapon = new Weapons(
            new PositionRotationHolder(shown, camera.Object.LocalEuler),
            sceneActiveObjects: [shadows],
            sceneCloseObjects: [hud.Solved],
            fakeWeapon: ghost.Object,
            realWeapon: real,
            fingerPrintAnimator: prints);
        return (new SceneObject($"Variant {index + 1}", place, ghost, real, shadows), weapon, decals);
    }

    private static SceneObject Shadow(Model part)
    {
        // The pose is read once, here, so a part that moves later leaves its shadow behind. Each
        // model below the hideout must have a mesh.
        SceneObject shadow = WeaponProps.Shadow(part.Mesh!).Object;
        (shadow.Position, shadow.Rotation) = (part.Object.Position, part.Object.Rotation);
        return shadow;
    }

    // The weapon itself, with its print area and the prints on it, which the brush brings out.
    private static (SceneObject Weapon, Image[] Prints) RealWeapon(Mesh mesh, int index, PrintsReveal prints)
    {
        Vector3 middle = mesh.At(Detail.Fine).Data.Bounds.Centre;
        var printArea = new SceneObject("Print area") { Tag = Cb_MurderWeaponBrush.PrintTag }
            .With(new BoxCollider(0.12f, 0.12f, 0.12f) { IsTrigger = true }).At(middle);
        FingerPrintManager.FingerPrintType print = PrintStages.All[index].targetFingerType;
        Image[] decals =
        [
            new Image(PrintArt.Of(print), Color.Clear) { KeepsAspect = true }.Named("Print").Sized(90f, 110f)
                .Centred(-40f, 0f),
            new Image(PrintArt.Of(print), Color.Clear) { KeepsAspect = true }.Named("Print").Sized(80f, 100f)
                .Centred(50f, 10f).Turned(0f, 0f, -20f),
        ];
        SceneObject decal = new SceneObject("Prints", [prints.glow.Hidden(), .. decals])
            .With(new WorldCanvas { FacesCamera = true, DrawsOnTop = true }).Sized(260f, 160f).Scaled(0.0008f)
            .At(middle);
        var real = new SceneObject("Weapon", new Model(mesh), printArea, decal, prints.Object)
        {
            Tag = Cb_MurderWeaponXrayController.WeaponTag,
        };
        return (real.With(Hitbox(mesh)).Hidden(), decals);
    }

    private static BoxCollider Hitbox(Mesh mesh)
    {
        // The box takes the bounds' centre as well as their size, because the candlestick stands
        // on its origin and a box centred there would cover its lower half only.
        Bounds bounds = mesh.At(Detail.Fine).Data.Bounds;
        return new BoxCollider(bounds.Size.X, bounds.Size.Y, bounds.Size.Z)
        {
            IsTrigger = true, Centre = bounds.Centre,
        };
    }
}
