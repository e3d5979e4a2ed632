namespace SirenStreet.Playtest;

/// <summary>
/// The airport's levels one after another in one run, each taken in from the main page, so that the hall they
/// share is seen to move from level to level and to come back as clean as it went.
/// </summary>
public sealed class AirportRunScenario : Scenario
{
    /// <summary>The catalogue slots of the airport's levels: passport, breathalyser, baggage, body scanner.</summary>
    private static readonly int[] Slots = [10, 3, 6, 5, 10, 3, 6, 5];

    public override string Name => "airport";

    public override bool IsListed => false;

    public override void Seed(GameRun run) => PutNext(Slots[0]);

    public override void Play(Player player)
    {
        foreach ((int turn, int slot) in Slots.Index())
        {
            player.ForgetShots();
            player.PlayUntil(() => Screens.Home, "the main page");
            PutNext(slot);
            player.PlayUntil(() => !Screens.MainPage, "Play to be pressed");
            player.PlayUntil(() => Screens.Level && !Screens.Covered, $"level {turn + 1} to start");
            player.Shot($"{turn + 1}: start");
            player.PlayUntil(() => Screens.Success || Screens.Fail, $"level {turn + 1} to end");
            Player.Expect(Screens.Success, $"level {turn + 1} to be won");
            player.Wait(1.5f);
            player.Shot($"{turn + 1}: end");
        }

        player.PlayUntil(() => Screens.Home, "the way home");
    }

    private static void PutNext(int slot) =>
        DataModel.CurrentLevel.Value = LevelManager.BuiltInOrder.ToList().IndexOf(slot);
}
