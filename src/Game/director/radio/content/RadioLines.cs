/*
 * Maps each kind of radio comment to its colour, its mark and the text ids to pick from. A kind
 * added to RadioFeedback needs an entry here, or its lookup throws.
 */
namespace SirenStreet;

public static class RadioLines
{
    public static readonly Dictionary<RadioFeedback, RadioTone> Tones = new()
    {
        [RadioFeedback.Positive] =
            new(Theme.Green, Icons.ThumbUp, Texts.RadioGoodWork, Texts.RadioSharpEyes, Texts.RadioByTheBook),
        [RadioFeedback.Negative] =
            new(Theme.Red, Icons.ThumbDown, Texts.RadioWrongCall, Texts.RadioWakeUp, Texts.RadioNotLikeThat),
        [RadioFeedback.Warning] =
            new(Palette.Orange, Icons.Siren, Texts.RadioCareful, Texts.RadioStayAlert, Texts.RadioSomethingOff),
    };
}
