using SirenStreet.Levels.PullOver;
using SirenStreet.TarvoSDK;
using static SirenStreet.TarvoSDK.QuestEnum.QuestID;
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

    /// <summary>The variant whose habit stops the wanted man first.</summary>
    private const int WantedManVariant = 2;

    private int dayBefore;
    private int variant;

    public override string Name => "pull-over";

    public override int Variants => PullOverDays.All.Length;

    protected override int Slot => 1;

    protected override bool HasEnded => base.HasEnded || Screens.ChaseChoice;

    protected override void SeedVariant(int variant) =>
        DataModel.PullOverLevel.Value = dayBefore = this.variant = variant;

    // What each variant's habit surely does: the spikes on Thursday and Friday, and on Friday a breath test that ends
    // in an arrest. Monday's fine depends on which car the radar catches first, so tickets are counted on the beat.
    protected override QuestEnum.QuestID[] Quests(int variant) => variant switch
    {
        3 => [QuestID_4],
        4 => [QuestID_4, QuestID_26, QuestID_15],
        _ => [],
    };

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
        if (variant == WantedManVariant)
            WantedCatch.ExpectCaught([WantedPersonEnum.LevelPullOver_Regularman]);
    }
}
