/*
 * Casts a sphere from the ray's start towards the aiming point and sorts the result into three
 * cases: nothing hit, a traffic car, or something else. selectedNpc keeps the car between frames,
 * so the first hit on a car runs OnEnterSelectedNpc and the next ones OnStayOnSelectedNpc, which
 * fills the bar. Once the bar is full, isCastActive goes false and the beam only follows the
 * chosen car. The references to the controls and the gas button must be set before a car is first
 * hit.
 */
using SirenStreet.NuskInterfaces;

namespace SirenStreet.CarPlateCheck;

/// <summary>
/// The selection ray, from the police car to the aiming point. Resting on a traffic car fills its plate bar; a full
/// bar starts the chase.
/// </summary>
public sealed class RaycastCarSelection : Component, ILevelItem
{
    /// <summary>
    /// The longer reach holds while a car is selected, so one picked near 25 is not lost as soon as
    /// it draws a little ahead.
    /// </summary>
    private const float Reach = 25f, ReachOnCar = 30f;

    private static readonly Vector3 Lift = new(0f, 0.5f, 0f);

    /// <summary>Everything but the police car's own layer.</summary>
    public const int PoliceLayer = 6;

    public required CarPlatePoliceCarController policeCarRef;
    public CarPlateUIControlller uIControlllerRef = null!;
    public required CarPlateLevelManager levelManager;
    public GasButtonIEventHandler gasButtonIEventHandler = null!;
    public SelectableCar? selectedNpc;
    public float maxRayDistance = Reach;
    public required SceneObject rayStartPosition;
    public required SceneObject rayFinalPosition;
    public float sphereCastSize = 0.25f;
    public required CastRayLineRendPositioner rendPositioner;
    public float upPositionerValue = 0.1f;
    public Vector3 rayHitPoint;
    /// <summary>
    /// 1 &lt;&lt; 6 is 64, and the complement clears that bit alone, so the ray is not stopped by
    /// the collider of the car it starts from.
    /// </summary>
    public int layerMask = ~(1 << PoliceLayer);
    public bool isCastActive = true;

    public void OnLevelInit()
    {
        (selectedNpc, maxRayDistance, isCastActive) = (null, Reach, true);
        rendPositioner.OnLevelInit();
    }

    public void OnLevelReset() => rendPositioner.OnLevelReset();

    /// <summary>Each frame, after the drag has moved the aiming point.</summary>
    public void MyUpdate()
    {
        if (isCastActive)
            CastSelectionRay();
        else if (selectedNpc is not null)
            rendPositioner.RepositionLines(rayStartPosition.Position, selectedNpc.GetTurnP.Position + Lift);
    }

    public void CastSelectionRay()
    {
        Vector3 start = rayStartPosition.Position;
        Vector3 towards = rayFinalPosition.Position - start;
        // Normalising divides by the length, so two points that all but coincide give a zero
        // direction instead of unusable numbers.
        Vector3 direction = towards.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(towards);
        RayHit? hit = Physics.CastSphere(new Ray(start, direction), sphereCastSize, maxRayDistance, layerMask, false);
        if (hit is not { } struck)
        {
            rayHitPoint = start + direction * maxRayDistance;
            OnCarUnSelected();
            rendPositioner.RepositionLines(start, rayHitPoint);
            return;
        }

        if (struck.Object.FindAbove<SelectableCar>() is { } car)
        {
            if (car == selectedNpc)
                OnStayOnSelectedNpc();
            else
                OnEnterSelectedNpc(car);
            rendPositioner.RepositionLines(start, struck.Object.Position + Lift);
            return;
        }

        OnCarUnSelected();
        rayHitPoint = struck.Point;
        rendPositioner.RepositionLines(start, rayHitPoint);
    }

    public void OnEnterSelectedNpc(SelectableCar car)
    {
        DataModel.IsGasPedalTutorialActive.Value = false;
        CarPlaceCharData driver = levelManager.GetLevelChar();
        gasButtonIEventHandler.CloseBoost();
        uIControlllerRef.SetBoostButton(false);
        uIControlllerRef.carPlateUIShower.SetCarPlate(true, driver.licencePlate, car.GetTurnP);
        maxRayDistance = ReachOnCar;
        // Sets the world height of the aiming point itself, not of the dragged objects above it,
        // so its offset beneath them stays changed after the car is let go.
        rayFinalPosition.Position = rayFinalPosition.Position with { Y = car.Object.Position.Y + upPositionerValue };
        selectedNpc = car;
        car.SetOutline(true);
        rendPositioner.SetPlateSquareAnim(true);
    }

    public void OnStayOnSelectedNpc()
    {
        Helper.VibrateSeries(this, VibrationType.Light, 0.15f);
        SoundManager.instance.PlaySeries(WhichSound.BarFill, 0.15f);
        // False means that the bar still has room; the steps below then run once, because they end
        // the casts that lead here.
        if (!uIControlllerRef.carPlateUIShower.UpCarFillBar())
            return;

        SelectableCar car = selectedNpc!;
        // The record is attached before the card is filled, which reads it from the car, as
        // GetIsArrest does later.
        car.myRetainData = levelManager.GetLevelChar();
        policeCarRef.SendBackOfCar(car);
        uIControlllerRef.SetIDCardData(car.myRetainData);
        car.isOnChase = true;
        isCastActive = false;
    }

    public void OnCarUnSelected()
    {
        // The cast calls this whenever it finds no car, so with nothing selected it must leave the
        // panels alone.
        if (selectedNpc is null)
            return;

        maxRayDistance = Reach;
        selectedNpc.SetOutline(false);
        selectedNpc = null;
        uIControlllerRef.SetBoostButton(true);
        uIControlllerRef.carPlateUIShower.SetCarPlate(false, "", null);
        isCastActive = true;
        rendPositioner.SetPlateSquareAnim(false);
    }

    public void OnCarPullOver()
    {
        // Only the reach and the drawing change here; selectedNpc and isCastActive keep their
        // values.
        maxRayDistance = Reach;
        rendPositioner.SetLineRends(false);
    }

    public void OnCarLetGO()
    {
        maxRayDistance = Reach;
        rendPositioner.SetLineRends(true);
    }
}
