namespace SirenStreet.Playtest;

/// <summary>
/// Presses and drags at random. No error may be logged, and afterwards there must still be a way home.
/// </summary>
public sealed class Monkey : Scenario
{
    public override string Name => "monkey";

    public override bool IsListed => false;

    public static void Romp(Player player, float minutes)
    {
        int lastFrame = player.Run.Frames + Maths.Round(minutes * 60f * Time.FramesPerSecond);
        Dice whim = player.Whim;
        while (player.Run.Frames < lastFrame)
        {
            switch (whim.Range(0, 10))
            {
                case < 2:
                    player.Tap(Anywhere(whim));
                    break;
                case < 4:
                    player.Drag(Anywhere(whim), Anywhere(whim), whim.Range(300f, Player.TopSpeed));
                    break;
                case < 5:
                    player.Hold(Anywhere(whim), whim.Range(0.2f, 3f));
                    break;
                default:
                    PressSomeButton(player);
                    break;
            }
        }
    }

    /// <summary>An odd seed plays a new save. An even one is well into a career, with money to spend.</summary>
    public override void Seed(GameRun run)
    {
        if (run.Assignment.Seed % 2 != 0)
            return;

        var dice = new Dice(run.Assignment.Seed);
        DataModel.CurrentLevel.Value = dice.Range(LevelCatalogue.MainLevels, 5 * LevelCatalogue.MainLevels);
        DataModel.GoldCount.Value = dice.Range(1000, 12000);
        DataModel.DiamondCount.Value = dice.Range(10, 120);
        DataModel.XP.Value = DataModel.CurrentLevel * DataModel.SuccessXPReward;
        DataModel.OwnedSkipItCount.Value = dice.Range(1, 6);
    }

    public override void Play(Player player)
    {
        Romp(player, player.Run.Assignment.Arguments.Number("--minutes", 1));
        player.PlayUntil(() => Screens.Home, "the way home");
    }

    // Blind luck alone would seldom get past a screen with one small button.
    private static void PressSomeButton(Player player)
    {
        Button[] buttons = [.. Sight.All<Button>().Where(Sight.CanPress)];
        if (buttons.Length == 0)
        {
            player.Wait(Player.ReactionTime);
            return;
        }

        Vector2 point = Sight.PointOf(player.Whim.Pick(buttons));
        player.Hammer(point, times: player.Whim.Odds(0.25f) ? 4 : 1);
    }

    private static Vector2 Anywhere(Dice whim) => new Vector2(whim.Value(), whim.Value()) * Screen.Size;
}
