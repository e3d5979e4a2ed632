namespace SirenStreet;

/// <summary>A tool's button, paid for with the day's free use, a ticket or a video, and lockable from afar.</summary>
public sealed class RewardedTool : Component
{
    public required DailyReward.RewardType type;

    /// <summary>What the remote locks call the button.</summary>
    public required string remoteName;

    /// <summary>What the analytics call the reward.</summary>
    public required string adWord;
    public required ChunkyButton button;
    public required VideoBadge videoIcon;
    public required LockBadge lockBadge;

    /// <summary>
    /// Pays before the tool starts, and spends a ticket itself, with no word to the analytics, rather than leaving it
    /// to the video service; only a video is announced.
    /// </summary>
    public bool paysUpFront;

    private VideoButtonState? state;

    /// <summary>By the lock that the last refresh found.</summary>
    public bool IsLocked => state?.IsLocked == true;

    private bool IsFree => GameManager.instance.GetButtonState(type);

    public void ShowVideoIconUnlessFree() => videoIcon.SetActive(!IsFree);

    /// <summary>Looks the lock up and shows it. While a free use is held, nothing changes.</summary>
    public void Refresh()
    {
        if (IsFree)
            return;

        state = GameManager.instance.GetVideoButtonState(remoteName);
        videoIcon.SetActive(!IsLocked);
        lockBadge.SetActive(IsLocked);
        button.Grey = IsLocked ? 1f : 0f;
        if (IsLocked)
            lockBadge.Label.Text = $"Lvl.{state!.leveltoActive + 1}";
    }

    /// <summary>Runs the action once it is paid for. The caller plays the click.</summary>
    public void Use(Action action)
    {
        if (IsLocked)
            return;

        if (IsFree && paysUpFront)
        {
            GameManager.instance.SetButtonState(type, false);
            action();
        }
        else if (IsFree)
        {
            action();
            GameManager.instance.SetButtonState(type, false);
        }
        else if (paysUpFront && GameManager.instance.SkipItTicketCount > 0)
        {
            GameManager.instance.SkipItTicketCount--;
            action();
        }
        else
        {
            RewardedVideo.Offer("get_items", adWord, Texts.NoVideoForTool, action);
        }

        videoIcon.Show();
    }
}
