using SirenStreet.Beatwalk;
using SirenStreet.TarvoSDK;
using static SirenStreet.TarvoSDK.QuestEnum.QuestID;

namespace SirenStreet.Playtest;

/// <summary>Walks every layout of the beat; those that end in a runner are chased down on foot.</summary>
public sealed class StreetBeatScenario : LevelScenario
{
    private int variant;

    public override string Name => "street-beat";

    public override int Variants => BeatLayouts.All.Length;

    protected override int Slot => 0;

    protected override void SeedVariant(int variant)
    {
        DataModel.StreetCopLevelData.Value = this.variant = variant;
        DataModel.StreetCopTutorialData.Value = true;
    }

    // Questions always; an arrest wherever someone is guilty; VIP cuffs for the film star.
    protected override QuestEnum.QuestID[] Quests(int variant)
    {
        Passerby[] people = BeatLayouts.All[variant].People;
        return
        [
            QuestID_29,
            .. people.Any(person => person.IsVip && person.IsCriminal) ? [QuestID_12] : (QuestEnum.QuestID[])[],
            .. people.Any(person => person.IsCriminal) ? [QuestID_2] : (QuestEnum.QuestID[])[],
        ];
    }

    protected override void Prepare(Player player)
    {
        player.HabitOf<StreetBeatHabit>().Thoroughness = player.Variant;

        // The two knives come in the fourth and the sixth layouts: the baton for the first, the taser for the other.
        player.HabitOf<FightHabit>().Weapon = player.Variant < 4 ? Texts.Baton : Texts.Taser;
    }

    protected override void CheckGoodPlay()
    {
        base.CheckGoodPlay();
        Player.Expect(1f, GameManager.instance.successPanel.SuccessPercentage, "the score");
        Player.Expect(variant + 1, DataModel.StreetCopLevelData, "the next layout");
        WantedCatch.ExpectCaught(BeatLayouts.All[variant].People.Select(person => person.Wanted)
            .OfType<WantedPersonEnum>());
    }

    protected override void CheckBadPlay()
    {
        base.CheckBadPlay();
        Player.Expect(variant + 1, DataModel.StreetCopLevelData, "the next layout, after a bad beat too");
    }
}
