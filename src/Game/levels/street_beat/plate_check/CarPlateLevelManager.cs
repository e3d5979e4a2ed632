/*
 * Stands between the plate check and its levels: it chooses one controller at the start and passes
 * calls on to it. The other classes ask here for the current driver, book decisions, move on and
 * test for the end. OnLevelInit has to run before them, since it sets the index and readies the
 * chosen level.
 */
using SirenStreet.NuskInterfaces;

namespace SirenStreet;

/// <summary>Picks the plate check's level by its counter, and keeps the book of its drivers.</summary>
public sealed class CarPlateLevelManager : Component, ILevelItem
{
    /// <summary>
    /// Sums start at 0 and are clamped to 0..1 only at the level's end: two right and one wrong
    /// give 0.75, three right 1.35, which pays as 1.
    /// </summary>
    public const float Right = 0.45f, Wrong = -0.15f;

    public static CarPlateLevelManager? Instance { get; private set; }

    public required CarPlateLevelController[] carPlateLevelControllers;
    public int currentLevel;

    public float GetLevelSuccess => Picked.levelSuccessAmount;

    private CarPlateLevelController Picked => carPlateLevelControllers[currentLevel];

    public void OnLevelInit()
    {
        Instance ??= this;
        // The saved counter may outgrow the array, so it wraps: with 3 levels, 7 picks level 1.
        currentLevel = DataModel.CarPlateSearchLevelData % carPlateLevelControllers.Length;
        Picked.OnLevelInit();
    }

    public void OnLevelReset() { }

    public CarPlaceCharData GetLevelChar() => Picked.GetCarPlaceCharData;

    public CarPlateSelectableNpc GetLevelNPC() =>
        Picked.selectableLicenceChars[Picked.selectedCharID % Picked.selectableLicenceChars.Length].selectedChar;

    public void SetLevelSuccessAmount(float amount) => Picked.SetLevelSuccessValue(amount);

    /// <summary>Books one decision, right or wrong, with its radio call.</summary>
    public void Book(bool isRight)
    {
        SetLevelSuccessAmount(isRight ? Right : Wrong);
        GameManager.instance.ShowRadioFeedback(isRight ? RadioFeedback.Positive : RadioFeedback.Negative);
    }

    public void OnCharPass() => Picked.OnPassNPCCar();

    public bool IsLevelEnd() => Picked.GetIsLevelEnd();
}
