namespace SirenStreet;

/// <summary>The settings panel: sound, vibration, language and the version.</summary>
public sealed class SettingManager : Component
{
    public required Toggle vibrationButton;
    public required Toggle soundButton;
    public required Label versionTxt;

    /// <summary>Hidden while no address is set.</summary>
    public required SceneObject privacyButton;

    /// <summary>Each hidden while its link is no web address; the row goes with the last of them.</summary>
    public required SceneObject socialRow;

    public required (SceneObject Button, Func<string> Link)[] socialButtons;

    /// <summary>A setting of the build, empty unless it has a policy to show.</summary>
    public static string PrivacyPolicyUrl { get; set; } = "";

    public void OnVibrationButtonClick(bool value)
    {
        DataModel.IsVibrationOpen.Value = value;
        GameManager.instance.PlayButtonClick();
    }

    public void OnSoundButtonClick(bool value)
    {
        DataModel.IsSoundOpen.Value = value;
        GameManager.instance.PlayButtonClick();
    }

    public void OnCloseButtonClick()
    {
        GameManager.instance.PlayButtonClick();
        HomeLayoutManager.PopupIsOpen = false;
        this.Hide();
    }

    public void Button_OpenPrivacyPolicy() => App.OpenLink(PrivacyPolicyUrl);

    protected override void OnWake()
    {
        vibrationButton.Changed += OnVibrationButtonClick;
        soundButton.Changed += OnSoundButtonClick;
    }

    protected override void OnEnable()
    {
        versionTxt.Text = Localizator.Localize(Texts.Version).Replace("XX", App.Version);
        HomeLayoutManager.PopupIsOpen = true;
        vibrationButton.IsOn = DataModel.IsVibrationOpen;
        soundButton.IsOn = DataModel.IsSoundOpen;
        privacyButton.SetActive(App.IsWebLink(PrivacyPolicyUrl));
        foreach ((SceneObject button, Func<string> link) in socialButtons)
            button.SetActive(App.IsWebLink(link()));
        socialRow.SetActive(socialButtons.Any(social => social.Button.Active));
    }
}
