/*
 * Numbers the lines of the two interviews for the localizer, which turns an ID into the text
 * shown. Each number must stay unique and match its entry in the localized texts, because the
 * speech trees carry only the number.
 */
namespace SirenStreet;

public static partial class Texts
{
    /// <summary>
    /// The suspects' lines run in the order of their nodes: 5400 is Gina's node 0 and 5408 her node
    /// 8, and Vera's count from 5420 likewise. The trees use the names, so nothing is computed from
    /// this.
    /// </summary>
    public const int GinaWelcome = 5400;
    public const int GinaClosingUp = 5401;
    public const int GinaSecondIsATriumph = 5402;
    public const int GinaSomebodyPlantedThem = 5403;
    public const int GinaSecretSauce = 5404;
    public const int GinaEnough = 5405;
    public const int GinaOnlyTheRecipe = 5406;
    public const int GinaHeUsedMySauce = 5407;
    public const int GinaPizzaThisGood = 5408;
    public const int VeraBeQuick = 5420;
    public const int VeraNeverABow = 5421;
    public const int VeraSawnInHalf = 5422;
    public const int VeraSequinsFallOff = 5423;
    public const int VeraFromTheAudience = 5424;
    public const int VeraHeresATrick = 5425;
    public const int VeraTheBowHeDeserved = 5426;
    public const int VeraOnlyAFlag = 5427;
    public const int VeraFinalAct = 5428;
    public const int AskWhereLastNight = 5440;
    public const int SayYouLostTheContest = 5441;
    public const int ShowTheScooterKey = 5442;
    public const int AskAboutTheSauce = 5443;
    public const int ShowTheRibbon = 5444;
    public const int AskAboutHerPrint = 5445;
    public const int AskForTheTruth = 5446;
    public const int ThatWillDo = 5447;
    /// <summary>
    /// Shared: it closes both Gina's and Vera's interviews.
    /// </summary>
    public const int ThatIsAConfession = 5448;
    public const int AskWhereAfterTheShow = 5450;
    public const int AskAboutTwelveYears = 5451;
    public const int ShowTheSequin = 5452;
    public const int ShowTheTicket = 5453;
    public const int AskAboutTheCandlestick = 5454;
    public const int AskAboutTheDressingRoom = 5455;
    public const int HandsOnTheTable = 5456;
    public const int ItIsOver = 5457;
    public const int YourDecision = 5470;
    public const int Arrested = 5471;
}
