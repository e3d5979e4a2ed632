namespace SirenStreet.Playtest;

/// <summary>
/// Someone who has never played: from an empty data folder through the border check's first stage, tutorial and
/// all, to the success panel and home. The window check plays it in the real window.
/// </summary>
public sealed class NewPlayer : Scenario
{
    public override string Name => "new-player";

    public override bool IsListed => false;

    public override void Play(Player player)
    {
        player.PlayUntil(() => Screens.Level && !Screens.Covered, "the first level to start");
        player.Shot("The first stage");
        player.PlayUntil(() => Screens.Success || Screens.Fail, "the first stage to end");
        player.Release();
        player.Wait(1.5f);
        player.Shot("The end of the first stage");
        Player.Expect(Screens.Success, "the first stage to be won");
        Player.Expect(1, DataModel.BorderCheckNumber.Value, "the border check's stage after it");

        player.PlayUntil(() => Screens.Home && !MainPageOrganizator.instance.IsBusy, "the way home");
        player.Shot("Home");
        Console.WriteLine($"{player.Presses} presses");
    }
}
