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
    /// <remarks>
    /// The step goes to the fight's own eye, not a fixed step back and down from wherever the stop left the camera:
    /// the baton and the taser are held out between the suspect and that eye, and from a step of 0.9 m back and
    /// 0.6 m down they would hang at the edge of the picture with the hand that holds them cut off.
    /// </remarks>
    public void MoveBack()
    {
        if ((selectedNpc as NpcController)?.resistance is not { } fight)
            return;

        this.KillTweens();
        this.TweenPosition(fight.eye, FightMoveSeconds);
        this.TweenEuler(fight.angles, FightMoveSeconds);
    }
}
