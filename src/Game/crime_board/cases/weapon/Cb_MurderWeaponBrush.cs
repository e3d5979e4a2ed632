namespace SirenStreet;

/// <summary>
/// The brush's tip. Over the weapon it raises a puff of dust each second; over the print area it brings the prints
/// up, fully in a second of contact.
/// </summary>
public sealed class Cb_MurderWeaponBrush : Component
{
    public const string PrintTag = "Finish";

    public required Particles dustParticle;

    /// <summary>The two prints on the weapon, clear until dusted.</summary>
    public required Image[] fingerPrintSprite;

    public required Cb_MurderWeaponLevelManager _levelManager;

    public int dustCounter;
    public float timerValue;
    public Color fingerPrintColor = Color.White.WithAlpha(0f);

    /// <summary>Whether the finger is down. The contact does not ask.</summary>
    public bool IsButtonDown { get; set; }

    public bool IsActive { get; set; }

    public void ResetBrush()
    {
        (IsButtonDown, IsActive, dustCounter, timerValue) = (false, false, 0, 0f);
        fingerPrintColor = Color.White.WithAlpha(0f);
        foreach (Image print in fingerPrintSprite)
            print.Color = fingerPrintColor;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!IsActive)
            return;

        if (other.Tag == Cb_MurderWeaponXrayController.WeaponTag)
        {
            timerValue += Time.Delta;
            if (timerValue > dustCounter)
            {
                dustCounter++;
                dustParticle.Play();
            }
        }
        else if (other.Tag == PrintTag)
        {
            Helper.VibrateSeries(this, VibrationType.Light, 0.3f);
            fingerPrintColor = fingerPrintColor.WithAlpha(MathF.Min(1f, fingerPrintColor.A + Time.Delta));
            foreach (Image print in fingerPrintSprite)
                print.Color = fingerPrintColor;
            if (fingerPrintColor.A >= 1f)
            {
                IsActive = false;
                _levelManager.PrintsComplete();
            }
        }
    }
}
