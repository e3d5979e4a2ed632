namespace SirenStreet.Beatwalk;

// What costs a video: questioning a VIP, and taking on someone who resists with the baton or the taser.
public sealed partial class StreetCop_UIManager : IArrestListener, IVideoButtons
{
    public required SceneObject holderVideoUI;
    public required VideoBadge vipBadge;
    public required SceneObject holderVideoUIRemainingUI;
    public required VideoBadge remainingBadge;
    public required CountdownManager remainingCountdown;
    public required int remainingSeconds;

    /// <summary>The car ticket's bribe panel and tow button.</summary>
    public SceneObject? panelMoneySelect;

    public VideoBadge? towBadge;
    public SceneObject? towButton;

    private Action? openVideoPanelAction;
    private Routine? puchRoutine;
    private bool isSubdued;

    /// <summary>The tools of whoever resists now.</summary>
    private NpcController.Resistance? Fight => (camController.selectedNpc as NpcController)?.resistance;

    public void SetVipUI(Action continuation)
    {
        holderVideoUI.Show();
        vipBadge.ShowTickets(GameManager.instance.SkipItTicketCount);
        openVideoPanelAction = continuation;
    }

    public void CheckAndStartVipUI(Action continuation)
    {
        if (!GetIsVipActive())
            SetVipUI(continuation);
    }

    public bool GetIsVipActive() => holderVideoUI.Active;

    public void SetRemainingVipUI(Action continuation)
    {
        holderVideoUIRemainingUI.Show();
        StreetCop_GameManager.Instance.GetVidIcon().Hide();
        remainingBadge.ShowTickets(GameManager.instance.SkipItTicketCount);
        openVideoPanelAction = continuation;
        remainingCountdown.SetTime(0, 0, remainingSeconds);
        remainingCountdown.StartCountdown();
    }

    /// <summary>On both offers.</summary>
    public void Button_OnPressedWatchVideo()
    {
        StreetCop_GameManager.Instance.GetVidIcon().Hide();
        remainingCountdown.StopCountdown();
        AmplitudeManager.LogAdEvent("vip_search", "vip_talk", "video");
        AdManager.ShowRewarded(response =>
        {
            if (!response.isRewardedCompleted)
            {
                if (holderVideoUIRemainingUI.Active)
                    remainingCountdown.StartCountdown();
                return;
            }

            HideOffers();
            openVideoPanelAction?.Invoke();
            openVideoPanelAction = null;
        }, 1);
    }

    public void Button_OnPressedNOVideo()
    {
        holderVideoUI.Hide();
        conversCount++;
        StreetCop_GameManager.Instance.OnLetGoPressed();
        StreetCop_GameManager.Instance.GetVidIcon().Hide();
    }

    /// <summary>Time is up for a resisting passer-by: they walk.</summary>
    public void OnRemainingTimerEnded()
    {
        if (!holderVideoUIRemainingUI.Active)
            return;

        conversCount++;
        holderVideoUIRemainingUI.Hide();
        StreetCop_GameManager.Instance.OnLetGoPressed();
    }

    /// <summary>The taser's lock, badge and ticket count, for whoever resists in this layout.</summary>
    public void SetVideoButton()
    {
        foreach (NpcController npc in Resisters)
        {
            npc.resistance!.tazerButton.ShowVideoIconUnlessFree();
            npc.resistance.tazerButton.Refresh();
        }
    }

    public void SetArrestPanel(bool isActive)
    {
        if (isActive)
            SetVideoButton();
        if (Fight is { } fight)
            fight.toolChoice.SetActive(isActive);
        else if (!isActive)
            foreach (NpcController npc in Resisters)
                npc.resistance!.toolChoice.Hide();
    }

    public void SetRemainingPanel(bool isActive) => holderVideoUIRemainingUI.SetActive(isActive);

    public void Button_BatonAction() => OnGetBaton();

    public void OnGetBaton()
    {
        NpcController.Resistance fight = Fight!;
        TakeUp();
        fight.baton.Show();
        fight.baton.Init(fight.suspect);
    }

    public void Button_TazerAction()
    {
        Fight!.tazerButton.Use(OnGetTazer);
    }

    public void OnGetTazer()
    {
        NpcController.Resistance fight = Fight!;
        TakeUp();
        fight.tazer.Show();
        fight.tazer.Init(fight.suspect);
    }

    /// <summary>
    /// The suspect gives up: they are booked once, the tools go away, and the arrest goes on as usual.
    /// </summary>
    public void OnArrestFinish()
    {
        if (isSubdued || Fight is not { } fight)
            return;

        isSubdued = true;
        fight.suspect.Set("yalvar", false);
        foreach (SceneObject leftover in fight.leftovers)
            leftover.Hide();
        conversCount++;
        Button_OnArrestPressed();
    }

    public void OpenCarMoneyPanel() => SetMoneyPanel(true);

    public void SetMoneyPanel(bool isActive) => panelMoneySelect?.SetActive(isActive);

    /// <summary>A ticket, or a video; nothing at all while the day's free tow is there.</summary>
    public void RefreshTowBadge()
    {
        if (towBadge is null)
            return;

        towBadge.ShowTickets(GameManager.instance.SkipItTicketCount);
        towBadge.SetActive(!GameManager.instance.GetButtonState(DailyReward.RewardType.TowCar));
    }

    /// <summary>Draws the eye to the tow button.</summary>
    public void PunchObject()
    {
        puchRoutine?.Stop();
        puchRoutine = After(1f, () => towButton?.PunchScale(0.15f, 0.4f));
    }

    private IEnumerable<NpcController> Resisters => StreetCop_LevelManager.Instance?.levelNpcs
        .OfType<NpcController>().Where(npc => npc.resistance is not null) ?? [];

    private void TakeUp()
    {
        idCartController.CloseIDCard();
        camController.OnRemainingArrestButtonsPressed();
        camController.RemainingArrestRePos();
        camController.MoveBack();
        GameManager.instance.PlayButtonClick();
        SetArrestPanel(false);
    }

    private void HideOffers()
    {
        holderVideoUI.Hide();
        holderVideoUIRemainingUI.Hide();
        remainingCountdown.StopCountdown();
    }
}
