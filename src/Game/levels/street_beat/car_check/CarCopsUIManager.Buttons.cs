/*
 * Handles the player's taps: the first press starts the round, the photo and plate buttons each
 * add a check, and the verdict buttons clear the screen and hand the choice to the game manager. A
 * check marks both licences, raises CheckAmount, whose setter may open the verdict buttons, and
 * sets a flag so that it counts once. In the first level tutorialCounter goes from 0 to 2 as photo
 * and plate are checked, and the camera manager reads it to limit the slider.
 */
namespace SirenStreet.CarCops;

public sealed partial class CarCopsUIManager
{
    public void ButtonCheckProfilePhoto()
    {
        if (isCheckedPhoto)
            return;

        foreach (LicenceCard card in Cards)
            card.photo.Mark(gameManager.currentLevel.GetProfileMatch);
        GameManager.instance.PlayButtonClick();
        CheckAmount++;
        // The slider appears now, but at step 1 the camera manager pushes values above 0.5 back to
        // 0.5, keeping the trunk for later.
        if (IsTutorialChecked() && tutorialCounter == 0)
        {
            SetSliderObject(true);
            tutorialCounter = 1;
        }

        isCheckedPhoto = true;
        foreach (LicenceCard card in Cards)
            card.photoButton.Interactable = false;
        tutorials[CheckPhoto].Hide();
        ShowOnce(SwipeToPlate, ref swipeLeftTutorial);
    }

    public void ButtonCheckIdPlate()
    {
        if (isCheckedPlate)
            return;

        foreach (LicenceCard card in Cards)
            card.plate.Mark(gameManager.currentLevel.GetPlateMatch);
        CheckAmount++;
        // The camera manager hid the slider when it snapped to the plate at step 1, so it returns
        // here, and step 2 frees the way to the trunk.
        if (IsTutorialChecked() && tutorialCounter == 1)
        {
            SetSliderObject(true);
            tutorialCounter = 2;
        }

        GameManager.instance.PlayButtonClick();
        isCheckedPlate = true;
        foreach (LicenceCard card in Cards)
            card.plateButton.Interactable = false;
        tutorials[CheckPlate].Hide();
    }

    public void ButtonArrest()
    {
        if (!arrestSelectionsObject.IsOpen)
            return;

        arrestSelectionsObject.DeActivate();
        CloseForVerdict();
        gameManager.Arrest();
        SoundManager.instance.PlayRandom(WhichSound.MaleNo);
        GameManager.instance.PlayButtonClick();
    }

    public void ButtonLetGo()
    {
        if (!arrestSelectionsObject.IsOpen)
            return;

        arrestSelectionsObject.DeActivate();
        CloseForVerdict();
        GameManager.instance.PlayButtonClick();
        gameManager.LetGo();
    }

    protected override void OnUpdate()
    {
        if (isLevelStarted || !Pointer.Pressed || CaptainController.instance.captainInUse)
            return;

        isLevelStarted = true;
        tutorials[TapToStart].Hide();
        gameManager.SetPoliceWalk();
        // This also sends the car, as the camera manager calls SendCar on the level it is given.
        cameraManager.SetCameraToStartPoint(1f, gameManager.currentLevel);
    }

    private void CloseForVerdict()
    {
        sliderObject.Hide();
        SetIdCardObject(false);
        SetTalkText(false);
        foreach (SceneObject hint in tutorials)
            hint.Hide();
    }
}
