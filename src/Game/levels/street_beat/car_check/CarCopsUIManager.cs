/*
 * Holds the state of the checks and decides which field, hint or button is on offer. The camera
 * manager calls SetSliderValue when the slider is released, and the stop reached, together with
 * isCheckedPhoto and isCheckedPlate, selects what the licence asks for next. Photo, plate and
 * trunk each raise CheckAmount, and the third opens the verdict buttons. OnLevelInit reads the
 * driver's data through gameManager.currentLevel, so the game manager must have chosen the level
 * before.
 */
using SirenStreet.NuskInterfaces;
using SirenStreet.Levels.PullOver;

namespace SirenStreet.CarCops;

/// <summary>
/// The checks and the verdict: the licence's photo and plate fields, the trunk mark, the slider that moves the
/// camera, the hints that teach it in the first level, and the arrest and let-go buttons.
/// </summary>
public sealed partial class CarCopsUIManager : Component, ILevelItem
{
    /// <summary>
    /// Indices into tutorials, whose order must match. SetSliderValue hides the range from
    /// CheckPhoto to SwipeToTrunk in a loop, so those four must stay consecutive.
    /// </summary>
    public const int TapToStart = 0, CheckPhoto = 1, CheckPlate = 2, SwipeToPlate = 3, SwipeToTrunk = 4;

    private const float MarkSeconds = 2f;
    private const int ChecksToDecide = 3;

    public CarCopsGameManager gameManager = null!;
    public CarCopsCameraManager cameraManager = null!;
    public required SceneObject sliderObject;
    public required Slider moveSlider;
    public required LicenceCard IdCard;
    public required LicenceCard fakeIdCard;
    public required PullOverTalkBubble talkObject;
    public required ButtonGroup arrestSelectionsObject;
    public required SceneObject[] tutorials;
    public required SceneObject checkCorrect;
    public required SceneObject checkWrong;
    public bool isCheckedPhoto, isCheckedPlate, isLevelStarted, isFakeLevel;
    public Routine? checkRoutine;
    public int tutorialCounter;
    /// <summary>
    /// True while the swipe hint may still be shown; cleared by showing it or by reaching the stop
    /// it points to.
    /// </summary>
    public bool swipeLeftTutorial, swipeRightTutorial;

    private int checkAmount;

    /// <summary>Three checks, whatever their order, bring the verdict.</summary>
    public int CheckAmount
    {
        get => checkAmount;
        set
        {
            checkAmount = value;
            // With two checks nothing happens, the third activates the group, and the Active test
            // keeps a further count from activating it again.
            if (checkAmount >= ChecksToDecide && !arrestSelectionsObject.Object.Active)
                arrestSelectionsObject.Activate();
        }
    }

    /// <summary>
    /// The licence to show this round. Filling, marking and locking go to both through Cards, so
    /// neither depends on which one is visible.
    /// </summary>
    private LicenceCard Card => isFakeLevel ? fakeIdCard : IdCard;

    private LicenceCard[] Cards => [IdCard, fakeIdCard];

    /// <summary>The family's first level teaches the slider step by step.</summary>
    public bool IsTutorialChecked() => DataModel.CarCopsLevelData == 0;

    public void OnLevelInit()
    {
        (isLevelStarted, tutorialCounter, isCheckedPhoto, isCheckedPlate) = (false, 0, false, false);
        (swipeLeftTutorial, swipeRightTutorial) = (true, true);
        checkRoutine?.Stop();
        foreach (SceneObject hint in tutorials)
            hint.Hide();
        tutorials[TapToStart].Show();
        sliderObject.Hide();
        talkObject.CloseBubble();
        talkObject.Hide();
        checkCorrect.Hide();
        checkWrong.Hide();
        arrestSelectionsObject.Close();
        // Compares the progress itself, not the wrapped level index, so fakeIdCard is used at a
        // progress of exactly 2.
        isFakeLevel = DataModel.CarCopsLevelData == 2;
        checkAmount = 0;
        CarCopsDataSO data = gameManager.currentLevel.levelData;
        foreach (LicenceCard card in Cards)
        {
            card.Hide();
            card.Fill(data);
            card.photoButton.Interactable = true;
            // The plate cannot be tapped until AskForPlate enables it, when the slider first
            // settles at the plate.
            card.plateButton.Interactable = false;
        }
    }

    public void OnLevelReset()
    {
        checkRoutine?.Stop();
        // Setting the slider also raises the camera manager's handler; its OnLevelInit later puts
        // refSliderVal back to -1, so nothing snaps before the slider is used.
        moveSlider.Value = 0.5f;
    }

    public void SetSliderValue(float v)
    {
        // Assigning the value moves the camera too, through the slider's change handler.
        moveSlider.Value = v;
        for (int hint = CheckPhoto; hint <= SwipeToTrunk; hint++)
            tutorials[hint].Hide();
        // Exact comparison works because the camera manager passes just these three literals.
        // Another value would match no case and merely hide the hints.
        switch (v)
        {
            case 0f:
                if (!isCheckedPlate)
                {
                    // The argument tells whether the photo is still unchecked. Only then is it set
                    // to rest, since Idle would wipe the colour of a mark already given.
                    foreach (LicenceCard card in Cards)
                        card.AskForPlate(!isCheckedPhoto);
                    tutorials[CheckPlate].Show();
                    swipeLeftTutorial = false;
                }
                else
                {
                    // With the plate done, the way on is the trunk, unless the player has been
                    // there already.
                    ShowOnce(SwipeToTrunk, ref swipeRightTutorial);
                }

                break;
            case 0.5f:
                if (!isCheckedPhoto)
                {
                    foreach (LicenceCard card in Cards)
                        card.AskForPhoto(!isCheckedPlate);
                    tutorials[CheckPhoto].Show();
                }
                else
                {
                    ShowOnce(SwipeToPlate, ref swipeLeftTutorial);
                }

                break;
            case 1f:
                // Reaching the trunk makes its hint needless. The check itself is counted by the
                // car, not here.
                swipeRightTutorial = false;
                break;
        }
    }

    public void SetSliderObject(bool newState) => sliderObject.Active = newState;

    public void SetTalkText(bool newState)
    {
        if (newState)
        {
            talkObject.Show();
            talkObject.OpenBubble(Localizator.Localize(gameManager.currentLevel.levelData.speechLocalizationID));
            SoundManager.instance.PlayRandom(WhichSound.Talk);
        }
        else if (talkObject.Object.Active)
        {
            // The camera manager asks for this on each slider change, so the Active test above
            // limits the closing to a bubble that is open.
            talkObject.CloseBubble();
            talkObject.Hide();
        }
    }

    public void SetIdCardObject(bool newState)
    {
        if (!newState)
        {
            // Hiding covers both licences, while showing below picks only the one for this round.
            foreach (LicenceCard card in Cards)
                card.Hide();
            return;
        }

        Card.Show();
        Card.AskForPhoto(!isCheckedPlate);
        tutorials[CheckPhoto].Show();
    }

    public void SetBaggageCheck(bool getBaggageWarning)
    {
        // A hide still pending from an earlier mark would otherwise cut the new one short of its
        // two seconds.
        checkRoutine?.Stop();
        checkWrong.Active = getBaggageWarning;
        checkCorrect.Active = !getBaggageWarning;
        checkRoutine = After(MarkSeconds, () =>
        {
            checkCorrect.Hide();
            checkWrong.Hide();
        });
    }

    /// <summary>
    /// The flag is passed by reference, so clearing it here clears the caller's field and the hint
    /// stays away until OnLevelInit sets it again.
    /// </summary>
    private void ShowOnce(int hint, ref bool stillToShow)
    {
        if (!stillToShow)
            return;

        tutorials[hint].Show();
        stillToShow = false;
    }
}
