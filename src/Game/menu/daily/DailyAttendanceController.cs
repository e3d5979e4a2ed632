namespace SirenStreet;

/// <summary>
/// The seven-day calendar: once a calendar day the next day's reward can be collected, and after the seventh the
/// next week begins. It is built afresh each time it opens, so a calendar left open past midnight is never stale.
/// </summary>
public sealed class DailyAttendanceController : Singleton<DailyAttendanceController>
{
    public const int DaysInWeek = 7;
    public const int LastDayGold = 500;
    private const int SkinPair = 11;
    private const float DimSeconds = 0.3f;
    private const float ScaleSeconds = 0.4f;
    private const float CloseSwell = 1.2f;

    /// <summary>The calendar's screen, shown while it is open.</summary>
    public required SceneObject screen;
    public required DailyAttendanceUIObject[] slots;
    public required Label titleTxt;
    public required SceneObject content;
    public required Image dimImage;
    public required Image lastDayImage;
    public required Sprite[] lastDayImages;
    public required Sprite[] itemSprites;
    public required UFOItem goldUFO;
    public required UFOItem diamondUFO;
    public required SceneObject buttonUnlem;
    public Color normalColor = Palette.Cream;
    public Color markedColor = Palette.Gold;

    public int currentWeek;

    private Tween? _dimTwn;
    private Tween? _contentTwn;
    private bool _open;

    private static int DayToCollect => DataModel.DailyRewardWillGivenRewardID % DaysInWeek;

    public static bool IsNewDay => HomeLayoutManager.IsNewDay(DataModel.DailyRewardTimer);

    /// <summary>The page queue's entry. Tells whether it opened: on a day already served it does not.</summary>
    public bool OnOpenDailyAttendance()
    {
        if (!IsNewDay)
            return false;

        DataModel.HasTakenDailyReward.Value = false;
        Open();
        return true;
    }

    /// <summary>The home page's button: the calendar opens on any day, to be looked at.</summary>
    public void OnOpenDailyAttendanceForced()
    {
        GameManager.instance.PlayButtonClick();
        HomeLayoutManager.PopupIsOpen = true;
        if (IsNewDay)
            DataModel.HasTakenDailyReward.Value = false;
        Open();
    }

    public void OnItemClicked(int itemId)
    {
        if (DataModel.HasTakenDailyReward)
            InGameNotiManager.instance.ShowMessage(Localizator.Localize(Texts.CalendarComeBack));
        else if (!slots[itemId].isCollected && itemId == DayToCollect && IsNewDay)
            Collect(itemId);
        buttonUnlem.SetActive(!DataModel.HasTakenDailyReward);
    }

    public void OnCloseDailyAttendance()
    {
        if (!_open)
            return;

        _open = false;
        GameManager.instance.PlayButtonClick();
        KillTweens();
        content.LocalScale = Vector3.One * CloseSwell;
        _contentTwn = content.TweenScale(0f, ScaleSeconds).Then(() =>
            _dimTwn = dimImage.TweenAlpha(0f, DimSeconds).Then(() =>
            {
                MainPageOrganizator.instance.OnActivePopupEnded();
                Run(HideOnceTheQueueMovesOn());
            }));
    }

    public void UfoCompleted(bool isGold)
    {
        if (isGold)
            MainPageManager.instance.RefreshGold();
        else
            MainPageManager.instance.RefreshDiamond();
        (isGold ? goldUFO : diamondUFO).Hide();
    }

    /// <summary>Marks the days collected and fills each with its reward, from the saved count of days.</summary>
    public void Rebuild()
    {
        currentWeek = DataModel.DailyRewardWillGivenRewardID / DaysInWeek;
        lastDayImage.Sprite = lastDayImages[Math.Min(currentWeek, lastDayImages.Length - 1)];
        IReadOnlyList<DailyReward> rewards = GameManager.instance.DailyRewards;
        for (int day = 0; day < slots.Length; day++)
        {
            DailyAttendanceUIObject slot = slots[day];
            DailyReward reward = rewards[(day + DaysInWeek * currentWeek) % rewards.Count];
            (slot.containedItem, slot.amount) = (reward.rewardType, reward.rewardAmount);
            slot.itemImage?.Sprite = itemSprites[(int)reward.rewardType];
            slot.amountText?.Text = $"X{reward.rewardAmount}";
            slot.dayText.Text = $"{Localizator.Localize(Texts.CalendarDay)} {day + 1}";
            slot.SetCollected(day < DayToCollect);
            slot.SetHighlighted(day == DayToCollect && IsNewDay && day < DaysInWeek - 1, normalColor, markedColor);
            slot.tutorial.SetActive(day == DayToCollect && IsNewDay);
        }
    }

    protected override void OnStart()
    {
        Rebuild();
        buttonUnlem.SetActive(IsNewDay);
    }

    private void Open()
    {
        _open = true;
        titleTxt.Saying(Texts.CalendarTitle);
        Rebuild();
        KillTweens();
        screen.Show();
        content.LocalScale = Vector3.Zero;
        dimImage.Color = dimImage.Color.WithAlpha(0f);
        _dimTwn = dimImage.TweenAlpha(1f, DimSeconds);
        _contentTwn = content.TweenScale(1f, ScaleSeconds).Delayed(DimSeconds);
        buttonUnlem.SetActive(!DataModel.HasTakenDailyReward);
    }

    private void Collect(int day)
    {
        DailyAttendanceUIObject slot = slots[day];
        DataModel.HasTakenDailyReward.Value = true;
        Pay(slot, day);
        DataModel.DailyRewardTimer.Value = Clock.Now;
        slot.SetCollected(true);
        foreach (DailyAttendanceUIObject each in slots)
        {
            each.SetHighlighted(false, normalColor, markedColor);
            each.tutorial.Hide();
        }

        // Tomorrow's day glows, without the hand; the last day of the week never does.
        if (day + 1 < DaysInWeek - 1)
            slots[day + 1].SetHighlighted(true, normalColor, markedColor);
        DataModel.DailyRewardWillGivenRewardID.Value++;
    }

    private void Pay(DailyAttendanceUIObject slot, int day)
    {
        switch (slot.containedItem)
        {
            case DailyReward.RewardType.Gold:
                PayGold(slot, slot.amount);
                break;
            case DailyReward.RewardType.Diamond:
                DataModel.DiamondCount.Value += slot.amount;
                Fly(diamondUFO, slot.amount, slot.itemImage?.Object ?? slot.Object);
                break;
            case var tool when day < DaysInWeek - 1:
                GameManager.instance.SetButtonState(tool, true);
                break;
            case DailyReward.RewardType.Ironwarden when !OwnsSkinPair():
                GrantSkinPair();
                break;
            default:
                PayGold(slot, LastDayGold);
                break;
        }
    }

    private void PayGold(DailyAttendanceUIObject slot, int gold)
    {
        DataModel.GoldCount.Value += gold;
        Fly(goldUFO, gold, slot.amountText?.Object ?? slot.Object);
    }

    // The reward takes off from the day that paid it.
    private static void Fly(UFOItem fly, int amount, SceneObject from)
    {
        fly.RewardAmount = amount;
        fly.Hide();
        fly.Show();
        fly.Object.Position = from.Position with { Z = fly.Object.Position.Z };
    }

    private static bool OwnsSkinPair() =>
        DataModel.InventoryStates[0, SkinPair] && DataModel.InventoryStates[2, SkinPair];

    private static void GrantSkinPair()
    {
        DataModel.InventoryStates[0, SkinPair] = true;
        DataModel.InventoryStates[2, SkinPair] = true;
        InventoryManager.instance.OnSelectEvent(0, SkinPair);
        InventoryManager.instance.OnSelectEvent(2, SkinPair);
    }

    // The queue takes its next entry a frame after this one ends: until then the calendar keeps Play covered, so
    // that nothing is pressed in between.
    private IEnumerator<Wait> HideOnceTheQueueMovesOn()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        screen.Hide();
        if (!MainPageOrganizator.instance.IsBusy)
            HomeLayoutManager.PopupIsOpen = false;
    }

    private void KillTweens()
    {
        _dimTwn?.Kill();
        _contentTwn?.Kill();
    }
}
