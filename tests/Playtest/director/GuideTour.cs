/*
 * Makes the captain speak for each level, then dictates lines in three other scripts, and last
 * puts a spotlight on a button placed anew for each tutorial type. HearOut ends the speeches, and
 * its condition also checks that the text fits the bubble. The spotlights come after the return to
 * the main page, because their buttons are put on a screen just above it.
 */
using SirenStreet.Art;
using SirenStreet.TarvoSDK;

namespace SirenStreet.Playtest;

/// <summary>Hears every level's introduction, and sees the spotlight in each part of the screen.</summary>
public sealed class GuideTour : Scenario
{
    /// <summary>
    /// Indexed by the numeric value of a TutorialTypes member, so the order here must match that
    /// enum, and a new member needs a place of its own.
    /// </summary>
    private static readonly Vector2[] Places =
        [Anchor.BottomRight, Anchor.Centre, Anchor.TopLeft, Anchor.Left, Anchor.Right, Anchor.TopRight, Vector2.Zero];

    private static readonly (string Script, string Line)[] OtherScripts =
    [
        ("Hebrew", "\u200Fאחת, שתיים, שלוש! סיים 12 שלבים לפני כולם והפרס שלך. קדימה, טירון, לדרך!"),
        ("Arabic", "\u200Fأكمل 12 مستوى قبل الآخرين والجائزة لك. هيا أيها المبتدئ، انطلق الآن!"),
        ("Japanese", "国境へようこそ、新人君。道具を選んで車の周りを調べ、隠された物を見つけ出せ。"),
    ];

    public override string Name => "menu-guide";

    public override bool IsListed => false;

    private static CaptainController Captain => CaptainController.instance;

    /// <summary>
    /// A new array holds thirteen false flags. Play takes its loop bound from the same setting, so
    /// levels 0 to 12 are heard.
    /// </summary>
    public override void Seed(GameRun run) => DataModel.IsCaptainShowedLevels.Value = new bool[13];

    public override void Launch() => GameStart.Begin(TinyLevel.Catalogue);

    public override void Play(Player player)
    {
        player.PlayUntil(() => Screens.Level && !Screens.Covered, "the first level");
        for (int level = 0; level < DataModel.IsCaptainShowedLevels.Value.Length; level++)
        {
            Captain.LoadCaptainCaptainFromLevel(level);
            HearOut(player);
        }

        foreach ((string script, string line) in OtherScripts)
            Dictate(player, script, line);

        player.PlayUntil(() => Screens.Home, "the main page");
        foreach (TutorialTypes type in Enum.GetValues<TutorialTypes>())
        {
            Vector2 place = Places[(int)type];
            ChunkyButton button = Ui.RoundButton(Icons.Star, Theme.Blue).SpotlitIn(type);
            // Moves the button 60 units inward from the edge it is anchored to: an anchor of 0
            // gives +60, 0.5 gives 0 and 1 gives -60.
            button.Anchored(place, 60f * (1f - 2f * place.X), 60f * (1f - 2f * place.Y));
            Canvas screen = Ui.Screen("Button", UiOrder.Home + 1, button).Under(App.Game.Root);
            player.Wait(0.1f);

            MainPageTutorials.instance.ShowTutorial(type);
            player.WaitUntil(() => Sight.Shows(Captain.captainReferences.typewriter.continueMark), "his line");
            player.Shot($"{type}");
            player.Tap(TutorialFocuser.instance.Focused!);
            // Screens.Tutorial is true as long as something is focused, so this passes only if the
            // tap has cleared the focus.
            Player.Expect(!Screens.Tutorial, "the press to end the tutorial");
            screen.Hide();
            if (Screens.Home || Screens.Captain)
                HearOut(player);

            // The crime board's button leads to its page; the way back is by the bar.
            player.PlayUntil(() => Screens.Home, "the main page");
        }
    }

    private static void Dictate(Player player, string script, string line)
    {
        Captain.SendCaptainMessage(Texts.CaptainRaceGoal, CaptainPose.Pointing, posY: -460f);
        // Replaces the text of the message just sent, which serves to bring the captain up.
        Captain.captainReferences.SetMessage(line);
        player.Wait(0.5f + line.Length / 45f);
        player.Shot($"{script}, partly typed");
        HearOut(player);
    }

    private static void HearOut(Player player) => player.PlayUntil(
        () =>
        {
            // Checked at each poll and not just at the end, so an overflow halfway through the
            // typing fails too.
            Player.Expect(!Captain.captainReferences.typewriter.messageBox.Overflows, "his line to fit the bubble");
            return !Screens.Captain;
        },
        "the captain to finish");
}
