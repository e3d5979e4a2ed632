/*
 * Turns a horizontal drag into a target yaw, measured from where the press began, while every
 * update moves the station part of the way there, so it keeps easing after release. Straighten
 * resets yaw and target together, or the next update would turn the station back.
 */
namespace SirenStreet;

/// <summary>Turns the station and everything on its turntable when the diorama is dragged sideways.</summary>
public sealed class PoliceStationRotate : Component
{
    private const float DegreesPerSwipe = 40f;
    private const float Follow = 0.4f;

    public required SceneObject station;
    public required PointerArea area;
    public float swipeWidth = 500f;

    private float startRot;
    private Vector2 startMousePos;
    private float targetYaw;

    public bool IsTurning { get; private set; }

    public static PoliceStationRotate On(SceneObject station)
    {
        var area = new PointerArea { DragAxis = UiAxis.Horizontal };
        var turntable = new PoliceStationRotate { station = station, area = area };
        turntable.Named("Turntable").With(area).Sized(Screen.Width, 700f).Centred(0f, 60f);
        return turntable;
    }

    /// <summary>Faces the front again, as the rank-up wants.</summary>
    public void Straighten() => (station.LocalEuler, targetYaw, IsTurning) = (Vector3.Zero, 0f, false);

    protected override void OnWake()
    {
        // Starts from the target, not the current yaw, so a press during easing keeps the turn
        // still owed.
        area.Down += pointer => (IsTurning, startRot, startMousePos) = (true, targetYaw, pointer);
        area.Up += _ => IsTurning = false;
    }

    protected override void OnUpdate()
    {
        if (IsTurning && Pointer.Held)
            targetYaw = startRot + (startMousePos.X - Pointer.Position.X) * DegreesPerSwipe / swipeWidth;
        float yaw = station.LocalEuler.Y;
        // Wraps the gap to between -180 and 180 for the shorter way round: target 10 and yaw 350
        // give -340, then 200, then 20.
        float behind = ((targetYaw - yaw) % 360f + 540f) % 360f - 180f;
        if (MathF.Abs(behind) > 0.01f)
            station.LocalEuler = new Vector3(0f, yaw + behind * Follow, 0f);
    }
}
