/*
 * Gives integer ids to the texts of the buttons, the chase choice, the radio and the newspaper.
 * Apart from the first three, the ids run from 2001 to 2055 without a gap or a repeat. Being
 * constants, they are copied into the code that uses them when it is compiled.
 */
namespace SirenStreet;

public static partial class Texts
{
    /// <summary>
    /// These three lie outside the run that starts at 2001.
    /// </summary>
    public const int VideoNotFinished = 738;
    public const int NoVideoForTool = 746;
    public const int LevelNumber = 947;

    /// <summary>
    /// Labels and notices take 2001 to 2007.
    /// </summary>
    public const int Play = 2001;
    public const int Next = 2002;
    public const int Continue = 2003;
    public const int Replay = 2004;
    public const int WellDone = 2005;
    public const int RoadClosed = 2006;
    public const int LevelNotBuilt = 2007;

    /// <summary>
    /// The prompt takes 2008 and 2009, and the four ways to chase follow from 2010 to 2013.
    /// </summary>
    public const int SuspectFlees = 2008;
    public const int ChooseChase = 2009;
    public const int ChaseOnFoot = 2010;
    public const int ChaseByCar = 2011;
    public const int ChaseByTank = 2012;
    public const int ChaseByHelicopter = 2013;

    /// <summary>
    /// Nine radio lines in threes: praise from 2014, reproach from 2017, warnings from 2020.
    /// </summary>
    public const int RadioGoodWork = 2014;
    public const int RadioSharpEyes = 2015;
    public const int RadioByTheBook = 2016;
    public const int RadioWrongCall = 2017;
    public const int RadioWakeUp = 2018;
    public const int RadioNotLikeThat = 2019;
    public const int RadioCareful = 2020;
    public const int RadioStayAlert = 2021;
    public const int RadioSomethingOff = 2022;

    /// <summary>
    /// After the paper's name and two headings come ten topics of three consecutive ids each.
    /// Counting topics from 0, a topic starts at 2026 + 3 × topic: Parking is topic 3, so it has
    /// 2035 to 2037.
    /// </summary>
    public const int NewspaperName = 2023;
    public const int NewsExtra = 2024;
    public const int NewsBadDay = 2025;
    public const int NewsWeapon1 = 2026;
    public const int NewsWeapon2 = 2027;
    public const int NewsWeapon3 = 2028;
    public const int NewsAlcohol1 = 2029;
    public const int NewsAlcohol2 = 2030;
    public const int NewsAlcohol3 = 2031;
    public const int NewsDrug1 = 2032;
    public const int NewsDrug2 = 2033;
    public const int NewsDrug3 = 2034;
    public const int NewsParking1 = 2035;
    public const int NewsParking2 = 2036;
    public const int NewsParking3 = 2037;
    public const int NewsHelicopter1 = 2038;
    public const int NewsHelicopter2 = 2039;
    public const int NewsHelicopter3 = 2040;
    public const int NewsMotor1 = 2041;
    public const int NewsMotor2 = 2042;
    public const int NewsMotor3 = 2043;
    public const int NewsInnocent1 = 2044;
    public const int NewsInnocent2 = 2045;
    public const int NewsInnocent3 = 2046;
    public const int NewsInjury1 = 2047;
    public const int NewsInjury2 = 2048;
    public const int NewsInjury3 = 2049;
    public const int NewsTank1 = 2050;
    public const int NewsTank2 = 2051;
    public const int NewsTank3 = 2052;
    public const int NewsBorder1 = 2053;
    public const int NewsBorder2 = 2054;
    public const int NewsBorder3 = 2055;
}
