/*
 * Builds the x-ray lens as one hidden object tree and ties it to its controller. The lens camera
 * renders into a square texture and the glass shows that same texture, so what the camera sees
 * appears inside the rim. Controller hands the objects made in the constructor to the component
 * that it adds to Root, so dragging, gauge and camera all act on the parts in this tree.
 */
using SirenStreet.MoreUtils;
using static SirenStreet.WeaponLayout;

namespace SirenStreet;

/// <summary>The x-ray lens: its frame, its glass with the picture of its own camera, and its gauge.</summary>
internal sealed class LensParts
{
    private const int Pixels = 512;

    private readonly Camera xray;
    private readonly SceneObject middle = new("Middle");
    private readonly Image fill =
        new Image(Theme.RingSprite, Palette.Green) { FillMode = FillMode.Clockwise }.Sized(200f);
    private readonly SceneObject gauge;

    public LensParts()
    {
        var picture = new RenderTexture(Pixels, Pixels);
        // The mask is the single bit 1 << 9, so this camera draws just the ghosts and shadows on
        // that layer; the scene's main camera masks out the same bit.
        xray = new Camera
        {
            Target = picture, LayerMask = 1 << WeaponProps.XrayLayer, FieldOfView = 16f,
            Background = Color.Hex(0x0B1633), Near = 0.05f,
        };
        Glass = new Model(WeaponProps.Glass) { Texture = picture, Unlit = true, CastsShadow = false };
        gauge = new SceneObject("Gauge",
            new Image(Theme.RingSprite, Palette.Ink.WithAlpha(0.5f)).Sized(200f), fill)
            .With(new WorldCanvas { FacesCamera = true, DrawsOnTop = true }).Sized(200f).Scaled(0.0004f)
            .At(0.12f, 0.1f, 0f);
        Root = new SceneObject("Lens", WeaponProps.LensFrame(), Glass, middle, xray, gauge).At(LensRest).Hidden();
    }

    public SceneObject Root { get; }
    public Model Glass { get; }

    public Cb_MurderWeaponXrayController Controller(Cb_MurderWeaponLevelManager level, Camera main) =>
        Root.Add(new Cb_MurderWeaponXrayController
        {
            dragMovementData = new WeaponDragData(Root, -LensReach.X, LensReach.X, -LensReach.Y, LensReach.Y,
                DragPixels, DragRate, DragMovement.MovementType.XY),
            _levelManager = level,
            worldCanvasTransform = gauge,
            worldCanvasFillImage = fill,
            middlePointToRay = middle,
            xrayCamera = xray.Object,
            mainCam = main.Object,
            restPosition = LensRest,
        });
}
