using SirenStreet.MoreUtils;
namespace SirenStreet.Beatwalk;

/// <summary>
/// A passer-by of the beat: turns to face the officer, shows a card, answers questions, hides things in its pockets,
/// and is cuffed and carried off, or bolts.
/// </summary>
public sealed class NpcController : NpcControllerBase
{
    private const float TurnSeconds = 1f;
    private const float ChaseSpeed = 10f;
    private const float LeapReach = 4.1f, LeapSeconds = 0.5f;
    private const float CartStart = 20.32f, CartStop = 2.32f, CartEnd = 18f;
    private const float CartInSeconds = 1f, CartOutSeconds = 3f;

    public required NPCIDCartData myID;
    public required NPCDialogs myDialog;
    public SceneObject? partnerNpc;

    /// <summary>
    /// Run speeds in the chase, for a lead over the officer from <see cref="distanceMin"/> to the max. The officer
    /// runs at 10, so the suspect settles a few metres ahead, within reach of the leap at the end.
    /// </summary>
    public float speedMin = 8.8f, speedMax = 11f;

    public float distanceMin = 1.2f, distanceMax = 4f;
    public ContrabandItemController[] myContraBands = [];
    public required SceneObject handCuffs;
    public required PoliceMovementRoadController runRoadController;
    public required CharCatherController charCatherController;
    public required Person figure;

    /// <summary>Where the aim can find it, as a standing body of this radius.</summary>
    public float aimRadius = 0.45f;

    /// <summary>For one who resists: the tools that subdue them.</summary>
    public Resistance? resistance;

    public bool isDontTurnToFaceCop;
    public SceneObject? closeObj;

    private PositionRotationValues startPosRot = null!;
    private Routine? coCurrentRunRoutine;
    private SceneObject currentParent = null!;
    private Vector3 targetLookPos;

    private const float BodyBottom = 0.3f, BodyTop = 1.75f;

    private bool isTargetable;

    /// <summary>While off, the aim passes through it: from the talk position on, and once it is settled.</summary>
    public override bool IsTargetable => isTargetable && Object.IsLive;

    public Animator mAnimator => figure.Animator;

    public override void OnLevelInit()
    {
        this.KillTweens();
        Object.Show();
        partnerNpc?.Show();
        isLastNPC = false;
        currentParent = Object.Parent!;
        if (isVIDEO || isRemaining)
            PlaceVideoIcon();

        charCatherController.OnCharCatcherINIT();
        figure.Show();
        isTargetable = true;
        startPosRot = new PositionRotationValues(Object, isLocal: true);
        handCuffs.Hide();
        foreach (ContrabandItemController item in myContraBands)
            item.OnLevelInit();
        figure.Face.Talking = false;
        figure.Face.Mood = myID.isCriminal ? Mood.Sly : Mood.Smile;
        mAnimator.Play("Idle");
        runRoadController.OnLevelInit(isrunner);
        runRoadController.policeRef = Object;
    }

    public override void OnLevelReset()
    {
        coCurrentRunRoutine?.Stop();
        this.KillTweens();
        Object.SetParent(currentParent ?? Object.Parent);
        isTargetable = true;
        runRoadController.OnLevelReset();
        startPosRot?.ReSetTransformValues(Object, islocal: true);
        foreach (ContrabandItemController item in myContraBands)
            item.OnLevelReset();
    }

    /// <summary>Takes the texts that the layout gives this passer-by.</summary>
    public void SetItemIDs(TalkingCharData data)
    {
        myID.npcCrime_2 = Localizator.Localize(data.crimeID_1);
        myID.npcCrime_3 = Localizator.Localize(data.crimeID_2);
        foreach ((int step, TalkingCharDialogData texts) in data.talkingCharDialogDatas.Index())
        {
            QuestionAnswerDoubles pair = myDialog.questionAnswerDoubles[step];
            foreach ((int reply, int id) in texts.dialogsIDs.Index())
                pair.selectableDialog[reply].dialog = Localizator.Localize(id);
            if (texts.answerID != -1)
                pair.answer = Localizator.Localize(texts.answerID);
        }
    }

    public override void SetToTalkPosition(SceneObject camTransform)
    {
        isTargetable = false;
        closeObj?.Hide();

        // As for a car: the icon has found its VIP, and from close by it would stand over the card and the offer.
        if (isVIDEO || isRemaining)
            StreetCop_GameManager.Instance.GetVidIcon().Position = new Vector3(0f, -5f, 0f);
        targetLookPos = camTransform.Position with { Y = Object.Position.Y };
        if (isDontTurnToFaceCop)
            return;

        mAnimator.Play("Talk");
        Object.TweenLookAt(targetLookPos, TurnSeconds, yawOnly: true);
    }

    public override void OnCamFocused()
    {
        IDCartController.Instance.SetIDCart(myID);
        NpcDialogController.Instance.SetConversationData(myDialog);
    }

    public override void OnStartTalk() => figure.Face.Talking = true;

    public override void SetToSearch()
    {
        mAnimator.Play("Search");
        figure.Face.Talking = false;
        figure.Face.Mood = myID.isCriminal ? Mood.Nervous : Mood.Smile;
        foreach (ContrabandItemController item in myContraBands)
            item.SetContrabandActive(true);
    }

    public override void SetToIdle()
    {
        this.KillTweens();
        startPosRot.ReSetTransformValues(Object, islocal: true);
        figure.Face.Talking = false;
        figure.Face.Mood = Mood.Joy;
        mAnimator.Play("Wave");
    }

    public override void CloseContraband()
    {
        foreach (ContrabandItemController item in myContraBands)
            item.CloseObject();
    }

    public override bool IsCriminal() => myID.isCriminal;

    // The body is a standing segment.
    public override float AimGap(Ray beam, float reach)
    {
        Vector3 feet = Object.Position;
        float best = float.PositiveInfinity;
        for (float y = BodyBottom; y <= BodyTop; y += 0.15f)
            best = MathF.Min(best, GapFrom(beam, feet + Vector3.Up * y, reach));
        return best - aimRadius;
    }

    public override void OnHandCuffs()
    {
        if (isVIDEO)
            QuestSystem.Instance.LogQuest(QuestEnum.QuestID.QuestID_12);
        closeObj?.Hide();
        FaceTheOfficer();
        handCuffs.Show();
        mAnimator.Play("HandCuffPose");
        figure.Face.Mood = Mood.Shocked;
        SoundManager.instance.Play(WhichSound.Kelepce);
    }

    public override void SendCartMoverCop()
    {
        (Vector3 p, Vector3 f) = (Object.Position, Object.Forward);
        SceneObject cart = StreetCop_GameManager.Instance.cartMoverPolice;
        cart.CompleteTweens();
        handCuffs.Hide();
        figure.Face.Mood = Mood.Sad;
        if (Chance.Range(0, 3) != 0)
        {
            mAnimator.Play(StreetCop_GameManager.Instance.GetFightCop(Object));
            return;
        }

        cart.Show();
        cart.Position = p - CartStart * f;
        cart.LookAt(p);
        cart.TweenPosition(p - CartStop * f, CartInSeconds).Eased(Ease.OutQuad).Then(() =>
        {
            Object.SetParent(cart.Find("Seat") ?? cart);
            mAnimator.CrossFade("T-Pose@FallToCart", 0.1f);
            cart.TweenPosition(p + CartEnd * f, CartOutSeconds).Eased(Ease.InQuad)
                .Then(() => Object.SetParent(currentParent));
        });
    }

    public override void SetPartner() => partnerNpc?.Hide();

    public override void SetToRunStart()
    {
        runRoadController.SetRunPath();
        figure.Face.Talking = false;
        figure.Face.Mood = Mood.Shocked;
        charCatherController.OnCharCatcherStart();
        mAnimator.Set("RunSpeed", 1f);
        runRoadController.isActive = true;
        coCurrentRunRoutine?.Stop();
        coCurrentRunRoutine = Run(RunBurst.FadeOut(runRoadController, mAnimator, "RunSpeed",
            () => runRoadController.isActive = false));
    }

    public override void SetToRun()
    {
        coCurrentRunRoutine?.Stop();
        figure.Face.Talking = false;
        figure.Face.Mood = Mood.Nervous;
        charCatherController.OnCharCatcherStart();
        mAnimator.Set("RunSpeed", 1f);
        runRoadController.currentSpeed = ChaseSpeed;
        runRoadController.isActive = true;
    }

    public override void OnJumpCatched()
    {
        // However far ahead the suspect was, the leap lands on him.
        runRoadController.isActive = false;
        SceneObject cop = CharController.Instance.policeMover.policeRef;
        Object.TweenPosition(cop.Position + cop.Forward * LeapReach, LeapSeconds).Eased(Ease.OutQuad);
        figure.Face.Mood = Mood.Dazed;
        charCatherController.SetCaught();
    }

    public override void OnJumpEscaped()
    {
        runRoadController.isActive = false;
        figure.Hide();
    }

    /// <summary>Backs off, scared, before the fight.</summary>
    public void OnRemainingArrest()
    {
        resistance?.knife.Show();
        mAnimator.Play("scare");
        figure.Face.Mood = Mood.Angry;
        closeObj?.Hide();
        FaceTheOfficer();
    }

    protected override void OnUpdate()
    {
        if (!runRoadController.isActive)
            return;

        runRoadController.MoveOnPath();
        float lead = Vector3.Distance(Object.Position, CharController.Instance.policeMover.policeRef.Position);
        float share = Maths.Clamp01((lead - distanceMin) / (distanceMax - distanceMin));
        runRoadController.currentSpeed = coCurrentRunRoutine is { IsRunning: true }
            ? runRoadController.currentSpeed
            : speedMin + share * (speedMax - speedMin);
    }

    private void FaceTheOfficer()
    {
        this.KillTweens();
        Object.LookAt(targetLookPos);
    }

    private void PlaceVideoIcon()
    {
        SceneObject icon = StreetCop_GameManager.Instance.GetVidIcon();
        icon.Position = Object.Position + Vector3.Up * videoIconUpAmount;
        Vector3 sight = (CamController.Instance.Object.Position - icon.Position).Flat;
        icon.Rotation = sight == Vector3.Zero ? Quaternion.Identity : Quaternion.Facing(-sight);
    }

    /// <summary>Puts away what a fight lost to the knife leaves out: the tools, its screen, the drawn knife.</summary>
    public void PutFightAway()
    {
        if (resistance is not { } fight)
            return;

        fight.tray.Reset();
        fight.knife.Hide();
    }

    /// <summary>The fight with one who resists, laid out where they stand, in the world's own frame.</summary>
    /// <param name="eye">Where the camera watches the fight from, and <paramref name="angles"/> how it looks.</param>
    public sealed record Resistance(FightTray tray, Animator suspect, SceneObject knife, Vector3 eye, Vector3 angles);
}
