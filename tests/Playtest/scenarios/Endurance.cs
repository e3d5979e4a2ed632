using System.Diagnostics;
using System.Globalization;

namespace SirenStreet.Playtest;

/// <summary>
/// A career with no end, for <c>./playtest kill</c> to kill: it says on its output what the save holds whenever that
/// changes, when home is reached, and when a level's rewards are being paid or are flying home, where it slows to a
/// person's pace so that the kill can land among them.
/// </summary>
public sealed class Endurance : Scenario
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(5);

    private SavedState? said;
    private string moment = "";
    private long paced;

    public override string Name => "endure";

    public override bool IsListed => false;

    public override void Play(Player player)
    {
        said = SavedState.Now;
        Console.WriteLine($"start {said}");
        player.Run.Stepped += () => Report(player.Run);
        long born = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(born) < Lifetime)
        {
            int passed = DataModel.CurrentLevel;
            player.Badly = player.Whim.Odds(0.25f);
            player.HabitOf<ChaseChoiceHabit>().Chase = player.Whim.Range(0, 3);
            player.PlayUntil(
                () => DataModel.CurrentLevel > passed && Screens.Home && !MainPageOrganizator.instance.IsBusy,
                $"level {passed + 1} to be passed", 20f * 60f);
            player.Badly = false;
            CareerErrands.Run(player, DataModel.CurrentLevel);
        }

        throw new PlaytestFailure($"Nobody killed the game in {Lifetime}.");
    }

    private void Report(GameRun run)
    {
        if (SavedState.Now is var state && state != said)
            Console.WriteLine($"saved {said = state}");

        string now = Screens.Success ? "payout" : IsFlying() ? "fly-in" : Screens.Home ? "home" : "";
        if (now != moment && now != "")
            Console.WriteLine($"moment {now}");
        moment = now;
        if (run.Frames % Time.FramesPerSecond == 0)
            Console.WriteLine($"clock {run.Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture)}");

        // Among the rewards the game keeps to the wall clock, so that a kill by the wall clock lands among them.
        if (now is "payout" or "fly-in")
        {
            while (Stopwatch.GetElapsedTime(paced).TotalSeconds < Time.FrameLength)
                Thread.Sleep(1);
        }

        paced = Stopwatch.GetTimestamp();
    }

    private static bool IsFlying() => MainPageManager.Exists && MainPageManager.instance is var home
        && (home.goldUFO.Object.IsLive || home.xpUFO.Object.IsLive || home.diamondUFO.Object.IsLive);
}
