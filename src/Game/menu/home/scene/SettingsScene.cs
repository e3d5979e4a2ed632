namespace SirenStreet;

/// <summary>The settings: sound and vibration switches, the language, and the version.</summary>
public static class SettingsScene
{
    private const float RowHeight = 170f;

    public static SettingManager Build()
    {
        Toggle sound = Ui.Toggle();
        Toggle vibration = Ui.Toggle();
        Dropdown languages = Ui.Dropdown(560f);
        Label version = Ui.Body("", 38f);
        ChunkyButton privacy = Ui.TextButton(Texts.PrivacyPolicy).Sized(600f, 110f);
        SettingManager settings = null!;
        PopupFrame popup = Ui.Popup(Texts.Settings, 1120f, () => settings.OnCloseButtonClick(),
            Ui.Column("Rows", 24f,
                Row(Icons.Sound, Texts.Sound, sound),
                Row(Icons.Vibration, Texts.Vibration, vibration),
                Row(Icons.Globe, Texts.Language, languages),
                privacy,
                version.Sized(700f, 60f)).Stretched());
        settings = new SettingManager
        {
            vibrationButton = vibration,
            soundButton = sound,
            versionTxt = version,
            privacyButton = privacy.Object,
        };
        privacy.Clicking(settings.Button_OpenPrivacyPolicy);
        return settings.Named("Settings").Holding(
            Ui.Screen("Settings", UiOrder.Popups, popup, new LanguageDropdown { settingLanguageDropDown = languages }))
            .Hidden();
    }

    private static SceneObject Row(Sprite icon, int caption, ISceneNode control) => new SceneObject(
            $"Row {caption}",
            new Image(Theme.WellSprite).Stretched(),
            Ui.Icon(icon, 110f).Centred(Anchor.Left, 80f, 0f),
            Ui.Body(caption, 52f, Anchor.Left).Sized(400f, 100f).Centred(Anchor.Left, 360f, 0f),
            control.Object.Centred(Anchor.Right, -60f - control.Object.Rect.Size.X / 2f, 0f))
        .Sized(840f, RowHeight);
}
