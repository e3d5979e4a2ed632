/*
 * Builds the whole scanner level and returns its controller with every object hung beneath it.
 * Build makes the camera, screen, fight and passengers first, then the level, the men manager and
 * the panels, which refer to one another and are therefore linked only once all three exist. At
 * play, the end of the beam's sweep is reported to the men manager through XrayKabinRayEvent,
 * while button clicks and the fight report to the panels. Lists that describe the same passengers
 * or slots share one order, and the objects stand in two spaces at the cabin's centre: the
 * queue's, turned half round, and the cabin's own, which is not turned.
 */
using SirenStreet.HandSearch;
using SirenStreet.MoreUtils;
using static SirenStreet.AirportLayout;
using static SirenStreet.CabinLayout;
using Item = SirenStreet.XrayKabinController.Item;

using FindItem = SirenStreet.XrayKabinController.FindItem;

namespace SirenStreet;

/// <summary>
/// Puts the body scanner together: the scanner's eye in front of the cabin, the queue behind it, the beam, the
/// searching hands, the fight, and the cop who leads the arrested away.
/// </summary>
public static class XrayCabinScene
{
    private const string Beam = "Beam", Scanned = "Scanned";
    private const float BeamTop = 2.3f, BeamBottom = 0.12f, SweepSeconds = 1.2f;

    /// <summary>
    /// Times are in seconds: the beam is down at 1.2 and up again at 2.4, when Scanned fires, so
    /// the result waits for the whole sweep. The keys find the beam by the name Beam, which Build
    /// must give to the ring.
    /// </summary>
    private static readonly Clip Sweep = Clip.Once(2f * SweepSeconds)
        .Key(0f, Pose.Rest.Move(Beam, 0f, BeamTop, 0f))
        .Key(SweepSeconds, Pose.Rest.Move(Beam, 0f, BeamBottom, 0f), Ease.InOutQuad)
        .Key(2f * SweepSeconds, Pose.Rest.Move(Beam, 0f, BeamTop, 0f), Ease.InOutQuad)
        .Event(2f * SweepSeconds, Scanned);

    public static XrayKabinController Build()
    {
        Camera camera = new Camera { FieldOfView = 48f, Lighting = AirportSet.Terminal }
            .At(CamRayPos).Turned(CamRayRot);
        var hud = new CabinHud();
        // Must come before the passengers, since CabinCast.Make needs its HitManager.
        var fight = new FightScene(camera, FightSpot, CamResistPos, HitCoordinate.XY);
        fight.HitManager.isBorderCheck = false;

        // Stages are laid end to end, so the first passenger of one stage follows the last of the
        // stage before. The men's animators, cuffs and knives below are all taken from the
        // passengers in this order, and one index must mean one man in each.
        PassengerPlan[] plans = [.. CabinStages.All.SelectMany(stage => stage)];
        CabinCast.Passenger[] passengers = [.. plans.Select(plan => CabinCast.Make(plan, fight.HitManager))];
        // The half turn flips x and z: a place at z = -1.75 in the queue stands 1.75 behind the
        // cabin's centre, and EndGoPos with x = -1 lies on the officer's right.
        var queue = new SceneObject("Queue", passengers.Select(passenger => new SceneObject("Place", passenger.Figure)))
            .At(CabinCentre).Turned(QueueYaw);

        // Kept as an array because the level's itemSet and the cabin space must hold the very same
        // models; a lazy query would make a second set.
        Item[] items = [.. CabinItems.All.Select(MakeItem)];
        XrayKabinCollider[] colliders = [.. Enumerable.Range(0, CabinHud.Slots).Select(FeltThing)];
        var cabinSpace = new SceneObject("Cabin space", [.. items.Select(item => item.obj3D), .. colliders])
            .At(CabinCentre);

        (XrayKabinHandSearch search, SceneObject dragged) = Hands(hud);
        var searchRig = new SceneObject("Search rig", dragged).At(CabinCentre);
        var beam = new SceneObject("Scanner beam", BeamRing().Named(Beam)).At(CabinCentre);
        Animator sweep = beam.Add(new Animator()).State("Scan", Sweep);

        // The null! entries only quiet the null check. They are filled in after the panels are
        // made, so nothing may use the level, the men or the panels before then.
        var level = new XrayKabinController
        {
            itemSet = items,
            stages = [.. CabinStages.All.Select((stage, n) => new XrayKabinController.Stage(
                $"Level {n}", [.. stage.Select((plan, i) => Carrying(plan, $"Level {n}, passenger {i}"))]))],
            menManager = null!,
            kabinUI = null!,
            airport = AirportSet.Shared,
            levelCam = camera,
        };
        // Two spaces meet here: the camera's positions are outside the queue, while the ways off
        // and the line distances are in the queue's turned space.
        var men = new XrayKabinMenManager
        {
            kabinController = level,
            kabinUI = null!,
            menAnimators = [.. passengers.Select(passenger => passenger.Figure.Animator)],
            ellerSearch = search,
            eller = dragged,
            camTra = camera.Object,
            camRayPos = CamRayPos,
            camRayRot = CamRayRot,
            camResistPos = CamResistPos,
            camResistRot = CamResistRot,
            endGoPos = EndGoPos,
            endGoPosSol = EndGoPosSol,
            distanceBtwLine = DistanceBtwLine,
            firstLinePos = FirstLinePos,
            kabinCenterPos = KabinCenterPos,
            ray = beam,
            rayTablet = hud.Tablet,
            tabletItemImgs = hud.TabletItems,
            itemColliders = colliders,
        };
        // The hands were built before the men manager, which takes them as ellerSearch, so the
        // link back is made here.
        search.menManager = men;
        sweep.On(Scanned, beam.Add(new XrayKabinRayEvent { menManager = men }).OnRayComplete);

        Person cop = CabinCast.Escort();
        // The yaw of -90 turns him towards -x, so from his place on the right he faces the line of
        // the cabin.
        var escort = new CabinEscort
        {
            cop = cop.Animator,
            waitingAt = CopWaiting,
            waitingFacing = new(0f, -90f, 0f),
            bang = Effects.HitStars().Waiting(),
        };
        // The step passed as resistStep is the same StepOut that places FightSpot, which the fight
        // and its camera use. Change it only in CabinLayout, or the suspect and the camera's view
        // of him come apart.
        var panels = new XrayKabinUI
        {
            kabinController = level,
            menManager = men,
            cam = camera,
            endGamePanel = hud.Verdict,
            kelepces = [.. passengers.Select(passenger => passenger.Cuffs)],
            knives = [.. passengers.Select(passenger => passenger.Knife)],
            ilkKararBtns = hud.FirstChoice,
            firstTutorials = hud.Hands,
            foundItemSlots = hud.FoundSlots,
            foundItemImgs = hud.FoundPictures,
            foundItemBackImgs = hud.FoundBacks,
            foundItemMarks = hud.FoundMarks,
            foundItemTxts = hud.FoundNames,
            harmfulBack = Theme.Red.Lighter(0.55f),
            harmlessBack = Theme.Green.Lighter(0.6f),
            searchButton = hud.Search,
            activeColor = Color.White,
            passiveColor = Theme.Grey,
            fight = fight.Tray,
            resistStep = StepOut,
            escort = escort,
        };
        (level.menManager, level.kabinUI, men.kabinUI) = (men, panels, panels);
        // Comes after the links above, so that a click finds panels whose men and level are
        // complete.
        hud.Wire(panels);
        fight.ReportTo(kabinUI: panels);

        // Objects made above join the level only here; a new one that is left out of this list,
        // and of its members, has no place in the scene.
        return level.Holding(
            camera, beam, queue, cabinSpace, searchRig, fight.Root, escort.Holding(cop, escort.bang), men, panels,
            hud.Root);
    }

    /// <summary>
    /// Guns are chosen by their place in GunLook.All, so that list needs at least seven looks and
    /// reordering it changes the guns. Any other new kind needs a recipe in CabinItemModels, or
    /// Build throws.
    /// </summary>
    private static Item MakeItem(ItemPlan plan)
    {
        (SceneObject model, Sprite picture) = plan.Type switch
        {
            FindItem.Tabanca => GunItem(GunLook.All[0]),
            FindItem.Keles => GunItem(GunLook.All[6]),
            _ => (new Model(Mesh.Of(CabinItemModels.RecipeOf(plan.Type))).Object,
                Pictures.Of(Mesh.Of(CabinItemModels.RecipeOf(plan.Type)))),
        };

        // Turned about, so that the side its picture shows faces the officer.
        var shown = new SceneObject($"{plan.Type}", model.Turned(0f, 180f, 0f)).Hidden();
        return new Item($"{plan.Type}", plan.Name, plan.Type, plan.IsHarmful, shown, picture, plan.ShownScale);
    }

    /// <summary>
    /// The quarter turn is on the inner object, so that MakeItem can give the outer one its half
    /// turn and leave this one as it is.
    /// </summary>
    private static (SceneObject Model, Sprite Picture) GunItem(GunLook look) =>
        (new SceneObject("Gun", Gun.Make(look).Object.Turned(0f, 90f, 0f)), Pictures.Of(look));

    /// <summary>
    /// Entry i of each list is about the same carried thing. One spot gives both its place on the
    /// body and its place on the tablet: a spot at x = 0.1 and height 1.32 shows 33 right of the
    /// picture's middle and 99 above it.
    /// </summary>
    private static XrayKabinController.ItemGroup Carrying(PassengerPlan plan, string name) => new(
        name,
        [.. plan.Carries.Select(carried => carried.Item)],
        [.. plan.Carries.Select(carried => carried.Spot.Position)],
        [.. plan.Carries.Select(carried => ScanPicture.OnPicture(carried.Spot.Position))],
        [.. plan.Carries.Select(carried => carried.Spot.Tilt)],
        [.. plan.Carries.Select(_ => 1f)]);

    // Something hidden on the body: a small volume for the hands, and a faint ring where the scan saw it.
    private static XrayKabinCollider FeltThing(int slot)
    {
        Model ring = Piece.Of(static b => b.Ring(Vector3.Zero, 0.07f, 0.01f, Palette.Gold.WithAlpha(0.7f).Glowing(),
            new Vector3(90f, 0f, 0f))).Shadowless();
        // The trigger's radius is that of the ring, so the mark shows the size of the volume to be
        // felt. As a trigger it notices the hands without blocking them.
        var thing = new SceneObject($"Hidden {slot}", ring.Named("Mark")) { Tag = XrayKabinCollider.RayTag }
            .With(new SphereCollider(0.07f) { IsTrigger = true });
        return thing.Add(new XrayKabinCollider { mark = ring.Object });
    }

    // A band of light that the cabin's crown lowers over the passenger and raises again.
    private static Model BeamRing() => Piece.Of(static b =>
    {
        // The band is centred on its origin, so the heights in Sweep are those of its middle: at
        // the lowest, 0.12, its bottom edge is 0.05 above the floor.
        b.Cylinder(new(0f, -0.07f, 0f), new(0f, 0.07f, 0f), 0.66f, Palette.Green.WithAlpha(0.22f).Glowing());
        foreach (float y in (float[])[-0.07f, 0.07f])
            b.Ring(new(0f, y, 0f), 0.66f, 0.018f, Palette.Green.Lighter(0.5f).Glowing());
    }).Shadowless();

    /// <summary>The searching hands, with the search camera behind them; all of it is moved by the drag.</summary>
    private static (XrayKabinHandSearch Search, SceneObject Dragged) Hands(CabinHud hud)
    {
        // The same field of view and lighting as the level's camera, so that the scale and light
        // stay the same when the view changes.
        var camera = new Camera { FieldOfView = 48f, Lighting = AirportSet.Terminal };
        Look sleeves = Officers.All[0];

        // Flat on his front, fingers up, with the forearms coming in from below the picture.
        CloseHand left = CloseHand.Make(sleeves, Side.Left).At(-0.12f, -0.12f, 1.15f).Turned(-38f, 10f, 0f);
        // The mirror image of the left hand: x and yaw change sign and the rest is equal, so alter
        // both together.
        CloseHand right = CloseHand.Make(sleeves, Side.Right).At(0.12f, -0.12f, 1.15f).Turned(-38f, -10f, 0f);

        // The hands feel whatever lies under them, and a little way into the body.
        var reach = new SceneObject("Reach")
            .With(new BoxCollider(0.18f, 0.18f, 1f) { IsTrigger = true, Centre = new(0f, -0.1f, 1.35f) });
        // Camera, hands and reach share one parent, so a drag keeps the hands in the same part of
        // the view. At a pitch of 15 degrees a point 1.15 ahead of the eye is about 0.3 below it.
        var dragged = new SceneObject("Search camera", camera, left, right, reach).Turned(SearchPitch, 0f, 0f)
            .Hidden();
        // The component sits on the reach, beside the trigger box, but moves the parent, dragged.
        // Its menManager stays null until Build sets it.
        var search = reach.Add(new XrayKabinHandSearch
        {
            hands = [left, right],
            fillSpeed = 1.6f,
            fillBarUI = hud.SearchBar,
            dragMovementData = new XrayKabinHandSearch.DragMovementData(
                dragged, -0.3f, 0.3f, -0.4f, 0.4f, 520f, 7f, DragMovement.MovementType.XY),
            menManager = null!,
            searchHint = hud.SearchHint,
            searchStart = SearchStart,
        });
        return (search, dragged);
    }
}
