/*
 * Numbers the instruction shown when a spotlight round starts.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int HoldThemInTheLight = 1067;
}
