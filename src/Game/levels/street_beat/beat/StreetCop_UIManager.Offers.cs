namespace SirenStreet.Beatwalk;

// What costs a video: questioning a VIP, and taking on someone who resists with the baton or the taser. The baton
// and taser buttons belong to each resister's fight tray, which takes the tool up (FightTray.OnBatonClick and
// OnTazerGunClick) and pays for the taser (RewardedTool.Use); this screen steps the camera back as it does.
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

    // Whoever has given up in this play, each booked once however their fight reports it.
    private readonly HashSet<NpcController> subdued = [];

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

    /// <summary>
    /// The taser's lock, badge and ticket count, for whoever resists in this layout: at the start of a play, and when
    /// the remote locks change. The lock found here is the one that the button obeys.
    /// </summary>
    public void SetVideoButton()
    {
        foreach (NpcController npc in Resisters)
        {
            RewardedTool tazer = npc.resistance!.tray.tazer;
            tazer.ShowVideoIconUnlessFree();
            tazer.Refresh();
            tazer.videoIcon.ShowTickets(GameManager.instance.SkipItTicketCount);
        }
    }

    public void SetArrestPanel(bool isActive)
    {
        if (Fight is { } fight)
        {
            if (isActive)
                fight.tray.Offer(fight.suspect);
            else
                fight.tray.suspectBtns.Hide();
        }
        else if (!isActive)
        {
            foreach (NpcController npc in Resisters)
                npc.resistance!.tray.suspectBtns.Hide();
        }
    }

    public void SetRemainingPanel(bool isActive) => holderVideoUIRemainingUI.SetActive(isActive);

    /// <summary>As a tool is taken up: the card closes and the camera steps back to watch the fight.</summary>
    public void StepBackToFight()
    {
        idCartController.CloseIDCard();
        camController.OnRemainingArrestButtonsPressed();
        camController.RemainingArrestRePos();
        camController.MoveBack();
    }

    /// <summary>
    /// The suspect gives up: they are booked once, the tools go away, and the arrest goes on as usual.
    /// </summary>
    public void OnArrestFinish()
    {
        if (camController.selectedNpc is not NpcController { resistance: { } fight } suspect || !subdued.Add(suspect))
            return;

        fight.suspect.Set("yalvar", false);
        fight.tray.leftovers.SetActive(false);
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

    /// <summary>Draws the eye to the tow button, a second from now, with the shared wobble.</summary>
    public void PunchObject()
    {
        puchRoutine?.Stop();
        puchRoutine = After(1f, () => TarvoTweenUtils.PunchObject(this, towButton));
    }

    // From the layout's parts, which are known before its passers-by have started.
    private IEnumerable<NpcController> Resisters => StreetCop_LevelManager.Instance?.levelItems
        .OfType<NpcController>().Where(npc => npc.resistance is not null) ?? [];

    private void HideOffers()
    {
        holderVideoUI.Hide();
        holderVideoUIRemainingUI.Hide();
        remainingCountdown.StopCountdown();
    }
}
