/*
 * Builds the level's widgets, hands them to a BorderCarUIManager and lays them out on one canvas.
 * Build makes the widgets first because the manager takes references to them, then wires the
 * buttons, and places everything last. The manager itself is not put on the canvas: the caller
 * receives it with the screen and the damage layer.
 */
using SirenStreet.Rescue;

namespace SirenStreet.BorderCarShooting;

/// <summary>The interface of the car shooting, built round the rules that run it.</summary>
internal static class CarShootingHud
{
    public static (BorderCarUIManager Ui, Canvas Screen, SceneObject DamageLayer) Build(
        BorderCarLevelManager level, CarPool cars, FirstPersonRig rig, Sprite miniGunPicture)
    {
        Label killed = Ui.Label("0", 72f, Palette.Gold);
        Label total = Ui.Label("/0", 56f);
        Label ammo = Ui.Label("0", 72f);
        Image carIcon = Ui.Icon(Icons.Car, 130f);
        Meter reload = Ui.Dial(Theme.Yellow, 230f).Named("Reload").Hidden();
        HandHint hint = Ui.Hint(Gesture.Rub(new Vector2(1f, 0.35f), 360f), "").Centred(Anchor.Bottom, 0f, 520f);
        Plaque warning = Ui.Ribbon("", Theme.Red).Centred(Anchor.Top, 0f, -250f).PoppingIn();
        ChunkyButton watch = Ui.Button("", Icons.Video, Theme.Green).Sized(560f, 160f);
        ChunkyButton miniGunButton = Ui.ToolButton("", miniGunPicture, Theme.Yellow).Holding(Ui.VideoBadge());
        // The popup needs a close action before the manager exists, and the manager needs the
        // popup's label. The lambda reads this variable only when it is called, so it must be
        // assigned before the popup can be closed.
        BorderCarUIManager? built = null;
        PopupFrame offer = Ui.Popup("", 900f, () => built!.ClosePopUpPanel(),
            Ui.Icon(miniGunPicture, 420f).Centred(0f, 80f).Rocking(),
            watch.Centred(Anchor.Bottom, 0f, 150f));
        var damageLayer = new SceneObject("Damage numbers").Stretched();

        var ui = new BorderCarUIManager
        {
            lvManager = level,
            carpool = cars,
            inputManager = rig.Input,
            updateManager = rig.Frames,
            tutorialGO = hint.Object,
            tutorialTxt = hint.Label,
            gauges = new HudGauges
            {
                ammoText = ammo, reloadImage = reload, deathIcon = carIcon.Object, crossHair = rig.Crosshair,
            },
            killedEnemyText = killed,
            enemyTotalCountText = total,
            suspiciousGO = warning.Object,
            suspiciousText = warning.Label,
            upgradeButtonTxt = miniGunButton.Label,
            upgradePanelTxt = offer.Ribbon.Label,
            equipPanelTxt = watch.Label,
            miniGunButton = miniGunButton.Object,
            popUpButton = offer.Object,
        };
        built = ui;
        // The tool button and the popup's button share one handler, so a change to OpenMiniGun
        // affects both.
        miniGunButton.Clicking(ui.OpenMiniGun);
        watch.Clicking(ui.OpenMiniGun);

        // Both arrows are anchored to the bottom edge, so the heights that OffScreenMarkers writes
        // count up from there. The 900 is only a starting height, while the 80 inset from the side
        // stays.
        var markers = new OffScreenMarkers
        {
            cam = rig.Camera,
            cars = cars,
            left = Ui.Icon(Icons.ArrowLeft, 120f).Centred(Anchor.BottomLeft, 80f, 900f).Pulsing().Hidden().Object,
            right = Ui.Icon(Icons.ArrowRight, 120f).Centred(Anchor.BottomRight, -80f, 900f).Pulsing().Hidden().Object,
        };
        // The arrows hang under the markers' own object, so hiding an arrow leaves the component
        // that must show it again running. The reload dial is a child of the crosshair and keeps
        // centred on it.
        Canvas screen = Ui.Screen("Car shooting", UiOrder.Level,
            ui.gauges, damageLayer, markers.Stretched().Holding(markers.left, markers.right),
            rig.Crosshair.Holding(reload.Centred(0f, 0f)),
            Ui.TopRow("Status",
                Gauge(carIcon, Ui.Row("Count", 4f, killed, total)),
                Gauge(Ui.Icon(Icons.Bullets, 130f), ammo)),
            warning, hint,
            miniGunButton.Centred(Anchor.TopRight, -120f, -440f),
            offer);
        return (ui, screen, damageLayer);
    }

    /// <summary>
    /// The reading sits 50 right of the centre to leave room for the icon at the left edge.
    /// </summary>
    private static Image Gauge(Image icon, ISceneNode reading) => new Image(Theme.TrackSprite).Sized(400f, 116f)
        .Holding(icon.Centred(Anchor.Left, 50f, 4f), reading.Object.Centred(50f, 2f));
}
