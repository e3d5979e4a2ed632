using SirenStreet.CarPlateCheck;
using SirenStreet.NuskInterfaces;

namespace SirenStreet;

/// <summary>
/// Sends the pooled traffic ahead of the police car at random intervals and spacing. The offset only grows, so each
/// car sent is put farther ahead than the one before it.
/// </summary>
public sealed class CarPlacementSystemManager : Component, ILevelItem
{
    public static CarPlacementSystemManager? Instance { get; private set; }

    public required SelectableCar[] selectableCars;
    public required float randomTimerMin, randomTimerMax;
    public required float carStartForwardStep;
    public required float carStepAmountMin, carStepAmountMax;
    public float timeCounter;
    public float selectedTime;
    public float currentForwardStepCount;
    public bool isActive;

    public void OnLevelInit()
    {
        Instance ??= this;
        foreach (SelectableCar car in selectableCars)
            car.OnLevelInit();
        Helper.ShuffleArray(selectableCars);
        currentForwardStepCount = carStartForwardStep;
        SendCar();
        timeCounter = 0f;
        selectedTime = Chance.Range(randomTimerMin, randomTimerMax);
        isActive = true;
    }

    public void OnLevelReset()
    {
        isActive = false;
        foreach (SelectableCar car in selectableCars)
            car.OnLevelReset();
    }

    public void SendCar()
    {
        foreach (SelectableCar car in selectableCars)
        {
            if (!car.isOnReserve)
                continue;

            car.SendCar(currentForwardStepCount);
            currentForwardStepCount += Chance.Range(carStepAmountMin, carStepAmountMax);
        }
    }

    /// <summary>While a driver is being talked to, no car moves and none is sent.</summary>
    public void SetMovementCars(bool isActive)
    {
        this.isActive = isActive;
        foreach (SelectableCar car in selectableCars)
        {
            if (!car.isOnReserve)
                car.isActive = isActive;
        }
    }

    protected override void OnUpdate()
    {
        if (!isActive)
            return;

        timeCounter += Time.Delta;
        if (selectedTime > timeCounter)
            return;

        timeCounter = 0f;
        selectedTime = Chance.Range(randomTimerMin, randomTimerMax);
        SendCar();
    }
}
