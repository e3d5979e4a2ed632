/*
 * Numbers the menu's rank, league and promotion texts; these are ids to look up through
 * Localizator.Localize, not the words themselves. They fill 4700 to 4727 without a gap, and the
 * calendar's part of this class holds 911 to 915 and 4780 onwards, so a new id must avoid both.
 */
namespace SirenStreet;

public static partial class Texts
{
    /// <summary>
    /// The ranks run from Cadet at 4700 to Commissioner at 4712.
    /// </summary>
    public const int RankCadet = 4700;
    public const int RankOfficer = 4701;
    public const int RankSeniorOfficer = 4702;
    public const int RankCorporal = 4703;
    public const int RankDetective = 4704;
    public const int RankSergeant = 4705;
    public const int RankLieutenant = 4706;
    public const int RankCaptain = 4707;
    public const int RankMajor = 4708;
    public const int RankInspector = 4709;
    public const int RankCommander = 4710;
    public const int RankChief = 4711;
    public const int RankCommissioner = 4712;
    public const int RankRoad = 4713;
    public const int RankUp = 4714;
    public const int RanksCompleted = 4715;
    public const int You = 4716;
    public const int League = 4717;
    public const int LeagueRookie = 4718;
    public const int LeagueBronze = 4719;
    public const int LeagueSilver = 4720;
    public const int LeagueGold = 4721;
    public const int LeagueDiamond = 4722;
    public const int LeagueLegend = 4723;
    public const int Promoted = 4724;
    public const int SeasonOver = 4725;
    public const int NewLook = 4726;
    public const int GetIt = 4727;
}
