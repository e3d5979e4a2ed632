namespace SirenStreet;

/// <summary>A line of the suspect's.</summary>
/// <param name="suspectTalkDuration">Seconds that the line is spoken for.</param>
/// <param name="delayAfterSuspectTalk">Seconds after that before the answers come.</param>
/// <param name="afterSuspectTalk">Only idling, anger and fright are taken up after a line.</param>
/// <param name="showChoice">Whether the player answers it.</param>
public sealed record QuestionSpeech(
    int suspectLocalID,
    float suspectTalkDuration,
    float delayAfterSuspectTalk,
    QuestioningManager.Gesture afterSuspectTalk,
    QuestioningManager.Choice[] choices,
    bool showChoice = true);
