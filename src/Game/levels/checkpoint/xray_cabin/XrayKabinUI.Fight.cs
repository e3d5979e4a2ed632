namespace SirenStreet;

// A passenger who would rather fight than be arrested.
public sealed partial class XrayKabinUI
{
    private const float ResistYaw = 50f;
    private const float ResistTurnSeconds = 0.3f;
    private const float ResistCameraSeconds = 0.75f;
    private const float ResistIntroSeconds = 2f;
    private const float SurrenderSeconds = 1f;
    private const float CameraBackSeconds = 1f;
    private const float SubduedEndDelay = 4f;

    /// <summary>The warning that the knife is out.</summary>
    public required SceneObject suspectTutorial;
    public required SceneObject suspectBtns;
    public required SceneObject surrenderObj;
    public required BatonManager batonManager;
    public required TazerManager tazerManager;
    public required PepperGasManager pepperGasManager;
    public required RewardedTool tazer, pepper;

    /// <summary>Each passenger model's knife, hidden until he draws it.</summary>
    public required SceneObject[] knives;

    /// <summary>The tools and the knife's beat, which go away with the fight.</summary>
    public required SceneObject[] fightGear;

    /// <summary>How far a suspect steps out of the cabin to face the officer.</summary>
    public required float resistStep;

    /// <summary>The cop who leads an arrested passenger away.</summary>
    public required CabinEscort escort;

    private Animator? selected;

    public void OnBatonClick()
    {
        GameManager.instance.PlayButtonClick();
        TakeUp(batonManager, batonManager.Init);
    }

    public void OnTazerGunClick()
    {
        GameManager.instance.PlayButtonClick();
        tazer.Use(() => TakeUp(tazerManager, tazerManager.Init));
    }

    public void OnPepperGasClick()
    {
        GameManager.instance.PlayButtonClick();
        pepper.Use(() => TakeUp(pepperGasManager, pepperGasManager.Init));
    }

    public void OnArrestFinish()
    {
        GameManager.instance.ShowRadioFeedback(RadioFeedback.Positive);
        if (menManager.CurrentMenAnimator.Object.Find<XrayKabinWanted>() is { } wanted)
            GameManager.instance.SetWantedPersonCaptured(wanted.wantedPerson);
        if (tazerManager.Object.Active)
            tazerManager.HitEffect.Hide();
        fightGear.SetActive(false);
        suspectBtns.Hide();

        // However he was subdued, he is not led away with the knife still in his hand.
        knives[menManager.WhichMen].Hide();

        surrenderObj.Show();
        After(SurrenderSeconds, surrenderObj.Hide);
        SoundManager.instance.Play(WhichSound.Kelepce);
        kelepces[menManager.WhichMen].Show();
        LeadAway();

        // The fight turned the camera towards the suspect, so it turns back as well as moving back.
        cam.KillTweens();
        cam.TweenLocalPosition(menManager.camRayPos, CameraBackSeconds);
        cam.TweenLocalEuler(menManager.camRayRot, CameraBackSeconds);
        CheckEnding(SubduedEndDelay);
    }

    private void Resist()
    {
        selected = menManager.CurrentMenAnimator;
        selected.Play("bicak");
        knives[menManager.WhichMen].Show();
        SceneObject carrier = selected.Object.Parent!;
        carrier.TweenLocalEuler(new Vector3(0f, ResistYaw, 0f), ResistTurnSeconds);
        carrier.TweenLocalPosition(Axis.Z, menManager.kabinCenterPos + resistStep, ResistTurnSeconds);
        cam.TweenLocalPosition(menManager.camResistPos, ResistCameraSeconds);
        cam.TweenLocalEuler(menManager.camResistRot, ResistCameraSeconds);
        suspectTutorial.Show();
        After(ResistIntroSeconds, () =>
        {
            suspectTutorial.Hide();
            suspectBtns.Show();
        });
    }

    private void TakeUp(Component tool, Action<Animator> start)
    {
        if (!suspectBtns.Active || selected is null)
            return;

        suspectBtns.Hide();
        tool.Show();
        start(selected);
    }

    private void LeadAway()
    {
        menManager.StartMenGo("kelepce");
        escort.Lead(menManager.CurrentMenAnimator.Object.Parent!, menManager.CurrentMenAnimator);
    }
}
