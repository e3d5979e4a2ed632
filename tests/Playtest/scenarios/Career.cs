namespace SirenStreet.Playtest;

/// <summary>
/// One save from the first launch through a number of main levels, played by habit, with the game closed and opened
/// again after every third level and a midnight passed after every fifth.
/// </summary>
public sealed class Career : Scenario
{
    private const float MinutesPerLevel = 20f;

    public override string Name => "career";

    public override bool IsListed => false;

    public override void Play(Player player)
    {
        int levels = player.Run.Assignment.Arguments.Number("--levels", 5);
        while (DataModel.CurrentLevel < levels)
        {
            int passed = DataModel.CurrentLevel;
            player.PlayUntil(
                () => DataModel.CurrentLevel > passed && Screens.Home && !MainPageOrganizator.instance.IsBusy,
                $"level {passed + 1} to be passed", MinutesPerLevel * 60f);
            player.Shot($"Home after level {DataModel.CurrentLevel}");
            if (DataModel.CurrentLevel >= levels)
                break;
            if (DataModel.CurrentLevel % 5 == 0)
                player.Restart(PastMidnight(player.Run.Clock.Now));
            else if (DataModel.CurrentLevel % 3 == 0)
                player.Restart(TimeSpan.FromMinutes(10));
        }

        Player.Expect(1f, Time.Scale, "the time scale at home");
    }

    private static TimeSpan PastMidnight(DateTime now) => now.Date.AddDays(1).AddMinutes(5) - now;
}
