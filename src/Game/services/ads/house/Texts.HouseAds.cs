/*
 * Numbers the texts of the house ads. Each film takes two numbers in a row, its own and then its
 * moral's: 2310 goes with 2311, 2312 with 2313, and so on.
 */
namespace SirenStreet;

public static partial class Texts
{
    public const int TrainingFilmNumber = 2300;
    public const int WatchForReward = 2301;
    public const int PublicNotice = 2302;
    public const int FilmEvidence = 2310;
    public const int FilmEvidenceMoral = 2311;
    public const int FilmParking = 2312;
    public const int FilmParkingMoral = 2313;
    public const int FilmSlalom = 2314;
    public const int FilmSlalomMoral = 2315;
    public const int FilmHandcuffs = 2316;
    public const int FilmHandcuffsMoral = 2317;
    public const int FilmSpeedTrap = 2318;
    public const int FilmSpeedTrapMoral = 2319;
}
