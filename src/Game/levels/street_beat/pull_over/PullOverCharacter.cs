namespace SirenStreet.Levels.PullOver;

/// <summary>
/// The figure behind the wheel of a stopped car: the facts that the decisions test, and the poses of the stop:
/// seated and facing the window, leaning to the breath meter, standing for the search, and cuffed.
/// </summary>
public sealed class PullOverCharacter : Component
{
    public const string Sitting = "Sitting", IdleStand = "IdleStand", Leaning = "Leaning", Cuffed = "Cuffed";
    public const string Idle = "Idle", Shock = "Shock", Exale = "Exale";

    private const float HeadTurnSeconds = 0.4f;
    private const float LeanDelay = 1f, LeanSeconds = 0.4f;
    private const float BackDelay = 1f;

    /// <summary>0 sober, 1 drunk, 2 drugged.</summary>
    public float drunkness;

    public bool IsWeedUser;
    public required Person figure;

    /// <summary>Turns the head to the officer at the window.</summary>
    public required AimConstraint headRig;

    /// <summary>Where the head looks: the officer, or the breath meter.</summary>
    public required SceneObject lookTarget;

    public required SceneObject mouthPosition;
    public PullOverFaceAnimStates _faceAnimState;
    public bool shouldSearched;

    /// <summary>What the search turns up; it is out of sight while he sits.</summary>
    public required SceneObject weapon;

    public required PositionRotationHolder weaponTransforms;
    public bool isWanted;
    public WantedPersonEnum wantedPersonID;

    public bool GetIsWeedUser => IsWeedUser;
    public float GetDrunkess => drunkness;
    public bool GetShouldSearched => shouldSearched;
    public SceneObject GetMouthTransform => mouthPosition;

    private Tween? aimTween;

    public Animator bodyAnimator => figure.Animator;

    /// <summary>What his face shows at rest: drink and drugs show whatever his temper.</summary>
    public Mood RestingMood => drunkness switch
    {
        1f => Mood.Drunk,
        2f => Mood.Dazed,
        _ => _faceAnimState switch
        {
            PullOverFaceAnimStates.Nervous => Mood.Nervous,
            PullOverFaceAnimStates.Angry => Mood.Angry,
            _ => Mood.Neutral,
        },
    };

    /// <summary>Skipped while he is out of sight.</summary>
    public void PlayFaceAnimation(string animationName)
    {
        if (!Object.IsLive)
            return;

        figure.Face.Mood = animationName switch
        {
            Shock => Mood.Shocked,
            Exale => Mood.Blowing,
            _ => RestingMood,
        };
    }

    public void PlayBodyAnimation(string animationName) => bodyAnimator.Play(animationName);

    public void Talk(bool talking) => figure.Face.Talking = talking;

    public void CharInCar()
    {
        Object.LocalEuler = new Vector3(0f, 180f, 0f);
        SetAim(1f);
        PlayFaceAnimation(Idle);
        PlayBodyAnimation(Sitting);
        weapon.Hide();
        weapon.KillTweens();
        weapon.SetParent(figure.Object, keepWorldPose: false);
        weapon.LocalPosition = weaponTransforms.position;
        weapon.LocalEuler = weaponTransforms.rotation;
    }

    /// <summary>Remembers where the officer's eyes are.</summary>
    public void CharLookCamera(Vector3 targetRotation) => lookTarget.Position = targetRotation;

    public void TurnHeadToPolice()
    {
        headRig.AimAt(lookTarget);
        TweenAim(1f, HeadTurnSeconds);
    }

    /// <summary>Leans out of the window to the meter, and hands over to it when he is there.</summary>
    public void HeadToAlcoholMeter(Action dizzyFunction) => After(LeanDelay, () =>
    {
        bodyAnimator.CrossFade(Leaning, LeanSeconds);
        After(LeanSeconds, dizzyFunction);
    });

    public void HeadToNormal() => After(BackDelay, () =>
    {
        bodyAnimator.CrossFade(Sitting, 0.8f);
        TurnHeadToPolice();
    });

    public void SearchDriver()
    {
        SetAim(0f);
        PlayBodyAnimation(IdleStand);
        PlayFaceAnimation(Idle);
    }

    public void OpenWeapon() => weapon.Show();

    public void CloseWeapon() => weapon.Hide();

    public void ArrestedChar(SceneObject[] handcuffs)
    {
        SetAim(0f);
        PlayBodyAnimation(Cuffed);
        PlayFaceAnimation(Shock);
        foreach (SceneObject cuffs in handcuffs)
        {
            cuffs.SetParent(figure.Grip(Side.Left), keepWorldPose: false);
            cuffs.LocalPosition = new Vector3(0.1f, 0f, 0f);
            cuffs.LocalEuler = new Vector3(0f, 0f, 90f);
            cuffs.Show();
        }

        if (isWanted)
            GameManager.instance.SetWantedPersonCaptured(wantedPersonID);
    }

    public void LetGo()
    {
        TweenAim(0f, 0.6f);
        PlayFaceAnimation(Idle);
        PlayBodyAnimation(Sitting);
    }

    private void SetAim(float weight)
    {
        aimTween?.Kill();
        headRig.Weight = weight;
    }

    private void TweenAim(float to, float seconds)
    {
        aimTween?.Kill();
        aimTween = Tween.Value(() => headRig.Weight, to, seconds, weight => headRig.Weight = weight).OwnedBy(this)
            .Eased(Ease.InOutSine);
    }
}
