/*
 * Tracks the suspect car's health and ends the chase when it runs out. `TakeDamage` lowers the
 * health and the bar, starts smoke and fire as their thresholds are passed, and at zero calls
 * `GameFinished` and hides the markers. `Reseting` undoes all of this and also runs on waking, so
 * the health is filled before the first hit.
 */
using SirenStreet.LomarHelper;

namespace SirenStreet.HelicopterLevel;

/// <summary>The suspect car's health under the helicopter's gun: smoke at 70 points, fire at 30, done at 0.</summary>
public sealed class HelicopterCarDamage : Component, IResetable
{
    /// <summary>
    /// Thresholds are points, not shares of `maxHealth`: with a maximum of 200, smoke would start
    /// at 35 percent.
    /// </summary>
    private const float SmokeAt = 70f;
    private const float FireAt = 30f;

    public required HelicopterGameManager gameManager;
    public required Meter fillbar;
    public float maxHealth = 100f;
    public required Particles blackMist;
    public required Particles engineFire;

    /// <summary>The car's markers, gone once it is finished.</summary>
    public required SceneObject[] uis;

    public float currentHealth;

    private bool smoking;
    private bool burning;

    public void TakeDamage(float val)
    {
        currentHealth -= val;
        fillbar.Value = currentHealth / maxHealth;
        // The flag lets each effect start once per run. The two checks are independent, so a hit
        // from 100 to 20 starts smoke and fire together.
        if (currentHealth <= SmokeAt && !smoking)
        {
            smoking = true;
            blackMist.Play();
            GameManager.instance.ShowRadioFeedback(RadioFeedback.Positive);
        }

        if (currentHealth <= FireAt && !burning)
        {
            burning = true;
            engineFire.Play();
            GameManager.instance.ShowRadioFeedback(RadioFeedback.Positive);
        }

        if (currentHealth > 0f)
            return;

        gameManager.GameFinished();
        foreach (SceneObject marker in uis)
            marker.Hide();
    }

    public void Reseting()
    {
        currentHealth = maxHealth;
        fillbar.Value = 1f;
        (smoking, burning) = (false, false);
        foreach (Particles effect in (Particles[])[blackMist, engineFire])
        {
            effect.Stop();
            effect.Clear();
        }

        foreach (SceneObject marker in uis)
            marker.Show();
    }

    protected override void OnWake() => Reseting();
}
