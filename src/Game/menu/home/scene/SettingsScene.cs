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

        // Our community's chat, pictures and short films, each shown only once it has an address.
        ChunkyButton chat = Social(Icons.Speech, Theme.Blue, () => GameManager.instance.Button_Discord());
        ChunkyButton pictures = Social(Icons.Camera, Theme.Purple, () => GameManager.instance.Button_Instagram());
        ChunkyButton films = Social(Icons.Play, Theme.Red, () => GameManager.instance.Button_Tiktok());
        SceneObject social = Ui.Row("Social", 40f, chat, pictures, films);
        SettingManager settings = null!;
        PopupFrame popup = Ui.Popup(Texts.Settings, 1120f, () => settings.OnCloseButtonClick(),
            Ui.Column("Rows", 24f,
                Row(Icons.Sound, Texts.Sound, sound),
                Row(Icons.Vibration, Texts.Vibration, vibration),
                Row(Icons.Globe, Texts.Language, languages),
                social,
                privacy,
                version.Sized(700f, 60f)).Stretched());
        settings = new SettingManager
        {
            vibrationButton = vibration,
            soundButton = sound,
            versionTxt = version,
            privacyButton = privacy.Object,
            socialRow = social,
            socialButtons = [(chat.Object, () => Links.Discord), (pictures.Object, () => Links.Instagram),
                (films.Object, () => Links.Tiktok)],
        };
        privacy.Clicking(settings.Button_OpenPrivacyPolicy);
        return settings.Named("Settings").Holding(
            Ui.Screen("Settings", UiOrder.Popups, popup, new LanguageDropdown { settingLanguageDropDown = languages }))
            .Hidden();
    }

    private static ChunkyButton Social(Sprite icon, Color color, Action visit) =>
        Ui.RoundButton(icon, color, visit, 120f);

    private static SceneObject Row(Sprite icon, int caption, ISceneNode control) => new SceneObject(
            $"Row {caption}",
            new Image(Theme.WellSprite).Stretched(),
            Ui.Icon(icon, 110f).Centred(Anchor.Left, 80f, 0f),
            Ui.Body(caption, 52f, Anchor.Left).Sized(400f, 100f).Centred(Anchor.Left, 360f, 0f),
            control.Object.Centred(Anchor.Right, -60f - control.Object.Rect.Size.X / 2f, 0f))
        .Sized(840f, RowHeight);
}
