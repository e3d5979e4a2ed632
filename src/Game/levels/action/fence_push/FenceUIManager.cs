/*
 * Shows the state of the attempt and sells upgrades before it starts. SetGameUI swaps the shop and
 * the tap hint for the stamina bar and the hold hint, after which FencePushController writes the
 * meters and hides the hints as stamina changes, while FenceGameManager feeds the clock. Both ways
 * of upgrading raise the stored levels of a button and then redraw through SetButtons.
 */
namespace SirenStreet.FenceLevel;

/// <summary>The texts and bars of the fence push, and the shop in which it is prepared for.</summary>
public sealed class FenceUIManager : Component
{
    private const float HurrySeconds = 6f;

    private static readonly Color Calm = new(0f, 1f, 0f);
    private static readonly Color Hurry = new(1f, 0f, 0f);

    public required Meter progressBar;
    public required Meter stamina;
    public required SceneObject tapTutorial;
    public required SceneObject holdTutorial;
    public required SceneObject releaseTutorial;
    public required Label timer;
    public required Label deathInfo;
    public required Label distance;
    public required SceneObject upgradePanel;

    /// <summary>Speed, then stamina.</summary>
    public required FenceUpgradeButtons[] buttons;

    /// <summary>
    /// Null until the first call, so the first text is always written; after that the label changes
    /// only when the whole second does.
    /// </summary>
    private int? secondsShown;
    private int? metresShown;

    public void StartGame()
    {
        FenceGameManager.instance.StartGame();
        SetGameUI(isWaiting: false);
    }

    public void SetGameUI(bool isWaiting)
    {
        deathInfo.Hide();
        tapTutorial.SetActive(isWaiting);
        upgradePanel.SetActive(isWaiting);
        holdTutorial.SetActive(!isWaiting);
        stamina.SetActive(!isWaiting);
        releaseTutorial.Hide();
        SetButtons();
    }

    /// <summary>
    /// Fractions are cut off, so 6.9 reads 00:06 and is still green; the colour turns at 6.0
    /// exactly.
    /// </summary>
    public void ShowTime(float seconds)
    {
        timer.Color = seconds <= HurrySeconds ? Hurry : Calm;
        if (secondsShown != (int)seconds)
            timer.Text = $"{(int)seconds / 60:00}:{(int)seconds % 60:00}";
        secondsShown = (int)seconds;
    }

    public void ShowDistance(float metres)
    {
        // Halves go up, so 12.5 shows as 13m, where the default rounding to even would give 12m.
        int whole = (int)MathF.Round(metres, MidpointRounding.AwayFromZero);
        if (metresShown != whole)
            distance.Text = $"{whole}m";
        metresShown = whole;
    }

    /// <summary>
    /// Takes the number of a text from Texts. The hints are hidden first because a collapse comes
    /// while the release hint is still showing.
    /// </summary>
    public void ShowDeathInfo(int text)
    {
        holdTutorial.Hide();
        releaseTutorial.Hide();
        deathInfo.Saying(text).Show();
    }

    /// <summary>
    /// The clamp repeats the last price: with ten prices, a gold level of 12 still reads the tenth.
    /// </summary>
    public int GetCost(int index) =>
        buttons[index].upgradeCost[Math.Clamp(buttons[index].goldLevel, 0, buttons[index].upgradeCost.Length - 1)];

    public void UpgradeStatsWithCurrency(int index)
    {
        if (DataModel.GoldCount < GetCost(index))
        {
            InGameNotiManager.instance.ShowMessage(Localizator.Localize(Texts.NotEnoughGold));
            return;
        }

        // The gold has to be taken before goldLevel rises, since GetCost reads that level and
        // would charge the next price.
        DataModel.GoldCount.Value -= GetCost(index);
        buttons[index].ownedLevel.Value++;
        buttons[index].goldLevel.Value++;
        // Both upgrades draw on the same gold, so a purchase can change what the other button
        // offers.
        SetButtons();
    }

    public void UpgradeStatsWithAd(int index) =>
        RewardedVideo.Offer("fence_upgrade", buttons[index].adWord, Texts.NoUpgradeWithoutVideo, () =>
        {
            // The gold level stays, and so does the price. Gold is untouched too, so redrawing
            // this one button is enough.
            buttons[index].ownedLevel.Value++;
            SetButtons(index);
        });

    public void SetButtons(int index)
    {
        FenceUpgradeButtons button = buttons[index];
        // Matches the test in UpgradeStatsWithCurrency: gold equal to the price is enough. Just
        // one of the two versions is shown.
        bool isAffordable = DataModel.GoldCount >= GetCost(index);
        // Stored levels count from zero, so an upgrade never bought reads Lvl. 1.
        button.level.Text = $"Lvl. {button.ownedLevel + 1}";
        button.currencyVersion.Label.Text = $"{GetCost(index)}";
        button.currencyVersion.SetActive(isAffordable);
        button.adVersion.SetActive(!isAffordable);
    }

    private void SetButtons()
    {
        for (int index = 0; index < buttons.Length; index++)
            SetButtons(index);
    }
}
