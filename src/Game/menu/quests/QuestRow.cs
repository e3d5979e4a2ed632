namespace SirenStreet.TarvoSDK;

/// <summary>One line of the quest panel: what to do, how far it has come, and its reward or its claim button.</summary>
public sealed class QuestRow : Component
{
    public required Image questIcon;
    public required Label description;
    public required Meter progress;
    public required Image rewardIcon;
    public required Label rewardTxt;

    /// <summary>The reward on offer, while the quest is open.</summary>
    public required SceneObject openState;
    public required ChunkyButton claimButton;
    public required SceneObject claimedMark;

    /// <summary>Marks the VIP quest among the dailies.</summary>
    public SceneObject? vipTag;

    public void Show(Quest quest, int done, Sprite currency)
    {
        questIcon.Sprite = QuestIcons.Of(quest.questEnum);
        description.Text = quest.localID > 0 ? Localizator.Localize(quest.localID) : "";
        int total = quest.totalAmount;
        int shown = done > total ? done - 1 : Math.Max(done, 0);
        progress.Value = total > 0 ? (float)shown / total : 1f;
        progress.Label.Text = $"{shown}/{total}";
        rewardTxt.Text = $"{quest.rewardAmount}";
        claimButton.Label.Text = $"{quest.rewardAmount}";
        rewardIcon.Sprite = currency;
        claimButton.Icon.Sprite = currency;

        bool finished = done == total;
        bool claimed = done > total;
        claimButton.Object.SetActive(finished);
        claimedMark.SetActive(claimed);
        openState.SetActive(!finished && !claimed);
    }
}
