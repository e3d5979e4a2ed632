/*
 * Carries out what the player decides about the caught car, as CarPlateUIControlller's buttons
 * report it. In the chase he lets the driver go, which books the decision, or stops him by pulling
 * over or ramming, which books nothing here. At the talk, letting go, fining and arresting each
 * book a decision and then pass through LetGO, which clears the panels and drives on, or ends the
 * level. The choices need selectedCar, which SendBackOfCar sets.
 */
using SirenStreet.CarPlateCheck;

namespace SirenStreet;

public sealed partial class CarPlatePoliceCarController
{
    /// <summary>From the chase choices: right when the driver is clean.</summary>
    public void OnLetGOCarChase()
    {
        SelectableCar car = selectedCar!;
        levelManager.Book(!car.GetIsArrest());
        ChangeLane();
        levelManager.OnCharPass();
        // Asked after OnCharPass, so that this driver is counted: with three drivers, the third
        // pass makes the counter 3 and ends the level.
        if (levelManager.IsLevelEnd())
        {
            car.OnChaseLetGO();
            End();
            return;
        }

        carPlateUIControlller.carPlateUIShower.SetCarPlate(false, "", null);
        carPlateUIControlller.ShowCarIDData(false);
        SetPoliceCarP(true);
        SetSpeed(false, false);
        isSelectedCar = false;
        raycastCarSelection.OnCarUnSelected();
    }

    public void OnPullOverCar()
    {
        carPlateCamController.OnCarPullOver();
        raycastCarSelection.OnCarPullOver();
        carPlateUIControlller.carPlateUIShower.SetCarPlate(false, "", null);
        carPlateUIControlller.SetChaseSelections(false);
        // Must follow SetChaseSelections(false), which brings the gas button back.
        carPlateUIControlller.SetBoostButton(false);
        selectedCar!.OnPullOverCar();
        Run(SlowToAStop());
    }

    public void OnCrashCar()
    {
        raycastCarSelection.OnCarPullOver();
        carPlateUIControlller.carPlateUIShower.SetCarPlate(false, "", null);
        carPlateUIControlller.SetChaseSelections(false);
        carPlateUIControlller.SetBoostButton(false);
        // Only the body lunges, over the gap kept in the chase; the impact waits for the tween's
        // end, and the body then slides back to its own place.
        carTurnParent.TweenLocalPosition(Axis.Z, chaseDistanceOffest, LungeSeconds).Then(() =>
        {
            carPlateCamController.CameraShake();
            movementSpeed = 0f;
            SoundManager.instance.Play(WhichSound.CarCrash2);
            Helper.Vibrate(VibrationType.Medium);
            selectedCar!.OnCarCrash();
            hitParticle.Play();
            isSelectedCar = false;
            carTurnParent.TweenLocalPosition(Axis.Z, 0f, 0.6f);
        });
    }

    public void OnLetGOTalk()
    {
        levelManager.Book(!selectedCar!.GetIsArrest());
        // Kept in a local because LetGO may clear selectedCar, and the car's own answer has to
        // come after LetGO has reset it.
        SelectableCar car = selectedCar;
        LetGO();
        car.OnTalkLetGO();
    }

    public void OnTicketTalk()
    {
        // A fine is right for the same drivers as an arrest.
        levelManager.Book(selectedCar!.GetIsArrest());
        SelectableCar car = selectedCar;
        LetGO();
        car.ONTalkTicket();
    }

    public void OnArrestTalk()
    {
        levelManager.Book(selectedCar!.GetIsArrest());
        selectedCar.OnTalkArrest();
        After(ArrestSeconds, LetGO);
    }

    public void LetGO()
    {
        isSelectedCar = false;
        selectedCar?.ResetNPC();
        SelectableCar? car = selectedCar;
        if (levelManager.IsLevelEnd())
        {
            End();
            return;
        }

        // Reached only while drivers remain; at the level's end the car and the panels are left as
        // they are.
        car?.OnLevelReset();
        carPlateUIControlller.carPlateUIShower.SetCarPlate(false, "", null);
        carPlateUIControlller.ShowCarIDData(false);
        carPlateUIControlller.SetTalkSelections(false);
        carPlateUIControlller.carIDController.SetTalkPanel(false, "");
        SetPoliceCarP(true);
        SetSpeed(false, false);
        raycastCarSelection.OnCarUnSelected();
        carPlateCamController.ReturnToCar();
        raycastCarSelection.OnCarLetGO();
        CarPlacementSystemManager.Instance!.SetMovementCars(true);
        SendToMiddleLane();
        selectedCar = null;
    }

    private void End() => GameManager.instance.ShowSuccessPanel(Maths.Clamp01(levelManager.GetLevelSuccess), EndDelay);

    // The speed falls to exactly nothing in its time, whatever the frame rate.
    private IEnumerator<Wait> SlowToAStop()
    {
        for (float t = 0f; t < StopSeconds; t += Time.Delta)
        {
            // Takes a growing share of the speed that is left: nothing at t = 0, half of it at t =
            // 0.375, nearly all towards 0.75.
            movementSpeed += Maths.Clamp01(t / StopSeconds) * (0f - movementSpeed);
            yield return Wait.Frame;
        }

        // The loop stops before its share reaches 1, so the remainder is cleared here.
        movementSpeed = 0f;
        isSelectedCar = false;
    }
}
