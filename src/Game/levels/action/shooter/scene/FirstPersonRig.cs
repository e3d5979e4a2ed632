namespace SirenStreet.Rescue;

/// <summary>
/// The player's eyes and hands: a drag turns the aim point, the view follows it, and the arms hang below the view.
/// Build it, put <see cref="Root"/> where the player stands, and wire it with <see cref="Wire"/>.
/// </summary>
public sealed class FirstPersonRig
{
    private const float AimDistance = 40f;
    private const float ShotKick = 0.6f;

    public FirstPersonRig(Camera camera, RotationRestrictions limits, float eyeHeight)
    {
        Camera = camera;
        Crosshair = new Image(Crosshairs.Ring).Named("Crosshair").Sized(170f).Centred(Anchor.BottomLeft);
        Aim = new SceneObject("Aim point").At(0f, 0f, AimDistance);
        Turning = new SceneObject("Turning", Aim);
        Lean = new SceneObject("Lean");
        Eye = new SceneObject("Eye");
        Follower = new SceneObject("Follower", Lean.Holding(Eye));
        Motion = new SceneObject("Motion");
        Arm = new ArmHandler
        {
            rHandPivot = new SceneObject("Right hand pivot").Under(Motion),
            lHandPivot = new SceneObject("Left hand pivot").Under(Motion),
            motionPivot = Motion,
            coverTransform = new SceneObject("Stance"),
            standY = eyeHeight,
            coverY = eyeHeight - 1.35f,
        }.Holding(Motion);
        Arms = new SceneObject("Arms", Arm).Under(Eye);
        Arm.coverTransform.At(0f, eyeHeight, 0f).Holding(Turning, Follower);
        Root = Arm.coverTransform.Named("Player");
        Rotator = new PlayerRotator
        {
            cam = camera,
            coverCamera = Eye,
            lookatTarget = Aim,
            lookatFollower = Follower,
            lookatLeanTransform = Lean,
            rotatingObject = Turning,
            crosshairTransform = Crosshair.Object,
            inputs = limits,
        };
        Arm.playerRotator = Rotator;
        Rays = new RayManager { aimTransform = Aim, eye = Eye };
        Systems = new SceneObject("Player systems", Input, Frames, Rotator, Rays);
    }

    public Camera Camera { get; }

    /// <summary>Where the player stands; it ducks in cover.</summary>
    public SceneObject Root { get; }

    /// <summary>The camera goes here for the first-person view.</summary>
    public SceneObject Eye { get; }

    /// <summary>The arms with the gun: hide them while the camera is elsewhere.</summary>
    public SceneObject Arms { get; }

    public SceneObject Aim { get; }
    public SceneObject Turning { get; }
    public SceneObject Follower { get; }
    public SceneObject Lean { get; }
    public SceneObject Motion { get; }
    public ArmHandler Arm { get; }
    public PlayerRotator Rotator { get; }
    public RayManager Rays { get; }
    public RescueInputManager Input { get; } = new();
    public RescueUpdate Frames { get; } = new();
    public Image Crosshair { get; }

    /// <summary>The relays, the rotator and the ray: put it anywhere in the level.</summary>
    public SceneObject Systems { get; }

    /// <summary>Joins the pointer to the aim and the trigger, and the gun to the bullets.</summary>
    public void Wire(BulletPool bullets)
    {
        Frames.OnUpdateTick += Input.OnFrame;
        Frames.OnFixedUpdateTick += Rotator.OnFixedUpdate;
        Frames.OnFixedUpdateTick += Rays.OnFixedUpdate;
        Input.OnMouseDown += Rotator.OnMouseInputDown;
        Input.OnMouseDrag += Rotator.OnMouseInputDrag;
        Input.OnMouseDrag += Rays.OnMouseDragEvent;
        Input.OnMouseDrag += Arm.WeaponFire;
        Input.OnMouseUp += Rays.OnMouseUpEvent;
        Input.OnMouseUp += Arm.TakeCoverForced;
        Arm.OnWeaponReloadStart += Input.OnWeaponReload;
        Arm.OnWeaponFire += bullets.GetBulletFromPool;
        Arm.OnWeaponFire += _ => Rotator.Recoil(ShotKick);
    }

    /// <summary>Puts a gun in the hands: the mini-gun at the hip, any other in the hand.</summary>
    public void Equip(RescueWeaponHolder gun)
    {
        if (gun.GetWeaponID == GunCatalogue.MiniGunId)
            Arm.EquipMiniGun(gun);
        else
            Arm.EquipWeapon(gun);
        Rays.ResetSystem(gun);
    }
}
