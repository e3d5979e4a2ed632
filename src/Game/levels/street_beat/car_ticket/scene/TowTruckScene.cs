/*
 * Builds the tow truck from a pickup, an arm and a hook, and ties the tow clip to its controller.
 * The controller moves the whole truck, while the animator turns just the arm, with the hook as
 * its child. A car hung on the hook therefore follows both the lift and the drive away.
 */
namespace SirenStreet.CarTicket;

/// <summary>The tow truck: a pickup with a lifting arm over its tailgate and a hook at the end of it.</summary>
internal static class TowTruckScene
{
    private const string Arm = "Arm", StickToCar = "Stick to car";
    /// <summary>
    /// The hook event at 0.7 has to come before the controller's animationWaitTime of 1.6, or the
    /// truck would leave without the car; the clip's 1.4 also ends within that wait.
    /// </summary>
    private const float ClipSeconds = 1.4f, HookAt = 0.7f;

    /// <summary>Where the truck parks between tows, out of every camera's sight.</summary>
    public static readonly Vector3 Parked = new(0f, -20f, 0f);

    public static TowTruckController Build()
    {
        Car pickup = Cars.Make(new CarLook(CarBody.Pickup, Palette.Orange)
        {
            Stripe = Palette.Charcoal, Extras = CarExtras.LightBar,
        });
        pickup.LightBar.Enabled = true;
        float tail = -CarBody.Pickup.Length / 2f;
        // The arm's pole ends at (0, -0.45, -1.45), so the hook hangs 0.1 below its tip.
        var hook = new SceneObject("Hook", Piece.Of(Hook)).At(0f, -0.55f, -1.45f);
        SceneObject arm = new SceneObject(Arm, Piece.Of(ArmMesh), hook).At(0f, 1.05f, tail + 0.5f);
        var lift = new Animator()
            .State("Idle", Clip.Still(Pose.Rest))
            .State(TowTruckController.TowClip, Clip.Once(ClipSeconds)
                .Key(0f, Pose.Rest.Turn(Arm, 0f, 0f, 0f))
                .Key(HookAt, Pose.Rest.Turn(Arm, 14f, 0f, 0f), Ease.InOutQuad)
                .Key(ClipSeconds, Pose.Rest.Turn(Arm, -16f, 0f, 0f), Ease.OutQuad)
                .Event(HookAt, StickToCar));
        var truck = new TowTruckController { sphereHolder = hook, myAnimator = lift, wheels = pickup.Wheels };
        // Bound after the controller exists, since the handler is its own method.
        lift.On(StickToCar, truck.AnimEvent_OnStickToCar);
        pickup.Wheels.Enabled = false;
        // OnLevelInit records this pose, and each reset puts the truck back to it.
        return truck.Holding(pickup, lift.Holding(arm)).At(Parked);
    }

    private static void ArmMesh(MeshBuilder b)
    {
        b.Box(new Vector3(0f, 0f, 0.2f), new Vector3(0.5f, 0.3f, 0.5f), Palette.Charcoal, 0.06f);
        b.Cylinder(new Vector3(0f, 0f, 0f), new Vector3(0f, -0.45f, -1.45f), 0.09f, 0.07f, Palette.Gold);
        b.Cylinder(new Vector3(-0.2f, 0.05f, 0f), new Vector3(0.2f, 0.05f, 0f), 0.12f, Palette.Slate);
    }

    private static void Hook(MeshBuilder b)
    {
        b.Cylinder(Vector3.Zero, new Vector3(0f, -0.3f, 0f), 0.015f, Palette.Slate);
        b.Ring(new Vector3(0f, -0.38f, 0f), 0.07f, 0.022f, Palette.Charcoal, new Vector3(0f, 90f, 0f));
    }
}
