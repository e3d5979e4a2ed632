using SirenStreet.CarCops;
using SirenStreet.NuskInterfaces;

namespace SirenStreet;

/// <summary>One level of the car check: its driver's data, his car, and whether he must be arrested.</summary>
public sealed class CarCopsLevelController : Component, ILevelItem
{
    public required CarCopsDataSO levelData;
    public bool isCriminal;
    public required CarCopsCarController levelCar;

    public bool GetProfileMatch => levelData.isFaceMatching;
    public bool GetPlateMatch => levelData.isPlateMatching;
    public bool GetBaggageWarning => levelData.isBaggageWarning;

    public void OnLevelInit() => levelCar.OnLevelInit();

    public void OnLevelReset() => levelCar.OnLevelReset();

    public void SendCar() => levelCar.SendCarToCam();
}
