/*
 * Selects which mesh CarriedItems.Of supplies for a carried thing.
 */
namespace SirenStreet.Levels.PullOver;

public enum ItemShape
{
    Wallet,
    Phone,
    Sandwich,
    Keys,
    Herbs,
    Pills,
    Knife,
    Cash,
}
