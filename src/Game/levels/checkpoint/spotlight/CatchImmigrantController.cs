/*
 * Runs one round of the spotlight level, from choosing its data to showing the result. StartLevel
 * resets the clock, the counters and the figures, and the first press then starts the countdown.
 * Each figure calls CaughtNewImmigrant once when it is caught; the last catch wins the round, and
 * a clock at zero loses it. Both ways end in LevelComplete, which clears isLevelActive, the flag
 * that figures check before they let themselves be caught.
 */
namespace SirenStreet;

/// <summary>
/// The spotlight level: everyone who sneaks about the border strip must be caught before time runs out.
/// </summary>
public sealed class CatchImmigrantController : Component, ILevel
{
    public static readonly Vector3 SpotStart = new(18f, 0.2f, 109f);

    private const float HintDelay = 1f;
    private const int HurrySeconds = 9;
    private const float WinDelay = 2.2f;
    private const float LossDelay = 3f;

    private static readonly Color Calm = new(0f, 1f, 0f);
    private static readonly Color Hurry = new(1f, 0f, 0f);

    public required CatchImmigrantInputSpotcontroller inputController;
    public required Camera mainCam;
    public required ImmigrantLevelData[] lvData;
    public required ImmigrantBot[] bots;
    public required SceneObject spotOnGround;
    public required Label immCountText;
    public required Label immCountTextCloser;
    public required Label tutorialText;
    public required SceneObject immTutoAnimator;
    public required Label timerText;

    /// <summary>The countdown, in whole seconds below a minute.</summary>
    public required int timerCount;

    private bool isTimerOn;
    private float fakeTimerCount;
    private int secondsShown;
    private int caughtImmigrantCount;
    private int levelImmigrantCount;

    public bool isLevelActive { get; private set; }

    public SceneObject levelObj => Object;

    public void OnLevelInit()
    {
        // The remainder wraps the running count round the list: with six levels, a count of 8
        // plays index 2. An empty list would fail here with a division by zero.
        int index = DataModel.CatchImmigrantLevelData % lvData.Length;
        Log.Info($"Spotlight level {index}");
        StartLevel(lvData[index]);
    }

    public void OnLevelRefresh() { }

    public void OnLevelClose() { }

    public Camera GetLevelCamera() => mainCam;

    public void StartTimer() => isTimerOn = true;

    public void CaughtNewImmigrant()
    {
        immCountText.Text = $"{++caughtImmigrantCount}";
        if (caughtImmigrantCount == levelImmigrantCount)
            LevelComplete(isSuccess: true);
    }

    protected override void OnUpdate()
    {
        // The clock stands still until the first press, so reading the instruction costs no time.
        // That frame is not counted either.
        if (!isTimerOn)
        {
            if (isLevelActive && Pointer.Pressed)
                StartTimer();
            return;
        }

        fakeTimerCount -= Time.Delta;
        // The cast cuts off the fraction, so a start at 25 shows 24 one frame later, and 00:00
        // stays up during the last second. Comparing with secondsShown keeps the label from being
        // rewritten every frame.
        if ((int)fakeTimerCount != secondsShown)
            ShowTime((int)fakeTimerCount);
        if (fakeTimerCount <= 0f)
            LevelComplete(isSuccess: false);
    }

    private void StartLevel(ImmigrantLevelData level)
    {
        SoundManager.instance.Play(WhichSound.ImmBgCricket);
        (isTimerOn, isLevelActive, fakeTimerCount) = (false, true, timerCount);
        timerText.Color = Calm;
        ShowTime(timerCount);
        spotOnGround.LocalPosition = SpotStart;

        tutorialText.Text = Localizator.Localize(Texts.HoldThemInTheLight);
        After(HintDelay, immTutoAnimator.Show);
        inputController.SetActiveness(true);

        // Figures left over from an earlier round are cleared away first, as a level may use fewer
        // than the scene has.
        bots.SetActive(false);
        foreach (ImmigrantBotData bot in level.bots)
        {
            bots[bot.botType].Show();
            bots[bot.botType].ResetBot(bot);
        }

        (caughtImmigrantCount, levelImmigrantCount) = (0, level.bots.Length);
        (immCountText.Text, immCountTextCloser.Text) = ("0", $"/{levelImmigrantCount}");
    }

    private void ShowTime(int seconds)
    {
        secondsShown = seconds;
        timerText.Text = $"00:{seconds:D2}";
        // The text turns red when the 9 appears and stays red until StartLevel sets the colour
        // again.
        if (seconds == HurrySeconds)
            timerText.Color = Hurry;
    }

    /// <summary>
    /// Clearing isTimerOn first stops the countdown, so a win on the last catch cannot be followed
    /// by a loss when time would have run out.
    /// </summary>
    private void LevelComplete(bool isSuccess)
    {
        (isTimerOn, isLevelActive) = (false, false);
        inputController.SetActiveness(false);
        immTutoAnimator.Hide();
        // The count goes up after a loss as well as a win, so the next start takes the next
        // level's data either way.
        DataModel.CatchImmigrantLevelData.Value++;
        SoundManager.instance.Stop(WhichSound.ImmBgCricket);

        if (isSuccess)
        {
            GameManager.instance.ShowSuccessPanel(1f, WinDelay);
            return;
        }

        GameManager.instance.SetNewspaperTitle(FailPanelManager.FailNewsTitle.Border, "");
        GameManager.instance.ShowFailPanel(LossDelay, true, null);
    }
}
