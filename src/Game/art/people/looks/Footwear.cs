/*
 * Lists the footwear, with Trainers as the enum's zero value.
 */
namespace SirenStreet.Art;

public enum Footwear
{
    Trainers,
    Shoes,
    Boots,
}
