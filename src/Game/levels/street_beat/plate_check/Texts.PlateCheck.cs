/*
 * Names the plate check's text ids as constants of the shared class Texts; PlateLevels keeps the
 * drivers' lines and record rows as these numbers, not as strings.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int HoldForGas = 3570;
    public const int DragToAimAtCars = 3571;
    public const int RamCar = 3573;
    public const int PlateHello = 3580;
    public const int PlateWhatNow = 3581;
    public const int PlateInAHurry = 3582;
    public const int PlateLateForWork = 3583;
    public const int PlateNeverHere = 3584;
    public const int RowLicenceValid = 3590;
    public const int RowStolenCar = 3592;
    public const int RowNoInsurance = 3593;
    public const int RowRecord = 3594;
    public const int RowUnpaidFines = 3595;
}
