using SirenStreet.Levels.PullOver;
using Blunder = SirenStreet.Playtest.PullOverHabit.Blunder;

namespace SirenStreet.Playtest;

/// <summary>
/// One variant a day of roles. Across them the habit pulls over and spikes, fines, tests, searches and arrests, meets
/// the wanted man and a runner, and goes wrong in each way that the level can be lost.
/// </summary>
public sealed class PullOverScenario : LevelScenario
{
    private static readonly Func<Driver, bool>[][] Wanted =
    [
        [role => role.speeds[0] >= SpeedBands.FineFrom, role => role.character.drunkness == 1f],
        [role => role.isRuner],
        [role => role.character.isWanted, role => role.character.drunkness == 2f],
        [role => role.character.shouldSearched && role.character.drunkness == 0f, role => role.character.IsWeedUser],
        [role => role.character.drunkness == 1f, role => role.speeds[0] < SpeedBands.FineFrom],
    ];

    private static readonly Blunder[] Blunders =
        [Blunder.MisreadTheMeter, Blunder.LetEveryoneGo, Blunder.FineTheSlow, Blunder.MisreadTheMeter,
            Blunder.LetEveryoneGo];

    private int dayBefore;

    public override string Name => "pull-over";

    public override int Variants => PullOverDays.All.Length;

    protected override int Slot => 1;

    protected override bool HasEnded => base.HasEnded || Screens.ChaseChoice;

    protected override void SeedVariant(int variant) =>
        DataModel.PullOverLevel.Value = dayBefore = variant;

    protected override void Prepare(Player player)
    {
        PullOverHabit habit = player.HabitOf<PullOverHabit>();
        habit.Wanted = Wanted[player.Variant];
        habit.WhenBad = Blunders[player.Variant];
        habit.UsesSpikes = player.Variant is 3 or 4;
    }

    protected override void CheckGoodPlay()
    {
        if (Screens.ChaseChoice)
        {
            int drivers = PullOverManager.instance.playedCount + 1;
            Player.Expect(dayBefore + drivers, DataModel.PullOverLevel, "each driver booked, the runner too");
            return;
        }

        base.CheckGoodPlay();
        Player.Expect(dayBefore + 2, DataModel.PullOverLevel, "two drivers booked");
        Player.Expect(true, GameManager.instance.successPanel.SuccessPercentage >= 0.5f, "a paid second driver");
    }
}
