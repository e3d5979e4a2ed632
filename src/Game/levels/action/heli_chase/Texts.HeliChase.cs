/*
 * Adds one integer constant to Texts, whose partial declarations compile into one class.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int KeepCarInLight = 4102;
}
