namespace SirenStreet.Beatwalk;

/// <summary>
/// A passer-by's ID card: the name, two lines about them, and the truth that every decision is booked against.
/// </summary>
public sealed class NPCIDCartData
{
    public required Sprite profilePhoto;
    public required string npcCrime_1;
    public string npcCrime_2 = "";
    public string npcCrime_3 = "";
    public required bool isCriminal;
}

/// <summary>One police reply on offer.</summary>
public sealed class SelectableDialog
{
    public string dialog = "";
    public required DialogSelectionType selectionType;
}

/// <summary>One step of a questioning: the passer-by's line and the replies. The panel shows the first two.</summary>
public sealed class QuestionAnswerDoubles
{
    public required SelectableDialog[] selectableDialog;
    public string answer = "";
}

public sealed class NPCDialogs
{
    public required QuestionAnswerDoubles[] questionAnswerDoubles;
}
