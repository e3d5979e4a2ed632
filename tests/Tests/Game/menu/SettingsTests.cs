/*
 * Plays the settings popup: whether its texts fit in each language, and which social links it
 * offers. OpenSettings and Close go through the real buttons and wait for the screen to change, so
 * a test can use the popup, or the home page, as soon as they return.
 */
using SirenStreet.Playtest;

namespace SirenStreet.Tests;

public sealed class SettingsTests : PlayedTest
{
    /// <summary>
    /// The gear is found by its icon, and the wait lasts until the sound button can be pressed, so
    /// the popup is ready for taps when it is handed back.
    /// </summary>
    private SettingManager OpenSettings()
    {
        Player.Tap(Sight.All<ChunkyButton>(MainPageManager.instance).First(button => button.Icon.Sprite == Icons.Gear));
        SettingManager settings = App.Game.Root.GetBelow<SettingManager>();
        Player.WaitUntil(() => Sight.CanPress(settings.soundButton), "the settings");
        return settings;
    }

    private void Close(SettingManager settings)
    {
        Player.Tap(settings.Object.GetBelow<PopupFrame>().Close);
        Player.PlayUntil(() => Screens.Home, "the main page");
    }

    [Fact]
    public void EveryCaptionAndLanguageNameShowsWholeAndClearOfItsControlInEveryLanguage()
    {
        Home();
        SettingManager settings = OpenSettings();
        LanguageDropdown languages = settings.Object.GetBelow<LanguageDropdown>();
        Dropdown list = languages.settingLanguageDropDown;
        ISceneNode[] controls = [settings.soundButton, settings.vibrationButton, list];
        foreach ((int index, Language language) in Language.All.Index())
        {
            // The dropdown's handler is called directly with the language's index. The short wait
            // lets the captions change before they are measured.
            languages.OnDropdownValueChanged(index);
            Player.Wait(0.1f);
            Assert.False(list.Caption!.Overflows, $"{language.OwnName} does not fit the list.");
            foreach (ISceneNode control in controls)
            {
                // The caption is the first label found among the children of the control's parent,
                // so the order of the children in a row matters.
                Label caption = control.Object.Parent!.Children.Select(child => child.Find<Label>()).First(found =>
                    found is not null)!;
                // The area of the text itself is used, not the whole label's box, and it is
                // brought to screen coordinates to match the control's ScreenArea.
                var text = new Rectangle(caption.LocalToScreen(caption.TextArea.Min),
                    caption.LocalToScreen(caption.TextArea.Max));
                Assert.False(caption.Overflows || Meet(text, control.ScreenArea),
                    $"\"{caption.Text}\" in {language.OwnName} is cut short or runs under its control.");
            }
        }
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not meet: 0 to 10 beside 10 to
    /// 20 is clear.
    /// </summary>
    private static bool Meet(Rectangle a, Rectangle b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    [Fact]
    public void OnlyALinkWithAnAddressIsOfferedAndATapOpensItAndIsRemembered()
    {
        Home();
        SettingManager settings = OpenSettings();
        // No link is set yet, so the whole row is away.
        Assert.False(settings.socialRow.IsLive);
        Close(settings);

        // The links are changed while the popup is shut, and the next opening has to take them up.
        // The second is no address and gets no button, which leaves exactly one.
        DataModel.InstagramLink.Value = "https://pictures.invalid/siren-street";
        DataModel.TiktokLink.Value = "not a web address";
        settings = OpenSettings();
        SceneObject[] shown =
            [.. settings.socialButtons.Select(social => social.Button).Where(button => button.IsLive)];
        Assert.Single(shown);

        Player.Tap(shown[0].Get<ChunkyButton>());
        // The run lists the addresses it was asked to open, so the test can compare them; only the
        // flag of the tapped link may be set.
        Assert.Equal([new Uri("https://pictures.invalid/siren-street")], Player.Run.Opened);
        Assert.True(DataModel.InstagramLinkClicked);
        Assert.False(DataModel.DiscordLinkClicked || DataModel.TiktokLinkClicked);
    }
}
