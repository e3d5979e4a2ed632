namespace SirenStreet;

/// <summary>The main page: the purse, the rewards that fly into it, and Play.</summary>
public sealed class MainPageManager : Singleton<MainPageManager>
{
    private const float SecondsBetweenFlyIns = 0.25f;

    public required SceneObject playButton;
    public required Label playButtonLvlTxt;
    public required Counter gold;
    public required Counter diamonds;
    public required Counter xp;
    public required UFOItem goldUFO;
    public required UFOItem diamondUFO;
    public required UFOItem xpUFO;

    /// <summary>The next <see cref="OnShow"/> flies the last level's rewards in.</summary>
    public bool sendRewards;

    public void OnPlayButtonClick() => Transition.instance.Show(Transition.LoadType.Load);

    public void EnableSceneButtons(bool value)
    {
        SetPlayButtonLvlTxt();
        playButton.SetActive(value);
    }

    public void SetPlayButtonLvlTxt()
    {
        string text = Localizator.Localize(Texts.LevelNumber);
        playButtonLvlTxt.Text = (string.IsNullOrWhiteSpace(text) ? "LEVEL XX" : text)
            .Replace("XX", $"{DataModel.CurrentLevel + 1}");
    }

    public void OnShow()
    {
        if (sendRewards)
            Run(FlyRewardsIn());
        else
            ShowPurse();

        sendRewards = false;
        SetPlayButtonLvlTxt();
    }

    protected override void OnStart()
    {
        goldUFO.onEndAction += ShowGold;
        diamondUFO.onEndAction += ShowDiamonds;
        xpUFO.onEndAction += () =>
        {
            ShowPurse();
            EnableSceneButtons(true);
        };
        OnShow();
    }

    private void ShowGold() => gold.CountTo(DataModel.GoldCount);

    private void ShowDiamonds() => diamonds.CountTo(DataModel.DiamondCount);

    private void ShowPurse()
    {
        ShowGold();
        ShowDiamonds();
        xp.CountTo((int)DataModel.XP.Value);
    }

    private IEnumerator<Wait> FlyRewardsIn()
    {
        GameManager.instance.PlayUfoAppearSound();
        goldUFO.Show();
        yield return Wait.Seconds(SecondsBetweenFlyIns);

        if (diamondUFO.RewardAmount > 0)
        {
            diamondUFO.Show();
            yield return Wait.Seconds(SecondsBetweenFlyIns);
        }

        xpUFO.Show();
    }
}
