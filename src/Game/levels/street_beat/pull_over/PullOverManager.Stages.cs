/*
 * Carries a stop from the car coming to rest through the questioning, the tests and the fine.
 * SpikeHit ends in JudgeTheStop and StartSecondStage, which sets up the window view, plays the
 * driver's line and then brings in the buttons. WeedSearch and AlcoholMeter run as chains of
 * delays and callbacks, and each records itself in currentProcedure, by which an arrest is later
 * judged. stageTwoDriver must be set before these steps run, as they read the car and its driver
 * from it.
 */
using FailTitle = SirenStreet.FailPanelManager.FailNewsTitle;

namespace SirenStreet.Levels.PullOver;

public sealed partial class PullOverManager
{
    /// <summary>The car reaches the strip at this pace, in metres a second.</summary>
    private const float SpikedPace = 60f;

    private const float SkidTo = 0.5f, SkidSeconds = 0.4f;

    /// <summary>The frisk looks down the standing driver from above his head; the window view is level.</summary>
    private const float SearchTilt = 25f;

    // The search camera starts this far from the standing driver's feet, facing him.
    private static readonly Vector3 SearchCamera = new(1.0484f, 2.1483f, 0.0297f);
    private static readonly Vector3 ArrestCamera = new(1.1484f, 2.1483f, 0.0297f);
    private static readonly Vector3 MouthOffset = new(0.2025f, 0.0278f, -0.0226f);

    /// <summary>
    /// An unjust stop only misses the half point; play goes on and the driver still has to be dealt
    /// with.
    /// </summary>
    private void JudgeTheStop()
    {
        if (stageTwoDriver!.shouldBeFined)
        {
            GameManager.instance.ShowRadioFeedback(RadioFeedback.Positive);
            playerCurrentPoint += RightChoice;
        }
        else
        {
            GameManager.instance.ShowRadioFeedback(RadioFeedback.Negative);
        }
    }

    // A car past the strip already, or in a shared lane, must still meet it in a moment, never in negative time.
    private void SpikeHit(PullOverCar car)
    {
        carController.StopAllCars(car);
        car.Show();
        float stripZ = spikeController.spikeTransform.Position.Z;
        // The pace is fixed, so the time follows from the distance: 30 m from the strip gives 30 /
        // 60 = 0.5 s.
        float seconds = MathF.Abs(car.Object.LocalPosition.Z - stripZ) / SpikedPace;
        car.Object.TweenPosition(Axis.Z, stripZ, seconds).Eased(Ease.InSine).Then(() =>
        {
            Sound.PlayRandom(WhichSound.CarStop);
            spikeController.OpenParticle(car.Object.Position);
            car.Object.TweenLocalPosition(Axis.Z, SkidTo, SkidSeconds).Then(() =>
            {
                JudgeTheStop();
                Role.isSelectedPreviously = true;
                StartSecondStage();
                // Falls halfway into the 1 s wait of StartSecondStage, so the car stands exactly
                // at its stop, with any turn left by the shake gone, before the window camera is
                // shown.
                After(0.5f, () =>
                {
                    car.Object.KillTweens();
                    car.Object.LocalPosition = StoppedCar;
                    car.Object.LocalEuler = new Vector3(0f, 180f, 0f);
                });
            });
            car.Object.ShakeRotation(6f, 0.75f, 15, 120f);
        });
    }

    private void StartSecondStage()
    {
        PullOverCar car = stageTwoDriver!;
        UIController.PlayCutScene();
        After(1f, () =>
        {
            car.OpenDriver();
            selectedCarAnimator.Play(PoliceCarStates.Idle);
            policeCar.KillTweens();
            policeCar.LocalPosition = PoliceCarAside;
            policeCar.LocalEuler = PoliceCarAsideAngles;

            cams[0].Hide();
            // The camera is placed before CharLookCamera below, which is given its position.
            cams[1].Object.LocalPosition = car.camPosition.position;
            cams[1].Object.LocalEuler = car.camPosition.rotation;
            cams[1].Show();

            car.OpenWindow();
            Character.CharInCar();
            Character.CharLookCamera(cams[1].Object.Position);
            Character.TurnHeadToPolice();

            // The delays count from this moment, not from one another's end: with timings of 1, 2,
            // 2 and 2 he talks from 1 s to 3 s and the buttons come at 4 s. The second timing only
            // ends the talking; a driver's bubble does not close by it.
            float lineAfter = talkingBubbleDelayTimings[0];
            dialogController.ShowDialogs(
                Localizator.Localize(Role.GetDialogID), true, lineAfter, talkingBubbleDelayTimings[1]);
            After(lineAfter, () => Character.Talk(true));
            After(lineAfter + talkingBubbleDelayTimings[1], () => Character.Talk(false));
            Sound.PlayRandomSeries(WhichSound.Talk, 1f);
            After(talkingBubbleDelayTimings[2] + talkingBubbleDelayTimings[3],
                () => UIController.Activate_StageTwoButtons(true));
        });
    }

    public void WeedSearch()
    {
        // Replaces an earlier breath test, so an arrest from here on is judged by what he carries.
        currentProcedure = CurrentProcedure.HandSearching;
        Character.PlayFaceAnimation(PullOverCharacter.Shock);
        dizzyMeterController.SetActiveness(false);
        Sound.PlayRandom(WhichSound.MaleNo);
        dialogController.driverBubbles[0].CloseBubble();
        dialogController.ShowDialogs(Localizator.Localize(Texts.StepOutOfTheCar), false, 0f, 2f);
        After(2f, UIController.PlayCutScene);
        After(2.5f, () =>
        {
            Character.SearchDriver();
            Character.OpenWeapon();
            SceneObject figure = Character.Object;
            Vector3 at = figure.LocalPosition;
            figure.LocalEuler = new Vector3(0f, 90f, 0f);
            // He is shifted sideways from where he sat and keeps his Z, while the height is set
            // outright and does not depend on the seat.
            figure.LocalPosition = new Vector3(at.X + 0.936f, -1.45f, at.Z);
            cams[1].Hide();
            // Copied first and tilted after; the other way round, the copy would wipe out the
            // tilt.
            cams[2].Object.Rotation = cams[1].Object.Rotation;
            cams[2].Object.LocalEuler += Vector3.Right * SearchTilt;
            cams[2].Show();
            // Uses the figure's position after the move above, so the camera starts in front of
            // where he now stands.
            dragSearch.StartHand(figure.Position + SearchCamera);
        });
    }

    public void AlcoholMeter()
    {
        QuestSystem.Instance.LogQuest(QuestEnum.QuestID.QuestID_26);
        Character.PlayFaceAnimation(PullOverCharacter.Shock);
        Sound.PlayRandom(WhichSound.MaleNo);
        dialogController.driverBubbles[0].CloseBubble();
        After(0.3f, () =>
        {
            currentProcedure = CurrentProcedure.DizzyMeter;
            dizzyMeterController.OpenDizzyMeter();
            Zoom(4f);
            // MeterToMouth goes along as a callback: the meter sets off when the head movement
            // calls it, not at once.
            Character.HeadToAlcoholMeter(MeterToMouth);
        });
    }

    private void MeterToMouth()
    {
        SceneObject mouth = Character.GetMouthTransform;
        dizzyMeterController.MovementAnimaiton(mouth.Position + MouthOffset, mouth.Euler, () =>
        {
            Sound.PlaySeries(WhichSound.Blow, 0.15f);
            Character.PlayFaceAnimation(PullOverCharacter.Exale);
        });
        After(2f, () => Sound.PlaySeries(WhichSound.Blow, 0.15f));
        // Started in the same moment as the way out, which gives this order: 0.5 s at the mouth
        // with the first blow, 2 s the second blow, 3 s the way back, 3.5 s ShowBreathResult.
        dizzyMeterController.LocalMovementAnimaiton(Character.HeadToNormal, ShowBreathResult);
    }

    private void ShowBreathResult()
    {
        // Only a value of exactly 1 blows red. A driver at 0.5 shows green, and LetGo_DizzyMeter
        // accordingly counts his release as right.
        bool drunk = Character.drunkness == 1f;
        dizzyMeterController.SetActiveness(true);
        dizzyMeterController.PlayAnimation(drunk);
        Sound.Play(WhichSound.AlkolMetreSonucs);
        if (Object.IsLive)
            After(1f, () => dizzyMeterController.OpenStaticAnimation(drunk));
        GameManager.instance.ShowRadioFeedback(RadioFeedback.Warning);
        UIController.OpenDizzyMeterButtons();
    }

    // The first camera that is shown leans in, and back out after the delay.
    private void Zoom(float delay)
    {
        // The road camera, cams[0], is passed over; with no other camera shown, nothing zooms.
        if (cams.Skip(1).FirstOrDefault(camera => camera.Object.Active) is not { } camera)
            return;

        // From a view of 60 it narrows to 51.6 in 0.6 s, holds for the delay and widens back in
        // 0.85 s. StartDriver sets the views anew, so a zoom cut short does not carry over to the
        // next driver.
        float view = camera.FieldOfView;
        camera.TweenFieldOfView(view * 0.86f, 0.6f)
            .Then(() => camera.TweenFieldOfView(view, 0.85f).Delayed(delay));
    }

    public void FineTicket()
    {
        // A just fine books no verdict, so the driver still has to be let go or arrested; an
        // unjust one ends the stop through FailLevel.
        if (stageTwoDriver!.shouldBeFined)
        {
            playerCurrentPoint += RightChoice;
            GameManager.instance.ShowRadioFeedback(RadioFeedback.Positive);
        }
        else
        {
            FailLevel(FailTitle.Innocent, 3f);
        }

        Character.PlayFaceAnimation(PullOverCharacter.Shock);
        Sound.PlayRandom(WhichSound.MaleNo);
    }

    public void SlipToDriver()
    {
        _slipController.Show();
        _slipController.ActivateSlip();
    }
}
