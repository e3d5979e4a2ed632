/*
 * Holds the fixed plan of each street, which TicketScene.Layout turns into parked cars, cards and
 * drivers. A row's order is the order along the kerb, so a row of four stands at z -24, -12, 0 and
 * 12. Layout also indexes the last car of its row, so a row needs at least one.
 */
using static SirenStreet.Texts;

namespace SirenStreet.CarTicket;

/// <summary>The streets of parked cars, played in turn. About a third of the cars have someone inside.</summary>
public static class TicketLayouts
{
    /// <summary>
    /// Offence alone decides whether a car must be towed; the line ids only colour the card,
    /// through ParkedCar.IsRed. The two have to be kept in step by hand: ZIP 450 has
    /// Offence.Crossing and shows OnCrossing and FinesUnpaid in red, TaxPaid in green. Each car
    /// needs three ids, as ParkedCar.Texts reads indexes 0 to 2.
    /// </summary>
    public static readonly ParkedCar[][] All =
    [
        [
            new(Cars.Civilian(1), "SUN 204", Offence.None, [ParkingPaid, InsuranceValid, TaxPaid]),
            new(Cars.Civilian(2), "HOT 771", Offence.Hydrant, [ByHydrant, InsuranceValid, TaxPaid], Cast.Surfer),
            new(Cars.Civilian(5), "PIE 318", Offence.None, [InABay, ParkingPaid, InsuranceValid]),
        ],
        [
            new(Cars.Civilian(3), "ZIP 450", Offence.Crossing, [OnCrossing, FinesUnpaid, TaxPaid]),
            new(Cars.Civilian(7), "MOO 112", Offence.None, [ParkingPaid, TaxPaid, InsuranceValid], Cast.Farmer),
            new(Cars.Civilian(6), "VRM 909", Offence.Pavement, [OnPavement, InsuranceValid, ParkingPaid]),
            new(Cars.Civilian(2), "BEE 626", Offence.None, [InABay, InsuranceValid, TaxPaid]),
        ],
        [
            new(Cars.Civilian(4), "FUN 333", Offence.None, [ParkingPaid, InsuranceValid, InABay]),
            new(Cars.Civilian(8), "GRR 505", Offence.Hydrant, [ByHydrant, FinesUnpaid, InsuranceValid], Cast.Bruiser),
            new(Cars.Civilian(9), "VIP 001", Offence.None, [InABay, TaxPaid, ParkingPaid], IsVip: true),
        ],
        [
            new(Cars.Civilian(6), "LOL 808", Offence.Pavement, [OnPavement, TaxPaid, InsuranceValid], Cast.Rocker),
            new(Cars.Civilian(1), "CAT 247", Offence.None, [ParkingPaid, InABay, TaxPaid]),
            new(Cars.Civilian(10), "BOP 660", Offence.Crossing, [OnCrossing, InsuranceValid, TaxPaid]),
            new(Cars.Civilian(3), "OWL 124", Offence.None, [InsuranceValid, ParkingPaid, InABay], Cast.Librarian),
        ],
        [
            new(Cars.Civilian(5), "ZAP 919", Offence.None, [TaxPaid, InsuranceValid, ParkingPaid], Cast.Gamer),
            new(Cars.Civilian(11), "UHO 404", Offence.Hydrant, [ByHydrant, TaxPaid, FinesUnpaid]),
            new(Cars.Civilian(4), "YAY 555", Offence.None, [InABay, ParkingPaid, TaxPaid]),
        ],
    ];
}
