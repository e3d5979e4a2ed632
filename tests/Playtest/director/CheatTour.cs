/*
 * Walks through the cheat panel as one long play, using the moves in CheatMoves. Seed stores the
 * password, and Play unlocks the panel, changes something on each page, jumps to a won level and
 * finally cuts the network. The order matters, since later steps rely on the panel being unlocked
 * and the game being back on the main page.
 */
using SirenStreet.Art;
using SirenStreet.TarvoSDK;

namespace SirenStreet.Playtest;

/// <summary>Unlocks the cheat panel and uses each of its pages, and then loses the network.</summary>
public sealed class CheatTour : Scenario
{
    private const string Password = "doughnut";

    public override string Name => "menu-cheats";

    public override bool IsListed => false;

    public override void Seed(GameRun run)
    {
        run.Settings[CheatPassword.Setting] = Password;
        DataModel.CurrentLevel.Value = 1;
    }

    public override void Launch() => GameStart.Begin(TinyLevel.Catalogue);

    public override void Play(Player player)
    {
        player.PlayUntil(() => Screens.Home, "the main page");
        player.Knock(8);
        // A wrong password first; the right one must still be accepted after it.
        player.Submit("bagel");
        // Typed without Enter so that the picture shows the filled prompt; the empty Submit then
        // sends it.
        player.Type(Password);
        player.Shot("Prompt");
        player.Submit("");
        player.Wait(2f);
        player.Shot("Play");

        player.TurnTo("Purse");
        player.Enter("Gold", "12345");
        player.Shot("Purse");
        player.TurnTo("Career");
        player.Enter("Dog", "99");
        player.Shot("Career");
        player.TurnTo("Ads");
        player.Tap(CheatMoves.Part("Ads True").GetBelow<Toggle>());
        player.Wait(0.4f);
        player.Shot("Ads");
        Player.Expect(!DataModel.IsAdActive, "the switch to turn advertising off");

        player.TurnTo("Play");
        player.Loop(CheatPanel.Levels.pull_over);
        player.Tap(CheatMoves.Part("Log console").GetBelow<Toggle>());
        Log.Warning("A <color=#FF0000>long</color> warning, which has to go on in a second line of the console.");
        player.Tap(CheatMoves.Lock.panel.Get<PopupFrame>().Close);
        player.Shot("Console");

        // Two knocks are enough to bring the panel back once it has been unlocked; the first time
        // took eight and the password.
        player.Knock(2);
        player.Tap(CheatMoves.Part("Go to success"));
        player.WaitUntil(() => Screens.Success, "the success panel");
        player.PlayUntil(() => Screens.Home, "the main page");
        LoseNetwork(player);
    }

    private static void LoseNetwork(Player player)
    {
        // The network goes before the source is set up, so the cover must hide the main page
        // within three seconds, and lift as quickly once the network returns.
        player.Run.HasNetwork = false;
        FirebaseManager.Init(_ => { }, new FarSource());
        player.WaitUntil(() => !Screens.Home, "the cover", seconds: 3f);
        CountdownManager countdown = CountdownPill.Build().Centred(0f, 700f);
        Ui.Screen("Countdown", UiOrder.Cheats, countdown).Under(App.Game.Root);
        countdown.SetTime(5, 7, 9);
        countdown.StartCountdown();
        player.Wait(0.5f);
        player.Shot("No connection, and a countdown");

        player.Run.HasNetwork = true;
        player.WaitUntil(() => Screens.Home, "the cover to lift", seconds: 3f);
    }

    private sealed class FarSource : IRemoteSource
    {
        public bool IsUsable => true;

        public bool IsReachable => Reachability.CanReach(new Uri("https://example.invalid/"));

        /// <summary>
        /// Never calls back, so no fetch result ever arrives from this source.
        /// </summary>
        public void Read(Action<FetchResult> answer) { }
    }
}
