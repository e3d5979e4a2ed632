/*
 * Text ids that ShopScene hands to its card titles and body lines.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int DiamondsForGold = 5070;
    public const int SkipTickets = 5071;
    public const int TicketsSkip = 5072;
    public const int TicketsEarned = 5073;
}
