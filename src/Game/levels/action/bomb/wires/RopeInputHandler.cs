using IResetable = SirenStreet.LomarHelper.IResetable;

namespace SirenStreet.BombDefuseLevel;

/// <summary>A press on a plug lifts it. It is then dragged to a socket, or sent to one by a second press.</summary>
public sealed class RopeInputHandler : Component, IResetable
{
    public const string PlugTag = "Plug", SocketTag = "PlugEnter";

    private const float Reach = 20f;

    public required Camera cam;
    public required RopeCollisionCalculator calculator;

    public RopeMovementController? selectedPlug { get; private set; }

    public void Reseting() => selectedPlug = null;

    protected override void OnUpdate()
    {
        if (selectedPlug is { IsInHand: false })
            selectedPlug = null;
        if (!Pointer.Pressed || !RopeGameManager.instance.IsThatState(RopeGameState.Play))
            return;

        calculator.anyInputPressed = true;
        if (Physics.CastRay(cam.ScreenToRay(Pointer.Position), Reach)?.Object is not { } hit)
            return;

        // One plug at a time: two on their way could each find the other in its socket.
        if (hit.Tag == PlugTag && (!calculator.anySelected || hit == selectedPlug?.Object))
        {
            selectedPlug = hit.Get<RopeMovementController>();
            selectedPlug.MoveTop();
        }
        else if (hit.Tag == SocketTag)
        {
            selectedPlug?.DropDown(hit.Position);
        }
    }
}
