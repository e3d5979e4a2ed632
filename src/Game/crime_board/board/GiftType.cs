namespace SirenStreet;

/// <summary>What a finished crime pays. The board's own kinds, not the rank road's.</summary>
public enum GiftType
{
    Gold,
    Diamond,
    Exp,
    Ticket,
}
