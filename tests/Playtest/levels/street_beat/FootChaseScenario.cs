using SirenStreet.TarvoSDK;
using static SirenStreet.TarvoSDK.QuestEnum.QuestID;

namespace SirenStreet.Playtest;

/// <summary>
/// A beat that ends in a runner, chased on foot: a later chase, and the first chase ever, with its slowed lesson.
/// Played badly, the officer never dodges, and the suspect of a later chase gets away; the lesson waits for the
/// dodge it teaches, so that the first chase is caught all the same.
/// </summary>
public sealed class FootChaseScenario : LevelScenario
{
    /// <summary>Layouts that end in a runner: first the one played badly, which must be able to escape.</summary>
    private static readonly int[] Runners = [4, 1];

    private int variant;

    public override string Name => "foot-chase";

    public override int Variants => 2;

    protected override int Slot => 0;

    protected override void SeedVariant(int variant)
    {
        this.variant = variant;
        DataModel.StreetCopLevelData.Value = Runners[variant];
        DataModel.StreetCopTutorialData.Value = variant == 0;
    }

    protected override QuestEnum.QuestID[] Quests(int variant) => [QuestID_13];

    protected override void Prepare(Player player) => player.HabitOf<StreetBeatHabit>().OnlyChasesBadly = true;

    protected override void CheckGoodPlay()
    {
        base.CheckGoodPlay();
        Player.Expect(1f, GameManager.instance.successPanel.SuccessPercentage, "a clean catch");
        Player.Expect(true, DataModel.StreetCopTutorialData.Value, "the lesson to be over");
    }

    protected override void CheckBadPlay()
    {
        Player.Expect(Screens.Success, "an escape to end as a success");
        bool hadLesson = variant == 1;
        if (!hadLesson)
            Player.Expect(0f, GameManager.instance.successPanel.SuccessPercentage, "nothing for an escape");
        Player.Expect(Runners[variant] + 1, DataModel.StreetCopLevelData, "the next layout");
    }
}
