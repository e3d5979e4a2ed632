/*
 * Adds the text number of the car chase's steering hint to the shared Texts class.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int HoldToChase = 4100;
}
