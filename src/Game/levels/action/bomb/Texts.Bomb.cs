/*
 * Numbers the texts that the bomb mission's two hints show.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int UntangleTheWires = 4220;
    public const int TypeTheCode = 4221;
}
