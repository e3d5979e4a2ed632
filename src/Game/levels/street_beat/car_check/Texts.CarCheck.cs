/*
 * Names the integer ids of the car check's texts, so that code can refer to them by constant. The
 * numbers have gaps, such as 3545, so none should be worked out from its neighbour.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int SlideToThePlate = 3542;
    public const int SlideToTheTrunk = 3543;
    public const int DrivingLicence = 3544;
    public const int LicencePlate = 3546;
    public const int TrunkCheck = 3547;
    public const int OffToTheMarket = 3560;
    public const int ThatIsMe = 3561;
    public const int BrandNewLicence = 3562;
    public const int JustMyLuggage = 3563;
    public const int SchoolRun = 3564;
    public const int BorrowedCar = 3565;
    public const int PicnicDay = 3566;
    public const int NothingInTheBack = 3567;
}
