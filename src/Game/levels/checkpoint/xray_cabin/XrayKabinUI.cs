/*
 * Runs the decisions for one passenger at a time and moves the level on. The beam's end calls
 * ShowFirstKararPanel; searching hands over to menManager, whose last find calls ShowAnalyzePanel,
 * and the card then offers the same release and arrest. Either choice is judged against
 * kabinController.hasHarmful, sends the passenger off and ends in CheckEnding, except that a
 * resister goes through Resist and OnArrestFinish first. CheckEnding must come last, because it
 * changes which passenger menManager treats as current.
 */
namespace SirenStreet;

/// <summary>
/// The cabin's decisions: search, release or arrest the passenger, and the card of what the hands found.
/// </summary>
public sealed partial class XrayKabinUI : Component, IArrestListener, IVideoButtons
{
    private const float WrongDecision = 0.3f;
    private const float AnalysisSeconds = 2f;
    private const float PlainEndDelay = 2f;

    public required XrayKabinController kabinController;
    public required XrayKabinMenManager menManager;
    public required Camera cam;

    /// <summary>What the hands found, with the decision on it.</summary>
    public required SceneObject endGamePanel;

    /// <summary>One pair of handcuffs for each passenger model.</summary>
    public required SceneObject[] kelepces;

    /// <summary>Search, release and arrest, straight after the scan.</summary>
    public required SceneObject ilkKararBtns;

    /// <summary>Points at the right first decision on the very first level.</summary>
    public required SceneObject[] firstTutorials;

    public required Image[] foundItemImgs;
    public required Image[] foundItemBackImgs;
    public required Image[] foundItemMarks;
    public required Label[] foundItemTxts;
    public required SceneObject[] foundItemSlots;
    public required Color harmfulBack, harmlessBack;

    public required ChunkyButton searchButton;
    public required Color passiveColor, activeColor;

    private Routine? endPanelDelay;
    /// <summary>
    /// Set when either panel opens and cleared by the first release or arrest, so one panel yields
    /// one verdict.
    /// </summary>
    private bool isDeciding;

    private static bool GuideIsSpeaking => CaptainController.instance.captainInUse;

    /// <summary>Puts every panel away, for a level that starts again.</summary>
    public void ResetPanels()
    {
        // A card still waiting for its delay would otherwise open over the restarted level.
        StopRoutines();
        endPanelDelay = null;
        isDeciding = false;
        ISceneNode[] leftovers = [ilkKararBtns, endGamePanel, .. kelepces, .. knives, .. firstTutorials];
        leftovers.SetActive(false);
        fight.Reset();
        escort.ResetCop();
    }

    public void SetVideoButton() => fight.RefreshVideoButtons();

    /// <summary>With nothing to look for, the search button looks spent, though it still answers.</summary>
    public void SetSearchButtonState(bool state)
    {
        Color colour = state ? activeColor : passiveColor;
        searchButton.Face.Color = colour;
        searchButton.Icon.Color = state ? Color.White : passiveColor.Lighter(0.3f);
    }

    public void ShowFirstKararPanel()
    {
        isDeciding = true;
        ilkKararBtns.Show();
        if (DataModel.XrayKabinNumber != 0)
            return;

        // Anything on the scan, harmless or not, picks pointer 0; an empty-handed passenger picks
        // pointer 1.
        int right = menManager.TotalFoundItemCount > 0 ? 0 : 1;
        firstTutorials[right].Show();
    }

    public void ShowAnalyzePanel(int total)
    {
        Animator passenger = menManager.CurrentMenAnimator;
        passenger.Unfire("bicak_sallama");
        passenger.Set("yalvar", false);
        // Stopping the earlier wait leaves a single card pending.
        endPanelDelay?.Stop();
        endPanelDelay = After(AnalysisSeconds, () => ShowEndPanel(total));
    }

    public void ShowEndPanel(int total)
    {
        XrayKabinController.ItemGroup passenger = menManager.CurrentPassenger;
        bool quested = false;
        for (int i = 0; i < foundItemSlots.Length; i++)
        {
            // Slot i shows the passenger's item i, so total must not exceed his itemTypes. With
            // two items and three slots, slots 0 and 1 are filled and slot 2 is hidden without
            // reading past his list.
            foundItemSlots[i].SetActive(i < total);
            if (i >= total)
                continue;

            XrayKabinController.Item item = kabinController.GetItem(passenger.itemTypes[i]);
            foundItemBackImgs[i].Color = item.isHarmful ? harmfulBack : harmlessBack;
            foundItemMarks[i].Sprite = item.isHarmful ? Icons.Cross : Icons.Tick;
            foundItemImgs[i].Sprite = item.sprite;
            foundItemTxts[i].Text = Localizator.Localize(item.localID);
            // The quest is logged once per card, even when two harmful things are on it.
            if (item.isHarmful && !quested)
            {
                QuestSystem.Instance.LogQuest(QuestEnum.QuestID.QuestID_20);
                quested = true;
            }
        }

        isDeciding = true;
        endGamePanel.Show();
    }

    public void OnSearchButtonClick()
    {
        // Tests the first panel rather than isDeciding, which is also true while the card is up.
        if (GuideIsSpeaking || !ilkKararBtns.Active)
            return;

        GameManager.instance.PlayButtonClick();
        // The panel stays open after this message, so he can still be released or arrested.
        if (menManager.TotalFoundItemCount <= 0)
        {
            InGameNotiManager.instance.ShowMessage(Localizator.Localize(Texts.NothingToSearch));
            return;
        }

        HideDecisions();
        menManager.PassTheSearchPos();
    }

    public void OnReleaseButtonClick()
    {
        if (GuideIsSpeaking || !TakeDecision())
            return;

        GameManager.instance.PlayButtonClick();
        AdManager.ShowIntersititial(true, () =>
        {
            // Judged before CheckEnding, because the next passenger's StartMenCome overwrites
            // hasHarmful.
            Judge(wasRight: !kabinController.hasHarmful);
            menManager.StartMenGo("walk");
            CheckEnding(PlainEndDelay);
        }, false);
    }

    public void OnArrestButtonClick()
    {
        if (GuideIsSpeaking || !TakeDecision())
            return;

        GameManager.instance.PlayButtonClick();
        menManager.rayTablet.Hide();
        // Both must hold: on a resisting level, a passenger with only harmless things is still
        // arrested the plain way. Judge is not called on the resisting path; OnArrestFinish does
        // the cuffing, the leading away and the ending.
        if (kabinController.SelectedResisterPattern && kabinController.hasHarmful)
        {
            Resist();
            return;
        }

        AdManager.ShowIntersititial(true, () =>
        {
            SoundManager.instance.Play(WhichSound.Kelepce);
            kelepces[menManager.WhichMen].Show();
            Judge(wasRight: kabinController.hasHarmful);
            LeadAway();
            CheckEnding(PlainEndDelay);
        }, false);
    }

    /// <summary>On to the next passenger, or, after the third, the end of the level.</summary>
    public void CheckEnding(float delay)
    {
        // MenSira 0 and 1 lead to the next passenger at once, ignoring delay; 2 ends the level.
        // MenSira must rise before StartMenCome, which reads the new passenger through it.
        if (menManager.MenSira < XrayKabinController.PassengersPerLevel - 1)
        {
            menManager.MenSira++;
            menManager.StartMenCome();
            return;
        }

        // Raising the level number also shifts WhichMen by three models, so anything done to the
        // last passenger has to be done before this.
        DataModel.XrayKabinNumber.Value++;
        GameManager.instance.ShowSuccessPanel(kabinController.GameSuccessPercentage, delay);
    }

    // The first press takes the decision; the panels go at once, so that hammering decides nothing twice.
    private bool TakeDecision()
    {
        if (!isDeciding)
            return false;

        isDeciding = false;
        HideDecisions();
        return true;
    }

    private void HideDecisions()
    {
        ilkKararBtns.Hide();
        endGamePanel.Hide();
        firstTutorials.SetActive(false);
    }

    private void Judge(bool wasRight)
    {
        // Each mistake costs 0.3 from a start of 1, so three leave about 0.1; the property's
        // setter lifts zero or less to LowestSuccess.
        if (!wasRight)
            kabinController.GameSuccessPercentage -= WrongDecision;
        GameManager.instance.ShowRadioFeedback(wasRight ? RadioFeedback.Positive : RadioFeedback.Negative);
    }
}
