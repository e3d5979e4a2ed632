/*
 * Assembles the car shooting level as one object tree and connects its parts by events. Build
 * makes the camera and first-person rig, the bullets, the roads with their pool of cars, the
 * weapons and the player, then the level manager that refers to them. The interface needs that
 * manager, so it comes later and is handed back to it. Intro prepares the opening camera move, and
 * Wire subscribes the handlers once both ends of each event exist. From then on the level drives
 * the others through its events, and the cars report shots, deaths and escapes back.
 */
using SirenStreet.Rescue;
using static SirenStreet.BorderCarShooting.CarShootingLayout;

namespace SirenStreet.BorderCarShooting;

/// <summary>Puts the car shooting together: the road, the cars, the officer's eyes and hands, the interface.</summary>
public static class CarShootingScene
{
    // A hot afternoon: the sky pales to a sandy glow at its foot, and the far rock fades into it.
    private static readonly Lighting Afternoon = Daylight.Day with
    {
        SunDirection = new Vector3(-0.45f, -0.7f, -0.55f),
        Sun = new Vector3(0.7f, 0.57f, 0.38f),
        GroundAmbient = new Vector3(0.52f, 0.41f, 0.36f),
        Zenith = Color.Hex(0x3A8DF2),
        Horizon = Color.Hex(0xFFE2B4),
        HazeRange = (50f, 560f),
        ShadowDistance = 60f,
    };

    // The rock close by fades into the deep blue of the night sooner than by day.
    private static readonly Lighting Midnight = Daylight.Night with { ShadowDistance = 60f, HazeRange = (25f, 260f) };

    public static BorderCarLevelManager Build()
    {
        var camera = new Camera { FieldOfView = FieldOfView, Lighting = Afternoon };
        var rig = new FirstPersonRig(camera, Aim, EyeHeight);
        // PostFacing is split in two: its pitch becomes the rotator's rest aim, and its yaw turns
        // the post that carries the rig. Turning the rig by the yaw as well would count it twice.
        rig.Rotator.restAim = new Vector3(PostFacing.X, 0f, 0f);
        var post = new SceneObject("Post", rig.Root).At(Post).Turned(PostFacing.Y);

        // The narrow view would make the gun fill the picture. Squeezing the arms across the view, and not along it,
        // draws them as the wider view would, while the bullets still fly where the crosshair is.
        float squeeze = MathF.Tan(FieldOfView / 2f * Maths.DegreesToRadians)
            / MathF.Tan(ArmsFieldOfView / 2f * Maths.DegreesToRadians);
        // The factor is a ratio of half-angle tangents, because the width seen at a given distance
        // grows with the tangent and not with the angle. Angles of 30 and 60 degrees, for
        // instance, would give 0.268 / 0.577, or about 0.46.
        rig.Arms.Scaled(new Vector3(squeeze, squeeze, 1f));

        BulletPool bullets = ShotEffects.Bullets();
        VfxPool impacts = RoadEffects.Impacts();
        bullets.OnCollisionEvent += impacts.PlayParticle;
        rig.Wire(bullets);

        // One parent shared by the cars for what breaks off them. It hangs on the level and not on
        // a car.
        var debris = new SceneObject("Debris");
        var roads = new BorderPathController
        {
            splines = [.. CarShootingLevels.Paths.Select(points => BezierPath.Through(points))],
        };
        // Runs on from one kind of car to the next, so that drivers, colours and goods keep
        // varying: pools of 2 and 3 would get numbers 0 and 1, then 2, 3 and 4.
        int number = 0;
        // The outer array follows the order of Bodies, and PoolSizes needs an entry for each body,
        // as the same index reads both. ToArray makes the cars here and once; enumerating the
        // query again would build new cars and count number further.
        var pool = new CarPool
        {
            pathController = roads,
            carPool = [.. CarShootingLevels.Bodies.Select((body, kind) =>
                Enumerable.Range(0, CarShootingLevels.PoolSizes[kind])
                    .Select(_ => TargetCars.Make(body, number++, camera, debris)).ToArray())],
        };

        ArsenalController arsenal = GunRigs.Arsenal("Arsenal", GunRigs.ForPlayer, GunCatalogue.Owned);
        RescueWeaponHolder miniGun = GunRigs.ForPlayer(GunCatalogue.MiniGun).Under(rig.Motion);
        var player = new RescuePlayer { fpsCam = camera.Object };
        // textPool and uiManager stay null until the interface is built below, so nothing before
        // that may use them. dayTimeEnv and daytimeColors both put day first and night second;
        // keep them in step.
        var level = new BorderCarLevelManager
        {
            transitionGO = Ui.Backdrop().Named("Cover").Hidden().Object,
            levels = CarShootingLevels.All,
            textPool = null!,
            uiManager = null!,
            arsenalController = arsenal,
            dayTimeEnv = [BorderRoad.Day(), BorderRoad.Night()],
            cameras = [camera],
            daytimeColors = [Afternoon, Midnight],
            failParticle = Effects.Explosion().Waiting().At(0f, 0.5f, CarShootingLevels.BarrierZ),
            miniGun = miniGun,
        };

        Sprite picture = Pictures.Of(MiniGun.Model, new Vector2(15f, 70f));
        (BorderCarUIManager ui, Canvas screen, SceneObject damageLayer) =
            CarShootingHud.Build(level, pool, rig, picture);
        // The damage texts live on a layer of the interface, so they can't be made before it.
        WorldTextPool texts = ShotEffects.DamageTexts(damageLayer);
        level.textPool = texts;
        level.uiManager = ui;
        BorderCamAnimation intro = Intro(camera, rig, ui, screen.Object.GetBelow<OffScreenMarkers>().Object);
        Wire(level, rig, player, pool, ui, texts, intro);

        // The returned manager carries the whole scene. The rig isn't named because it already
        // hangs under post, and the mini gun under the rig. The cover gets a screen of its own,
        // one step above UiOrder.Level.
        return level.Holding(
            camera, BorderRoad.Build(), level.dayTimeEnv[0], level.dayTimeEnv[1], post, intro, rig.Systems, bullets,
            impacts, texts, arsenal, player, roads.Holding(roads.splines),
            pool.Holding(pool.carPool.SelectMany(cars => cars)),
            debris, level.failParticle, ui.Holding(screen), Ui.Screen("Cover", UiOrder.Level + 1, level.transitionGO));
    }

    /// <summary>
    /// Call it once for each level built: a second call would add every handler again, and a kill
    /// would count twice.
    /// </summary>
    private static void Wire(BorderCarLevelManager level, FirstPersonRig rig, RescuePlayer player, CarPool pool,
        BorderCarUIManager ui, WorldTextPool texts, BorderCamAnimation intro)
    {
        // Handlers run in the order they are added, so a reset reaches the interface first and the
        // player's weapon last.
        level.OnReset += ui.OnReset;
        level.OnReset += pool.OnReset;
        level.OnReset += texts.ResetTexts;
        level.OnReset += rig.Rotator.ResetRotater;
        level.OnReset += player.UnEquipWeapon;
        level.OnLevelStart += intro.StartCameraAnimation;
        level.OnLevelStart_LevelData += pool.SummonCars;
        level.OnActivateSystems += rig.Input.ActivateSystem;
        level.OnActivateSystems += rig.Frames.ActivateSystem;
        // The level asks the player to equip, and the player's own event then tells the rig first
        // and the gauges second.
        level.OnFP_EquipWeapon += player.EquipWeapon;
        level.OnLevelComplete += rig.Input.DeactivateSystem;
        player.OnWeaponEquipt += rig.Equip;
        player.OnWeaponEquipt += ui.gauges.OnWeaponEquipt;
        // One car getting through is enough to end the level, with false as its result.
        pool.CarGotThrough += () => level.LevelCompleted(false);
        // Covers each pooled car, on the road or not, so summoning a car again needs no new
        // subscription.
        foreach (CarHolder car in pool.carPool.SelectMany(cars => cars))
        {
            // Get finds the vitality on the holder's own object because TargetCars.Make adds it
            // there.
            CarVitality health = car.Object.Get<CarVitality>();
            health.ShowTextData += texts.GetTextFromPool;
            health.OnDeath += ui.IncreaseKilledEnemyCount;
        }

        rig.Arm.OnAmmoCountChanged += ui.gauges.UpdateAmmoText;
        rig.Arm.OnWeaponReload_Withspeed += ui.gauges.ReloadFillBarAnimation;
        rig.Arm.OnWeaponFire += _ => ui.gauges.PunchCrossHair();
        rig.Rays.OnHitEnemy += ui.gauges.OnAimCrossHairColorChange;
    }

    /// <summary>
    /// The intro uses the same camera as the play. It starts from the Intro values of the layout
    /// and is given the rig's eye and FieldOfView for the first-person view, the angle for which
    /// Build squeezed the arms.
    /// </summary>
    private static BorderCamAnimation Intro(
        Camera camera, FirstPersonRig rig, BorderCarUIManager ui, SceneObject arrows)
    {
        Person officer = ChosenOfficer.Figure(Mood.Smile);
        Dictionary<int, SceneObject> guns = GunRigs.InHand(officer);
        var intro = new BorderCamAnimation
        {
            startingCamera = camera,
            fpCamera = rig.Eye,
            fpArms = rig.Arms,
            firstPersonOnly = [rig.Crosshair.Object, arrows],
            playerSkin = officer,
            uiManager = ui,
            weaponHolders = guns,
            startPos_Cam = IntroCamera,
            startRot_Cam = IntroCameraAngles,
            startFieldOfView = IntroFieldOfView,
            fpFieldOfView = FieldOfView,
        };
        // Same place and yaw as the post in Build, so the officer's figure stands where the
        // first-person view is; change both together.
        return intro.Holding(officer).At(Post).Turned(PostFacing.Y);
    }
}
