/*
 * Turns the button's pressed state, read each update, into one press and one release by means of
 * isHeld. A press speeds the police car up and stops the aim's drag. A release undoes both through
 * CloseBoost, which the selection ray also calls when it meets a car.
 */
using SirenStreet.CarPlateCheck;

namespace SirenStreet;

/// <summary>The gas pedal: held, the police car races and the aim stands still; let go, it cruises again.</summary>
public sealed class GasButtonIEventHandler : Component
{
    public required CastRayPointDrag castRayPointDrag;
    public required Button button;
    public required CarPlatePoliceCarController carPlatePoliceCarController;
    public required SceneObject maskObject;

    private bool isHeld;

    public void CloseBoost()
    {
        isHeld = false;
        castRayPointDrag.SetActive(true);
        carPlatePoliceCarController.SetSpeed(false, false);
    }

    public void CloseBoostTutorial()
    {
        // The tutorial flag is kept twice, in the data model and in the drag; both are cleared,
        // since the drag stands still as long as its own copy is set.
        DataModel.IsGasPedalTutorialActive.Value = false;
        castRayPointDrag.IsGasPedalTutorialActive = false;
    }

    protected override void OnUpdate()
    {
        if (button.IsPressed && !isHeld)
        {
            isHeld = true;
            carPlatePoliceCarController.SetSpeed(true, false);
            CloseBoostTutorial();
            SoundManager.instance.Play(WhichSound.Gas);
            maskObject.Hide();
            castRayPointDrag.SetActive(false);
        }
        else if (button.IsPressed && Pointer.IsDragging)
        {
            Helper.VibrateSeries(this, VibrationType.Light, 0.15f);
        }
        else if (!button.IsPressed && isHeld)
        {
            CloseBoost();
        }
    }
}
