/*
 * Shows the time that RopeGameManager passes in through SetTime, and flashes the label with beeps
 * and vibration when Blink is called after a loss.
 */
namespace SirenStreet.BombDefuseLevel;

/// <summary>The countdown on the bomb.</summary>
public sealed class BombUIManager : Component
{
    private const float HurrySeconds = 6f;
    private const float BlinkSeconds = 1.5f;
    private const float FranticSeconds = 0.5f;

    private static readonly Color Hurry = new(1f, 0f, 0f);

    public required Label timerText;

    /// <summary>
    /// Null until the first call, so that one always writes the text.
    /// </summary>
    private int? secondsShown;

    public void SetTime(float seconds)
    {
        // Blinking toggles the label and may leave it hidden.
        timerText.Show();
        timerText.Color = seconds <= HurrySeconds ? Hurry : Color.White;
        // The text is rebuilt only when the whole second changes. Fractions are cut off: 75.9
        // shows 01:15.
        if (secondsShown != (int)seconds)
            timerText.Text = $"{(int)seconds / 60:00}:{(int)seconds % 60:00}";
        secondsShown = (int)seconds;
    }

    public void Blink() => Run(FailCor());

    private IEnumerator<Wait> FailCor()
    {
        for (float left = BlinkSeconds; left > 0f;)
        {
            float beat = left <= FranticSeconds ? 0.05f : 0.1f;
            timerText.SetActive(!timerText.Object.Active);
            SoundManager.instance.PlaySeries(WhichSound.Beep, beat);
            Helper.Vibrate(VibrationType.Light);
            yield return MHelper.GetWait(beat);
            left -= beat;
        }

        SoundManager.instance.Stop(WhichSound.Beep);
    }
}
