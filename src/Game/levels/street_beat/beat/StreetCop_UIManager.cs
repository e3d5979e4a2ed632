/*
 * Runs the panels and bars shown while passers-by are stopped, questioned and judged, and turns
 * the judgements into a level score. OnLevelInit must come first, as it sizes conversData and
 * resets the panels. A stop goes from the aim bar to the decision panel, where SetSelections moves
 * conversCount to the next slot, and on to an arrest, a let-go, a ticket or a tow. These outcomes
 * go through Book, which fills the slot that GetSuccessAmount later sums. Guilt is not kept here:
 * camController answers for whoever is being decided.
 */
using SirenStreet.NuskInterfaces;
namespace SirenStreet.Beatwalk;

/// <summary>
/// The screen of the beat, and the keeper of its score: the hand that starts the walk, the aim and its bar, the
/// pocket bar, the decision panels and the dodge arrows. Each decision is booked right or wrong against the truth.
/// </summary>
public sealed partial class StreetCop_UIManager : Component, ILevelItem
{
    /// <summary>
    /// ScoreOf adds this to 1 / slot count for a right decision. With three slots, two right and
    /// one wrong give 2 * (0.333 + 0.05) - 0.135, about 0.632; three right reach 1.15 and are
    /// clamped to 1.
    /// </summary>
    private const float RightBonus = 0.05f;
    private const float WrongCost = 0.135f;
    private const float BarSoundGap = 0.15f;

    public static StreetCop_UIManager Instance { get; private set; } = null!;

    public required SceneObject holderHitMarker;
    public required SceneObject hitmarker;
    public required Meter hitFillBar;
    public required SceneObject holderContraband;
    public required Meter contrabandFillBar;
    public required Label contrabandNameText;
    public float fillbarFillSpeed = 1.1f;
    public float contrabandFillbarFillSpeed = 1.25f;
    public required SceneObject selectionsHolder;
    public required SceneObject contrabandSelections;
    public required SceneObject dragTutorialHolder;
    public required SceneObject dragDirLeft, dragDirRight, dragDirUp;
    public required SceneObject searchHint;
    public required NpcDialogController dialogController;
    public required CamController camController;
    public required IDCartController idCartController;
    public required SceneObject handTutorialOBJ;

    /// <summary>Only in the car ticket.</summary>
    public CarTicket.CarUIIDCard? carUIID;

    public float hitFillbarFilledAmount;
    public float contrabandBarFilledAmount;

    /// <summary>The slot of the passer-by being decided; -1 before anyone is counted.</summary>
    public int conversCount = -1;

    /// <summary>
    /// One slot per passer-by, true for a right decision. Slots start false, so a person never
    /// decided needs no booking to cost as much as a wrong decision.
    /// </summary>
    public bool[] conversData = [];
    public bool isTutorialhandActive;

    private static readonly Color CriminalRed = new(0.9528302f, 0.1483179f, 0.1483179f);
    private static readonly Color InnocentGreen = new(0.09901208f, 0.8396226f, 0.1258125f);

    public void OnLevelInit()
    {
        Instance = this;
        HideOffers();
        handTutorialOBJ.Show();
        isTutorialhandActive = true;
        dialogController.Init();
        idCartController.Init();
        carUIID?.OnLevelInit();
        SetArrestPanel(false);
        conversCount = -1;
        // The level manager's Instance must exist and know its people by now. The fresh array also
        // wipes the earlier decisions, which OnLevelReset leaves in place.
        conversData = new bool[StreetCop_LevelManager.Instance!.getCharCount];
        contrabandSelections.Hide();
        SetHitRadar(true);
        SetSelections(false, false);
        hitFillbarFilledAmount = contrabandBarFilledAmount = 0f;
        hitFillBar.Value = contrabandFillBar.Value = 0f;
        holderContraband.Hide();
        searchHint.Hide();
        dragTutorialHolder.Hide();
        subdued.Clear();
        SetMoneyPanel(false);
        if (carUIID is null)
            SetVideoButton();
    }

    public void OnLevelReset()
    {
        holderHitMarker.Hide();
        SetSelections(false, false);
        conversCount = -1;
        Time.Scale = 1f;
    }

    public void SetHitRadar(bool isActive)
    {
        hitFillbarFilledAmount = 0f;
        hitFillBar.Value = 0f;
        holderHitMarker.SetActive(isActive);
        hitmarker.Show();
        hitFillBar.Hide();
    }

    public void OpenHitFillBar()
    {
        holderHitMarker.Show();
        hitFillBar.Show();
        hitmarker.Hide();
    }

    /// <summary>One physics step on the same passer-by. True once the bar is full.</summary>
    public bool UpFillBarAmount()
    {
        // Speed times step keeps the filling time the same at any step length: at the default 1.1
        // a second, about 0.91 seconds. Nothing empties the bar on success, so a caller that goes
        // on after true would report OnFillBarFilled again; SetHitRadar starts it over.
        hitFillbarFilledAmount += fillbarFillSpeed * Time.PhysicsStep;
        hitFillBar.Value = hitFillbarFilledAmount;
        SoundManager.instance.PlaySeries(WhichSound.BarFill, BarSoundGap);
        if (hitFillbarFilledAmount < 1f)
            return false;

        StreetCop_LevelManager.Instance!.OnFillBarFilled();
        return true;
    }

    public void SetContrabandBar(bool isActive, string name)
    {
        holderContraband.SetActive(isActive);
        contrabandNameText.Text = name;
        // The colour follows the carrier's guilt and not the thing, so whatever a criminal carries
        // is named in red.
        contrabandNameText.Color = camController.GetCriminal() ? CriminalRed : InnocentGreen;
        if (!isActive)
            contrabandBarFilledAmount = contrabandFillBar.Value = 0f;
    }

    public bool UpContrabandFillBar()
    {
        contrabandBarFilledAmount += contrabandFillbarFillSpeed * Time.PhysicsStep;
        contrabandFillBar.Value = contrabandBarFilledAmount;
        SoundManager.instance.PlaySeries(WhichSound.BarFill, BarSoundGap);
        if (contrabandBarFilledAmount < 1f)
            return false;

        camController.OnContrabandBarFilled();
        SoundManager.instance.Play(WhichSound.FindItem);
        return true;
    }

    public void SetSearchContrabandSelections() => contrabandSelections.Show();

    public void ShowSearchHint(bool isActive) => searchHint.SetActive(isActive);

    /// <summary>Opening it for a stopped passer-by counts them; hiding it never does.</summary>
    public void SetSelections(bool isActive, bool fromRequesPopup)
    {
        selectionsHolder.SetActive(isActive);
        if (carUIID is not null)
            RefreshTowBadge();
        // Goes from -1 to 0 for the first passer-by. It must rise before the decision, because the
        // booking methods use conversCount as it stands. With fromRequesPopup true the panel comes
        // up without taking another slot.
        if (isActive && !fromRequesPopup)
            conversCount++;
    }

    public void CheckAndSetSelections(bool isActive, bool fromRequesPopup)
    {
        // A repeated call while the panel is open does nothing, so it cannot raise conversCount
        // twice for one stop. For the same reason it cannot close an open panel; SetSelections
        // does that.
        if (!GetIsSelectionsActive())
            SetSelections(isActive, fromRequesPopup);
    }

    public bool GetIsSelectionsActive() => selectionsHolder.Active;

    public void Button_OnOpenTalk()
    {
        SetSelections(false, false);
        idCartController.CloseIDCard();
        dialogController.SetConversationHolder(true, false, false);
        camController.OnOpenTalk();
        GameManager.instance.PlayButtonClick();
    }

    /// <summary>
    /// From the decision panel, the pocket panel, the questioning and a won fight. It makes no click of its own: the
    /// two panels' buttons click as they are pressed, and an arrest from the questioning is silent.
    /// </summary>
    public void Button_OnArrestPressed()
    {
        camController.DetachReAttachParent(true);
        SetSelections(false, false);
        contrabandSelections.Hide();
        idCartController.CloseIDCard();
        dialogController.SetConversationHolder(false, false, true);
        holderHitMarker.Hide();
        // If nobody has been counted, clamping turns -1 into slot 0. Storing it back matters too:
        // the next panel opened then takes slot 1.
        conversCount = Math.Clamp(conversCount, 0, conversData.Length - 1);
        Book(conversCount, camController.GetCriminal(), WhichSound.MaleNo);
        if (camController.SetToArrest())
            CharController.Instance.OnArrest();
    }

    /// <summary>The pocket panel's let-go.</summary>
    public void Button_OnLetGoPressed()
    {
        contrabandSelections.Hide();
        StreetCop_GameManager.Instance.OnLetGoPressed();
    }

    public void OnLetGO()
    {
        idCartController.CloseIDCard();
        // Before anyone is counted there is no decision to book, and -1 would not be a valid slot
        // for Book.
        if (conversCount < 0)
            return;

        Book(conversCount, !camController.GetCriminal(), WhichSound.BadLaugh);
    }

    public void OnGiveTicket()
    {
        idCartController.CloseIDCard();
        Book(conversCount, camController.GetCriminal(), WhichSound.BadLaugh);
    }

    /// <summary>The tow truck has gone with the car.</summary>
    public void OnCarTowed()
    {
        SetSelections(false, false);
        idCartController.CloseIDCard();
        carUIID?.SetIDCardHolder(false);
        dialogController.SetConversationHolder(false, false, false);
        SetHitRadar(true);
        Book(conversCount, camController.GetCriminal(), WhichSound.BadLaugh);
        camController.SetToLetGo();
        GameManager.instance.PlayButtonClick();
    }

    public float GetSuccessAmount()
    {
        float score = conversCount < 0 ? 0f : ScoreOf(conversData);
        // Reading the score has a side effect: outside the car ticket, while StreetCopLevelData is
        // 0, each call sends an event telling whether anyone was counted.
        if (carUIID is null && DataModel.StreetCopLevelData == 0)
            AmplitudeManager.SendAdSpecialEvent("LevelSpecial", "street_cop", conversCount >= 0 ? "true" : "false");
        return score;
    }

    /// <summary>
    /// Each right decision earns its share and a little more; each wrong one, or anyone walked past, costs the same.
    /// </summary>
    public static float ScoreOf(IReadOnlyList<bool> slots) => slots.Count == 0
        ? 0f
        : Math.Clamp(slots.Sum(right => right ? 1f / slots.Count + RightBonus : -WrongCost), 0f, 1f);

    public void SetDragDirTutorial(bool isActive, SwiperDir dir)
    {
        dragTutorialHolder.SetActive(isActive);
        dragDirLeft.SetActive(dir == SwiperDir.left);
        dragDirRight.SetActive(dir == SwiperDir.right);
        dragDirUp.SetActive(dir == SwiperDir.up);
    }

    protected override void OnUpdate()
    {
        // The flag makes this happen once after each OnLevelInit. A press while the captain is in
        // use is passed over, and the hand stays up for a later one.
        if (!isTutorialhandActive || !Pointer.Pressed || CaptainController.instance.captainInUse)
            return;

        handTutorialOBJ.Hide();
        isTutorialhandActive = false;
        CharController.Instance.OnCloseTutorial();
    }

    private void Book(int slot, bool isRight, WhichSound wrongSound)
    {
        if (conversData.Length == 0)
            return;

        // A slot past the end wraps: with three slots, number 3 overwrites slot 0. The slot must
        // not be negative, since C# keeps the sign and -1 % 3 is -1. Booking a slot twice keeps
        // the later verdict.
        conversData[slot % conversData.Length] = isRight;
        if (!isRight)
            SoundManager.instance.PlayRandom(wrongSound);
        GameManager.instance.ShowRadioFeedback(isRight ? RadioFeedback.Positive : RadioFeedback.Negative);
    }
}
