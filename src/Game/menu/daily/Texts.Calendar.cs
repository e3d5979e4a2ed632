/*
 * Numbers the calendar's texts, which lie in two separate ranges, for lookup through
 * Localizator.Localize.
 */
namespace SirenStreet;

public static partial class Texts
{
    /// <summary>Followed by the day's number.</summary>
    public const int CalendarDay = 911;
    public const int CalendarTitle = 912;
    public const int CalendarComeBack = 915;

    public const int Calendar = 4780;
    public const int GrandPrize = 4781;
}
