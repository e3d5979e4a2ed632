/*
 * Runs a stop as a chain of timed moves: CharFindCollider calls FocusOnChar once its aim bar is
 * full, OnFocusDone opens a panel when the flight is over, and the decision enters SetToLetGo,
 * SetToSearchSuspect or SetToArrest. Unless the passer-by bolts, the stop ends in WalkOn, or in
 * EndTheWalk after the last one. selectedNpc is the subject throughout, and isActive is off
 * meanwhile so that OnUpdate does not steer against the tweens. The camera changes parent on the
 * way, while its saved poses are local to its first parent, so it must be reattached there before
 * it returns to one.
 */
using SirenStreet.MoreUtils;
using SirenStreet.NuskInterfaces;
using DragMovement = SirenStreet.MoreUtils.DragMovement;

namespace SirenStreet.Beatwalk;

/// <summary>
/// The street beat's camera, and the director of every stop: follows the aim while the officer walks, flies to the
/// passer-by the aim has locked, opens the right panel, and plays each decision out before the walk goes on.
/// </summary>
public sealed partial class CamController : Component, ILevelItem
{
    private const float FocusDelay = 0.15f;
    private const float ReturnSeconds = 1f;
    private const float CloseUpSeconds = 0.5f, SearchBackSeconds = 1.75f;
    private const float CuffSeconds = 1.5f, ArrestReturnSeconds = 0.35f, RunnerReturnSeconds = 0.5f;
    private const float LastArrestSeconds = 2.5f;

    public static CamController Instance { get; private set; } = null!;

    public required SceneObject trackedObject;
    public required SceneObject verticalTrackedObject;
    public float trackSpeed = 4f;
    public float upPositioner;
    public required SceneObject markerRtra;
    public float focusUpOffset = 1.3f;
    public float distanceOffset = 2.6f;
    public float movementTime = 1f;
    public float minY = 0.8f;
    public float handCloseupDistance = 1.1f;
    public float searchXOffset = 0.35f;
    public required SceneObject searchHandsAnimator;
    public required Camera mCamera;
    public required CharFindCollider characterFindCollider;
    public required StreetCop_UIManager streetCop_UIManager;

    /// <summary>Where the camera is left for the end of a chase, near the officer's landing.</summary>
    public PositionRotationValues cinematicCamPosRot = new(new Vector3(-6.34f, 4.62f, 1.87f), new Vector3(30f, 105f,
        0f));

    public NpcControllerBase? selectedNpc;
    public ContrabandItemController? selectedContraband;
    public bool isDragMovementActive;
    public bool isActive;

    private DragMovement? dragMovement;
    /// <summary>
    /// Local pose at the moment of the last focus, to which a release or a cuffing returns the
    /// camera; until the first focus it is the same object as startPosRot.
    /// </summary>
    private PositionRotationValues onCameraFocusPosRot = null!;
    private PositionRotationValues startPosRot = null!;
    private SceneObject startParent = null!;
    /// <summary>
    /// World position of the camera before it leans in to search, kept so that
    /// OnContrabandBarFilled can bring it back out.
    /// </summary>
    private Vector3 talkPositionRef;
    private SceneObject levelRef = null!;
    private Routine? tempRoutine, charOpenUIRoutine;

    public void OnLevelInit()
    {
        Instance = this;
        characterFindCollider.OnLevelInit();
        characterFindCollider.AssingCamController(this);
        charOpenUIRoutine?.Stop();
        tempRoutine?.Stop();
        PutSlipAway();
        this.KillTweens();
        isActive = true;
        (selectedNpc, selectedContraband) = (null, null);
        // The drag does not exist before the first search, hence the null check here and in the
        // other methods that lock it.
        dragMovement?.isInputLocked = true;
        searchHandsAnimator.Hide();
        isDragMovementActive = false;
        // Parent and start pose are taken on the first init only. Later inits reattach and restore
        // them, in that order because the pose is local to this parent.
        startParent ??= Object.Parent!;
        Object.SetParent(startParent);
        startPosRot ??= new PositionRotationValues(Object, isLocal: true);
        startPosRot.ReSetTransformValues(Object, islocal: true);
        onCameraFocusPosRot = startPosRot;
        levelRef = StreetCop_GameManager.Instance.GetCurrentLevelManagerTransform();
    }

    public void OnLevelReset()
    {
        isActive = false;
        charOpenUIRoutine?.Stop();
        tempRoutine?.Stop();
        PutSlipAway();
        characterFindCollider.OnLevelReset();
        isDragMovementActive = false;
        // Tweens and routines have to be stopped before the pose is restored, or one still running
        // would move the camera off it again.
        this.KillTweens();
        Object.SetParent(startParent);
        startPosRot.ReSetTransformValues(Object, islocal: true);
    }

    public void SetActive(bool value) => isActive = value;

    public void SetContraband(ContrabandItemController item) => selectedContraband = item;

    public void OnOpenTalk() => selectedNpc?.OnStartTalk();

    public bool GetCriminal() => selectedNpc?.IsCriminal() == true;

    public void DetachReAttachParent(bool toStart) => Object.SetParent(toStart ? startParent : levelRef);

    public void FocusOnChar(NpcControllerBase npc)
    {
        (selectedNpc, isActive) = (npc, false);
        StreetCop_GameManager.Instance.SendTutorialArrowToNext();
        // Has to be read before the parent changes below, because the return tweens apply it in
        // the frame of the walking parent.
        onCameraFocusPosRot = new PositionRotationValues(Object, isLocal: true);
        QuestSystem.Instance.LogQuest(QuestEnum.QuestID.QuestID_29);
        // A car takes over here: the camera neither flies nor schedules OnFocusDone, so no panel
        // is opened from this method.
        if (npc is CarTicket.CarDefinition car)
        {
            car.TurnChar();
            return;
        }

        DetachReAttachParent(false);
        (Vector3 destination, Quaternion facing) = FocusPose(Object.Position, npc.Object.Position);

        charOpenUIRoutine?.Stop();
        // Timed to the end of the flight below, which starts after FocusDelay and lasts
        // movementTime: with the defaults, 0.15 + 1 = 1.15 s.
        charOpenUIRoutine = After(movementTime + FocusDelay, OnFocusDone);
        After(FocusDelay, () =>
        {
            this.TweenPosition(destination, movementTime).Eased(Ease.InOutQuad);
            this.TweenRotation(facing, movementTime).Eased(Ease.InOutQuad);
        });
    }

    /// <summary>
    /// Where a focus takes the camera from <paramref name="eye"/>: straight on towards a point above the feet at
    /// <paramref name="npc"/>, until it is <see cref="distanceOffset"/> from them across the ground, and looking at it.
    /// </summary>
    public (Vector3 Place, Quaternion Facing) FocusPose(Vector3 eye, Vector3 npc)
    {
        Vector3 aim = npc + Vector3.Up * focusUpOffset;
        // The distance is measured over the ground but travelled along the sight line. With the
        // eye level with the aim point and 10 m away, travel is 10 - 2.6 = 7.4 m; from nearer than
        // 2.6 m it is negative and the camera backs off. A sloping line leaves slightly more than
        // 2.6 m.
        float travel = (npc - eye).Flat.Length() - distanceOffset;
        Vector3 place = eye + travel * (aim - eye).Unit;
        return (place, Quaternion.Facing(aim - place));
    }

    /// <summary>Where the hand search starts, leaning in from a pose.</summary>
    public Vector3 CloseUp(Vector3 place, Quaternion facing) => place + facing * Vector3.Forward * handCloseupDistance;

    /// <summary>
    /// How far the search drag moves the camera, in its parent's frame, about where the first search of all began.
    /// </summary>
    public (Vector2 Min, Vector2 Max) SearchBounds(Vector3 firstStart) => (
        new Vector2(firstStart.X - searchXOffset, firstStart.Y - minY),
        new Vector2(firstStart.X + searchXOffset, firstStart.Y));

    /// <summary>
    /// Needs a selected passer-by, who is read again when the return is over to see whether the
    /// walk ends here.
    /// </summary>
    public void SetToLetGo()
    {
        dragMovement?.isInputLocked = true;
        isDragMovementActive = false;
        searchHandsAnimator.Hide();
        // OnFocusDone made the camera a child of the passer-by, and SetToIdle can snap that body
        // back to its starting pose, so the camera leaves it first.
        DetachReAttachParent(true);
        selectedNpc!.SetToIdle();
        CloseContraband();
        // Clears any move still under way, such as the lean into a search, so that it does not
        // compete with the return.
        this.KillTweens();
        ReturnTo(onCameraFocusPosRot, ReturnSeconds).Then(() =>
        {
            if (selectedNpc!.isLastNPC)
            {
                GameManager.instance.ShowSuccessPanel(streetCop_UIManager.GetSuccessAmount(), 0.25f);
                EndTheWalk();
                return;
            }

            WalkOn();
        });
    }

    public void SetToSearchSuspect()
    {
        searchHandsAnimator.Show();
        selectedNpc!.SetOutline(false);
        selectedNpc.SetToSearch();
        // Must be stored before the lean, since CloseUp moves the camera 1.1 m forward by default.
        talkPositionRef = Object.Position;
        this.KillTweens();
        this.TweenPosition(CloseUp(Object.Position, Object.Rotation), CloseUpSeconds).Then(() =>
        {
            (Vector2 min, Vector2 max) = SearchBounds(Object.LocalPosition);
            // Created once, so later searches reuse the bounds of the first. A first start at
            // local (0.1, 1.4) gives X from -0.25 to 0.45 and Y from 0.6 to 1.4: the hands begin
            // at the top and can only go down from there.
            dragMovement ??= new DragMovement(Object, min.X, max.X, min.Y, max.Y, 100f, 3f,
                DragMovement.MovementType.XY)
            { isNegatedX = true };
            dragMovement.isInputLocked = false;
            isDragMovementActive = true;
            // Switches the beam from passers-by to pockets and turns it back on, as filling the
            // aim bar had turned it off. Done after the lean, so nothing is found on the way in.
            characterFindCollider.isOnNPC = false;
            characterFindCollider.isOnSearch = true;
            streetCop_UIManager.ShowSearchHint(true);
        });
    }

    public void OnContrabandBarFilled()
    {
        isDragMovementActive = false;
        dragMovement?.isInputLocked = true;
        // Stops the beam first, so that backing away cannot drop this item or select another.
        characterFindCollider.isOnSearch = false;
        selectedContraband?.SetOutline(false);
        // The item becomes a child of the camera and so travels back with it. Its own move takes
        // 1.5 s by default, inside the 1.75 s of the step back, so it is in place when the choices
        // appear.
        selectedContraband?.ChangeObjectToParent(Object);
        searchHandsAnimator.Hide();
        streetCop_UIManager.SetContrabandBar(false, "");
        streetCop_UIManager.ShowSearchHint(false);
        this.TweenPosition(talkPositionRef, SearchBackSeconds).Then(streetCop_UIManager.SetSearchContrabandSelections);
    }

    public void CloseContraband()
    {
        characterFindCollider.OnContrabandExit();
        // With an item selected, just that one is hidden; otherwise the passer-by is asked to put
        // away whatever it carries.
        if (selectedContraband is { } held)
            held.CloseObject();
        else
            selectedNpc?.CloseContraband();
        selectedContraband = null;
    }

    /// <summary>True when the passer-by bolts.</summary>
    public bool SetToArrest()
    {
        dragMovement?.isInputLocked = true;
        isDragMovementActive = false;
        searchHandsAnimator.Hide();
        streetCop_UIManager.ShowSearchHint(false);
        isActive = false;
        QuestSystem.Instance.LogQuest(QuestEnum.QuestID.QuestID_2);
        CloseContraband();
        // Held in a local so that the delayed steps of the arrest act on this passer-by whatever
        // the field holds by then.
        NpcControllerBase npc = selectedNpc!;
        if (!npc.isrunner)
        {
            ArrestNotRunner(npc);
            // Cuffing captures a wanted person at once, whereas a runner is counted in
            // SetToJumpCatch, if the leap succeeds.
            if (npc.isWanted)
                GameManager.instance.SetWantedPersonCaptured(npc.wantedID);
            return false;
        }

        // selectedNpc stays set on this path, because OnContinueRunPressed, SetToJumpCatch and
        // SetToJumpFail still act on the runner.
        npc.SetToRunStart();
        DetachReAttachParent(true);
        this.KillTweens();
        // Goes to the level's starting pose rather than the pose of the last focus, which was
        // turned towards wherever the player was aiming.
        ReturnTo(startPosRot, RunnerReturnSeconds).Then(() =>
        {
            DetachReAttachParent(true);
            startPosRot.ReSetTransformValues(Object, islocal: true);
            GameManager.instance.RequestEndGame(true);
        });
        return true;
    }

    public void OnArrestNotRunnerContinue()
    {
        // Before the walk goes on, which forgets who was arrested.
        selectedNpc?.SetPartner();
        WalkOn();
    }

    private void OnFocusDone()
    {
        if (selectedNpc is not { } npc)
        {
            Log.Error("Selected NPC is NULL Something is went wrong_1");
            return;
        }

        // Comes before the panels: for an NpcController this fills the card and loads the
        // conversation.
        npc.OnCamFocused();
        // The VIP flag wins if both are set. In these two cases the camera joins the passer-by
        // only in the callback; an ordinary stop does so at once.
        if (npc.isVIDEO)
        {
            streetCop_UIManager.SetVipUI(() =>
            {
                Object.SetParent(npc.Object);
                streetCop_UIManager.SetSelections(true, false);
            });
        }
        else if (npc.isRemaining)
        {
            streetCop_UIManager.SetRemainingVipUI(() =>
            {
                Object.SetParent(npc.Object);
                streetCop_UIManager.SetArrestPanel(true);
                streetCop_UIManager.SetRemainingPanel(false);
            });
        }
        else
        {
            Object.SetParent(npc.Object);
            streetCop_UIManager.SetSelections(true, false);
        }
    }

    private void ArrestNotRunner(NpcControllerBase npc)
    {
        npc.OnHandCuffs();
        tempRoutine?.Stop();
        tempRoutine = After(CuffSeconds, () =>
        {
            npc.SendCartMoverCop();
            // The cart may take the passer-by as its child a second later, and a camera still
            // attached to the body would be carried off with it.
            DetachReAttachParent(true);
            this.KillTweens();
            ReturnTo(onCameraFocusPosRot, ArrestReturnSeconds).Then(() =>
            {
                if (!npc.isLastNPC)
                {
                    // The walk resumes through the callback handed to the ad call, not from here.
                    AdManager.ShowIntersititial(true, OnArrestNotRunnerContinue, false);
                    return;
                }

                // The last arrest is seen through to the van or the takedown before the panel covers it.
                GameManager.instance.ShowSuccessPanel(streetCop_UIManager.GetSuccessAmount(), LastArrestSeconds);
                EndTheWalk();
            });
        });
    }

    private void WalkOn()
    {
        CharController.Instance.SetSpeedStatus(2);
        CharController.Instance.SetActive(true);
        // Must precede OnCharArrestNLetgo, which forgets the collider's passer-by without
        // switching the outline off.
        characterFindCollider.OnNPCExit();
        characterFindCollider.OnCharArrestNLetgo();
        selectedNpc = null;
        isActive = true;
    }

    private void EndTheWalk()
    {
        characterFindCollider.OnCharArrestNLetgo();
        // OnCharArrestNLetgo has just turned the beam on for another walk, so it is turned off
        // again after it, not before.
        characterFindCollider.isOnSearch = false;
        selectedNpc = null;
    }

    /// <summary>
    /// Both tweens last equally long, so the returned one stands for the whole move. The caller
    /// must already have attached the parent that the pose is local to.
    /// </summary>
    private Tween ReturnTo(PositionRotationValues pose, float seconds)
    {
        this.TweenLocalPosition(pose.Position, seconds);
        return this.TweenLocalEuler(pose.Rotation, seconds);
    }

    protected override void OnUpdate()
    {
        if (isDragMovementActive)
        {
            // SetToSearchSuspect creates the drag before raising the flag, which is what allows
            // the unchecked access here and in OnPhysicsStep.
            dragMovement!.MyUpdate();
            searchHandsAnimator.Get<BodySearchAnimEventController>().SetSearch(Pointer.Held);
        }

        if (!isActive)
            return;

        Vector3 way = trackedObject.Position - Object.Position;
        // With the tracked object at the camera's own position there is no direction to face, so
        // the rotation is left as it is.
        if (way.Length() > 1e-5f)
        {
            // Closes a share of the remaining turn each frame: at speed 4 and 60 frames a second,
            // about 7%. The clamp keeps a long frame from overshooting.
            Vector3 forward = Vector3.Blend(Object.Forward, way.Unit, Maths.Clamp01(trackSpeed * Time.Delta));
            Object.Rotation = Quaternion.Facing(forward);
        }

        Vector3 mark = mCamera.WorldToScreen(verticalTrackedObject.Position + Vector3.Up * upPositioner);
        // Measured from the middle of the screen, so a point projected there puts the marker at
        // (0, 0).
        markerRtra.Rect.AnchoredPosition = mark.XY - Screen.Centre;
    }

    protected override void OnPhysicsStep()
    {
        if (isDragMovementActive)
            dragMovement!.MyFixedUpdate();
    }
}
