/*
 * Gives the car ticket's text ids as compile-time constants, which ParkedCar.IsRed needs for its
 * pattern match and TicketLayouts uses to fill each car's three lines.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int Ticket = 3110;
    public const int Tow = 3111;
    public const int TakeBribe = 3112;
    public const int NoWay = 3113;
    public const int BribeOffer = 3114;
    public const int ByHydrant = 3170;
    public const int OnCrossing = 3171;
    public const int OnPavement = 3172;
    public const int ParkingPaid = 3173;
    public const int InsuranceValid = 3174;
    public const int TaxPaid = 3175;
    public const int FinesUnpaid = 3176;
    public const int InABay = 3177;
}
