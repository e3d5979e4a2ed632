/*
 * Plays the settings screen to check which social links it offers and what a tap on one does. The
 * test opens the settings from the main page's gear button, closes them, writes link values into
 * DataModel and opens them again, since the new values are looked for on that second opening.
 * OpenSettings and Close both wait for the screen they lead to, so the next step can tap at once.
 */
using SirenStreet.Playtest;

namespace SirenStreet.Tests;

public sealed class SocialLinkTests : PlayedTest
{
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
    public void OnlyALinkWithAnAddressIsOfferedAndATapOpensItAndIsRemembered()
    {
        Home();
        SettingManager settings = OpenSettings();
        Assert.False(settings.socialRow.IsLive);
        Close(settings);

        DataModel.InstagramLink.Value = "https://pictures.invalid/siren-street";
        // This value is filled in but is no web address, so its button must stay hidden and the
        // count below must be one, not two.
        DataModel.TiktokLink.Value = "not a web address";
        settings = OpenSettings();
        SceneObject[] shown =
            [.. settings.socialButtons.Select(social => social.Button).Where(button => button.IsLive)];
        Assert.Single(shown);

        Player.Tap(shown[0].Get<ChunkyButton>());
        Assert.Equal([new Uri("https://pictures.invalid/siren-street")], Player.Run.Opened);
        Assert.True(DataModel.InstagramLinkClicked);
        Assert.False(DataModel.DiscordLinkClicked || DataModel.TiktokLinkClicked);
    }
}
