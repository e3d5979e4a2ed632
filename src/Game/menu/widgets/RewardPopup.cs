/*
 * Init fills in the prize and shows the popup; being enabled then starts the timer that closes it.
 */
namespace SirenStreet;

/// <summary>Shows a league's prize for two seconds, then closes itself.</summary>
public sealed class RewardPopup : Component
{
    private const float ShowSeconds = 2f;

    public required Image rankImg;
    public required Label rankTxt;
    public required Label goldTxt;

    private Routine? timer;

    public event Action? onClose;

    public void Init(int goldamount, int localID, Sprite iconSprite)
    {
        goldTxt.Text = $"+{goldamount}";
        rankTxt.Saying(localID);
        rankImg.Sprite = iconSprite;
        this.Show();
    }

    protected override void OnEnable()
    {
        // Each enabling gets its full two seconds, not what was left of an earlier run.
        timer?.Stop();
        timer = Run(CloseLater());
    }

    private IEnumerator<Wait> CloseLater()
    {
        yield return Wait.Seconds(ShowSeconds);
        // Listeners are called before the popup is hidden, so they still find it on screen.
        onClose?.Invoke();
        this.Hide();
    }
}
