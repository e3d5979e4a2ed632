using static SirenStreet.Texts;

namespace SirenStreet;

/// <summary>The breathalyser's six queues of three. Looks say nothing; the breath says it all.</summary>
public static class Passengers
{
    /// <summary>The wanted man who also tries the body scanner, caught when he is rightly arrested.</summary>
    public static readonly Look Wanted = CabinWanted.BranNoakes;

    public static readonly (Look Look, int Line, bool Drunk)[][] Queues =
    [
        [(Cast.Banker, FeelingFine, true), (Cast.Teacher, GoodMorning, false), (Cast.Surfer, OneLittleGlass, true)],
        [(Cast.Doctor, OnlyTea, false), (Cast.Rocker, FloorIsMoving, true), (Cast.Grandpa, FlightOnTime, false)],
        [(Cast.Lawyer, LoveYouOfficer, true), (Cast.Student, MeetingInTown, false), (Cast.Chef, JustMouthwash, true)],
        [
            (Cast.Librarian, NeverTouchIt, false), (Wanted, WhereIsMyPlane, true),
            (Cast.Florist, VisitingMum, false),
        ],
        [(Cast.Salesman, JustMouthwash, true), (Cast.Painter, OnlyTea, false), (Cast.Skater, GoodMorning, false)],
        [
            (Cast.Professor, FlightOnTime, false), (Cast.Waitress, FeelingFine, true),
            (Cast.Gentleman, FloorIsMoving, true),
        ],
    ];
}
