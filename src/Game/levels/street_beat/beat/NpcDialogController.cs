/*
 * Loading and showing are separate steps: SetConversationData rewinds to the first step and fills
 * the labels, and SetConversationHolder then opens or closes the panel, choosing how by the text
 * already in the bubble. A pressed reply either moves to the next step through the same two stages
 * or hands control to the beat's manager, its screen or the camera. Init must run first, since it
 * publishes Instance and leaves the panel closed.
 */
namespace SirenStreet.Beatwalk;

/// <summary>
/// The questioning: the passer-by's line in a bubble, then two police replies, each leading somewhere.
/// </summary>
public sealed class NpcDialogController : Component
{
    private const float RepliesDelay = 1.25f;

    public static NpcDialogController Instance { get; private set; } = null!;

    public required SpeechBubble conversText;
    public required ChunkyButton[] policeButtons;

    /// <summary>The icon of a reply, by what it leads to.</summary>
    public required Sprite[] selectionSprites;

    public required Color[] selectionColours;
    public required SceneObject dialogHolder;
    public required SceneObject selectionsHolder;
    public required SceneObject holderSuspectText;

    private NPCDialogs currentDialogData = null!;
    /// <summary>
    /// Index of the step on show, used both to fill the buttons and to look up what a pressed one
    /// leads to.
    /// </summary>
    private int dialogIndexCounter;
    private Routine? policeSelectionsRoutine;

    public void Init()
    {
        Instance = this;
        SetConversationHolder(false, false, false);
    }

    public void SetConversationData(NPCDialogs dialogs)
    {
        (currentDialogData, dialogIndexCounter) = (dialogs, 0);
        SetCurrentConversation();
    }

    public void SetCurrentConversation()
    {
        if (dialogIndexCounter >= currentDialogData.questionAnswerDoubles.Length)
            return;

        QuestionAnswerDoubles step = currentDialogData.questionAnswerDoubles[dialogIndexCounter];
        conversText.Label.Text = step.answer;
        foreach ((int i, ChunkyButton button) in policeButtons.Index())
        {
            // Each step needs at least as many replies as there are buttons; extra replies are
            // never shown.
            SelectableDialog reply = step.selectableDialog[i];
            button.Label.Text = reply.dialog;
            // The enum's numeric value is the index, so both arrays must follow the order of
            // DialogSelectionType.
            button.Icon.Sprite = selectionSprites[(int)reply.selectionType];
            button.Face.Color = selectionColours[(int)reply.selectionType];
        }
    }

    /// <param name="fastShowSelections">Unused: the replies always wait for the line.</param>
    /// <param name="onArrest">Only hides the panel.</param>
    public void SetConversationHolder(bool isActive, bool fastShowSelections, bool onArrest)
    {
        // A wait left running from an earlier opening would bring the replies up on a panel since
        // closed or changed.
        policeSelectionsRoutine?.Stop();
        if (onArrest)
        {
            dialogHolder.Hide();
            return;
        }

        // With no line to read, the replies come up at once, without the bubble, the voice or the
        // 1.25 second wait.
        if (isActive && string.IsNullOrEmpty(conversText.Label.Text))
        {
            holderSuspectText.Hide();
            dialogHolder.Show();
            selectionsHolder.Show();
            return;
        }

        dialogHolder.SetActive(isActive);
        if (!isActive)
        {
            selectionsHolder.Hide();
            return;
        }

        // A wordless step may have hidden the bubble.
        holderSuspectText.Show();
        selectionsHolder.Hide();
        SoundManager.instance.PlayRandom(WhichSound.Talk);
        policeSelectionsRoutine = After(RepliesDelay, selectionsHolder.Show);
    }

    public void Button_OnPoliceSelectionPressed(int selectionID)
    {
        // The replies are hidden on the first accepted press, so a second press does nothing.
        if (!selectionsHolder.Active)
            return;

        DialogSelectionType kind =
            currentDialogData.questionAnswerDoubles[dialogIndexCounter].selectableDialog[selectionID].selectionType;
        selectionsHolder.Hide();
        switch (kind)
        {
            case DialogSelectionType.None:
                GameManager.instance.PlayButtonClick();
                dialogIndexCounter++;
                // The new text must be in before the panel reopens, because an empty line takes
                // the other branch there.
                SetCurrentConversation();
                SetConversationHolder(true, false, false);
                break;
            case DialogSelectionType.LETGO:
                SetConversationHolder(false, false, false);
                // OnLetGoPressed plays the click itself, so none is played here.
                StreetCop_GameManager.Instance.OnLetGoPressed();
                break;
            case DialogSelectionType.ARREST:
                StreetCop_UIManager.Instance.Button_OnArrestPressed();
                break;
            case DialogSelectionType.SEARCH:
                GameManager.instance.PlayButtonClick();
                SetConversationHolder(false, false, false);
                CamController.Instance.SetToSearchSuspect();
                break;
        }
    }
}
