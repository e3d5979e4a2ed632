/*
 * Numbers the poster texts in pairs, each headline even and its line the number after it, for
 * Poster to refer to.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int PosterDoughnuts = 2350;
    public const int PosterDoughnutsLine = 2351;
    public const int PosterCone = 2352;
    public const int PosterConeLine = 2353;
    public const int PosterBracelets = 2354;
    public const int PosterBraceletsLine = 2355;
    public const int PosterSnail = 2356;
    public const int PosterSnailLine = 2357;
    public const int PosterDogUnit = 2358;
    public const int PosterDogUnitLine = 2359;
}
