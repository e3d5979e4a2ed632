namespace SirenStreet;

/// <summary>
/// The way into the cheat panel: quick taps in the top left corner, then the password. The corner is no control.
/// The pointer is merely watched, so every press there still reaches the game.
/// </summary>
public sealed class CheatLock : Component
{
    public static readonly Rectangle Spot = new(0f, Screen.Height - 110f, 110f, Screen.Height);

    private const float LongestPause = 0.9f;
    private const int TapsForPrompt = 8;
    private const int TapsOnceAccepted = 2;

    public required SceneObject panel;
    public required SceneObject passwordPanel;
    public required TextField passwordInput;

    private bool cheatPanelActivated;
    private int clickCounter;
    private float lastTapAt;

    public void OpenCheatPanel()
    {
        clickCounter = Time.Unscaled - lastTapAt > LongestPause ? 1 : clickCounter + 1;
        lastTapAt = Time.Unscaled;
        if (cheatPanelActivated && clickCounter >= TapsOnceAccepted)
        {
            panel.Show();
        }
        else if (clickCounter >= TapsForPrompt && CheatPassword.IsSet)
        {
            passwordPanel.Show();
            passwordInput.TakeKeyboard();
        }
    }

    public void OnSubmitPasswordButtonClicked()
    {
        cheatPanelActivated = CheatPassword.Matches(passwordInput.Text);
        passwordInput.Text = "";
        if (!cheatPanelActivated)
        {
            InGameNotiManager.instance.ShowMessage("Password Wrong");
            passwordInput.TakeKeyboard();
            return;
        }

        passwordPanel.Hide();
        panel.Show();
    }

    protected override void OnWake() => CheatPassword.Set(App.Host.Setting(CheatPassword.Setting) ?? "");

    // Late, or the field would take this very press for one elsewhere and give the keyboard back.
    protected override void OnLateUpdate()
    {
        if (Pointer.Pressed && Spot.Contains(Pointer.Position))
            OpenCheatPanel();
    }
}
