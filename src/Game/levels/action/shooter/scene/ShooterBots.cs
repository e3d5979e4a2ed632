/*
 * Builds one gunman at a time from a dressed figure, hit zones, behaviour states, weapons, a
 * health bar and a warning sign, and makes the armour pieces that gunmen wear. Make creates the
 * parts first, then links them through fields and events, and last hangs them under one root. A
 * hit runs from a zone to the vitality system and on to the bot, while the bot's reset and death
 * events fan out to the other parts. Armour is handed by ShooterScene to the equipment pool as its
 * template.
 */
using SirenStreet.LomarHelper;

namespace SirenStreet.Rescue;

/// <summary>The gunmen: pooled figures with their states, hit zones, ragdolls, bars and the armour they wear.</summary>
public static class ShooterBots
{
    /// <summary>
    /// ShooterScene makes this many gunmen for each of three pools, 18 in all. The number of guns
    /// in the bots' arsenal is set there separately and does not follow this.
    /// </summary>
    public const int PerPool = 6;

    /// <summary>
    /// The pool picks the row, so a pool number must lie between 0 and 2, and a further pool needs
    /// a row of its own.
    /// </summary>
    private static readonly Look[][] Looks =
    [
        [Cast.Bandit, Cast.Burglar, Cast.Punk],
        [Cast.MaskedRobber, Cast.Rocker, Cast.CatBurglar],
        [Cast.Bruiser, Cast.Wrestler, Cast.Lumberjack],
    ];

    private static readonly Clip Shot = Motion.Once(
        (0f, Stances.Fighting with { Torso = new(-6f, 0f, 0f) }),
        (0.12f, Stances.Fighting));

    /// <summary>
    /// The number only chooses the look and completes the root's name; the pool also decides the
    /// size and the BotId.
    /// </summary>
    public static RescueEnemyBot Make(
        int pool, int number, Camera camera, SceneObject player, ArsenalController arsenal, EquipmentPool armour)
    {
        // The remainder wraps the number round the row: with three looks, number 4 takes index 1,
        // and numbers 0 and 3 look alike.
        Person figure = People.Make(Looks[pool][number % Looks[pool].Length], Mood.Angry)
            .Acting(BotPose.Aim, Clips.Aim, Mood.Angry)
            .Acting(BotPose.Shooting, Clips.Aim, Mood.Angry)
            .Acting(BotPose.Hit, Clips.Flinch, Mood.Shocked, then: BotPose.Aim)
            .Acting(BotPose.Crouch, Clips.Crouch, Mood.Nervous);
        // Only the figure grows; the canvas with the health bar hangs beside it under the root and
        // keeps its size and height.
        if (pool == ShooterMissions.Heavy)
            figure.Scaled(1.1f);
        RagdollController ragdoll = figure.AddRagdoll();
        // The same three zones go to the bot as its colliders and are subscribed to below, so a
        // zone added here is linked in both places.
        HumanoidCollider[] zones =
        [
            figure.Head.Add(new HumanoidCollider { isHead = true }),
            figure[Bone.Chest].Add(new HumanoidCollider()),
            figure.Hips.Add(new HumanoidCollider()),
        ];

        Meter bar = Ui.Bar(Theme.Red, 260f, 40f).Named("Health");
        var healthBar = new EnemyHealthBar { fillImgParent = bar.Object, fillImage = bar };
        var indicator = new EnemyIndicator();
        var root = new SceneObject($"Bot {pool}.{number}").Tagged(RayManager.EnemyTag);
        var behaviour = new RescueBotBehaviour { parentTransform = root, animator = figure.Animator };
        var equipment = new EquipmentController
        {
            arsenal = arsenal,
            armorPool = armour,
            rightHandTransform = figure.Grip(Side.Right),
            helmetTransform = figure.HeadTop,
            chestArmorTransform = figure.Chest,
        };
        var patrol = new BotPatrol { botBehaviour = behaviour };
        // The streak widens and brightens from a clear start to a pale yellow end, and stays
        // hidden when built.
        var streak = new Line
        {
            Width = 0.03f, EndWidth = 0.08f, Color = Palette.Orange.WithAlpha(0f), EndColor = Color.Hex(0xFFF3B0),
            Additive = true,
        };
        // Pistols and rifles are both held two-handed before the chest, so both kinds share one rig. The waist
        // turns first and the chest after it; the hand then points the barrel, which runs along the grip's z.
        Rig aiming = figure.Rig();
        // At zero weight the constraints do not bend the figure, so it keeps its animated pose
        // until the weight is raised.
        aiming.Weight = 0f;
        AimConstraint[] bodyAims = [figure.AddAim(player, Bone.Waist), figure.AddAim(player, Bone.Chest)];
        AimConstraint handAim = figure.AddAim(player, Bone.RightHand);
        // Turns the grip's forward direction by the grip's own rotation. It is worked out once, so
        // turning the grip later would leave the hand aiming along the old axis.
        handAim.Axis = equipment.rightHandTransform.LocalRotation * Vector3.Forward;
        var combat = new BotCombat
        {
            botBehaviour = behaviour, equipmentController = equipment, indicator = indicator, playerTransform = player,
            tracer = streak, rigBuilder = aiming, rigs = [aiming, aiming], bodyAims = bodyAims, handAim = handAim,
        };
        var vitality = new VitalitySystem { cam = camera, healthBar = healthBar, textPoint = figure.HeadTop };
        // All gunmen of a pool share one BotId, so it tells the kind and not the single gunman.
        var bot = new RescueEnemyBot
        {
            BotId = pool,
            colliders = zones,
            botBehaviour = behaviour,
            patrol = patrol,
            vitality = vitality,
            equipment = equipment,
            indicator = indicator,
            body = figure,
            ragdoll = ragdoll,
        };
        // The death state is created only here and is fetched back from botStates when the root is
        // put together, so the states must be added before that.
        foreach (IState state in new IState[] { patrol, combat, new BotDeath() })
            behaviour.AddState(state);
        foreach (HumanoidCollider zone in zones)
            zone.OnGetHit += vitality.GetHit;
        vitality.OnGetHit += bot.GetHit;
        vitality.OnDeath += bot.Death;
        // Handlers run in the order they are added: the behaviour restarts, then vitality is set
        // up, then the equipment is put on.
        bot.ResetSystem_BotProfile += behaviour.OnRestartSystem;
        bot.ResetSystem_BotProfile += vitality.Init;
        bot.ResetSystem_BotProfile += equipment.WearEquipment;
        bot.ResetSystem += healthBar.ResetSystem;
        bot.OnDeath += behaviour.OnDeath;
        bot.OnDeath += equipment.BreakAllEquipments;
        bot.OnDeath += healthBar.CloseHpBar;
        Image alarm = new Image(Icons.Warning).Sized(90f).Centred(0f, 70f);
        // At 0.006 metres a unit the canvas measures 1.8 by 1.2 metres, and the 260 unit bar about
        // 1.56 metres.
        return root.Add(bot).With(behaviour).With(patrol).With(combat).With(vitality).With(equipment).With(
            (Component)behaviour.botStates[BotState.Death]).Holding(
            figure,
            streak.Named("Shot").Hidden(),
            new WorldCanvas(300f, 200f, metresPerUnit: 0.006f) { FacesCamera = true, DrawsOnTop = true }
                .At(0f, 2.25f, 0f).Holding(healthBar.Holding(bar), indicator.Holding(alarm).Hidden()));
    }

    /// <summary>A helmet or a vest, which flies off when it is shot through.</summary>
    public static BotArmorHolder Armour(ArmorType type)
    {
        // Every type other than helmet is built as a vest.
        bool isHelmet = type == ArmorType.helmet;
        Model shell = isHelmet
            ? new Model(Mesh.Of(static b =>
            {
                b.Ellipsoid(new Vector3(0f, -0.08f, 0f), new Vector3(0.29f, 0.2f, 0.31f), Palette.Slate.Glossy(0.4f),
                    coverage: 0.55f);
                b.Ring(new Vector3(0f, -0.1f, 0f), 0.29f, 0.025f, Palette.Charcoal);
            }))
            : new Model(Mesh.Of(static b =>
            {
                b.Box(new Vector3(0f, -0.06f, -0.1f), new Vector3(0.5f, 0.46f, 0.36f), Palette.Navy.Glossy(0.3f), 0.1f);
                b.Box(new Vector3(0f, 0.02f, 0.09f), new Vector3(0.3f, 0.14f, 0.03f), Palette.Gold, 0.02f);
            }));
        // The vest's box shares its shell's centre but is larger, standing out 0.02 at the sides,
        // top and bottom and 0.03 at front and back. Move or resize both together.
        Collider shield = isHelmet
            ? new SphereCollider(0.3f) { Centre = new Vector3(0f, -0.05f, 0f) }
            : new BoxCollider(0.54f, 0.5f, 0.42f) { Centre = new Vector3(0f, -0.06f, -0.1f) };
        var piece = new BotArmorHolder
        {
            armorData = new ArmorData(type, isHelmet ? 40 : 70),
            model = shell.Object,
            fall = new LoosePart { restHeight = 0.15f, mass = 0.6f },
        };
        return piece.With(piece.fall).With(shield).Holding(shell).Named(isHelmet ? "Helmet" : "Vest");
    }
}
