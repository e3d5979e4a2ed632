namespace SirenStreet;

/// <summary>The settings: sound and vibration switches, the language, and the version.</summary>
public static class SettingsScene
{
    private const float PopupHeight = 1280f;
    private const float RowWidth = 840f;
    private const float RowHeight = 170f;
    private const float IconX = 80f;
    private const float CaptionLeft = 160f;

    // Between a caption and its control, and round the language list.
    private const float Gap = 20f;

    // Between a control and the row's right edge.
    private const float Inset = 60f;

    public static SettingManager Build()
    {
        Toggle sound = Ui.Toggle();
        Toggle vibration = Ui.Toggle();
        Dropdown languages = Ui.Dropdown(RowWidth - 2f * Inset);
        Label version = Ui.Body("", 38f);
        ChunkyButton privacy = Ui.TextButton(Texts.PrivacyPolicy).Sized(600f, 110f);

        // Our community's chat, pictures and short films, each shown only once it has an address.
        ChunkyButton chat = Social(Icons.Speech, Theme.Blue, () => GameManager.instance.Button_Discord());
        ChunkyButton pictures = Social(Icons.Camera, Theme.Purple, () => GameManager.instance.Button_Instagram());
        ChunkyButton films = Social(Icons.Play, Theme.Red, () => GameManager.instance.Button_Tiktok());
        SceneObject social = Ui.Row("Social", 40f, chat, pictures, films);
        SettingManager settings = null!;
        PopupFrame popup = Ui.Popup(Texts.Settings, PopupHeight, () => settings.OnCloseButtonClick(),
            Ui.Column("Rows", 24f,
                Row(Icons.Sound, Texts.Sound, sound),
                Row(Icons.Vibration, Texts.Vibration, vibration),
                ListRow(Icons.Globe, Texts.Language, languages),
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

    // The caption takes what the control leaves of the line, so the two never meet.
    private static SceneObject Row(Sprite icon, int caption, ISceneNode control)
    {
        float controlWidth = control.Object.Rect.Size.X;
        return new SceneObject(
                $"Row {caption}",
                new Image(Theme.WellSprite).Stretched(),
                Ui.Icon(icon, 110f).Centred(Anchor.Left, IconX, 0f),
                Caption(caption, RowWidth - CaptionLeft - Gap - controlWidth - Inset)
                    .Pinned(Anchor.Left, Anchor.Left, CaptionLeft, 0f),
                control.Object.Centred(Anchor.Right, -Inset - controlWidth / 2f, 0f))
            .Sized(RowWidth, RowHeight);
    }

    // Some languages' own names fill a line by themselves: the list goes below its caption, across the row.
    private static SceneObject ListRow(Sprite icon, int caption, ISceneNode list)
    {
        float listHeight = list.Object.Rect.Size.Y;
        float line = -(RowHeight - Gap) / 2f;
        return new SceneObject(
                $"Row {caption}",
                new Image(Theme.WellSprite).Stretched(),
                Ui.Icon(icon, 110f).Centred(Anchor.TopLeft, IconX, line),
                Caption(caption, RowWidth - CaptionLeft - Inset).Pinned(Anchor.TopLeft, Anchor.Left, CaptionLeft, line),
                list.Object.Centred(Anchor.Bottom, 0f, Gap + listHeight / 2f))
            .Sized(RowWidth, RowHeight + listHeight);
    }

    private static Label Caption(int text, float width) => Ui.Body(text, 52f, Anchor.Left).Sized(width, 100f);
}
