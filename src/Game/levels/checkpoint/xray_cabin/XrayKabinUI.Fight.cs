namespace SirenStreet;

// A passenger who would rather fight than be arrested.
public sealed partial class XrayKabinUI
{
    private const float ResistYaw = 50f;
    private const float ResistTurnSeconds = 0.3f;
    private const float SurrenderSeconds = 1f;
    private const float CameraBackSeconds = 1f;
    private const float SubduedEndDelay = 4f;

    public required FightTray fight;

    /// <summary>Each passenger model's knife, hidden until he draws it.</summary>
    public required SceneObject[] knives;

    /// <summary>How far a suspect steps out of the cabin to face the officer.</summary>
    public required float resistStep;

    /// <summary>The cop who leads an arrested passenger away.</summary>
    public required CabinEscort escort;

    public void OnArrestFinish()
    {
        fight.Surrender(saysItFor: SurrenderSeconds);
        if (menManager.CurrentMenAnimator.Object.Find<XrayKabinWanted>() is { } wanted)
            GameManager.instance.SetWantedPersonCaptured(wanted.wantedPerson);
        fight.PutAway();

        // However he was subdued, he is not led away with the knife still in his hand.
        knives[menManager.WhichMen].Hide();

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
        Animator passenger = menManager.CurrentMenAnimator;
        SceneObject carrier = passenger.Object.Parent!;
        carrier.TweenLocalEuler(new Vector3(0f, ResistYaw, 0f), ResistTurnSeconds);
        carrier.TweenLocalPosition(Axis.Z, menManager.kabinCenterPos + resistStep, ResistTurnSeconds);
        fight.Confront(passenger, knives[menManager.WhichMen], cam, menManager.camResistPos, menManager.camResistRot);
    }

    private void LeadAway()
    {
        menManager.StartMenGo("kelepce");
        escort.Lead(menManager.CurrentMenAnimator.Object.Parent!, menManager.CurrentMenAnimator);
    }
}
