/*
 * Creates every part of the shooter and returns the level manager as the root that holds them all.
 * Build works in order of need: camera and first-person rig, bullets and guns, the gunmen, the
 * officer and his path, the interface, and then the level. Where two parts need each other, one is
 * made first and its missing field is filled in afterwards. ShooterWiring.Wire then receives the
 * finished parts, before they are hung under the level. The practice targets are built by Tutorial
 * and Target and belong to the range.
 */
namespace SirenStreet.Rescue;

/// <summary>Puts the rescue shooter together: the settings, the gunmen, the officer's eyes and hands.</summary>
public static class ShooterScene
{
    private const float EyeHeight = 1.6f;
    /// <summary>
    /// Used as the arm's coverY, 0.75 below the standing eye.
    /// </summary>
    private const float DuckedEye = 0.85f;

    private static readonly RotationRestrictions Aim = new(-45f, 45f, -20f, 28f, 11f, 12f);

    // Behind the officer's right shoulder, looking along the route.
    private static readonly Vector3 IntroCamera = new(0.55f, 2.3f, -3.3f);
    private static readonly Vector3 IntroAngles = new(13f, -4f, 0f);

    public static RescueLevelManager Build()
    {
        // The usual day's shadows reach past a stop's gunmen; further off, the sets are too crowded for the
        // shadows there to be worth their triangles.
        var camera = new Camera { FieldOfView = 55f, Lighting = Daylight.Day };
        var rig = new FirstPersonRig(camera, Aim, EyeHeight);
        rig.Arm.coverY = DuckedEye;
        var walker = new SceneObject("Walker", rig.Root);

        BulletPool bullets = ShotEffects.Bullets();
        VfxPool impacts = ShotEffects.Impacts();
        // Links every bullet collision to the particles, so the bullets themselves need not know
        // the impact pool.
        bullets.OnCollisionEvent += impacts.PlayParticle;
        rig.Wire(bullets);

        ArsenalController playerGuns = GunRigs.Arsenal("Player arsenal", GunRigs.ForPlayer, GunCatalogue.Owned);
        // The 14 pistols and 14 rifles are fixed counts; review them when the number of gunmen
        // changes.
        ArsenalController botGuns = GunRigs.Arsenal("Bot arsenal", GunRigs.ForBot,
            [.. Enumerable.Repeat(ShooterMissions.BotPistol, 14), .. Enumerable.Repeat(ShooterMissions.BotRifle, 14)]);
        // The pool is given the method itself and not a finished piece, so it can make armour of
        // either type when it needs one.
        var armour = new EquipmentPool { template = ShooterBots.Armour };
        // The kinds 0 to 2 match the rows of looks in ShooterBots. ToArray matters: the bots are
        // listed again when the scene is put together, and a lazy query would build a second set
        // there.
        var pool = new RescueBotPool
        {
            botPool = [.. Enumerable.Range(0, 3).Select(kind => Enumerable.Range(0, ShooterBots.PerPool)
                .Select(number => ShooterBots.Make(kind, number, camera, rig.Eye, botGuns, armour)).ToArray())],
        };

        Person officer = ChosenOfficer.Figure(Mood.Smile);
        Dictionary<int, SceneObject> held = GunRigs.InHand(officer);
        // The officer's full figure and the first-person walker are separate objects, and the path
        // is given both.
        var officerWalker = new SceneObject("Officer", officer);
        var path = new PathController
        {
            allPathParents = ShooterMissions.Routes,
            botPool = pool,
            playerSkinedTransform = officerWalker,
            playerWeaponTransform = walker,
        };
        // Set only now, because the path needs the walker, which is itself made from the rig.
        rig.Arm.pathController = path;

        (RescueUIManager ui, Canvas screen, SceneObject numbers, HandHint hint) = ShooterHud.Build(rig);
        WorldTextPool texts = ShotEffects.DamageTexts(numbers);
        SceneObject range = RangeSet.Build();
        // The popup and the tutorial both take the level when they are made, so their fields start
        // as null and are filled straight after. Nothing may use them in between.
        var level = new RescueLevelManager
        {
            transitionGO = Ui.Backdrop().Named("Cover").Hidden().Object,
            EnvGO = [range, DocksSet.Build(), TownSet.Build()],
            levels = ShooterMissions.All,
            swatGunPopup = null!,
            botPool = pool,
            textPool = texts,
            rescueUI = ui,
            arsenalController = playerGuns,
            tutorial = null!,
            missionCamera = camera,
        };
        level.swatGunPopup = ShooterHud.Offer(level, ShooterMissions.OfferedGun);
        level.tutorial = Tutorial(level, camera, ui, texts, hint, range);
        var intro = new RescueCameraController
        {
            mainCamera = camera,
            weaponCamera = rig.Eye,
            officer = officer,
            pathController = path,
            heldGuns = held,
            startPosition = IntroCamera,
            startRotation = IntroAngles,
            firstPersonOnly = [rig.Crosshair.Object],
        };
        var player = new RescuePlayer { fpsCam = camera.Object };
        var vitality = new PlayerVitality { armHandler = rig.Arm, cam = rig.Lean };
        // Comes after the popup and tutorial are set, so the wiring sees a complete level.
        ShooterWiring.Wire(new ShooterWiring.Parts(
            level, rig, path, pool, ui, texts, intro, player, vitality, officerWalker));

        // The offer and the transition cover share a screen one order above the shooter's own.
        // Each gunman hangs under the pool, and the three settings under one parent.
        return level.Holding(
            camera, new SceneObject("Settings", level.EnvGO), walker, officerWalker, path, intro, rig.Systems,
            bullets, impacts, texts, playerGuns, botGuns, armour, player, vitality,
            pool.Holding(pool.botPool.SelectMany(bots => bots)),
            ui.Holding(screen, Ui.Screen("Offer", UiOrder.Level + 1, level.swatGunPopup, level.transitionGO)));
    }

    private static RescueTutorial Tutorial(
        RescueLevelManager level, Camera camera, RescueUIManager ui, WorldTextPool texts, HandHint hint,
        SceneObject range)
    {
        // The list starts empty because each target needs the tutorial first; the next statement
        // fills it.
        var tutorial = new RescueTutorial { dummies = [], canvasObject = hint.Object, lvManager = level };
        tutorial.dummies =
            [.. RangeSet.TargetSpots.Select(spot => Target(tutorial, camera, ui, texts, spot, range))];
        // Hung under the range, so the tutorial goes with that setting when it is switched on or
        // off.
        return tutorial.Under(range);
    }

    private static RescueDummy Target(RescueTutorial tutorial, Camera camera, RescueUIManager ui, WorldTextPool texts,
        Vector3 spot, SceneObject range)
    {
        var board = new SceneObject("Board", new Model(Mesh.Of(TargetMesh)));
        // The body zone reaches from 0.2 to 1.3 above the ground and the head sphere from 1.3 to
        // 1.82, so they meet at the neck without overlapping.
        var body = new SceneObject("Body zone", new BoxCollider(0.7f, 1.1f, 0.12f) { Centre = Vector3.Up * 0.75f });
        var head = new SceneObject("Head zone", new SphereCollider(0.26f) { Centre = Vector3.Up * 1.56f });
        var dummy = new RescueDummy
        {
            cam = camera,
            uiController = ui,
            tutoManager = tutorial,
            textPool = texts,
            textPoint = new SceneObject("Text point").At(0f, 2f, 0f),
        };
        // Both zones report to the same GetDamage; the isHead flag on the collider is what tells
        // them apart.
        foreach ((SceneObject zone, bool isHead) in new[] { (body, false), (head, true) })
            zone.Add(new HumanoidCollider { isHead = isHead, muzzleType = BulletMuzzleType.wood }).OnGetHit +=
                dummy.GetDamage;
        // The spots are the ones RangeSet uses for its steel stands, so each target stands in its
        // frame.
        return dummy.Holding(board, body, head, dummy.textPoint).Tagged(RayManager.EnemyTag).At(spot).Under(range);
    }

    // A plywood robber with a bullseye on his chest.
    private static void TargetMesh(MeshBuilder b)
    {
        // The heights of the body, 0.75, and of the head, 1.56, repeat those of the hit zones in
        // Target, so change them together.
        b.Box(new Vector3(0f, 0.75f, 0f), new Vector3(0.72f, 1.1f, 0.06f), Palette.Wood, 0.12f);
        b.Ellipsoid(new Vector3(0f, 1.56f, 0f), new Vector3(0.26f, 0.26f, 0.04f), Palette.Sand);
        b.Box(new Vector3(0f, 1.5f, -0.03f), new Vector3(0.4f, 0.09f, 0.03f), Palette.Charcoal, 0.02f);
        (float, Color)[] rings = [(0.25f, Palette.Red), (0.17f, Color.White), (0.09f, Palette.Red)];
        foreach ((float radius, Color colour) in rings)
            b.Ellipsoid(new Vector3(0f, 0.85f, -0.035f - radius * 0.02f), new Vector3(radius, radius, 0.01f), colour);
    }
}
