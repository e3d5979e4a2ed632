/*
 * Holds the two speech trees as plain data, with each node an Exchange whose links are positions
 * in its own array. Entry i of Next is where answer i leads, so the two lists must be equally
 * long, and inserting or moving a node means renumbering the links. Gina's angry way can run 0, 1,
 * 3, 5, then over the thrown table to 7 and 8; asking for the truth at 3 goes by 6 to 8 instead.
 */
using static SirenStreet.QuestioningManager;
using Gesture = SirenStreet.QuestioningManager.Gesture;

namespace SirenStreet;

/// <summary>
/// The two interviews. Every way through each reaches the decision; the angry ways pass the table being thrown over.
/// </summary>
public static class Interviews
{
    private const float Short = 2.2f;
    /// <summary>
    /// Longer than the two seconds the manager waits before the decision, so a closing line is
    /// still being said when the panel appears.
    /// </summary>
    private const float Long = 3f;
    /// <summary>
    /// Keep this under the one second between the slam and the table going over. A Say line's
    /// reaction comes after this pause, and a later one would replace the gesture of throwing the
    /// table.
    /// </summary>
    private const float Pause = 0.5f;

    /// <summary>Gina Falco: charming, then boastful, then furious about the ribbon and the key.</summary>
    public static readonly Exchange[] Gina =
    [
        /* 0 */ new(Ask(Texts.GinaWelcome, Short, Gesture.Idle,
            new Choice(Texts.AskWhereLastNight), new Choice(Texts.SayYouLostTheContest)), [1, 2]),
        /* 1 */ new(Ask(Texts.GinaClosingUp, Long, Gesture.Idle,
            new Choice(Texts.ShowTheScooterKey), new Choice(Texts.AskAboutTheSauce)), [3, 4]),
        /* 2 */ new(Ask(Texts.GinaSecondIsATriumph, Long, Gesture.Angry,
            new Choice(Texts.ShowTheRibbon), new Choice(Texts.AskAboutTheSauce)), [3, 4]),
        /* 3 */ new(Ask(Texts.GinaSomebodyPlantedThem, Long, Gesture.Angry,
            new Choice(Texts.AskAboutHerPrint), new Choice(Texts.AskForTheTruth)), [5, 6]),
        /* 4 */ new(Ask(Texts.GinaSecretSauce, Long, Gesture.Idle, new Choice(Texts.ShowTheScooterKey)), [3]),
        /* 5 */ new(Say(Texts.GinaEnough, Short, Gesture.Angry), [], AfterLine.FlipTable, DirectNext: 7),
        /* 6 */ new(Ask(Texts.GinaOnlyTheRecipe, Long, Gesture.Scare, new Choice(Texts.ThatWillDo, true)), [8]),
        /* 7 */ new(Ask(Texts.GinaHeUsedMySauce, Long, Gesture.Angry, new Choice(Texts.ThatIsAConfession, true)), [8]),
        /* 8 */ new(Say(Texts.GinaPizzaThisGood, Long, Gesture.Scare), []),
    ];

    /// <summary>Vera Lune: cool, then sad, then cornered by the sequin and the ticket.</summary>
    public static readonly Exchange[] Vera =
    [
        /* 0 */ new(Ask(Texts.VeraBeQuick, Short, Gesture.Idle,
            new Choice(Texts.AskWhereAfterTheShow), new Choice(Texts.AskAboutTwelveYears)), [1, 2]),
        /* 1 */ new(Ask(Texts.VeraNeverABow, Long, Gesture.Idle,
            new Choice(Texts.ShowTheSequin), new Choice(Texts.AskAboutTwelveYears)), [3, 2]),
        /* 2 */ new(Ask(Texts.VeraSawnInHalf, Long, Gesture.Scare, new Choice(Texts.ShowTheSequin)), [3]),
        /* 3 */ new(Ask(Texts.VeraSequinsFallOff, Long, Gesture.Idle,
            new Choice(Texts.ShowTheTicket), new Choice(Texts.AskAboutTheCandlestick)), [4, 5]),
        /* 4 */ new(Ask(Texts.VeraFromTheAudience, Long, Gesture.Scare,
            new Choice(Texts.AskAboutTheDressingRoom), new Choice(Texts.HandsOnTheTable)), [6, 5]),
        /* 5 */ new(Say(Texts.VeraHeresATrick, Short, Gesture.Angry), [], AfterLine.FlipTable, DirectNext: 7),
        /* 6 */ new(Ask(Texts.VeraTheBowHeDeserved, Long, Gesture.Scare,
            new Choice(Texts.ThatIsAConfession, true)), [8]),
        /* 7 */ new(Ask(Texts.VeraOnlyAFlag, Long, Gesture.Idle, new Choice(Texts.ItIsOver, true)), [8]),
        /* 8 */ new(Say(Texts.VeraFinalAct, Long, Gesture.Scare), []),
    ];

    /// <summary>
    /// The order gives each suspect an index, 0 for Gina and 1 for Vera.
    /// </summary>
    public static readonly Exchange[][] All = [Gina, Vera];

    /// <summary>
    /// Needs at least one answer, since the player's choice is what moves the interview on from
    /// such a line.
    /// </summary>
    private static QuestionSpeech Ask(int line, float seconds, Gesture then, params Choice[] answers) =>
        new(line, seconds, Pause, then, answers);

    /// <summary>
    /// No answer box is shown, so the interview goes on from here only through the node's
    /// AfterLine; with Wait it rests until the decision.
    /// </summary>
    private static QuestionSpeech Say(int line, float seconds, Gesture then) =>
        new(line, seconds, Pause, then, [], showChoice: false);
}
