namespace SirenStreet.Playtest;

/// <summary>
/// Every level at the body scanner, with every fight tool and both wanted persons. Played badly, it gets every
/// verdict wrong, and where a suspect fights back it takes a tool and lets the knife win.
/// </summary>
public sealed class CabinScenario : LevelScenario
{
    // The levels in which whoever carries something harmful fights back.
    private static readonly int[] Fights = [0, 3, 7, 8];

    private int variant;

    public override string Name => "xray-cabin";

    public override int Variants => 10;

    protected override int Slot => 5;

    private bool IsFight => Fights.Contains(variant);

    protected override void SeedVariant(int variant) => DataModel.XrayKabinNumber.Value = this.variant = variant;

    protected override void Prepare(Player player)
    {
        CabinHabit habit = player.HabitOf<CabinHabit>();
        habit.Searches = player.Variant % 2 == 0 || IsFight;
        habit.WrongWhenBad = !IsFight;
        player.HabitOf<FightHabit>().Weapon = player.Variant switch
        {
            3 => Texts.Taser,
            8 => Texts.PepperGas,
            _ => Texts.Baton,
        };
    }

    protected override void CheckGoodPlay()
    {
        base.CheckGoodPlay();
        Player.Expect(1f, GameManager.instance.successPanel.SuccessPercentage, "the score");
        Player.Expect(variant + 1, DataModel.XrayKabinNumber, "the level after one win");
        (int person, bool caught) = variant switch
        {
            3 => ((int)WantedPersonEnum.Level_Xray_HapMan, true),
            7 => ((int)WantedPersonEnum.Xray_Brannoch, true),
            _ => ((int)WantedPersonEnum.Level_Xray_HapMan, false),
        };
        Player.Expect(caught, DataModel.WantedPersonCaptured[person] != 0, "whether the wanted person was caught");
    }

    protected override void CheckBadPlay()
    {
        base.CheckBadPlay();
        Player.Expect(IsFight, Screens.Fail, "whether the knife won");
        Player.Expect(IsFight ? variant : variant + 1, DataModel.XrayKabinNumber, "the level");
        if (!IsFight)
            Player.Expect(
                MathF.Abs(GameManager.instance.successPanel.SuccessPercentage - 0.1f) < 1e-4f, "a score of 0.1");
    }
}
