/*
 * Turns the player's last choice about a stopped driver, to release or arrest him, into one
 * verdict, a score and a closing scene. A choice has to pass BookOnce before it changes anything,
 * then goes on to Succeed, to Fail or, for a runner, to Escape. Succeed leads the first driver to
 * a restart and the second to the success panel. The driver is read through stageTwoDriver, so a
 * car must have been stopped before.
 */
using FailTitle = SirenStreet.FailPanelManager.FailNewsTitle;

namespace SirenStreet.Levels.PullOver;

public sealed partial class PullOverManager
{
    private const float DriveOffZ = -8f;
    private const float WrongAfter = 2f;

    /// <summary>Let go without a test: right only for a sober driver.</summary>
    public void LetGo_PhraseOne()
    {
        // Three cases: 0 makes the release right, 1 fails it under the Alcohol title, and another
        // value, say 0.5, fails it under Drug.
        float drunkness = Character.drunkness;
        LetGoNow(drunkness == 0f, drunkness == 1f ? FailTitle.Alcohol : FailTitle.Drug);
    }

    /// <summary>Let go after the breath test: right unless he blew red.</summary>
    public void LetGo_DizzyMeter() => LetGoNow(Character.drunkness != 1f, FailTitle.Alcohol);

    /// <summary>Let go after the search: right only if he carries nothing that matters.</summary>
    public void LetGo_BodySearch()
    {
        bool isRight = !Character.shouldSearched;
        if (!BookOnce())
            return;

        // LetGoNow would not do here: the search has left the driver standing outside, so he is
        // put back in his seat, half a second into the cut scene, before DriveOff moves him with
        // the car.
        UIController.PlayCutScene();
        After(0.5f, () =>
        {
            dizzyMeterController.SetActiveness(false);
            ReseatDriver();
            DriveOff(1f);
        });
        if (isRight)
            Succeed(RightChoice);
        else
            Fail(FailTitle.Drug, WrongAfter);
    }

    public void ArrestDriverAlcohol()
    {
        if (!BookOnce())
            return;

        dialogController.ShowDialogs(Localizator.Localize(Texts.StepOutOfTheCar), false, 0f, 1.3f);
        Character.PlayFaceAnimation(PullOverCharacter.Shock);
        Sound.PlayRandom(WhichSound.MaleNo);
        dizzyMeterController.SetActiveness(false);
        QuestSystem.Instance.LogQuest(QuestEnum.QuestID.QuestID_15);
        // A runner gets no arrest scene. Escape is called once the car has gone: 0.5 s of delay
        // and 1 s of driving, so after 1.5 s.
        if (Role.isRuner)
        {
            ReseatDriver();
            DriveOff(0.5f, Escape);
            return;
        }

        After(2f, UIController.PlayCutScene);
        After(2.5f, SetArrestScene);
    }

    public void ArrestDangerousItemHolder()
    {
        if (!BookOnce())
            return;

        UIController.PlayCutScene();
        After(0.5f, () =>
        {
            cams[1].Show();
            Character.CloseWeapon();
            cams[2].Hide();
            if (!Role.isRuner)
            {
                SetArrestScene();
                return;
            }

            dizzyMeterController.SetActiveness(false);
            ReseatDriver();
            DriveOff(1f);
            // Called directly and not handed to DriveOff, so the escape screen opens while the car
            // still has its 1 s delay ahead.
            Escape();
        });
    }

    private void SetArrestScene()
    {
        PullOverCharacter character = Character;
        character.ArrestedChar(handcuffs);
        SceneObject figure = character.Object;
        Vector3 at = figure.LocalPosition;
        figure.LocalEuler = new Vector3(0f, 270f, 0f);
        figure.LocalPosition = new Vector3(at.X + 0.936f, -1.5f, at.Z);
        After(0.5f, () => Sound.PlaySeries(WhichSound.Kelepce, 0.15f));
        // Comes after the figure is moved, because the camera's place is reckoned from his new
        // world position.
        cams[1].Object.Position = figure.Position + ArrestCamera;
        cams[1].Object.LookAt(Vector3.Lerp(character.figure.Chest.Position, character.figure.Hips.Position, 0.4f));
        // The test begun last decides, not everything that is true of the driver: after a search,
        // a man with drunkness 1 who carries nothing counts as innocent.
        bool isRight = currentProcedure switch
        {
            CurrentProcedure.HandSearching => character.shouldSearched,
            CurrentProcedure.DizzyMeter => character.drunkness == 1f,

            // Only the two tests' rows offer an arrest, so this is never reached; were it, a verdict that booked
            // nothing would leave the stop waiting for good.
            _ => true,
        };
        if (isRight)
            Succeed(1f, setsScore: true);
        else
            Fail(FailTitle.Innocent, WrongAfter);
    }

    /// <summary>
    /// Takes the place of Succeed and Fail: the level counter moves on and the car's index is
    /// stored, but no points are added and no second driver is started.
    /// </summary>
    private void Escape()
    {
        DataModel.ChaseCarIndex.Value = stageTwoDriver!.carValue;
        UIController.OpenDriverEscapeUI();
        DataModel.PullOverLevel.Value++;
        GameManager.instance.ShowRadioFeedback(RadioFeedback.Positive);
        After(0.5f, () => GameManager.instance.RequestEndGame(false));
    }

    private void LetGoNow(bool isRight, FailTitle wrongTitle)
    {
        if (!BookOnce())
            return;

        dizzyMeterController.SetActiveness(false);
        DriveOff(1f);
        if (isRight)
            Succeed(RightChoice);
        else
            Fail(wrongTitle, WrongAfter);
    }

    private void FailLevel(FailTitle failType, float levelFailTime)
    {
        if (BookOnce())
            Fail(failType, levelFailTime);
    }

    /// <summary>The first verdict on a driver is the one that counts.</summary>
    private bool BookOnce()
    {
        // A second verdict would raise PullOverLevel again, so callers stop on false. StartDriver
        // clears the flag for the next driver.
        if (isDecided)
            return false;

        isDecided = true;
        rayController.OnEndGame();
        return true;
    }

    /// <summary>
    /// With setsScore the points replace the total, so an arrest ends at 1 whether 0 or 1 was
    /// earned before. Otherwise they add up: 0.5 for a just stop, 0.5 for a just fine and 0.5 for a
    /// right release make 1.5.
    /// </summary>
    private void Succeed(float points, bool setsScore = false)
    {
        playerCurrentPoint = setsScore ? points : playerCurrentPoint + points;
        DataModel.PullOverLevel.Value++;
        GameManager.instance.ShowRadioFeedback(RadioFeedback.Positive);
        if (playedCount > 0)
        {
            GameManager.instance.ShowSuccessPanel(playerCurrentPoint, 2f);
            return;
        }

        // StartDriver will zero the score but leaves this count at 1, so the next success takes
        // the branch above and is paid.
        playedCount = 1;
        After(2.5f, UIController.PlayCutScene);
        After(3f, OnForceRestart);
    }

    /// <summary>
    /// Books nothing itself, so it is called only after BookOnce has returned true. It schedules no
    /// restart either: a wrong verdict on the first driver does not lead on to the second.
    /// </summary>
    private void Fail(FailTitle failType, float levelFailTime)
    {
        DataModel.PullOverLevel.Value++;
        GameManager.instance.ShowFailPanel(levelFailTime, true, null);
        GameManager.instance.SetNewspaperTitle(failType);
        GameManager.instance.ShowRadioFeedback(RadioFeedback.Negative);
    }

    private void ReseatDriver()
    {
        stageTwoDriver!.OpenDriver();
        Character.CloseWeapon();
        Character.CharInCar();
    }

    private void DriveOff(float delay, Action? gone = null)
    {
        PullOverCar car = stageTwoDriver!;
        PullOverCharacter character = Character;
        character.LetGo();
        dialogController.CloseDriverBubble();
        // Car and driver are moved by separate tweens; distance, delay and duration must stay
        // equal in both, or he would slide out of his seat.
        car.Object.TweenPosition(Axis.Z, DriveOffZ, 1f).Relative().Delayed(delay);
        car.wheelAnimator.Enabled = true;
        character.Object.TweenPosition(Axis.Z, DriveOffZ, 1f).Relative().Delayed(delay)
            .Then(() => gone?.Invoke());
    }

    private void ParkPoliceCar()
    {
        // The remainder keeps the index in range: with 3 cars, a SelectedCar of 4 shows car 1.
        for (int i = 0; i < policeCars.Length; i++)
            policeCars[i].Object.Active = i == DataModel.SelectedCar % policeCars.Length;
        policeCar.KillTweens();
        policeCar.Position = policeCarTransform.position;
        policeCar.LocalEuler = policeCarTransform.rotation;
        selectedCarAnimator.Play(PoliceCarStates.Idle);
    }
}
