namespace SirenStreet.Beatwalk;

// The stops that end in a chase or in a fight.
public sealed partial class CamController
{
    private const float ShakeSeconds = 0.1f, ShakeStrength = 0.15f;
    private const float FightMoveSeconds = 0.5f;

    private Tween? shake;

    public void OnContinueRunPressed() => selectedNpc?.SetToRun();

    public void SetToJumpCatch()
    {
        DetachReAttachParent(true);
        this.KillTweens();
        cinematicCamPosRot.ReSetTransformValues(Object, islocal: true);
        selectedNpc?.OnJumpCatched();
        if (selectedNpc is { isWanted: true } wanted)
            GameManager.instance.SetWantedPersonCaptured(wanted.wantedID);
    }

    public void SetToJumpFail()
    {
        selectedNpc?.OnJumpEscaped();
        DetachReAttachParent(true);
        this.KillTweens();
        cinematicCamPosRot.ReSetTransformValues(Object, islocal: true);
    }

    public void CameraShake()
    {
        if (shake is { IsPlaying: true })
            return;

        Vector3 rest = Object.LocalPosition;
        shake = Object.ShakePosition(ShakeStrength, ShakeSeconds).Then(() => Object.LocalPosition = rest);
    }

    public void OnRemainingArrestButtonsPressed() => DetachReAttachParent(true);

    public void RemainingArrestRePos() => (selectedNpc as NpcController)?.OnRemainingArrest();

    /// <summary>Steps back, so that the fight is in view.</summary>
    public void MoveBack()
    {
        if ((selectedNpc as NpcController)?.resistance is not { } fight)
            return;

        this.KillTweens();
        this.TweenPosition(fight.eye, FightMoveSeconds);
        this.TweenEuler(fight.angles, FightMoveSeconds);
    }
}
