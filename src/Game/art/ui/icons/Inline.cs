/*
 * Pairs each text tag with a sprite by number: Register stores the icons in Label.InlineSprites
 * under the numbers that the tags name.
 */
namespace SirenStreet.Art;

/// <summary>Tags that put an icon in a line of text: <c>$"{price} {Inline.Coin}"</c>.</summary>
public static class Inline
{
    public const string Coin = "<sprite=0>";
    public const string Diamond = "<sprite=1>";
    public const string Xp = "<sprite=2>";
    public const string Badge = "<sprite=3>";
    public const string SkipTicket = "<sprite=4>";
    public const string Video = "<sprite=5>";
    public const string Clock = "<sprite=6>";
    public const string Lock = "<sprite=7>";
    public const string Tick = "<sprite=8>";
    public const string Cross = "<sprite=9>";
    public const string Star = "<sprite=10>";

    internal static void Register()
    {
        // The position here is the number in the tag, from Coin at 0 to Star at 10. Inserting an
        // icon in the middle shifts all later ones, so add new ones at the end, with a matching
        // tag.
        Sprite[] inOrder =
        [
            Icons.Coin, Icons.Diamond, Icons.Xp, Icons.Badge, Icons.SkipTicket, Icons.Video, Icons.Clock, Icons.Lock,
            Icons.Tick, Icons.Cross, Icons.Star,
        ];
        foreach ((int number, Sprite icon) in inOrder.Index())
            Label.InlineSprites[number] = icon;
    }
}
