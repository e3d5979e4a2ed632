using SirenStreet.LomarHelper;

namespace SirenStreet.EPassportLevel;

/// <summary>
/// The desk's two panels: first Suspicious or Approve, then, once the passport is marked, Arrest or Release.
/// Buttons 0 and 1 are Suspicious and Approve, button 2 is Release.
/// </summary>
public sealed class PassportUIManager : Singleton<PassportUIManager>, IResetable
{
    public required SceneObject arrestPanel;
    public required SceneObject suspiciousPanel;
    public required SceneObject passport;
    public required SceneObject talkBubble;

    /// <summary>[0] and [1] on the first panel, [2] and [3] on the arrest panel.</summary>
    public required Label[] buttonTexts;
    public required SceneObject[] tutorials;
    public required Image[] buttons;
    public required Sprite inactive;
    public required Sprite goodButton;
    public required Sprite badButton;

    public bool HasOpenDecision => suspiciousPanel.Active || arrestPanel.Active;

    public void Reseting()
    {
        SetArrestPanel(false);
        SetSuspiciousPanel(true);
        SetSuspiciousPanel(false);
        passport.Hide();
        talkBubble.Hide();
    }

    public void ArrestButtonClicked(bool isArrest)
    {
        if (isArrest)
            PassportGameManager.instance.Arrest();
        else
            PassportGameManager.instance.Release();
    }

    public void SetArrestPanel(bool value)
    {
        if (arrestPanel.Active != value)
            arrestPanel.SetActive(value);
        buttonTexts[2].Text = Localizator.Localize(Texts.ArrestTraveller);
        buttonTexts[3].Text = Localizator.Localize(Texts.ReleaseTraveller);
    }

    public void SetSuspiciousPanel(bool v)
    {
        if (suspiciousPanel.Active != v)
            suspiciousPanel.SetActive(v);
        buttonTexts[0].Text = Localizator.Localize(Texts.SuspiciousPassport);
        buttonTexts[1].Text = Localizator.Localize(Texts.Approve);
        (buttons[0].Sprite, buttons[1].Sprite) = (badButton, goodButton);
        tutorials.SetActive(false);
        buttons[2].Sprite = PassportLevelManager.instance.IsSusTutorial() ? inactive : goodButton;
    }

    public void ShowButtonTutorial(int v)
    {
        buttons[v].Sprite = inactive;
        tutorials[v].Show();
    }

    /// <summary>Closes everything that asks for a decision on this traveller.</summary>
    public void CloseDecision()
    {
        SetArrestPanel(false);
        passport.Hide();
        talkBubble.Hide();
        SetSuspiciousPanel(false);
    }
}
