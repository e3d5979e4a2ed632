using System.Globalization;

namespace SirenStreet.Levels.PullOver;

/// <summary>The dial over a car that the radar fills; once full it shows the car's speed in its colour.</summary>
public sealed class PullOverSpeedIndicator : Component
{
    /// <summary>A car in sight this long, about two thirds of a second, is measured.</summary>
    private const float FillPerSecond = 1.5f;

    public required Label speedText;
    public required Image countDownImg;
    public required Image speedImage;
    public bool isOpen;
    public float countDown;

    public bool isIndicatorOpened => isOpen;

    public void ResetIndicator(float speed, Color speedColor)
    {
        HardReset();
        speedText.Text = speed.ToString(CultureInfo.InvariantCulture);
        speedImage.Color = speedColor;
    }

    /// <summary>Every frame that its car is in the radar's sight.</summary>
    public void OnInSightCar()
    {
        if (isOpen)
        {
            speedText.Show();
            speedImage.Show();
            return;
        }

        // It resumes where it stopped when the car comes back into sight.
        countDown += Time.Delta * FillPerSecond;
        countDownImg.Fill = countDown;
        SoundManager.instance.PlaySeries(WhichSound.BarFill, 0.3f);
        Helper.VibrateSeries(this, VibrationType.Medium, 0.3f);
        if (countDown < 1f)
            return;

        countDownImg.Hide();
        isOpen = true;
    }

    public void HardResetIndicator()
    {
        HardReset();
        this.Hide();
    }

    private void HardReset()
    {
        isOpen = false;
        countDown = 0f;
        countDownImg.Fill = 0f;
        countDownImg.Show();
        speedText.Hide();
        speedImage.Hide();
    }
}
