using SirenStreet.LomarHelper;

namespace SirenStreet.XrayBaggage;

/// <summary>
/// The baggage belt: three travellers put their bags through the x-ray, and the officer arrests or lets each go.
/// Wrong decisions only lower the score; the day always ends after the third bag.
/// </summary>
public sealed class XrayBaggageGameManager : Component, ILevel
{
    private const int LastLevel = 6;
    private const float FinishDelay = 2f;

    public required AirportHall airport;
    public required BandController controller;
    public required XrayBaggageLevelManager levelManager;
    public required XrayUIManager uiManager;
    public required RigGroup[] rigs;
    public required Camera levelCamera;

    private IResetable[] resetables = [];

    public int correctDecisions { get; private set; }

    public SceneObject levelObj => Object;

    public void OnLevelInit() => Reseting();

    public void OnLevelRefresh() { }

    public void OnLevelClose() => airport.Close(Object);

    public Camera GetLevelCamera() => levelCamera;

    public void Reseting()
    {
        airport.Open(Object, AirportHall.Belt);
        StopRoutines();
        correctDecisions = 0;

        // The level manager puts figures and bags out, so it comes after the managers that put them away.
        if (resetables.Length == 0)
            resetables = LomarHelper.Helper.Gather<IResetable>(Object);
        foreach (IResetable part in resetables)
            part.Reseting();
        Run(SetRigsSoon());
    }

    public void FinishStep(bool isLetGo)
    {
        controller.FinishStep(isLetGo);
        bool isGuilty = levelManager.CheckCurrentCharacterGuilty();
        if (isGuilty)
            QuestSystem.Instance.LogQuest(QuestEnum.QuestID.QuestID_24);
        CheckIsGuilty(isGuilty, playerPressedGo: isLetGo);
        controller.alert.CrossFade("Default", 0.1f);
    }

    // A wobble leaves no trace, so the camera ends the shake on whatever course it was turning.
    public void ShakeCam() => levelCamera.ShakeRotation(3f, 0.15f, 10, 90f);

    public void PlayPunchSound()
    {
        SoundManager.instance.PlayRandom(WhichSound.Punches);
        TarvoSDK.Helper.Vibrate(VibrationType.Medium);
    }

    public void GameFinished()
    {
        GameManager.instance.ShowSuccessPanel(correctDecisions / 3f, FinishDelay);
        int next = DataModel.XrayBaggageLevelNumber + 1;
        DataModel.XrayBaggageLevelNumber.Value = next > LastLevel ? 0 : next;
    }

    private void CheckIsGuilty(bool isGuilty, bool playerPressedGo)
    {
        if (isGuilty && playerPressedGo)
        {
            GameManager.instance.ShowRadioFeedback(RadioFeedback.Negative);
            SoundManager.instance.PlayRandom(WhichSound.BadLaugh);
        }
        else if (!isGuilty && !playerPressedGo)
        {
            GameManager.instance.ShowRadioFeedback(RadioFeedback.Negative);
            SoundManager.instance.PlayRandom(WhichSound.MaleNo);
        }
        else
        {
            correctDecisions++;
            GameManager.instance.ShowRadioFeedback(RadioFeedback.Positive);
        }
    }

    // The figures' arms settle into their rigs a couple of frames after they are put out.
    private IEnumerator<Wait> SetRigsSoon()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        foreach (RigGroup group in rigs)
            group.SetRigDatas(1f);
    }
}
