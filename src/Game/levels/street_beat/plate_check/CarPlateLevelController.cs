/*
 * Walks a row of drivers with one counter and sums the amounts booked for them.
 * CarPlateLevelManager reads the current driver here, adds each decision's amount, moves the
 * counter on and asks whether the row is done. OnLevelInit must come first, as it clears both
 * numbers and fills in the drivers' texts.
 */
using SirenStreet.NuskInterfaces;

namespace SirenStreet;

/// <summary>One level of the plate check: its drivers in order, and what their bookings add up to.</summary>
public sealed class CarPlateLevelController : Component, ILevelItem
{
    public required SelectableLicenceChar[] selectableLicenceChars;
    public int selectedCharID;
    public float levelSuccessAmount;
    public required PlateLocalizationData[] plateLocalizationDatas;

    public CarPlaceCharData GetCarPlaceCharData => Current.carPlaceCharData;
    public SceneObject GetCurrentCharTransform => Current.selectedChar.Object;

    /// <summary>
    /// Wraps round, so once the counter has passed the last driver (3 of 3) this gives driver 0
    /// instead of running off the array.
    /// </summary>
    private SelectableLicenceChar Current => selectableLicenceChars[selectedCharID % selectableLicenceChars.Length];

    public void OnLevelInit()
    {
        selectedCharID = 0;
        levelSuccessAmount = 0f;
        GetLocalization();
    }

    public void OnLevelReset() => selectedCharID = 0;

    public void GetLocalization()
    {
        // The two arrays are paired by index: each driver needs his own entry, with at least as
        // many info rows as his charData.
        for (int i = 0; i < selectableLicenceChars.Length; i++)
        {
            CarPlaceCharData data = selectableLicenceChars[i].carPlaceCharData;
            data.npcTalk = Localizator.Localize(plateLocalizationDatas[i].charTalk);
            for (int row = 0; row < data.charData.Length; row++)
                data.charData[row] = Localizator.Localize(plateLocalizationDatas[i].charInfoData[row]);
        }
    }

    public void OnPassNPCCar() => selectedCharID++;

    public bool GetIsLevelEnd() => selectedCharID >= selectableLicenceChars.Length;

    public void SetLevelSuccessValue(float amount) => levelSuccessAmount += amount;
}
