using SirenStreet.CarPlateCheck;
using SirenStreet.TarvoSDK;
using static SirenStreet.TarvoSDK.QuestEnum.QuestID;

namespace SirenStreet.Playtest;

/// <summary>One variant a level of three drivers: clean, fined and arrested ones, the wanted man, and a ram.</summary>
public sealed class PlateCheckScenario : LevelScenario
{
    public override string Name => "plate-check";

    public override int Variants => PlateLevels.All.Length;

    protected override int Slot => 7;

    protected override void SeedVariant(int variant) => DataModel.CarPlateSearchLevelData.Value = variant;

    // The habit rams in the odd variants.
    protected override QuestEnum.QuestID[] Quests(int variant) => variant % 2 == 1 ? [QuestID_10] : [];

    private static bool HasWanted(int variant) =>
        PlateLevels.All[variant].Any(driver => driver.Figure == PlateFigures.Wanted);

    private Player player = null!;

    protected override void Prepare(Player player)
    {
        this.player = player;
        player.HabitOf<PlateCheckHabit>().Rams = player.Variant % 2 == 1;
    }

    protected override void CheckGoodPlay()
    {
        base.CheckGoodPlay();
        Player.Expect(1f, GameManager.instance.successPanel.SuccessPercentage, "every driver booked right");
        if (HasWanted(player.Variant))
            WantedCatch.ExpectCaught([WantedPersonEnum.Level_ReadPlate_Korvendal]);

        // The radar's beam breathes at its start and holds steady where it meets the car.
        (float faintest, float strongest, float faintestEnd) = player.HabitOf<PlateCheckHabit>().BeamSeen;
        Player.Expect(faintest < 0.3f && strongest > 0.7f, $"the beam's start to breathe, not {faintest}-{strongest}");
        Player.Expect(1f, faintestEnd, "the beam's end solid");

        // The thumb's slant lifted and lowered the aim on the way, and every car was read all the same.
        (float lowest, float highest) = player.HabitOf<PlateCheckHabit>().AimSeen;
        Vector2 range = CarPlateSearchManager.instance.levelItems.OfType<CastRayPointDrag>().Single().verticalMinMax;
        (float middle, float swing) = ((range.X + range.Y) / 2f, (range.Y - range.X) / 6f);
        Player.Expect(lowest < middle - swing && highest > middle + swing,
            $"the aim lifted and lowered on the way, not only {lowest:0.00} to {highest:0.00}");
    }
}
