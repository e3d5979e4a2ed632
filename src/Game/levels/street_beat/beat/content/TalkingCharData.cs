namespace SirenStreet.Beatwalk;

/// <summary>The texts a layout gives one passer-by: the card's second and third lines and the questioning.</summary>
public sealed record TalkingCharData(int crimeID_1, int crimeID_2, TalkingCharDialogData[] talkingCharDialogDatas);

/// <param name="dialogsIDs">One text a police reply, in reply order.</param>
/// <param name="answerID">The passer-by's line; -1 keeps the line the passer-by already has.</param>
public sealed record TalkingCharDialogData(int[] dialogsIDs, int answerID);
