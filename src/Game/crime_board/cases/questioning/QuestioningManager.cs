/*
 * Runs one interview as a walk through a tree of Speech nodes, driven by timers and button
 * presses. Init resets the room and, after a second, hands node 0 to SetSpeech, which shows the
 * line and schedules the reaction and the answers. The walk goes on through OnChoiceClick, or
 * through a node's own handlers once its line is said, as with OnJokerDevirme. An answer marked
 * for the decision brings up the panel, and Decide lets a single arrest or release through.
 */
namespace SirenStreet;

/// <summary>
/// The questioning case: the suspect speaks, the player answers, the suspect reacts, and at last the player arrests
/// or releases. Releasing is the only way to fail a case.
/// </summary>
public sealed partial class QuestioningManager : Component
{
    private const float SecondsBeforeFirstLine = 1f;
    private const float SecondsBeforeDecision = 2f;
    private const float SecondsOfThrow = 1f;
    /// <summary>
    /// These two must equal PropThrow's OnTable and Away, since Play logs an error and starts no
    /// move for another string.
    /// </summary>
    private const string ThrowOnTable = "firlat";
    private const string SendFlying = "gonder";

    public required CheckStage[] stages;
    public required QuestioningAnimManager animManager;
    public required SceneObject suspectBox;
    public required SceneObject choiceBoxParent;
    public required SceneObject choice1Box;
    public required SceneObject choice2Box;
    public required SceneObject gun;
    public required SceneObject decisionPanel;
    public required SceneObject jailPanel;
    public required Label suspectTxt;
    public required Label choice1Txt;
    public required Label choice2Txt;

    /// <summary>The table, which is thrown over and stood up again.</summary>
    public required TableFlip table;

    /// <summary>The name of the suspect in the chair, and the names by stage.</summary>
    public required Label suspectName;
    /// <summary>
    /// Must follow the order of the stages, because both are picked by the same crime level.
    /// </summary>
    public required int[] names;

    private Speech? _currentSpeech;
    private bool decided;

    /// <summary>
    /// Levels beyond the last stage wrap round: with two stages, level 3 gives index 1. An empty
    /// array would throw on the remainder.
    /// </summary>
    public CheckStage Stage => stages[DataModel.CurrentCrimeLevel % stages.Length];

    public Speech? CurrentSpeech => _currentSpeech;

    public void Init()
    {
        jailPanel.Hide();
        decisionPanel.Hide();
        suspectBox.Hide();
        gun.Hide();
        choiceBoxParent.Hide();
        (_currentSpeech, decided) = (null, false);
        // The table may still be lying overturned from an earlier run, and Stand also stops a fall
        // in progress.
        table.Stand();

        CheckStage stage = Stage;
        suspectName.Saying(names[DataModel.CurrentCrimeLevel % names.Length]);
        // Every stage's figure is in the scene at once, so the others are switched off here. The
        // props stay off until one is thrown.
        foreach (CheckStage each in stages)
        {
            each.body.SetActive(each == stage);
            each.gunAnimator.Object.SetActive(false);
        }

        animManager.Init(stage.bodyAnimator, stage.headAnimator);
        After(SecondsBeforeFirstLine, () => SetSpeech(stage.speechies[0]));
    }

    /// <summary>
    /// Both delays count from the start of the line: one of 2.2 seconds with a pause of 0.5 brings
    /// its answers at 2.7.
    /// </summary>
    public void SetSpeech(Speech speech)
    {
        _currentSpeech = speech;
        animManager.SetGesture(Gesture.Talk);
        QuestionSpeech line = speech.currentSpeech;
        suspectTxt.Saying(line.suspectLocalID);
        choice1Txt.Text = line.choices.Length > 0 ? Localizator.Localize(line.choices[0].messageLocalID) : "";
        choice2Txt.Text = line.choices.Length > 1 ? Localizator.Localize(line.choices[1].messageLocalID) : "";
        choice2Box.SetActive(line.choices.Length >= 2 && choice2Txt.Text.Length > 0);
        suspectBox.Show();
        choiceBoxParent.Hide();

        CheckStage stage = Stage;
        // The callback keeps the speech and stage it was started with, rather than reading the
        // current ones when it fires.
        After(line.suspectTalkDuration, () =>
        {
            AfterTalk(speech, stage);
            // With answers to come, the reaction starts as the line ends and is seen during the
            // pause. Without them, it waits for the pause itself.
            if (line.showChoice)
                React(line.afterSuspectTalk);
            else
                After(line.delayAfterSuspectTalk, () => React(line.afterSuspectTalk));
        });
        if (line.showChoice)
            After(line.suspectTalkDuration + line.delayAfterSuspectTalk, choiceBoxParent.Show);
    }

    public void OnChoiceClick(int index)
    {
        GameManager.instance.PlayButtonClick();
        // Hiding the box below is what makes a second press on the same question fall through
        // here, with only the click heard.
        if (_currentSpeech is not { } speech || !choiceBoxParent.Active)
            return;

        suspectBox.Hide();
        choiceBoxParent.Hide();
        Choice[] choices = speech.currentSpeech.choices;
        // The closing line starts at once and the panel follows two seconds after the press, so it
        // comes up over a three-second line before that has ended.
        if (choices.Length > 0 && choices[index].showDecisionScreen)
            After(SecondsBeforeDecision, decisionPanel.Show);
        SetSpeech(Stage.speechies[speech.choiceSpeechIndexes[index]]);
    }

    /// <summary>The suspect slams down what was in hand and throws the table over, then goes on.</summary>
    public void OnJokerDevirme(Speech next)
    {
        gun.Show();
        CheckStage stage = Stage;
        foreach (CheckStage each in stages)
            each.gunAnimator.Object.SetActive(each == stage);
        stage.gunAnimator.Play(ThrowOnTable);
        // The slam takes 0.35 seconds and a pistol's flag is fully out at 0.75, so both are done
        // before the prop is sent flying at one second.
        After(SecondsOfThrow, () =>
        {
            stage.gunAnimator.Play(SendFlying);
            suspectBox.Hide();
            choiceBoxParent.Hide();
            animManager.SetGesture(Gesture.Devirme);
            table.Flip();
            Helper.Vibrate(VibrationType.Medium);
            // The flight takes 0.7 seconds and the table's fall 0.55, so both have finished when
            // the prop is hidden and the next line begins.
            After(SecondsOfThrow, () =>
            {
                gun.Hide();
                SetSpeech(next);
            });
        });
    }

    public void OnArrestClick()
    {
        GameManager.instance.PlayButtonClick();
        if (!Decide())
            return;

        jailPanel.Show();
        animManager.SetGesture(Gesture.Sad);
        // Counted after Decide has agreed, so repeated presses add one only.
        DataModel.QuestioningNumber.Value++;
        GameManager.instance.ShowCrimeSuccessPanel(1f);
    }

    public void OnReleaseClick()
    {
        GameManager.instance.PlayButtonClick();
        if (!Decide())
            return;

        GameManager.instance.SetNewspaperTitle(FailPanelManager.FailNewsTitle.Weapon);
        GameManager.instance.ShowCrimeFailPanel(1f, null);
    }

    // The first decision stands: the panel goes with it, so a second press can change nothing.
    private bool Decide()
    {
        // Also refuses a press while the panel is not up, before any decision has been offered.
        if (decided || !decisionPanel.Active)
            return false;

        decided = true;
        suspectBox.Hide();
        choiceBoxParent.Hide();
        decisionPanel.Hide();
        return true;
    }

    // After a line the suspect only calms down, bristles or flinches; the other gestures belong to the story.
    private void React(Gesture gesture)
    {
        if (gesture is Gesture.Idle or Gesture.Angry or Gesture.Scare)
            animManager.SetGesture(gesture);
    }

    private void AfterTalk(Speech speech, CheckStage stage)
    {
        // The index is read only when a handler is attached, so the default of 0 on other nodes
        // does not lead back to the start.
        if (speech.HasHandlers)
            speech.Raise(stage.speechies[speech.directNextSpeechIndex]);
    }
}
