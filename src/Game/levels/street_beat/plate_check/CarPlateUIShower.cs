/*
 * Keeps a marker with the plate's text over one car and fills its bar while the caller keeps
 * asking. SetCarPlate(true) picks the car and shows the marker, UpCarFillBar is then called once a
 * frame until it returns true, and SetCarPlate(false) hides the marker and empties the bar. In
 * between, the marker is placed anew on each late update.
 */
using SirenStreet.NuskInterfaces;

namespace SirenStreet;

/// <summary>The plate over the car that the ray rests on, with the bar that fills while it rests there.</summary>
public sealed class CarPlateUIShower : Component, ILevelItem
{
    public static CarPlateUIShower? Instance { get; private set; }

    public float upPositioner = 1.5f;
    public required SceneObject markerRtra;
    public required Camera mCamera;
    public required Label plateText;
    public required Meter carPlateFront;
    public required float carPlateFillMul;
    public float carPlateFillAmount;
    public SceneObject? selectedCarTransform;
    public bool isShowPlate;

    public void OnLevelInit()
    {
        Instance ??= this;
        SetCarPlate(false, "", null);
    }

    public void OnLevelReset() => SetCarPlate(false, "", null);

    public void SetCarPlate(bool isActive, string carPlate, SceneObject? selectedCar)
    {
        isShowPlate = isActive;
        // Hiding is what empties the bar; showing leaves the fill as it is.
        if (!isActive)
        {
            carPlateFillAmount = 0f;
            carPlateFront.Value = 0f;
            markerRtra.Hide();
            return;
        }

        markerRtra.Show();
        plateText.Text = carPlate;
        selectedCarTransform = selectedCar;
        RePositionRadarUI();
    }

    /// <summary>One step of filling; true once the bar is full.</summary>
    public bool UpCarFillBar()
    {
        // Fills by time and not by frames: a carPlateFillMul of 0.5 takes 2 seconds. The amount
        // may run past 1, so only the meter's value is clamped.
        carPlateFillAmount += carPlateFillMul * Time.Delta;
        carPlateFront.Value = Maths.Clamp01(carPlateFillAmount);
        RePositionRadarUI();
        return carPlateFillAmount >= 1f;
    }

    public void RePositionRadarUI()
    {
        if (selectedCarTransform is not { } car)
            return;

        Vector3 point = car.Position + Vector3.Up * upPositioner;
        markerRtra.Rect.AnchoredPosition = mCamera.WorldToScreen(point).XY;
    }

    protected override void OnLateUpdate()
    {
        // Done late, so that the marker uses positions from after this frame's OnUpdate moves.
        if (isShowPlate)
            RePositionRadarUI();
    }
}
