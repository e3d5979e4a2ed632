/*
 * Adds the text ids for an ended countdown and the no-connection popup.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int Ended = 836;
    public const int NoConnection = 2160;
    public const int CheckConnection = 2161;
}
