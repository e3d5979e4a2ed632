namespace SirenStreet;

public static partial class Texts
{
    public const int DiamondsForGold = 4970;
    public const int SkipTickets = 4971;
    public const int TicketsSkip = 4972;
    public const int TicketsEarned = 4973;
}
