/*
 * Seeds a save with three levels passed, starts the game on the tiny level catalogue, waits for
 * the home page and then plays the branch of its variant. Variant 0 runs Swipe and then Settings,
 * and Swipe ends on the home page, where Settings goes on to tap the gear. The others go through
 * Win or Lose, which start a level, end it by its own button and wait for home again. Variant 1
 * takes two launches, told apart by the launch number, so that the second can check what the first
 * one saved.
 */
namespace SirenStreet.Playtest;

/// <summary>
/// The home page and the loop through it: in variant 0 the pager is swiped, tapped and stretched at both ends and
/// the settings are tried; in 1 a win, in 2 a win that earns nothing, in 3 a loss, each back to Play, with a
/// restart after the win.
/// </summary>
public sealed class HomeScenario : Scenario
{
    private const int LevelsPassed = 3;
    /// <summary>
    /// The .invalid ending is reserved and never resolves, so these can be compared as text without
    /// leading to a real site.
    /// </summary>
    private const string ChatLink = "https://chat.invalid/siren", FilmLink = "https://films.invalid/siren";

    public override string Name => "menu-home";

    public override int Variants => 4;

    public override void Launch() => GameStart.Begin(TinyLevel.Catalogue);

    public override void Seed(GameRun run)
    {
        DataModel.CurrentLevel.Value = LevelsPassed;
        DataModel.RoadMapTutorialShowed.Value = true;
        DataModel.IsCaptainShowedRoadMap.Value = true;
        DataModel.GoldCount.Value = 480;
        DataModel.DiamondCount.Value = 12;
        DataModel.XP.Value = 25;
        DataModel.RankIndex.Value = 0;

        // A player's settings give the chat and the films a link; the pictures have none and stay hidden.
        if (run.Assignment.Variant == 0)
        {
            // With two dollar signs, single braces are plain JSON and double ones insert the
            // links. No link is written for the pictures, which Settings relies on when it expects
            // their button to be hidden.
            DataFiles.Write(TarvoConfig.SettingsFile,
                $$"""{ "DiscordLink": "{{ChatLink}}", "TiktokLink": "{{FilmLink}}" }""");
        }

        // The bar is lower when there are no ads to make room for.
        if (run.Assignment.Variant == 2)
            DataModel.IsAdActive.Value = false;
    }

    public override void Play(Player player)
    {
        // The phase changes only when the main page is up, so that starting the game is not
        // measured as play.
        player.Measure(MeterPhase.Loading);
        player.PlayUntil(() => Screens.Home, "the main page");
        player.Measure(MeterPhase.Playing);
        player.Look("Home", 1.2f);
        switch (player.Variant)
        {
            case 0:
                Swipe(player);
                Settings(player);
                break;
            // The guarded case must stand before the plain one: launch 0 wins and restarts, and
            // the launch after it falls through to the checks below.
            case 1 when player.Run.Assignment.Launch == 0:
                Win(player, 1f);
                player.Restart(TimeSpan.FromMinutes(5));
                break;
            case 1:
                Player.Expect(LevelsPassed + 1, DataModel.CurrentLevel.Value, "the level after a restart");
                // The label counts from one and the stored level from zero: 3 passed and one win
                // store 4, and Play shows 5.
                Player.Expect(Localizator.Localize(Texts.LevelNumber).Replace("XX", $"{LevelsPassed + 2}"),
                    MainPageManager.instance.playButtonLvlTxt.Text, "Play's label");
                Win(player, 1f);
                break;
            case 2:
                Win(player, 0f);
                break;
            default:
                Lose(player);
                break;
        }
    }

    private static void Swipe(Player player)
    {
        HomeLayoutManager pager = HomeLayoutManager.instance;
        var middle = new Vector2(Screen.Width / 2f, 1480f);
        // Home is page 1, so three swipes to the left, one page each, end on page 4, the last.
        foreach (int page in (int[])[2, 3, 4])
        {
            player.Drag(middle + new Vector2(350f, 0f), middle - new Vector2(350f, 0f), speed: 2400f);
            player.Wait(0.8f);
            Player.Expect(page, pager.SelectedButtonIndex, "the page after a swipe to the left");
            player.Shot($"Page {page}");
        }

        // Past the last page the strip gives a little and springs back.
        player.Press(middle + new Vector2(300f, 0f));
        // The finger is still down after this move, so the picture catches the strip while it is
        // stretched; only the release lets it spring back.
        player.MoveTo(middle - new Vector2(300f, 0f), 1200f);
        player.Shot("Stretched past the end");
        player.Release();
        player.Wait(0.8f);
        Player.Expect(HomeLayoutManager.LeaguePage, pager.SelectedButtonIndex, "the last page to stay");

        // The taps jump over pages as well as to a neighbour, and they end on page 1, from which
        // the flick below has to reach the shop in one step.
        foreach (int page in (int[])[0, 3, 1])
        {
            player.Tap(pager._layoutButtonItems[page]);
            player.Wait(0.7f);
            Player.Expect(page, pager.SelectedButtonIndex, "the page that was tapped");
            player.Shot($"Tapped page {page}");
        }

        // A short quick flick is enough to turn a page.
        player.Drag(middle - new Vector2(80f, 0f), middle + new Vector2(80f, 0f), speed: 3000f);
        player.Wait(0.8f);
        // The flick covers 160 pixels in about 0.05 s, where the swipes above covered 700. It goes
        // to the right, so the pager steps back from page 1 to page 0.
        Player.Expect(HomeLayoutManager.ShopPage, pager.SelectedButtonIndex, "a flick to turn the page");
        player.Tap(pager._layoutButtonItems[HomeLayoutManager.HomePage]);
        player.PlayUntil(() => Screens.Home, "the main page");

        SceneObject station = App.Game.Root.GetBelow<PoliceStationRotate>().station;
        var onStation = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        // At 400 pixels this drag is longer than the flick that turned a page, but it runs across
        // the middle of the screen, where the station has to take it.
        player.Drag(onStation + new Vector2(200f, 0f), onStation - new Vector2(200f, 0f), speed: 800f);
        player.Wait(0.5f);
        Player.Expect(HomeLayoutManager.HomePage, pager.SelectedButtonIndex, "the station to turn, not the page");
        // Both bounds matter: under 5 degrees is hardly a turn, and a turn the wrong way fails
        // whether it reads as -20 or as 340.
        Player.Expect(station.LocalEuler.Y is > 5f and < 180f, "the station to have turned");
        player.Shot("Station turned");
    }

    private static void Settings(Player player)
    {
        // The gear is picked out by its sprite, and First throws if no button carries it.
        ChunkyButton gear = Sight.All<ChunkyButton>(MainPageManager.instance)
            .First(button => button.Icon.Sprite == Icons.Gear);
        player.Tap(gear);
        SettingManager settings = App.Game.Root.GetBelow<SettingManager>();
        player.Look("Settings");
        // One tap each must switch these off, so both have to be on at the start; the second pair
        // of taps leaves them on again.
        player.Tap(settings.soundButton);
        player.Tap(settings.vibrationButton);
        Player.Expect(!DataModel.IsSoundOpen && !DataModel.IsVibrationOpen, "sound and vibration to be off");
        player.Shot("Settings switched off");
        player.Tap(settings.soundButton);
        player.Tap(settings.vibrationButton);
        Player.Expect(DataModel.IsSoundOpen && DataModel.IsVibrationOpen, "sound and vibration to be on");
        (SceneObject chat, _) = settings.socialButtons[0];
        Player.Expect(!settings.socialButtons[1].Button.IsLive, "the pictures, which have no link, to be hidden");
        player.Tap(chat.Get<ChunkyButton>());
        // If nothing was opened, this compares the link with null and so does not match.
        // OriginalString is the text as it was given, before any normalising.
        Player.Expect(ChatLink, player.Run.Opened.LastOrDefault()?.OriginalString, "the chat in the browser");
        Player.Expect(DataModel.DiscordLinkClicked, "the chat's visit to be remembered");
        bool changed = ChangeLanguage(player, settings.Object.GetBelow<Dropdown>());
        player.Tap(settings.Object.GetBelow<PopupFrame>().Close);
        player.PlayUntil(() => Screens.Home, "the main page");
        Player.Expect(!HomeLayoutManager.PopupIsOpen, "the pager to be free again");
        // Without another language the texts have not changed, so there is no page to search for
        // leftovers.
        if (!changed)
            return;

        HomeLayoutManager pager = HomeLayoutManager.instance;
        foreach (int page in (int[])[HomeLayoutManager.ShopPage, HomeLayoutManager.InventoryPage,
            HomeLayoutManager.CrimeBoardPage, HomeLayoutManager.LeaguePage, HomeLayoutManager.HomePage])
        {
            player.Tap(pager._layoutButtonItems[page]);
            player.Wait(0.7f);
            ExpectNoEnglish($"page {page}");
            player.Shot($"Page {page} in {Localizator.Shown}");
        }
    }

    // The list names each language in its own script. Another language with a file is chosen, and what is on screen
    // must follow at once, with the longest frame of the change timed for the benchmark.
    private static bool ChangeLanguage(Player player, Dropdown list)
    {
        // The list must keep the order of Language.All, because one index below serves for the
        // language, its row and the stored setting.
        Player.Expect(Language.All.Select(language => language.OwnName).SequenceEqual(list.Options),
            "each language in its own name");
        int current = DataModel.Language.Value;
        // The cast to a nullable makes "none found" null instead of 0, which is a real index. With
        // language 0 current and a file only for 2 besides, this gives 2.
        int? other = Enumerable.Range(0, Language.All.Count).Cast<int?>().FirstOrDefault(index => index != current
            && Localizator.ReadResource(Language.All[index!.Value].ResourcePath) is not null);
        player.Tap(list);
        player.WaitUntil(() => list.IsOpen, "the language list");
        player.Look("Languages");
        ScrollTo(player, list, list.Rows[^1]);
        player.Shot("The last languages");
        if (other is not { } chosen)
        {
            // The list now stands at its last row, so it is brought back first. Choosing the
            // current language again changes nothing, and false tells Settings to skip its tour of
            // the pages.
            ScrollTo(player, list, list.Rows[current]);
            player.Tap(list.Rows[current]);
            return false;
        }

        ScrollTo(player, list, list.Rows[chosen]);
        // Set after the scrolling and kept for half a second past the tap, so that the phase holds
        // the change of language and not the drags.
        player.Measure(MeterPhase.Relocalising);
        player.Tap(list.Rows[chosen]);
        player.Wait(0.5f);
        player.Measure(MeterPhase.Playing);
        Player.Expect(chosen, DataModel.Language.Value, "the chosen language to be stored");
        ExpectNoEnglish("the settings");
        player.Shot($"Settings in {(TarvoLanguages)chosen}");
        return true;
    }

    // The list is dragged as a finger would, towards the row, until the row can be pressed.
    private static void ScrollTo(Player player, Dropdown list, Button row)
    {
        Vector2 middle = list.Rows[0].Object.FindAbove<ScrollView>()!.ScreenCentre;
        // The row is tested before each drag, so one already in reach is not moved. Twelve drags
        // of 300 pixels are the limit, which keeps a row that never appears from looping for ever.
        for (int drag = 0; drag < 12 && !Sight.CanPress(row); drag++)
        {
            // With the middle at 1000 and the row at 1600, way is -1 and the finger goes from 1150
            // to 850, drawing the row towards the middle.
            float way = Sight.PointOf(row).Y < middle.Y ? 1f : -1f;
            player.Drag(middle - new Vector2(0f, 150f * way), middle + new Vector2(0f, 150f * way), speed: 1200f);
            player.Wait(0.4f);
        }

        Player.Expect(Sight.CanPress(row), $"the row {row.Object.Name} to come into the list");
    }

    private static void ExpectNoEnglish(string where)
    {
        if (Localizator.Shown == TarvoLanguages.English)
            return;

        // Only texts with a letter in them whose translation differs count as English; a bare
        // number, or a word spelt alike in both languages, would otherwise be reported wrongly.
        HashSet<string> english = [.. Localizator.Read(TarvoLanguages.English, Localizator.ReadResource)!
            .ToDictionary()
            .Where(entry => entry.Value.Any(char.IsLetter) && Localizator.Localize(entry.Key) != entry.Value)
            .Select(entry => entry.Value)];

        // The player's name stays as it was stored, even where it began as the default.
        english.Remove(DataModel.Nickname.Value);
        // A label is stale only if its whole text equals an entry. Paths and texts are gathered
        // first, so that one failure names all of them.
        string[] stale = [.. Sight.All<Label>().Where(label => english.Contains(label.Text))
            .Select(label => $"{label.Object.Path} \"{label.Text}\"")];
        Player.Expect(stale.Length == 0, $"no English left on {where}, but {string.Join("; ", stale)}");
    }

    private static void Win(Player player, float score)
    {
        player.PlayUntil(() => TinyLevel.Running is not null && !Screens.Covered, "a level");
        // The score must be set before the tap, which ends the level.
        TinyLevel.Running!.Score = score;
        player.Tap(TinyLevel.Running.WinButton);
        // The panel shows before its buttons can be pressed, so both are awaited for the picture.
        player.PlayUntil(() => Screens.Success && Sight.CanPress(GameManager.instance.successPanel.nextButton),
            "the success panel's buttons");
        player.Shot(score > 0f ? "Success" : "Success with nothing");
        player.PlayUntil(() => Screens.Home, "Play after the win");
        player.Look(score > 0f ? "Home after a win" : "Home after nothing");
        Player.Expect(IslandManager.ShowState.PassiveMainScene, IslandManager.instance.MyState, "the island closed");
    }

    private static void Lose(Player player)
    {
        player.PlayUntil(() => TinyLevel.Running is not null && !Screens.Covered, "a level");
        player.Tap(TinyLevel.Running!.LoseButton);
        // Waiting here first proves that the loss brought up its panel; waiting for home alone
        // would let a skipped panel pass unnoticed.
        player.PlayUntil(() => Screens.Fail, "the fail panel");
        player.PlayUntil(() => Screens.Home, "Play after the loss");
        player.Look("Home after a loss");
    }
}
