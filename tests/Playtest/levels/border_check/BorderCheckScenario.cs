/*
 * Runs one variant per border stage and checks the score and the stage number afterwards.
 * SeedVariant stores the variant as the stage to play, Prepare turns the same number into a
 * favourite tool, a blunder and a fight weapon, and the two checks look it up again to know what
 * to expect. The blunder matters only in the bad plays.
 */
using SirenStreet.TarvoSDK;
using static SirenStreet.TarvoSDK.QuestEnum.QuestID;
using Blunder = SirenStreet.Playtest.BorderCheckHabit.Blunder;

namespace SirenStreet.Playtest;

/// <summary>Across its variants this uses every search tool, every fight tool, and every way of going wrong.</summary>
public sealed class BorderCheckScenario : LevelScenario
{
    /// <summary>
    /// Indexed by variant, so it needs an entry for each stage in BorderStages.All; a stage added
    /// there needs one here too.
    /// </summary>
    private static readonly Blunder[] Blunders =
    [
        Blunder.None, Blunder.WrongVerdict, Blunder.None, Blunder.LetEveryoneGo, Blunder.SearchTheWrongCars,
        Blunder.None, Blunder.WrongVerdict, Blunder.SearchTheWrongCars, Blunder.WrongVerdict, Blunder.LetEveryoneGo,
    ];

    private int variant;

    public override string Name => "border-check";

    public override int Variants => BorderStages.All.Length;

    protected override int Slot => 2;

    /// <summary>
    /// The field keeps the number the stage was seeded with, because the checks compare against it
    /// after the game may have moved the stored one on.
    /// </summary>
    protected override void SeedVariant(int variant) => DataModel.BorderCheckNumber.Value = this.variant = variant;

    /// <summary>The stages whose harmful goods lie under a cover that the grinder or the pry bar takes off.</summary>
    private static readonly int[] GrinderFinds = [0, 3, 5, 8];

    // The favourite tool is taken where the stage offers it.
    protected override QuestEnum.QuestID[] Quests(int variant) =>
    [
        .. (DogRotater.SearchTool)(variant % 4) switch
        {
            DogRotater.SearchTool.Detector => [QuestID_5],
            DogRotater.SearchTool.Dog => [QuestID_3],
            _ => (QuestEnum.QuestID[])[],
        },
        .. GrinderFinds.Contains(variant) ? [QuestID_16] : (QuestEnum.QuestID[])[],
    ];

    protected override void Prepare(Player player)
    {
        BorderCheckHabit habit = player.HabitOf<BorderCheckHabit>();
        // The remainder runs through the tool values 0 to 3, so variant 6 favours tool 2. Quests
        // uses the same remainder, and the two must stay in step.
        habit.Favourite = (DogRotater.SearchTool)(player.Variant % 4);
        habit.WhenBad = Blunders[player.Variant];
        player.HabitOf<FightHabit>().Weapon = player.Variant switch
        {
            2 => Texts.Taser,
            5 => Texts.PepperGas,
            _ => Texts.Baton,
        };
    }

    protected override void CheckGoodPlay()
    {
        base.CheckGoodPlay();
        Player.Expect(1f, GameManager.instance.successPanel.SuccessPercentage, "the score");
        Player.Expect(variant + 1, DataModel.BorderCheckNumber, "the stage after one win");
    }

    protected override void CheckBadPlay()
    {
        base.CheckBadPlay();
        // SearchTheWrongCars is the one blunder after which the stage still moves on: variant 4
        // expects no fail screen and stage 5. Variant 3, LetEveryoneGo, expects no fail screen but
        // stays on stage 3, while variant 1, WrongVerdict, expects the fail screen and stage 1.
        bool caughtHim = Blunders[variant] == Blunder.SearchTheWrongCars;
        Player.Expect(Blunders[variant] is Blunder.None or Blunder.WrongVerdict, Screens.Fail, "whether it was lost");
        Player.Expect(caughtHim ? variant + 1 : variant, DataModel.BorderCheckNumber, "the stage");
    }
}
