/*
 * Lays out the shooter's screen widgets and hands them to the controllers that drive them. Build
 * comes first, because the level needs the RescueUIManager it returns; Offer comes after, because
 * its popup needs the level. Widgets are both stored in controller fields and placed in the
 * screen, so a new one usually needs both steps. What appears only at certain moments, such as the
 * banner, hint, cracks and popup, starts hidden.
 */
namespace SirenStreet.Rescue;

/// <summary>The shooter's interface and the offer of a stronger gun.</summary>
internal static class ShooterHud
{
    /// <summary>
    /// Offsets from the middle of the screen, one for each crack. The place in the list also sets
    /// the crack's size and its position in crackObjects.
    /// </summary>
    private static readonly Vector2[] CrackSpots = [new(-260f, 420f), new(280f, -120f), new(-200f, -520f),
        new(240f, 600f)];

    // Thin and pale, so that the view stays readable through them.
    private static Sprite Crack { get; } = Pen.Icon(p => p.Flat
        .Bar("M50 50L38 36L24 30L10 14M38 36L34 20M50 50L66 42L80 44L96 30M66 42L72 28", 1.6f,
            Color.White.WithAlpha(0.75f))
        .Bar("M50 50L56 66L52 80L60 98M56 66L70 74M50 50L34 58L20 56L4 66M34 58L30 72", 1.6f,
            Color.White.WithAlpha(0.75f))
        .Disc(50, 50, 3, Color.White.WithAlpha(0.8f)));

    /// <summary>
    /// The scene needs the returned pieces apart: the numbers layer for the damage texts, the hint
    /// for the tutorial, and the screen to hang under the manager.
    /// </summary>
    public static (RescueUIManager Ui, Canvas Screen, SceneObject Numbers, HandHint Hint) Build(FirstPersonRig rig)
    {
        Label killed = Ui.Label("0", 72f, Palette.Gold);
        Label total = Ui.Label("/0", 56f);
        Label ammo = Ui.Label("0", 72f);
        Image foes = Ui.Icon(Icons.Target, 120f);
        Meter health = Ui.Bar(Theme.Green, 420f, 70f, Icons.Heart);
        Meter reload = Ui.Dial(Theme.Yellow, 230f).Named("Reload").Hidden();
        Plaque banner = Ui.Ribbon(Texts.HeadShot, Theme.Red, 620f).Centred(Anchor.Top, 0f, -420f).Hidden();
        HandHint hint = Ui.Hint(Gesture.Rub(new Vector2(1f, 0.35f), 360f), Texts.HoldAndDrag)
            .Centred(Anchor.Bottom, 0f, 520f).Hidden();
        Image flash = new Image(Palette.Red.WithAlpha(0.5f)).Named("Hurt").Stretched().Hidden();
        // Each crack is 60 larger than the one before, so the four measure 420, 480, 540 and 600.
        SceneObject[] cracks = [.. CrackSpots.Select((spot, i) =>
            new Image(Crack).Sized(420f + 60f * i).Centred(spot.X, spot.Y).Hidden().Object)];
        var effects = new RescueDamageEffectController { crackObjects = cracks, radObject = flash };
        // An empty layer over the whole screen, which the scene passes to ShotEffects.DamageTexts.
        var numbers = new SceneObject("Damage numbers").Stretched();
        // The manager only refers to the widgets here; it joins the scene when ShooterScene hangs
        // the screen under it.
        var ui = new RescueUIManager
        {
            gauges = new HudGauges
            {
                ammoText = ammo, reloadImage = reload, deathIcon = foes.Object, crossHair = rig.Crosshair,
            },
            killedEnemyText = killed,
            enemyTotalCountText = total,
            playerHealth = health,
            hsAnimator = banner.Object,
            damageEffectController = effects,
        };

        // The reload dial is a child of the crosshair, so hiding the crosshair hides the dial too.
        Canvas screen = Ui.Screen("Shooter", UiOrder.Level,
            ui.gauges, effects.Stretched().Holding([flash, .. cracks]),
            numbers,
            rig.Crosshair.Holding(reload.Centred(0f, 0f)),
            Ui.TopRow("Status",
                Gauge(foes, Ui.Row("Count", 4f, killed, total)),
                Gauge(Ui.Icon(Icons.Bullets, 130f), ammo)),
            health.Centred(Anchor.Top, 30f, -230f),
            banner, hint);
        return (ui, screen, numbers, hint);
    }

    public static SwatGunPopup Offer(RescueLevelManager level, WeaponData gun)
    {
        // The buttons are made before the popup, which stores the decline button, and get their
        // clicks after it, since the handlers are the popup's own methods.
        ChunkyButton watch = Ui.Button(Texts.TakeIt, Icons.Video, Theme.Green).Sized(520f, 150f);
        ChunkyButton decline = Ui.TextButton(Texts.DeclineGun);
        Meter Stat(Color color) => Ui.Bar(color, 400f, 56f);
        var offer = new SwatGunPopup
        {
            rescueLvManager = level,
            weapon = gun,
            noThanksBtnObj = decline.Object,
            damageSlider = Stat(Theme.Red),
            firerateSlider = Stat(Theme.Yellow),
            reloadSlider = Stat(Theme.Blue),
            magazineSlider = Stat(Theme.Green),
        };
        watch.Clicking(offer.OpenMiniGun);
        decline.Clicking(offer.OnNoThanksBtnClick);
        // The gun must have a Look for its picture; the exclamation mark only quiets the compiler
        // and checks nothing.
        PopupFrame frame = Ui.Popup(Texts.StrongerGun, 1180f, null,
            Ui.Icon(Pictures.Of(gun.Look!), 360f).Centred(Anchor.Top, 0f, -170f),
            Ui.Column("Stats", 18f,
                Row(Texts.Damage, offer.damageSlider), Row(Texts.FireRate, offer.firerateSlider),
                Row(Texts.Reload, offer.reloadSlider), Row(Texts.Magazine, offer.magazineSlider))
                .Centred(Anchor.Centre, 0f, -40f),
            watch.Centred(Anchor.Bottom, 0f, 170f),
            decline.Centred(Anchor.Bottom, 0f, 50f));
        return offer.Stretched().Holding(frame).Hidden();

        // The name is a text's number, which serves both as the row's object name and to find the
        // caption.
        static SceneObject Row(int name, Meter bar) => Ui.Row(
            $"{name}", 24f, Ui.Body(name, 42f, Anchor.Left).Sized(300f, 60f), bar.Object);
    }

    /// <summary>
    /// The reading sits 50 right of the middle to leave room for the icon. It may be a single
    /// label, as for ammunition, or a row, as for the kill count.
    /// </summary>
    private static Image Gauge(Image icon, ISceneNode reading) => new Image(Theme.TrackSprite).Sized(400f, 116f)
        .Holding(icon.Centred(Anchor.Left, 50f, 4f), reading.Object.Centred(50f, 2f));
}
