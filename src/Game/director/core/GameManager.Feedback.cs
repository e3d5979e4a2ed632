/*
 * Gives levels and menus one place to ask for feedback: radio reactions, sounds with a vibration,
 * headlines, wanted posters, the choice of chase and the social links. The methods keep no state
 * of their own and hand the request on to the radio, the fail panel, the poster system or the
 * chase selection.
 */
namespace SirenStreet;

// The small things that levels and menus ask for in the middle of play.
public sealed partial class GameManager
{
    private const float LeaderTickSeconds = 0.075f;

    /// <summary>
    /// Null while there is no SoundManager. Callers use ?. on it, so they lose only the sound and
    /// still vibrate.
    /// </summary>
    private static SoundManager? Sounds => SoundManager.Exists ? SoundManager.instance : null;

    public void ShowRadioFeedback(RadioFeedback feedback)
    {
        policeRadio.StartFeedback(feedback);
        Helper.Vibrate(VibrationType.Light);
    }

    public void ShowRadioFeedback(string str, RadioFeedback feedback)
    {
        policeRadio.StartFeedback(str, feedback);
        Helper.Vibrate(VibrationType.Light);
    }

    public void PlayButtonClick()
    {
        Sounds?.PlaySeries(WhichSound.Button, 0f);
        Helper.Vibrate(VibrationType.Light);
    }

    public void PlayUfoAppearSound()
    {
        Sounds?.PlaySeries(WhichSound.Ufo, 0f);
        Helper.Vibrate(VibrationType.Light);
    }

    public void PlaySuccessSound()
    {
        Sounds?.Play(WhichSound.Success);
        Helper.Vibrate(VibrationType.Light);
    }

    /// <summary>
    /// A tick every 0.075 seconds makes about 13 a second.
    /// </summary>
    public void PlayLeaderSound()
    {
        Sounds?.PlaySeries(WhichSound.Leaderboard, LeaderTickSeconds);
        Helper.VibrateSeries(this, VibrationType.Light);
    }

    public void SetWantedPersonCaptured(WantedPersonEnum wantedPersonEnum) =>
        wantedPosterSystem.SetWantedArrested(wantedPersonEnum);

    /// <param name="specialTitle">Shown instead of a random headline of the kind, unless it is empty.</param>
    public void SetNewspaperTitle(FailPanelManager.FailNewsTitle title, string specialTitle = "") =>
        failPanel.SetNewspaper(title, specialTitle);

    /// <summary>The suspect flees, on foot or not: lets the player choose a chase.</summary>
    public void RequestEndGame(bool isRunning) => endGameSelection.SetEndGame(isRunning);

    public void Button_Discord() => Visit(Links.Discord, DataModel.DiscordLinkClicked);

    public void Button_Instagram() => Visit(Links.Instagram, DataModel.InstagramLinkClicked);

    public void Button_Tiktok() => Visit(Links.Tiktok, DataModel.TiktokLinkClicked);

    /// <summary>
    /// Without a text mesh nothing happens. Otherwise the item is added on a line of its own below
    /// the earlier ones, and colorName goes into the colour tag as it is, so it must be a colour
    /// that the tag understands.
    /// </summary>
    public void AddZizurevItemLog(string itemText, string colorName) =>
        zizurevOutputTextMesh?.Text += $"<color={colorName}>{itemText}</color>\n";

    /// <summary>
    /// The flag records that the link was opened, not what the player did there, and a second visit
    /// leaves it true.
    /// </summary>
    private static void Visit(string link, TarvoBool clicked)
    {
        App.OpenLink(link);
        clicked.Value = true;
    }
}
