namespace SirenStreet;

// A driver who would rather fight than be arrested.
public sealed partial class BorderUI
{
    private const float ResistYaw = 50f;
    private const float ResistCameraSeconds = 0.75f;
    private const float ResistIntroSeconds = 2f;
    private const float SubduedDelay = 4f;

    public required SceneObject suspectObj;
    public required SceneObject suspectBtns;
    public required SceneObject surrenderObj;
    public required BatonManager batonManager;
    public required TazerManager tazerManager;
    public required PepperGasManager pepperGasManager;
    public required Vector3 resistCamPos;
    public required Vector3 resistCamRot;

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
        surrenderObj.Show();
        Win(SubduedDelay);
    }

    private void Resist()
    {
        Controller.carManager.dailyQuotaObj.Hide();
        suspectObj.Show();
        Driver.Turned(ResistYaw).Play("bicak");
        knifes[selected].Show();
        cam.TweenLocalPosition(resistCamPos, ResistCameraSeconds);
        cam.TweenLocalEuler(resistCamRot, ResistCameraSeconds);

        After(ResistIntroSeconds, () =>
        {
            suspectObj.Hide();
            suspectBtns.Show();
        });
    }

    private void TakeUp(Component tool, Action<Animator> start)
    {
        suspectBtns.Hide();
        tool.Show();
        start(Driver);
    }
}
