/*
 * Lists the drivers of each level in order, with their lines and record rows as text ids.
 * PlateCheckScene makes one level controller from each inner array, and uses Figure to pick both
 * the driver object and his portrait. A figure must therefore be an index from 0 to 8. The number
 * of rows may differ from driver to driver, as the scene sizes each record by them.
 */
using static SirenStreet.CarPlateCharDataStatus;

namespace SirenStreet;

/// <summary>Six levels of three drivers each. Figures index <see cref="PlateFigures.All"/>.</summary>
public static class PlateLevels
{
    /// <summary>
    /// No figure comes twice within a level, but each returns in a later one under another plate,
    /// and the status may change: figure 1 is Orange as GP 947 in the first level and SAFE as GP
    /// 212 in the fifth. Whether a driver counts as an arrest follows from Status alone, not from
    /// his rows.
    /// </summary>
    public static readonly PlateDriverPlan[][] All =
    [
        [
            new(0, "ST 101", SAFE, Texts.PlateHello, [Texts.RowLicenceValid, Texts.NoRecord]),
            new(4, "PK 666", Red, Texts.PlateWhatNow, [Texts.RowStolenCar, Texts.RowNoInsurance, Texts.RowRecord]),
            new(1, "GP 947", Orange, Texts.PlateInAHurry, [Texts.RowLicenceValid, Texts.RowUnpaidFines]),
        ],
        [
            new(2, "CH 204", Orange, Texts.PlateLateForWork, [Texts.RowNoInsurance, Texts.NoRecord]),
            new(3, "DR 911", SAFE, Texts.PlateHello, [Texts.RowLicenceValid, Texts.NoRecord]),
            new(PlateFigures.Wanted, "BG 013", Red, Texts.PlateNeverHere, [Texts.WantedLabel, Texts.RowRecord]),
        ],
        [
            new(5, "PA 318", SAFE, Texts.PlateLateForWork, [Texts.RowLicenceValid, Texts.NoRecord]),
            new(6, "CD 404", Orange, Texts.PlateInAHurry, [Texts.RowUnpaidFines, Texts.RowLicenceValid]),
            new(7, "SL 777", SAFE, Texts.PlateHello, [Texts.RowLicenceValid, Texts.NoRecord]),
        ],
        [
            new(4, "PK 123", Red, Texts.PlateWhatNow, [Texts.RowStolenCar, Texts.RowRecord]),
            new(0, "ST 550", SAFE, Texts.PlateHello, [Texts.RowLicenceValid, Texts.NoRecord]),
            new(2, "CH 880", Orange, Texts.PlateLateForWork, [Texts.RowNoInsurance, Texts.RowUnpaidFines]),
        ],
        [
            new(1, "GP 212", SAFE, Texts.PlateInAHurry, [Texts.RowLicenceValid, Texts.NoRecord]),
            new(PlateFigures.Wanted, "BG 606", Red, Texts.PlateNeverHere, [Texts.WantedLabel, Texts.RowStolenCar]),
            new(3, "DR 303", Orange, Texts.PlateHello, [Texts.RowUnpaidFines, Texts.RowLicenceValid]),
        ],
        [
            new(6, "CD 720", Red, Texts.PlateWhatNow, [Texts.RowRecord, Texts.RowNoInsurance, Texts.RowStolenCar]),
            new(7, "SL 141", Orange, Texts.PlateLateForWork, [Texts.RowNoInsurance, Texts.NoRecord]),
            new(5, "PA 999", SAFE, Texts.PlateHello, [Texts.RowLicenceValid, Texts.NoRecord]),
        ],
    ];
}
