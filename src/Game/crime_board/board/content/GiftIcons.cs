/*
 * Maps a gift's kind to its icon; Ticket takes the default arm.
 */
namespace SirenStreet;

public static class GiftIcons
{
    public static Sprite Of(GiftType type) => type switch
    {
        GiftType.Gold => Icons.Coin,
        GiftType.Diamond => Icons.Diamond,
        GiftType.Exp => Icons.Xp,
        _ => Icons.SkipTicket,
    };
}
