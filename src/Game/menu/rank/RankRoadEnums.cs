/*
 * Names the kinds of rank gift; the skins must stay consecutive from SkinChar, because
 * RankDataManager subtracts it to find the inventory tab.
 */
namespace SirenStreet;

public static class RankRoadEnums
{
    public enum GiftType
    {
        Gold,
        Diamond,
        SkinChar,
        SkinDog,
        SkinCar,
    }
}
